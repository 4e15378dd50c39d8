/*
 * Pauses a race against the CPU for three seconds and checks that nothing moved and that no paused
 * time was counted afterwards.
 */
using Podium.Engine;
using Podium.Game.Games.Race.AT;

namespace Podium.Game.Tests.Games.AT;

public class AT_PauseTests
{
    [Fact]
    public void A_pause_mid_race_freezes_both_lanes_the_CPU_and_the_speed_decay_and_the_race_goes_on_where_it_was()
    {
        using var m = new SprintMatch(PlayerAmount.ONE_PLAYER, difficulty: (int)Difficulty.NORMAL);
        m.RunUntilPlaying();
        m.RunEvery(Seat.Bottom, 0.2f, 10);
        // Joins the speeds, piece positions, animation time and press counts of both lanes into
        // one string, so a change in any of them makes two snapshots differ.
        object Snapshot() => m.Host.Use(() => string.Join(";", m.Match.m_trackmanagers.Select(l =>
            $"{l.m_speed} {l.m_targetSpeed} {l.m_lastSpeedSet} {string.Join(",", l.m_trackParts.Select(p => p.anchoredPosition.X))} {l.m_player.m_animator.CurrentNormalizedTime}"))
            + $" presses {string.Join(",", m.Match.m_presses.m_pressAmount)}");

        m.Host.PressKey(Key.Escape);
        // The pause gets two frames to take hold before the first snapshot.
        m.Step(2);
        var paused = Snapshot();
        m.Seconds(3f);
        // A press during the pause must not be counted either; the snapshot holds the press
        // counts.
        m.Run(Seat.Bottom);
        Assert.Equal(paused, Snapshot());

        m.Host.PressKey(Key.Escape);
        m.RunUntilPlaying();
        var cpuPresses = m.Host.Use(() => m.Match.m_presses.m_pressAmount[1]);
        var lastCpuPress = m.Host.Use(() => m.Match.m_presses.m_lastPress[1]);
        m.RunUntil(() => m.Match.m_presses.m_pressAmount[1] > cpuPresses, "the CPU's next press", 1f);
        var interval = m.Tuning.m_IApressRates[Difficulty.NORMAL];
        // If the pause ran on the press clock, a gap across it would be more than three seconds.
        Assert.InRange(m.Host.Use(() => m.Match.m_presses.m_lastPress[1]) - lastCpuPress, interval - 1e-3f, interval + SprintMatch.PhysicsStep + 1e-3f);
        // The target drops after a second without a press, so it survives only if the paused
        // seconds do not count.
        Assert.True(m.Host.Use(() => m.Lane(Seat.Bottom).m_targetSpeed) > 0f, "the pause ran down the bottom runner's target");
    }
}
