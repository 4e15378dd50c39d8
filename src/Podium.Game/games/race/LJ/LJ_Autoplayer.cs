using Podium.Engine;

namespace Podium.Game.Games.Race.LJ;

/// <summary>
/// A built-in player for one seat: once its athlete is off, it presses the run key at an uneven human rhythm,
/// now and then hesitating, and it presses the jump key when the board looks a moment away, off by a human
/// timing error, so that now and then it jumps too late and fouls. It presses the keys its seat's buttons are bound to.
/// </summary>
public sealed class LJ_Autoplayer : SeatAutoplayer
{
    private float nextPressAt, jumpLead;
    private bool running, jumped;

    protected override void Play()
    {
        var match = LJ_GameManager.Instance;
        var tuning = match.m_tuning;
        var timing = tuning.Autoplayer;
        var player = LJ_Game.Seats.GamePlayerOf(seat);
        var lane = match.m_trackmanagers[player - 1];
        var now = Time.time;
        if (!running)
        {
            running = true;
            jumped = false;
            nextPressAt = now + timing.Reaction();
            jumpLead = HumanTiming.Jitter(tuning.m_autoplayerJumpLead, tuning.m_autoplayerJumpError);
            return;
        }
        if (jumped || lane.m_isJumping || lane.m_isfell) return;
        if (ShouldJump(lane, tuning))
        {
            jumped = true;
            if (Action<LJ_JumpButton>(player) is { } jump) Tap(jump);
            return;
        }
        if (now < nextPressAt) return;
        if (Action<LJ_RunButton>(player) is { } run) Tap(run);
        nextPressAt = now + timing.Gap() + (timing.Slips() ? timing.Reaction() : 0f);
    }

    /// <summary>Whether, at the speed she runs, the board reaches the athlete within the lead this player aims for.</summary>
    private bool ShouldJump(LJ_TrackManager lane, LJ_Tuning tuning)
    {
        var unitsPerSecond = 2f * tuning.m_baseMovement * lane.m_speed;
        if (unitsPerSecond <= 0f) return false;
        var secondsToBoard = (lane.TrackX - tuning.m_jumpMarkPos) / unitsPerSecond;
        return secondsToBoard <= jumpLead;
    }

    protected override void OnPlayStopped() => running = false;

    /// <summary>The seat's action of its button of type <typeparamref name="T"/>, read from the button's binding.</summary>
    private static PlayerAction? Action<T>(int player) where T : Behaviour =>
        FindObjectsOfType<T>().FirstOrDefault(b => PlayerOf(b) == player)?.GetComponent<KeyBinding>().action;

    private static int PlayerOf(Behaviour button) => button switch
    {
        LJ_RunButton run => run.m_playerIndex,
        LJ_JumpButton jump => jump.m_playerIndex,
        _ => 0,
    };
}
