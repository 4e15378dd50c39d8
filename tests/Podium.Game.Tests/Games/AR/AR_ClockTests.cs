/*
 * Exercises the archery match clock: the end on time, the tie that plays on, the warning ticks,
 * the pause and the delay before the end window. ArcheryMatch drives the match by releasing arrows
 * for a seat and running frames until a condition holds. A single scoring arrow is the usual tool,
 * because unequal totals let the match end when time runs out, while level totals keep it going.
 * Score pairs are ordered bottom seat first, then top.
 */
using Podium.Engine;
using Podium.Game.Games.Aim.AR;

namespace Podium.Game.Tests.Games.AR;

public class AR_ClockTests
{
    /// <summary>
    /// Passed to RunUntil for waits that can span a whole match.
    /// </summary>
    private const float MatchSeconds = 75f;

    [Fact]
    public void Different_totals_end_the_match_as_time_runs_out_and_the_arrow_in_flight_does_not_count()
    {
        using var m = new ArcheryMatch(PlayerAmount.TWO_PLAYERS);
        m.ReleaseAtCentre(Seat.Top);
        m.RunUntilLanded(Seat.Top);
        m.ReadyToShoot(Seat.Bottom);
        // Releasing with under 0.2 seconds left keeps the bottom arrow in the air when time runs
        // out.
        m.RunUntil(() => m.Remaining < 0.2f, "the last fifth of a second", MatchSeconds);
        m.Release(Seat.Bottom);
        Assert.Equal(AR_PlayerState.SHOOTING, m.StateOf(Seat.Bottom));

        m.RunUntil(() => m.Match.m_timeOver, "the time to run out");
        Assert.Equal(AR_STATE.END, m.Match.m_state);
        // Gives the arrow time to land if it were still live. The bottom total must stay 0 against
        // the 20 from the top's centre hit.
        m.Seconds(2f);
        Assert.Equal((0, 20), (m.ScoreOf(Seat.Bottom), m.ScoreOf(Seat.Top)));
        Assert.Equal(AR_PlayerState.END, m.StateOf(Seat.Bottom));
        Assert.Equal(new double[] { 0, 20 }, m.Records.Single().scores);
    }

    [Fact]
    public void Level_totals_at_the_end_of_time_go_on_until_a_landing_breaks_the_tie()
    {
        using var m = new ArcheryMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntil(() => m.Match.m_timeOver, "the time to run out", MatchSeconds);
        m.Step(3);
        // At 0 to 0 the state stays GAME even though m_timeOver is set, so the two must not be
        // treated as the same thing.
        Assert.Equal(AR_STATE.GAME, m.Match.m_state);
        m.Host.Use(() =>
        {
            Assert.All(m.Match.m_timers, t => Assert.Equal("0", t.m_timerText.text));
            Assert.Equal(StandardMatch<AR_GameManager, AR_STATE>.DisabledPauseButtonAlpha, m.Match.m_pauseButtonCG.alpha);
            Assert.False(m.Match.m_pauseButtonCG.interactable);
        });

        // a miss keeps the tie
        m.ReleaseWide(Seat.Bottom);
        m.RunUntilLanded(Seat.Bottom);
        m.Step(3);
        Assert.Equal(AR_STATE.GAME, m.Match.m_state);

        m.ReleaseAtCentre(Seat.Top);
        m.RunUntilLanded(Seat.Top);
        // The landing makes it 0 to 20, and the match ends then without waiting for another arrow.
        Assert.Equal(AR_STATE.END, m.Match.m_state);
        Assert.Equal(new double[] { 0, 20 }, m.RunUntilEndWindow(5f).scores);
    }

    [Fact]
    public void The_clock_ticks_from_five_down_to_zero_and_the_last_tick_comes_with_the_whistle()
    {
        using var m = new ArcheryMatch(PlayerAmount.TWO_PLAYERS);
        var (tick, whistle) = m.Host.Use(() => (m.Match.m_timerWarnClip_.name, m.Match.m_finalWhistleClip_.name));
        m.RunUntilPlaying();
        var playFrom = m.Frame;
        m.RunUntil(() => m.Match.m_timeOver, "the time to run out", MatchSeconds);
        m.Seconds(3f);
        // Only ticks after play began are counted, so sounds from before the match don't disturb
        // the total. The six frames form five neighbouring pairs, each about one second apart.
        var ticks = m.Heard.Where(h => h.frame > playFrom && h.clip == tick).Select(h => h.frame).ToList();
        Assert.Equal(6, ticks.Count);
        Assert.Contains(m.Heard, h => h.clip == whistle && h.frame == ticks[^1]);
        // whole seconds apart: the displayed seconds 5, 4, 3, 2, 1 and then 0 as time runs out
        Assert.All(ticks.Zip(ticks.Skip(1)), p => Assert.InRange((p.Second - p.First) * GameTestHost.Frame, 0.95f, 1.05f));
    }

    [Fact]
    public void A_paused_match_keeps_its_clock_and_its_flying_arrow_where_they_were()
    {
        using var m = new ArcheryMatch(PlayerAmount.TWO_PLAYERS);
        m.ReleaseAtCentre(Seat.Bottom);
        m.Host.Press("PauseButton");
        // Lets the pause take effect before the snapshot; the five seconds that follow must leave
        // text, fill, remaining time and arrow exactly as they were.
        m.Step(2);
        var shown = m.Host.Use(() => m.Match.m_timers.Select(t => (t.m_timerText.text, t.m_timerImg.fillAmount)).ToArray());
        var remaining = m.Remaining;
        m.Seconds(5f);
        Assert.Equal(shown, m.Host.Use(() => m.Match.m_timers.Select(t => (t.m_timerText.text, t.m_timerImg.fillAmount)).ToArray()));
        Assert.Equal(remaining, m.Remaining);
        Assert.Equal(AR_PlayerState.SHOOTING, m.StateOf(Seat.Bottom));
        Assert.Equal(0, m.ScoreOf(Seat.Bottom));
    }

    [Theory]
    [InlineData(GameModes.SINGLE_GAME, AR_GameManager.SingleGameEndWindowDelay)]
    [InlineData(GameModes.OLYMPICS, StandardMatch<AR_GameManager, AR_STATE>.DefaultEndWindowDelay)]
    public void The_end_window_opens_after_the_delay_of_the_mode(GameModes mode, float delay)
    {
        using var m = new ArcheryMatch(PlayerAmount.TWO_PLAYERS, mode: mode);
        if (mode == GameModes.OLYMPICS)
        {
            // a series shows the tutorial before every game: its button starts the countdown
            m.Seconds(1f);
            m.Press(Key.Enter);
        }
        // One scoring arrow avoids a tie, which would keep the match from ending when time runs
        // out.
        m.ReleaseAtCentre(Seat.Bottom);
        m.RunUntil(() => m.Match.m_state == AR_STATE.END, "the end of the match", MatchSeconds);
        var endedAt = m.Frame;
        m.RunUntilEndWindow(5f);
        // Frames are turned into seconds by the fixed frame length, with 0.05 seconds allowed
        // either way.
        Assert.InRange((m.Frame - endedAt) * GameTestHost.Frame, delay - 0.05f, delay + 0.05f);
    }
}
