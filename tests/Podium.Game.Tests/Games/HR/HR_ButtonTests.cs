/*
 * Presses the run and jump keys of a two-player horse race and reads the lane's state to see which
 * presses count. The tests follow one lane from standing to running, jumping, landing and
 * stopping, or past the finish. State is read through Host.Use, and the order matters: a horse
 * must be moving before a jump can be tested.
 */
using Podium.Engine;
using Podium.Game.Games.Race;
using Podium.Game.Games.Race.HR;

namespace Podium.Game.Tests.Games.HR;

/// <summary>
/// Each test first makes sure the horse is in the state it needs, so that a later check cannot pass
/// for the wrong reason.
/// </summary>
public sealed class HR_ButtonTests
{
    public static TheoryData<Seat> Seats() => new(SeatFacts.Both);

    [Theory]
    [MemberData(nameof(Seats))]
    public void Jump_is_locked_until_the_horse_moves_and_again_once_it_stops(Seat seat)
    {
        using var m = new HorseMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        var lane = m.Lane(seat);

        m.Jump(seat);
        Assert.False(m.Host.Use(() => lane.m_isJumping), "a standing horse jumped");

        // Three run presses 0.2 seconds apart are enough to set the horse moving.
        m.RunEvery(seat, 0.2f, 3);
        Assert.True(m.Host.Use(() => lane.m_isMoving));
        m.Jump(seat);
        Assert.True(m.Host.Use(() => lane.m_isJumping), "the jump key of a moving horse did nothing");
        // The horse has to land first, or the later check could see this jump instead of a new
        // one.
        m.RunUntil(() => !lane.m_isJumping, "the landing", 3f);

        // no more presses: the target falls to 0 and the slow horse soon stands
        m.RunUntil(() => !lane.m_isMoving, "the horse to stop", 5f);
        m.Jump(seat);
        Assert.False(m.Host.Use(() => lane.m_isJumping), "a horse that had stopped jumped");
    }

    [Fact]
    public void A_jump_keeps_the_speed_exactly_and_takes_no_run_press_and_the_target_still_decays()
    {
        using var m = new HorseMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        var lane = m.Lane(Seat.Bottom);
        m.RunEvery(Seat.Bottom, 0.2f, 30);
        m.Jump(Seat.Bottom);
        var speed = m.Host.Use(() => lane.m_speed);
        var presses = m.Host.Use(() => m.Match.m_presses.m_pressAmount[0]);
        // A horse that barely moved would make the unchanged speed below mean little.
        Assert.True(speed > 1f, $"only at speed {speed} after six seconds of quick presses");

        while (m.Host.Use(() => lane.m_isJumping))
        {
            // Exact equality is meant: the speed must stay untouched in the air, not just close.
            Assert.Equal(speed, m.Host.Use(() => lane.m_speed));
            // Run is pressed throughout the jump, and the press count compared after the loop
            // shows that none of these presses was taken.
            m.Run(Seat.Bottom);
        }
        Assert.Equal(presses, m.Host.Use(() => m.Match.m_presses.m_pressAmount[0]));
        // the last press was over a second before the landing: the target has gone
        Assert.Equal(0f, m.Host.Use(() => lane.m_targetSpeed));
        m.StepPhysics();
        m.StepPhysics();
        Assert.True(m.Host.Use(() => lane.m_speed) < speed, "the horse did not slow after landing");
    }

    /// <summary>A horse that jumps as it reaches the finish lands after the race is over: its buttons stay off.</summary>
    [Fact]
    public void A_horse_landing_after_the_finish_leaves_its_buttons_off()
    {
        // Five track parts bring the finish close.
        using var m = new HorseMatch(PlayerAmount.TWO_PLAYERS, tune: t => (t.m_trackPartsToFinish, t.m_obstacleInterval) = (5, 99));
        m.RunUntilPlaying();
        var lane = m.Lane(Seat.Bottom);
        m.RunUntil(() =>
        {
            // The condition also does the riding: it taps the run key on frames whose number
            // divides by 10, so the horse keeps moving while the test waits.
            if (Time.frameCount % 10 == 0) EngineHost.Current.Input.TapKey(m.KeyOf(Seat.Bottom, HR_Game.RunAction));
            // The finish part may not exist yet, hence the check before its position is read.
            // Takeoff comes once it is less than half a sprite's width ahead of the runner.
            return lane.m_finishTrackPart && lane.m_finishTrackPart.anchoredPosition.X - lane.RunnerX < lane.m_spriteWidth / 2f;
        }, "the finish to come near", 30f);
        m.Jump(Seat.Bottom);
        Assert.True(m.Host.Use(() => lane.m_isJumping), "the horse did not take off");

        m.RunUntilState(HR_STATE.END, 3f);
        // Without this the horse might have landed during the race, and the buttons would not be
        // tested after a late landing.
        Assert.True(m.Host.Use(() => lane.m_isJumping), "the horse had landed before the finish");
        m.RunUntil(() => !lane.m_isJumping, "the landing", 3f);

        Assert.Equal((false, false), m.Host.Use(() => (lane.m_RunButton.m_isInteractable, lane.m_JumpButton.m_isInteractable)));
        Assert.Equal((RaceButton.DisabledAlpha, RaceButton.DisabledAlpha), m.Host.Use(() => (lane.m_RunButton.m_cg.alpha, lane.m_JumpButton.m_cg.alpha)));
    }
}
