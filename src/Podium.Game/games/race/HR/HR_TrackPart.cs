using Podium.Engine;

namespace Podium.Game.Games.Race.HR;

/// <summary>One track piece of a lane: its distance label, its fence with the jump point before it, and the finish line, hidden until it becomes the finish.</summary>
public sealed class HR_TrackPart : RaceTrackPart
{
    public HR_Obstacle m_obstacle;
    /// <summary>The jump point; the x of its lower-left anchor is where across the piece, from its left edge, the CPU takes off.</summary>
    public RectTransform m_jumpPointRT;
    public bool m_isObstacle;

    /// <summary>Where across the piece the CPU takes off, a fraction of its width from its left edge.</summary>
    public float JumpPointX => m_jumpPointRT ? m_jumpPointRT.anchorMin.X : 0f;

    /// <summary>Puts the fence up, standing and whole, or takes it away.</summary>
    public void SetObstacle(bool obstacle)
    {
        m_isObstacle = obstacle;
        if (m_jumpPointRT) m_jumpPointRT.gameObject.SetActive(obstacle);
        if (!m_obstacle) return;
        m_obstacle.gameObject.SetActive(obstacle);
        if (obstacle) m_obstacle.ResetObstacle();
    }
}
