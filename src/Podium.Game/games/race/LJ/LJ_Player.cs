using Podium.Engine;

namespace Podium.Game.Games.Race.LJ;

/// <summary>
/// The athlete: her animations (set-off, run, jump, fall, win, lose) and the events they send. The set-off's
/// end opens the run; the jump's landing event decides the distance from where the track is at that moment.
/// </summary>
public sealed class LJ_Player : Behaviour
{
    public const string StartRunningTrigger = "StartRunning", JumpTrigger = "Jump", FallTrigger = "Fall", WinTrigger = "Win", LoseTrigger = "Lose";
    public const string IsRunningBool = "isRunning";

    /// <summary>1 or 2.</summary>
    public int m_playerIndex;
    public Animator m_animator;
    public LJ_TrackManager m_trackManager;
    /// <summary>The burst of sand at a landing in the pit.</summary>
    public GameObject m_sandParticlesGO;

    private static LJ_GameManager Match => LJ_GameManager.Instance;

    public void StartRunning() => Trigger(StartRunningTrigger);

    public void Jump()
    {
        SetAnimationSpeed(1f);
        Trigger(JumpTrigger);
    }

    public void Fall()
    {
        SetAnimationSpeed(1f);
        Trigger(FallTrigger);
    }

    public void Win() => Celebrate(WinTrigger);

    public void Lose() => Celebrate(LoseTrigger);

    /// <summary>The end poses play at their own pace, whatever the athlete's last running speed.</summary>
    private void Celebrate(string trigger)
    {
        SetAnimationSpeed(1f);
        Trigger(trigger);
    }

    public void Run() => SetRunning(true);

    public void Idle() => SetRunning(false);

    private void SetRunning(bool running)
    {
        if (m_animator) m_animator.SetBool(IsRunningBool, running);
    }

    private void Trigger(string trigger)
    {
        if (m_animator) m_animator.SetTrigger(trigger);
    }

    public void SetAnimationSpeed(float speed)
    {
        if (m_animator) m_animator.speed = speed;
    }

    public void ThrowSand()
    {
        if (m_sandParticlesGO) m_sandParticlesGO.SetActive(true);
    }

    // ---- animation events ----

    /// <summary>The end of the set-off.</summary>
    public void EnableButtons()
    {
        if (Match) Match.OnSetOff(m_playerIndex);
    }

    public void TouchGround()
    {
        if (m_trackManager) m_trackManager.TouchGround();
    }

    public void FaceGround()
    {
        FaceGroundSound();
        if (m_trackManager && m_trackManager.FaceInSand) ThrowSand();
    }

    public void EndJump()
    {
        if (m_trackManager) m_trackManager.EndJump();
    }

    public void JumpSound() => Play(Match ? Match.m_girlJumpClip : null);

    public void FallSound() => Play(Match ? Match.m_girlFallClip : null);

    public void FallOuchSound()
    {
        FallSound();
        Play(Match ? Match.m_girlOuchClip : null);
    }

    public void FaceGroundSound() => Play(Match ? Match.m_girlFaceClip : null);

    /// <summary>The stride has its footfalls marked; the run-up is heard through the music.</summary>
    public void PlayFootstep() { }

    private static void Play(AudioClip clip) => GameSound.Play(clip);
}
