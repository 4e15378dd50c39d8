using Podium.Engine;

namespace Podium.Game;

/// <summary>A game's sound effects, through the shared audio manager (which honours the sound switch and stops them with the scene).</summary>
public static class GameSound
{
    public static void Play(AudioClip clip, float volume = 1f)
    {
        if (clip != null && AudioManager.Instance) AudioManager.Instance.PlaySound(clip, volume, true);
    }
}
