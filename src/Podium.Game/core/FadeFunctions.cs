using Podium.Engine;

namespace Podium.Game;

/// <summary>The fade overlay's animation events: the transition sound, the scene change at the covered frame, and switching itself off.</summary>
public sealed class FadeFunctions : Behaviour
{
    public AudioClip transitionMusic;

    public void PlaySound()
    {
        if (AudioManager.Instance != null) AudioManager.Instance.PlaySound(transitionMusic, 1f, true);
    }

    public void ChangeScene()
    {
        if (GameManager.Instance != null) GameManager.Instance.ChangeSceneFromFade();
    }

    public void Disable() => gameObject.SetActive(false);
}
