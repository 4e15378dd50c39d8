/*
 * Follows the computer swimmer through two one-player races, one autoplayed to its end and one in
 * which nobody taps for the human. Both wait until play starts and then read the top seat's lane.
 * The second recovers the CPU's taps from changes in m_lastPress, so it needs polling often enough
 * to see each one.
 */
using Podium.Engine;
using Podium.Game.Games.Race.SW;

namespace Podium.Game.Tests.Games.SW;

public class SW_CpuTests
{
    /// <summary>
    /// Allowance in seconds for one physics step: a tap that falls due between two steps waits for
    /// the next.
    /// </summary>
    private const float Step = 0.02f;

    [Fact]
    public void Against_the_CPU_its_row_and_marker_are_hidden_its_lane_faces_player_one_and_it_is_never_locked_out()
    {
        using var m = new SwimmingMatch(PlayerAmount.ONE_PLAYER, autoplay: true, seed: 3);
        m.RunUntilPlaying();
        var cpu = m.Lane(Seat.Top);
        Assert.False(m.Host.Use(() => m.Match.m_buttonsCG[1].gameObject.activeInHierarchy || m.Match.m_iaColorMarker.activeInHierarchy));
        Assert.True(m.Host.Use(() => cpu.m_isIA));
        Assert.Equal(0f, m.Host.Use(() => cpu.transform.rotationZ));
        m.RunUntil(() =>
        {
            // Tested on each poll, because a lock-out that had ended again would not show at END.
            if (m.Match.m_state == SW_STATE.GAME) Assert.True(cpu.m_isInteractable && !cpu.m_penalizationGO.activeSelf, "the CPU was locked out");
            return m.Match.m_state == SW_STATE.END;
        }, "the end of the race", 300f);
    }

    /// <summary>The CPU taps at its table's interval, rounded up to whole physics steps; its first two taps come on the first two steps.</summary>
    [Theory]
    [InlineData(Difficulty.VERY_EASY)]
    [InlineData(Difficulty.VERY_HARD)]
    public void The_CPU_taps_at_the_interval_of_the_stored_difficulty(Difficulty difficulty)
    {
        using var m = new SwimmingMatch(PlayerAmount.ONE_PLAYER, difficulty: (int)difficulty);
        m.RunUntilPlaying();
        var cpu = m.Lane(Seat.Top);
        m.StepPhysics();
        m.StepPhysics();
        // Speed falls with the gap between taps: 0.02 s apart gives about 0.98 of the limit.
        Assert.True(m.Host.Use(() => cpu.m_targetSpeed) > 0.9f * m.Tuning.m_speedLimit, "no start burst from two taps a step apart");

        var interval = m.Tuning.m_IApressRates[difficulty];
        var presses = new List<float>();
        m.RunUntil(() =>
        {
            if (presses.Count == 0 || presses[^1] != cpu.m_lastPress) presses.Add(cpu.m_lastPress);
            return presses.Count > 6;
        }, "six CPU taps", 10f);
        // Seven recorded times give five gaps here; the first time is left out because it was
        // already set when watching began.
        foreach (var (a, b) in presses.Skip(1).Zip(presses.Skip(2)))
            Assert.InRange(b - a, interval - 1e-3f, interval + Step + 1e-3f);
        Assert.Equal(m.Host.Use(() => cpu.GetSpeed(cpu.m_pressRate)), m.Host.Use(() => cpu.m_targetSpeed), 4);
    }
}
