using Podium.Engine;

namespace Podium.Game.Games.Race.HR;

/// <summary>
/// A built-in player for one seat: after reacting to the starting shot it presses its seat's run key at an
/// uneven human rhythm, now and then hesitating, and presses jump as the next fence's jump point reaches its
/// horse, off by a human error and now and then misjudged late, so it clears most fences and knocks some.
/// It presses the keys its seat's buttons are bound to.
/// </summary>
public sealed class HR_Autoplayer : SeatAutoplayer
{
    private float nextPressAt;
    private bool running;
    private HR_TrackPart aimedAt;
    /// <summary>Seconds after the jump point reaches the horse that this jump comes (negative: early).</summary>
    private float jumpError;

    private int Player => HR_Game.Seats.GamePlayerOf(seat);

    protected override void Play()
    {
        var match = HR_GameManager.Instance;
        var tuning = match.m_tuning;
        var now = Time.time;
        if (!running)
        {
            running = true;
            nextPressAt = now + tuning.Autoplayer.Reaction();
            return;
        }
        var lane = match.m_trackmanagers[Player - 1];
        if (lane && lane.m_isMoving && !lane.m_isJumping && JumpDue(lane, tuning)) Tap(HR_Game.JumpAction);
        if (now < nextPressAt) return;
        Tap(HR_Game.RunAction);
        nextPressAt = now + tuning.Autoplayer.Gap() + (tuning.Autoplayer.Slips() ? tuning.Autoplayer.Reaction() : 0f);
    }

    protected override void OnPlayStopped()
    {
        running = false;
        aimedAt = null;
    }

    /// <summary>Whether the fence ahead is this jump's moment: its jump point, seen with this fence's error, has reached the horse.</summary>
    private bool JumpDue(HR_TrackManager lane, HR_Tuning tuning)
    {
        var next = NextFence(lane);
        if (next == null) return false;
        if (next != aimedAt)
        {
            aimedAt = next;
            jumpError = HumanTiming.Jitter(0f, tuning.AutoplayerJumpSpread) + (Rand.value < tuning.AutoplayerJumpSlipChance ? tuning.AutoplayerJumpSlip : 0f);
        }
        var groundPerSecond = tuning.m_baseMovement * tuning.MovementFactor * lane.m_speed;
        if (JumpPointFromHorse(lane, next) > -jumpError * groundPerSecond) return false;
        aimedAt = null;
        return true;
    }

    /// <summary>The nearest fence whose jump point is still ahead of the horse, or just passed it (within a late jump).</summary>
    private static HR_TrackPart NextFence(HR_TrackManager lane) =>
        lane.m_trackParts.Select(p => p.GetComponent<HR_TrackPart>())
            .Where(p => p.m_isObstacle && FenceFromHorse(lane, p) > 0f)
            .OrderBy(p => FenceFromHorse(lane, p)).FirstOrDefault();

    private static float JumpPointFromHorse(HR_TrackManager lane, HR_TrackPart part) =>
        Left(lane, part) + part.JumpPointX * lane.m_spriteWidth - lane.RunnerX;

    private static float FenceFromHorse(HR_TrackManager lane, HR_TrackPart part) =>
        Left(lane, part) + ((RectTransform)part.m_obstacle.transform).anchorMin.X * lane.m_spriteWidth - lane.RunnerX;

    private static float Left(HR_TrackManager lane, HR_TrackPart part) =>
        ((RectTransform)part.transform).anchoredPosition.X - lane.m_spriteWidth / 2f;
}
