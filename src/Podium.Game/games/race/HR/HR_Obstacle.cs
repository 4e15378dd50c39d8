using Podium.Engine;

namespace Podium.Game.Games.Race.HR;

/// <summary>
/// A show-jumping fence on a track piece. A horse that touches its trigger area knocks it: the rail falls,
/// and the horse keeps only a share of its speed. Its own animation stops it taking a second hit
/// (<see cref="DisableCollision"/>) and sounds the rail landing (<see cref="PlayFallSound"/>).
/// </summary>
public sealed class HR_Obstacle : Behaviour
{
    public const string HitTrigger = "Hit";

    public HR_TrackManager m_trackManager;
    /// <summary>Holds the fence's trigger area.</summary>
    public GameObject m_collisionGO;
    public Animator m_animator;
    public AudioClip m_obstacleHitClip, m_obstacleFallClip;

    public void Hit()
    {
        GameSound.Play(m_obstacleHitClip);
        if (m_animator) m_animator.SetTrigger(HitTrigger);
        var match = HR_GameManager.Instance;
        if (m_trackManager && match) m_trackManager.m_speed *= match.HitPenalty;
    }

    /// <summary>Stands the fence up again at once, ready to be hit.</summary>
    public void ResetObstacle()
    {
        if (m_animator)
        {
            m_animator.ResetTrigger(HitTrigger);
            m_animator.Play(HR_Clips.FenceStanding);
        }
        if (m_collisionGO) m_collisionGO.SetActive(true);
    }

    /// <summary>Animation event as the rail starts to fall.</summary>
    public void DisableCollision()
    {
        if (m_collisionGO) m_collisionGO.SetActive(false);
    }

    /// <summary>Animation event as the rail meets the ground.</summary>
    public void PlayFallSound() => GameSound.Play(m_obstacleFallClip);
}
