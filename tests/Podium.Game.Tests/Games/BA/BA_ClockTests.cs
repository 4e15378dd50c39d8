/*
 * Plays whole matches on the headless host to check the clock's text, the buzz near its end and
 * what happens once time is up. The tests drive time through the `BasketballMatch` helper,
 * stepping until `m_timeOver` and then reading the timers, the sound history and the match state.
 * Level totals keep the state at GAME after time runs out, and the next basket moves it to END.
 */
using Podium.Engine;
using Podium.Game.Games.Aim.BA;

namespace Podium.Game.Tests.Games.BA;

/// <summary>The clock's text, its last-seconds buzz, and sudden death when the totals are level at the end.</summary>
public sealed class BA_ClockTests
{
    [Fact]
    public void The_clock_reads_01_30_before_the_start_and_counts_down_through_each_minute()
    {
        using var m = new BasketballMatch(PlayerAmount.TWO_PLAYERS, tutorialSeen: false);
        m.Seconds(1f);
        Assert.Equal(("01:30", "01:30"), (m.Clock(Seat.Bottom), m.Clock(Seat.Top)));
        m.Idle(Seat.Bottom);
        m.Idle(Seat.Top);
        m.Host.Use(() => m.Match.OnTutorialClose());
        m.RunUntilPlaying();
        var shown = new List<string>();
        m.RunUntil(() =>
        {
            var text = m.Match.m_timers[0].text;
            // A text is kept only when it differs from the last one, so the many frames within one
            // second add a single entry.
            if (shown.Count == 0 || shown[^1] != text) shown.Add(text);
            return m.Match.m_timeOver;
        }, "time to run out", 95f);
        // The 91 values 90 down to 0 give "01:30", "01:29" and so on through "01:00", "00:59" to
        // "00:00"; a skipped, repeated or out-of-order second fails the comparison.
        var expected = Enumerable.Range(0, 91).Reverse().Select(s => $"{s / 60:00}:{s % 60:00}").ToList();
        Assert.Equal(expected, shown);
    }

    [Fact]
    public void Level_totals_at_the_end_go_to_sudden_death_at_00_00_until_a_basket_breaks_the_tie()
    {
        using var m = new BasketballMatch(PlayerAmount.TWO_PLAYERS);
        m.Idle(Seat.Bottom);
        m.Idle(Seat.Top);
        m.RunUntilPlaying();
        var buzzesBefore = m.Host.Speaker.History.Count(h => h.clip == "BA_FewTime");
        m.RunUntil(() => m.Match.m_timeOver, "time to run out", 95f);
        // The clip is counted as a difference, so any buzz heard before play began does not add to
        // the six expected during the countdown.
        Assert.Equal(6, m.Host.Speaker.History.Count(h => h.clip == "BA_FewTime") - buzzesBefore);
        m.Seconds(5f);
        Assert.Equal(BA_STATE.GAME, m.Host.Use(() => m.Match.m_state));
        Assert.Equal(("00:00", "00:00"), (m.Clock(Seat.Bottom), m.Clock(Seat.Top)));
        Assert.False(m.Host.Use(() => m.Match.m_pauseButtonCG.interactable), "the pause button is dimmed for the rest of the match");

        var ball = m.WaitForBall(Seat.Top);
        m.Throw(Seat.Top, m.ThrowIntoRing(Seat.Top));
        m.RunUntil(() => ball.encestado, "the deciding basket", 3f);
        Assert.Equal(BA_STATE.END, m.Host.Use(() => m.Match.m_state));
        var record = m.RunUntilEndWindow(5f);
        Assert.Equal(new[] { 0.0, 1.0 }, record.scores);
    }

    [Fact]
    public void A_ball_dropping_in_after_the_end_changes_neither_total()
    {
        using var m = new BasketballMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        var court = m.Court(Seat.Bottom);
        m.Host.Use(() =>
        {
            // The first basket counts while the match runs; the second comes after `EndGame`, so
            // the total must stay at 1 instead of reaching 2.
            court.Canasta();
            m.Match.EndGame();
            court.Canasta();
        });
        Assert.Equal(1, court.iPuntos);
        Assert.Equal("01", court.txtPuntos.text);
    }
}
