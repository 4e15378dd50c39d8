/*
 * Pins down how taps turn into speed. The first right tap arms the lane, the second sets a target
 * speed from the gap between them, and a second without one drops the target to zero. A wrong
 * colour locks the row for a while but leaves the speed alone. The tests tap through the buttons'
 * keys and read the lane's fields before and after, so the order of taps, waits and reads matters.
 */
using Podium.Engine;
using Podium.Game.Games.Race.SW;

namespace Podium.Game.Tests.Games.SW;

public class SW_TapTests
{
    /// <summary>
    /// Length in seconds of a physics step, used to widen a time window that is sampled once per
    /// step.
    /// </summary>
    private const float Step = 0.02f;

    [Fact]
    public void Taps_before_the_start_neither_arm_nor_lock_out()
    {
        using var m = new SwimmingMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilState(SW_STATE.COUNTDOWN);
        // Kept to show that neither a right nor a wrong tap deals a new colour before the start.
        var marker = m.Marker(Seat.Bottom);
        m.Tap(Seat.Bottom);
        m.Tap(Seat.Bottom, right: false);
        var lane = m.Lane(Seat.Bottom);
        Assert.False(m.Host.Use(() => lane.m_started || lane.m_penalizationGO.activeSelf));
        Assert.Equal(marker, m.Marker(Seat.Bottom));
    }

    [Fact]
    public void The_first_right_tap_only_arms_and_the_second_sets_off()
    {
        using var m = new SwimmingMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        var lane = m.Lane(Seat.Bottom);
        m.Tap(Seat.Bottom);
        m.Seconds(0.3f);
        Assert.True(m.Host.Use(() => lane.m_started));
        // One tap has no gap to measure, so the lane is started but has neither target nor speed.
        Assert.Equal((false, 0f, 0f), m.Host.Use(() => (lane.m_isMoving, lane.m_targetSpeed, lane.m_speed)));

        m.Tap(Seat.Bottom);
        var interval = m.Host.Use(() => lane.m_pressRate);
        Assert.InRange(interval, 0.3f, 0.4f);
        Assert.True(m.Host.Use(() => lane.m_isMoving));
        // A gap of 0.35 s gives 0.65 of the speed limit, and a gap of 1 s would give nothing.
        Assert.Equal((1f - interval) * m.Tuning.m_speedLimit, m.Host.Use(() => lane.m_targetSpeed), 4);
        m.Seconds(0.5f);
        Assert.True(m.Host.Use(() => lane.m_speed) > 0f);
        Assert.Equal(0f, m.Host.Use(() => m.Lane(Seat.Top).m_speed));
    }

    [Theory]
    [InlineData(1.05f)]
    [InlineData(2f)]
    public void Tapping_a_second_or_more_apart_never_moves_the_swimmer(float gap)
    {
        using var m = new SwimmingMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        var floor = m.Lane(Seat.Bottom).m_tileManager;
        // Positions are compared exactly, so even one step of scrolling would fail the test.
        var start = m.Host.Use(() => floor.m_tilePartList.Select(t => t.transform.position.X).ToArray());
        m.TapEvery(Seat.Bottom, gap, 5);
        Assert.Equal(start, m.Host.Use(() => floor.m_tilePartList.Select(t => t.transform.position.X).ToArray()));
    }

    [Fact]
    public void A_wrong_colour_locks_only_that_row_for_a_little_over_the_lock_out_while_the_swimmer_glides_on()
    {
        using var m = new SwimmingMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        // Gets the swimmer up to speed first; otherwise there would be no glide to observe during
        // the lock-out.
        m.TapEvery(Seat.Bottom, 0.25f, 6);
        var lane = m.Lane(Seat.Bottom);
        var marker = m.Marker(Seat.Bottom);
        m.Tap(Seat.Bottom, right: false);
        var lockedAt = m.Host.Use(() => Time.time);

        // The wrong tap also deals a new colour. The next Tap reads the marker afresh and so is a
        // right one, which leaves the lock-out as the only reason for it to be ignored.
        Assert.NotEqual(marker, m.Marker(Seat.Bottom));
        Assert.Equal((false, false, true), m.Host.Use(() => (m.Match.m_buttonsCG[0].interactable, lane.m_isInteractable, lane.m_penalizationGO.activeSelf)));
        Assert.Equal((true, true), m.Host.Use(() => (m.Match.m_buttonsCG[1].interactable, m.Lane(Seat.Top).m_isInteractable)));

        var lastPress = m.Host.Use(() => lane.m_lastPress);
        m.Tap(Seat.Bottom);
        m.Seconds(0.4f);
        Assert.Equal(lastPress, m.Host.Use(() => lane.m_lastPress));
        Assert.True(m.Host.Use(() => lane.m_isMoving && lane.m_speed > 0f), "the swimmer stopped at the wrong colour");
        // About 0.4 s in, the filler must be part way; the range fits whether it fills or empties.
        Assert.InRange(m.Host.Use(() => lane.m_penalizationFillerImg.fillAmount), 0.2f, 0.8f);

        m.RunUntil(() => lane.m_isInteractable, "the lock-out to end", 2f);
        var locked = m.Host.Use(() => Time.time) - lockedAt;
        Assert.InRange(locked, m.Tuning.m_penalizationTime, m.Tuning.m_penalizationTime + 0.1f);
        Assert.True(m.Host.Use(() => m.Match.m_buttonsCG[0].interactable && !lane.m_penalizationGO.activeSelf));
    }

    [Fact]
    public void Without_a_right_tap_for_a_second_the_target_drops_and_the_swimmer_glides_to_a_halt()
    {
        using var m = new SwimmingMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        m.TapEvery(Seat.Bottom, 0.25f, 10);
        var lane = m.Lane(Seat.Bottom);
        // The one-second limit runs from this moment, not from the first sample.
        var setAt = m.Host.Use(() => lane.m_lastSpeedSet);
        var samples = new List<(float time, float target, float speed)>();
        while (m.Host.Use(() => lane.m_isMoving))
        {
            m.StepPhysics();
            samples.Add(m.Host.Use(() => (Time.fixedTime, lane.m_targetSpeed, lane.m_speed)));
        }

        var held = samples.Where(s => s.target > 0f).ToList();
        // The last sample that still has a target must lie 0.96 to 1 s after it was set, as
        // sampling can miss the drop by a step.
        Assert.InRange(held[^1].time - setAt, 1f - 2 * Step, 1f);
        var gliding = samples.SkipWhile(s => s.target > 0f).Select(s => s.speed).ToList();
        Assert.Equal(0f, gliding[^1]);
        // The last drop is left out because it may be cut short at zero: with a pace of 2, speeds
        // 5, 3, 1, 0 fall by 2, 2 and then 1.
        for (var i = 1; i < gliding.Count - 1; i++) Assert.Equal(m.Tuning.m_speedChangePace, gliding[i - 1] - gliding[i], 4);
        // Coming to a halt also disarms the lane, so the next tap would only arm it again.
        Assert.False(m.Host.Use(() => lane.m_started || lane.m_player.IsSwimmming()));
    }

    [Fact]
    public void The_marker_never_shows_the_same_colour_twice_running_and_both_rows_deal_the_colours_alike()
    {
        using var m = new SwimmingMatch(PlayerAmount.TWO_PLAYERS, seed: 5);
        m.RunUntilPlaying();
        var shown = new List<SW_Color>();
        for (var i = 0; i < 30; i++)
        {
            // Read before the tap, since a right tap changes the marker.
            shown.Add(m.Marker(Seat.Top));
            m.Tap(Seat.Top);
        }
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(4, shown.Distinct().Count());

        // Only the top seat has tapped, yet both rows must hold the same colours in the same
        // order. Children without an SW_Button are dropped.
        var rows = m.Host.Use(() => m.Match.m_buttonsCG.Select(row =>
            row.transform.Children.Select(c => c.GetComponent<SW_Button>()).Where(b => b).Select(b => b.m_color).ToArray()).ToArray());
        Assert.Equal(rows[0], rows[1]);
    }
}
