/*
 * Covers the way from a key press to a moving track. A press is recorded with its count, time and
 * interval; the interval sets the lane's target speed, the speed follows it in physics steps, and
 * the speed drives both the scrolling pieces and the running animation. The first press only arms
 * the runner, because there is no interval yet. Tests drive the keys through SprintMatch and read
 * the results inside Host.Use.
 */
using Podium.Engine;
using Podium.Game.Games.Race;
using Podium.Game.Games.Race.AT;

namespace Podium.Game.Tests.Games.AT;

public class AT_PressTests
{
    /// <summary>
    /// Copies the positions into a new array, so a start value stays put while the pieces move on.
    /// </summary>
    private static float[] PieceXs(SprintMatch m, Seat seat) =>
        m.Host.Use(() => m.Lane(seat).m_trackParts.Select(p => p.anchoredPosition.X).ToArray());

    [Fact]
    public void The_first_press_only_arms_the_runner_in_his_running_pose_and_the_second_sets_a_speed()
    {
        using var m = new SprintMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        var lane = m.Lane(Seat.Bottom);
        var player = lane.m_player;
        Assert.True(m.Host.Use(() => player.m_idleImg.activeSelf && !player.m_partsGO.activeSelf), "the runner should stand before his first press");
        var start = PieceXs(m, Seat.Bottom);

        m.Run(Seat.Bottom);
        m.Seconds(0.3f);
        Assert.True(m.Host.Use(() => !player.m_idleImg.activeSelf && player.m_partsGO.activeSelf && player.m_animator.IsInState("Running")));
        // The running pose is shown but frozen: the animation plays at the lane's speed, which is
        // still zero.
        Assert.Equal((true, 0f, 0f, 0f), m.Host.Use(() => (lane.m_isMoving, lane.m_targetSpeed, lane.m_speed, player.m_animator.speed)));
        Assert.Equal(start, PieceXs(m, Seat.Bottom));

        m.Run(Seat.Bottom);
        var interval = m.Host.Use(() => m.Match.m_presses.m_pressRate[0]);
        // Run takes two frames and 0.3 s follow, so the key goes down again after about 0.333 s.
        Assert.InRange(interval, 0.3f, 0.34f);
        // The shorter the interval, the higher the target: 0.333 s gives about two thirds of the
        // speed limit.
        Assert.Equal((1f - interval) * m.Tuning.m_speedLimit, m.Host.Use(() => lane.m_targetSpeed), 4);
        m.Seconds(0.5f);
        Assert.True(m.Host.Use(() => lane.m_speed > 0f && player.m_animator.speed == lane.m_speed));
        // The runner stays in place and the pieces move left past him, so a smaller X means
        // progress.
        Assert.True(PieceXs(m, Seat.Bottom)[0] < start[0], "the track did not scroll");
        Assert.Equal(0f, m.Host.Use(() => m.Lane(Seat.Top).m_speed));
    }

    [Theory]
    [InlineData(1.05f)]
    [InlineData(2f)]
    public void Pressing_a_second_or_more_apart_never_moves_the_runner(float gap)
    {
        using var m = new SprintMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        var start = PieceXs(m, Seat.Bottom);
        // The speed formula gives nothing above zero here: 1 - 1.05 is already negative. The gap
        // counts from key down to key down, so the frames of the press itself are included.
        m.RunEvery(Seat.Bottom, gap, 5);
        Assert.Equal(start, PieceXs(m, Seat.Bottom));
        // The slow presses are still counted and the runner is armed; only his speed is missing.
        Assert.Equal((5, true), m.Host.Use(() => (m.Match.m_presses.m_pressAmount[0], m.Lane(Seat.Bottom).m_isMoving)));
    }

    [Fact]
    public void Without_a_press_for_a_second_the_target_drops_and_the_runner_slows_by_a_pace_a_step_without_stopping_the_lane()
    {
        using var m = new SprintMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        // Thirty presses 0.2 s apart aim at 0.8 of the limit and give the runner a speed to lose.
        m.RunEvery(Seat.Bottom, 0.2f, 30);
        var lane = m.Lane(Seat.Bottom);
        var setAt = m.Host.Use(() => lane.m_lastSpeedSet);
        var samples = new List<(float time, float target, float speed)>();
        // A frame is shorter than a physics step, so each sample is one step after the last. 150
        // steps make 3 s, well beyond the one-second hold.
        for (var i = 0; i < 150; i++)
        {
            m.StepPhysics();
            samples.Add(m.Host.Use(() => (Time.fixedTime, lane.m_targetSpeed, lane.m_speed)));
        }

        var held = samples.Where(s => s.target > 0f).ToList();
        // The last sample with a target must be 0.96 to 1 s after the last press: sampling by
        // steps can miss the drop by up to two of them.
        Assert.InRange(held[^1].time - setAt, 1f - 2 * SprintMatch.PhysicsStep, 1f);
        var slowing = samples.SkipWhile(s => s.target > 0f).Select(s => s.speed).ToList();
        // Every step must cost the same amount. A speed that reached zero and stayed there would
        // fail, so a longer loop or a larger pace needs care.
        for (var i = 1; i < slowing.Count; i++) Assert.Equal(m.Tuning.m_speedChangePace, slowing[i - 1] - slowing[i], 4);
        Assert.True(m.Host.Use(() => lane.m_isMoving && lane.m_player.m_partsGO.activeSelf), "the lane stopped by itself");
    }

    [Fact]
    public void A_held_key_is_one_press()
    {
        using var m = new SprintMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        m.Hold(Seat.Bottom, PlayerAction.Button1, true);
        m.Seconds(1.5f);
        m.Hold(Seat.Bottom, PlayerAction.Button1, false);
        // The key must be seen up for a frame, or the next press would not count as a new one.
        m.Step();
        Assert.Equal(1, m.Host.Use(() => m.Match.m_presses.m_pressAmount[0]));
        m.Run(Seat.Bottom);
        Assert.Equal(2, m.Host.Use(() => m.Match.m_presses.m_pressAmount[0]));
    }

    [Fact]
    public void Presses_count_only_between_the_starting_shot_and_the_finish_and_the_buttons_show_it()
    {
        // Four pieces make the race short enough to reach its finish quickly.
        using var m = new SprintMatch(PlayerAmount.TWO_PLAYERS, tune: t => t.m_trackPartsToFinish = 4);
        m.RunUntilState(AT_STATE.COUNTDOWN);
        m.Run(Seat.Bottom);
        m.Run(Seat.Top);
        Assert.Equal(new[] { 0, 0 }, m.Host.Use(() => m.Match.m_presses.m_pressAmount.ToArray()));
        Assert.Equal(AT_GameManager.DisabledButtonAlpha, m.Host.Use(() => m.Match.m_buttonsCG[0].alpha));

        m.RunUntilPlaying();
        Assert.Equal(new[] { 1f, 1f }, m.Host.Use(() => m.Match.m_buttonsCG.Select(g => g.alpha).ToArray()));
        m.RunUntil(() =>
        {
            // The condition runs while the match is being stepped, so it taps the key directly;
            // Run would step frames of its own inside it.
            if (Time.frameCount % 12 == 0) EngineHost.Current.Input.TapKey(m.KeyOf(Seat.Bottom, PlayerAction.Button1));
            return m.Match.m_state == AT_STATE.END;
        }, "the finish", 60f);
        // ToArray takes a copy; comparing the live array with itself would pass whatever the later
        // presses did.
        var presses = m.Host.Use(() => m.Match.m_presses.m_pressAmount.ToArray());
        m.Run(Seat.Bottom);
        m.Run(Seat.Top);
        Assert.Equal(presses, m.Host.Use(() => m.Match.m_presses.m_pressAmount.ToArray()));
        Assert.All(m.Host.Use(() => m.Match.m_buttonsCG.Select(g => (g.interactable, g.alpha)).ToArray()),
            g => Assert.Equal((false, AT_GameManager.DisabledButtonAlpha), g));
    }

    /// <summary>Presses 0.3, 0.2 and 0.4 s apart: three intervals, their mean and their least.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Press_statistics_follow_every_press_and_their_texts_show_only_when_asked_for(bool shown)
    {
        using var m = new SprintMatch(PlayerAmount.TWO_PLAYERS);
        m.Host.Use(() => m.Match.EnableDebugTexts(shown));
        m.RunUntilPlaying();
        foreach (var gap in new[] { 0.3f, 0.2f, 0.4f })
        {
            m.Run(Seat.Top);
            // The two frames Run has used are taken off, so the 0.3 s gap waits about 0.267 s
            // more.
            m.Seconds(gap - 2 * GameTestHost.Frame);
        }
        // The fourth press closes the last interval, which makes the latest rate 0.4, the mean
        // (0.3 + 0.2 + 0.4) / 3 = 0.3 and the least 0.2.
        m.Run(Seat.Top);

        var i = SprintMatch.Index(Seat.Top);
        var (amount, rate, average, min) = m.Host.Use(() => (m.Match.m_presses.m_pressAmount[i], m.Match.m_presses.m_pressRate[i], m.Match.m_presses.m_average[i], m.Match.m_presses.m_min[i]));
        Assert.Equal(4, amount);
        Assert.Equal(0.4f, rate, 0.02f);
        Assert.Equal(0.3f, average, 0.02f);
        Assert.Equal(0.2f, min, 0.02f);

        var texts = m.Host.Use(() => new[] { m.Match.m_presses.Texts[1].rate, m.Match.m_presses.Texts[1].average, m.Match.m_presses.Texts[1].min }
            .Select(t => (t.gameObject.activeInHierarchy, t.text)).ToArray());
        // The number is formatted without regard to the machine's culture, so a decimal comma
        // cannot break the comparison.
        string Shown(string prefix, float value) => shown ? prefix + value.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        Assert.Equal(new[]
        {
            (shown, Shown(RunPressStatistics.PressRatePrefix, rate)),
            (shown, Shown(RunPressStatistics.AveragePrefix, average)),
            (shown, Shown(RunPressStatistics.MinPrefix, min)),
        }, texts);
        // The bottom seat never pressed, so its texts stay empty even when they are shown.
        Assert.All(m.Host.Use(() => new[] { m.Match.m_presses.Texts[0].rate, m.Match.m_presses.Texts[0].average, m.Match.m_presses.Texts[0].min }.Select(t => t.text).ToArray()),
            Assert.Empty);
    }
}
