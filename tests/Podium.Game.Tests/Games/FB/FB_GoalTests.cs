/*
 * Checks the keeper's jumps and the bonus targets of the soccer goal. One test goes through the
 * choice of the next keeper position by itself; the other plays a whole automatic match and
 * compares each seat after every step with what it was before.
 */
using Podium.Engine;
using Podium.Game.Games.Aim.FB;

namespace Podium.Game.Tests.Games.FB;

public class FB_GoalTests
{
    [Theory]
    [InlineData(0, new[] { 1, 2, 3 })]
    [InlineData(1, new[] { 0, 2, 3 })]
    [InlineData(2, new[] { 0, 1, 3 })]
    [InlineData(3, new[] { 0, 1, 2 })]
    public void The_keeper_jumps_to_each_of_the_other_three_positions(int from, int[] others)
    {
        // The picks 0, 1 and 2 skip the present position: from 1 they give 0, 2 and 3, so no pick
        // leaves the keeper where it is.
        Assert.Equal(others, Enumerable.Range(0, FB_Clips.KeeperPositions - 1).Select(pick => FB_PlayerController.NextKeeperPosition(from, pick)));
    }

    [Fact]
    public void Through_a_match_the_keeper_never_stays_put_and_targets_stay_at_two_and_dark_after_a_hit()
    {
        using var m = new SoccerMatch(autoplay: true, seed: 4);
        var jumps = 0;
        var bonusHits = 0;
        var lastJump = SeatFacts.Both.ToDictionary(s => s, s => (m.Player(s).lastMove, m.Player(s).timeLastPorteroMove));
        var lit = SeatFacts.Both.ToDictionary(s => s, s => m.Player(s).LitTargets);
        while (m.OpenWindow == null)
        {
            var points = SeatFacts.Both.ToDictionary(s => s, s => m.Player(s).points);
            m.Step();
            var now = m.Host.Use(() => Time.time);
            foreach (var seat in SeatFacts.Both)
            {
                var p = m.Player(seat);
                // A jump is recognised by its time and not by its position; otherwise a jump to
                // the same place would go unnoticed.
                if (p.timeLastPorteroMove != lastJump[seat].timeLastPorteroMove)
                {
                    Assert.NotEqual(lastJump[seat].lastMove, p.lastMove);
                    Assert.Equal(p.lastMove, m.Host.Use(() => p.porteroAnim.GetInteger(FB_PlayerController.MoveParameter)));
                    jumps++;
                    lastJump[seat] = (p.lastMove, p.timeLastPorteroMove);
                }
                if (p.points - points[seat] == FB_Ball.BonusPoints) bonusHits++;
                Assert.InRange(p.LitTargets, 0, 2);
                // Only a rise in the number of lit targets is judged, and only once the seat has a
                // hit time above 0.
                if (p.LitTargets > lit[seat] && p.timeLastDianaHit > 0f)
                    Assert.True(now - p.timeLastDianaHit >= m.Tuning.TimeForNextDiana, $"a target lit {now - p.timeLastDianaHit:0.00} s after a bonus hit");
                lit[seat] = p.LitTargets;
            }
        }
        // Without enough jumps and at least one bonus hit, the checks inside the loop could pass
        // untested.
        Assert.True(jumps > 60, $"{jumps} jumps");
        Assert.True(bonusHits > 0, "no bonus target was hit");
    }
}
