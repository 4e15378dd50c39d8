using Podium.Engine;

namespace Podium.Game.Games.Race.SW;

/// <summary>Sits on the splash's animated object; the splash animation calls <see cref="PlaySplashClip"/> as the water is hit.</summary>
public sealed class SW_SplashAnimFunctions : Behaviour
{
    public void PlaySplashClip()
    {
        var match = SW_GameManager.Instance;
        if (!match || match.m_splashClips is not { Length: > 0 } clips) return;
        GameSound.Play(clips[Rand.Range(0, clips.Length)], match.m_tuning.m_splashVolume);
    }
}
