using Podium.Engine;

namespace Podium.Game.Games.Race.AT;

/// <summary>The runner: a standing picture until the first press, then the animated body whose stride speed is the runner's speed.</summary>
public sealed class AT_Player : Behaviour
{
    public const string RunTrigger = "Run";
    public const string StopTrigger = "Stop";

    public GameObject m_idleImg;
    public GameObject m_partsGO;
    public Animator m_animator;
    public AudioClip m_footstepClip;

    public void Run() => Show(running: true, RunTrigger);

    public void Idle() => Show(running: false, StopTrigger);

    /// <summary>Animation event of the stride: a foot meets the track.</summary>
    public void PlayFootstep() => GameSound.Play(m_footstepClip);

    /// <summary>Playback speed of the stride; at 0 the runner stands frozen in the running pose.</summary>
    public void SetAnimationSpeed(float speed)
    {
        if (m_animator) m_animator.speed = speed;
    }

    private void Show(bool running, string trigger)
    {
        if (m_idleImg) m_idleImg.SetActive(!running);
        if (m_partsGO) m_partsGO.SetActive(running);
        if (m_animator) m_animator.SetTrigger(trigger);
    }
}
