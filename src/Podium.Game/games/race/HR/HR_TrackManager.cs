using Podium.Engine;

namespace Podium.Game.Games.Race.HR;

/// <summary>
/// One rider's lane (see <see cref="RaceLane"/>): the horse's speed is frozen while it jumps, and a horse
/// that slows to a standstill stops and its jump button locks. Recycled pieces carry a fence on every few.
/// The CPU lane jumps at every jump point.
/// </summary>
public sealed class HR_TrackManager : RaceLane
{
    public HR_RunButton m_RunButton;
    public HR_JumpButton m_JumpButton;
    public HR_Player m_player;
    public bool m_isJumping;
    public int m_partsToObstacle;
    /// <summary>The fence pieces still ahead of the CPU's horse, in the order they were placed; the CPU lane's only.</summary>
    public Queue<RectTransform> m_obstacles;

    protected override IRaceMatch Race => HR_GameManager.Instance;
    private static HR_GameManager Match => HR_GameManager.Instance;
    private static int ObstacleInterval => Match.m_tuning.m_obstacleInterval;

    protected override bool StopsAtStandstill => true;
    protected override bool CpuCanPress => m_RunButton && m_RunButton.m_isInteractable;

    protected override void OnLaneCreated()
    {
        if (m_isIA) m_obstacles = new Queue<RectTransform>();
    }

    /// <summary>The opening labels, then fences on the opening pieces once the count reaches them.</summary>
    protected override void SetDistances()
    {
        base.SetDistances();
        m_partsToObstacle = ObstacleInterval;
        if (m_partsToObstacle > strip.Pieces.Count) return;
        foreach (var piece in strip.Pieces)
        {
            if (m_partsToObstacle == 0) PlaceObstacle(piece);
            else m_partsToObstacle--;
        }
    }

    /// <summary>Starts the horse, or stops it dead; either way the jump button follows: a standing horse cannot jump.</summary>
    public override void SetMoving(bool move)
    {
        if (m_JumpButton) m_JumpButton.Enable(move);
        base.SetMoving(move);
    }

    protected override void ShowStopped()
    {
        if (!m_player) return;
        m_player.SetAnimationSpeed(1f);
        m_player.Idle();
    }

    protected override void ShowRunning()
    {
        if (m_player) m_player.Run();
    }

    protected override void ShowSpeed()
    {
        if (m_player) m_player.SetAnimationSpeed(m_speed);
    }

    /// <summary>Takes off: both buttons of the lane lock until the horse lands (<see cref="EndJump"/>).</summary>
    public void Jump()
    {
        if (m_JumpButton) m_JumpButton.Enable(false);
        if (m_RunButton) m_RunButton.Enable(false);
        m_isJumping = true;
        if (!m_player) return;
        m_player.SetAnimationSpeed(1f);
        m_player.Jump();
    }

    /// <summary>The horse has landed: its buttons open again, unless the race ended while it was in the air.</summary>
    public void EndJump()
    {
        m_isJumping = false;
        if (Race is not { IsAlive: true, IsRacing: true }) return;
        if (m_JumpButton) m_JumpButton.Enable(true);
        if (m_RunButton) m_RunButton.Enable(true);
    }

    // in the air the speed holds
    protected override bool FollowTargetSpeed() => m_isJumping || base.FollowTargetSpeed();

    protected override void AfterMove()
    {
        if (m_isIA) CpuJumpCheck();
    }

    /// <summary>The finish piece is cleared of any fence; the others get one when the count has run out.</summary>
    protected override void Recycle(RectTransform piece)
    {
        m_partsToObstacle--;
        base.Recycle(piece);
        if (m_partsToFinish != 0 && m_partsToObstacle <= 0) PlaceObstacle(piece);
        else Part(piece)?.SetObstacle(false);
    }

    private void PlaceObstacle(RectTransform piece)
    {
        Part(piece)?.SetObstacle(true);
        m_partsToObstacle = ObstacleInterval;
        m_obstacles?.Enqueue(piece);
    }

    /// <summary>The CPU jumps the moment the first fence's jump point reaches its horse.</summary>
    private void CpuJumpCheck()
    {
        if (m_obstacles == null || m_obstacles.Count == 0) return;
        var piece = m_obstacles.Peek();
        var c = Part(piece)?.JumpPointX ?? 0f;
        if (piece.anchoredPosition.X > RunnerX + m_spriteWidth * (0.5f - c)) return;
        m_obstacles.Dequeue();
        Match.PressJumpButton(2);
    }

    private static HR_TrackPart Part(RectTransform piece) => piece.GetComponent<HR_TrackPart>();
}
