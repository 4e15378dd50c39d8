/*
 * Checks how the kayak CPU chooses a lane at the hardest level. Each test waits for play, stops
 * the normal spawning and only then drops its own items just ahead of the CPU, so that nothing
 * else can affect the choice. The CPU starts in lane 1 of lanes 0 to 2, and the tests read its
 * target lane, its speed or the time of its last decision.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Games.KY;

public class KY_CpuTests
{
    private const int Boost = 0, Rock = 1;
    /// <summary>Just in front of the CPU's look-ahead points: the next frames bring the items into its sight.</summary>
    private const float JustAhead = 200f;

    [Fact]
    public void With_every_lane_blocked_the_cpu_stays_and_looks_again_only_after_its_decision_lock()
    {
        using var m = new KayakMatch(PlayerAmount.ONE_PLAYER, difficulty: Difficulty.VERY_HARD);
        m.RunUntilPlaying();
        m.NoSpawning();
        // Rocks in all three lanes leave no better lane, so the CPU has to decide to stay.
        m.Drop(Seat.Top, Rock, JustAhead, 0, 1, 2);
        var cpu = m.Input(Seat.Top);
        m.RunUntil(() => cpu.moveStarted, "the CPU to see the rocks");
        // The time of the first decision is kept, since a change in it is what shows that the CPU
        // has looked again.
        var lockedAt = m.Host.Use(() => cpu.moveStartedTime);
        m.RunUntil(() => m.Host.Use(() => cpu.moveStartedTime) != lockedAt, "the CPU to look again", seconds: 1f);
        Assert.True(m.Host.Use(() => cpu.moveStartedTime) - lockedAt > m.Tuning.TimeToMove, "looked again inside the lock");
        // The target is still the starting lane, even after the second look.
        Assert.Equal(1, m.Target(Seat.Top));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_boost_in_another_lane_draws_the_cpu_though_its_own_lane_is_free(int boostLane)
    {
        using var m = new KayakMatch(PlayerAmount.ONE_PLAYER, difficulty: Difficulty.VERY_HARD);
        m.RunUntilPlaying();
        m.NoSpawning();
        m.Drop(Seat.Top, Boost, JustAhead, boostLane);
        // Reaching the fast speed shows that the boost was really taken, not just that the CPU
        // turned towards it.
        m.RunUntil(() => m.Speed(Seat.Top) == m.Tuning.FastSpeed, "the CPU to take the boost", seconds: 2f);
        Assert.Equal(boostLane, m.Target(Seat.Top));
    }

    [Fact]
    public void The_cpu_steers_off_a_rock_in_its_lane_to_the_highest_free_lane()
    {
        using var m = new KayakMatch(PlayerAmount.ONE_PLAYER, difficulty: Difficulty.VERY_HARD);
        m.RunUntilPlaying();
        m.NoSpawning();
        // Lanes 1 and 2 are blocked, which leaves lane 0 as the only free one.
        m.Drop(Seat.Top, Rock, JustAhead, 1, 2);
        m.RunUntil(() => m.Target(Seat.Top) != 1, "the CPU to steer", seconds: 2f);
        Assert.Equal(0, m.Target(Seat.Top));
    }
}
