using Podium.Engine;

namespace Podium.Game;

/// <summary>The fade overlay's animation events: the transition sound, the scene change at the covered frame, and switching itself off.</summary>
public sealed class FadeFunctions : Behaviour
{
    public AudioClip transitionMusic;
    /// <summary>This run of the overlay has changed the scene and is uncovering the new one.</summary>
    public bool m_sceneChanged;

    protected override void OnEnable() => m_sceneChanged = false;

    public void PlaySound()
    {
        if (AudioManager.Instance != null) AudioManager.Instance.PlaySound(transitionMusic, 1f, true);
    }

    public void ChangeScene()
    {
        m_sceneChanged = true;
        if (GameManager.Instance != null) GameManager.Instance.ChangeSceneFromFade();
    }

    public void Disable() => gameObject.SetActive(false);
}
