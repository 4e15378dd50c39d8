using Podium.Engine;

namespace Podium.Game.Games.Race.HR;

/// <summary>The horse and its rider: standing, galloping at the lane's speed, or jumping.</summary>
public sealed class HR_Player : Behaviour
{
    public const string RunningBool = "isRunning";
    public const string JumpTrigger = "Jump";

    public Animator m_animator;
    public HR_TrackManager m_trackManager;
    public AudioClip m_footstepClip;

    public void Run() => SetRunning(true);

    public void Idle() => SetRunning(false);

    public void Jump()
    {
        if (m_animator) m_animator.SetTrigger(JumpTrigger);
    }

    /// <summary>Playback speed of the gallop; the jump plays at 1.</summary>
    public void SetAnimationSpeed(float speed)
    {
        if (m_animator) m_animator.speed = speed;
    }

    /// <summary>Animation event of the gallop: a hoof meets the turf.</summary>
    public void PlayFootstep() => GameSound.Play(m_footstepClip);

    /// <summary>Animation event at the end of the jump.</summary>
    public void EndJump()
    {
        if (m_trackManager) m_trackManager.EndJump();
    }

    private void SetRunning(bool running)
    {
        if (m_animator) m_animator.SetBool(RunningBool, running);
    }
}
