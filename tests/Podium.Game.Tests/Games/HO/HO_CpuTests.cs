/*
 * Places a motionless puck by hand in a one-player match and watches how the top mallet, steered
 * by the CPU, answers. PuckAtRest sets the position and clears the velocity together, so any later
 * movement of the puck comes from a hit. It needs play to have begun, hence RunUntilPlay first.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Tests.Games.HO;

/// <summary>The CPU's top mallet: it guards its goal while the puck is away and goes for it on its own half.</summary>
public class HO_CpuTests
{
    private static void PuckAtRest(HockeyMatch m, Vector2 at) => m.Host.Use(() =>
    {
        m.Match.puck.body.position = at;
        m.Match.puck.body.linearVelocity = Vector2.Zero;
    });

    [Fact]
    public void With_the_puck_on_the_far_half_the_cpu_settles_half_a_unit_before_its_goal_toward_the_puck()
    {
        using var m = new HockeyMatch(PlayerAmount.ONE_PLAYER);
        m.RunUntilPlay();
        var puck = new Vector2(2f, m.CentreY - 4f);
        PuckAtRest(m, puck);
        m.Seconds(2f);
        var goal = m.Host.Use(() => Physics2D.WorldPosition(m.Match.player1.goPorteriaPropia.transform));
        // One half unit from the goal along the line to the puck: a goal at (0, 6) and a puck at
        // (0, 2) would give (0, 5.5).
        var guard = goal + 0.5f * Vector2.Normalize(puck - goal);
        Assert.True(m.Match.player1.cpuDefendiendo);
        Assert.True(Vector2.Distance(m.MalletAt(2), guard) < 0.05f, $"CPU at {m.MalletAt(2)}, guard point {guard}");
    }

    [Fact]
    public void With_the_puck_resting_on_its_half_the_cpu_goes_and_hits_it()
    {
        using var m = new HockeyMatch(PlayerAmount.ONE_PLAYER);
        m.RunUntilPlay();
        var puck = new Vector2(-1.5f, m.CentreY + 3f);
        PuckAtRest(m, puck);
        m.RunUntil(() => Vector2.Distance(m.PuckAt, puck) > 0.5f, 3f);
        Assert.False(m.Match.player1.cpuDefendiendo);
    }
}
