/*
 * Plays six seeded matches of up to six rounds and tallies how the built-in fencer defends. When
 * index 0 attacks, the test waits, lunges, and files the round as a parry with its delay or as a
 * lunge let through, then adds the strikes lost. The tallies run across all seeds because one
 * match need not show every behaviour, while the reaction floor is checked after each match.
 */
using Podium.Engine;
using Podium.Game.Games.Duel.FE;

namespace Podium.Game.Tests.Games.FE;

/// <summary>The built-in fencer defending the top seat against lunges from the bottom seat's key.</summary>
public class FE_AutoplayerTests
{
    [Fact]
    public void The_built_in_defender_parries_only_after_a_reaction_time_lets_some_lunges_through_and_sometimes_jumps_the_gun()
    {
        var delays = new List<float>();
        var through = 0;
        var faults = 0;
        for (var seed = 1; seed <= 6; seed++)
        {
            using var m = new FencingMatch(PlayerAmount.TWO_PLAYERS, autoplay: true, seed: seed);
            m.Idle(Seat.Bottom);
            var reactionMin = m.Tuning.Autoplayer.reactionMin;
            for (var round = 0; round < 6 && m.Host.Use(() => m.Match.m_state) != FE_STATE.END; round++)
            {
                m.RunUntil(() => m.Match.m_state == FE_STATE.GAME || m.Match.m_state == FE_STATE.END, "a round", 20f);
                // The wait above also accepts END, since the match can finish instead of giving
                // another round.
                if (m.Host.Use(() => m.Match.m_state) == FE_STATE.END) break;
                if (m.Attacker == 1)
                {
                    // the built-in fencer lunges by itself and the idle seat lets it score
                    m.RunUntil(() => m.Match.m_state != FE_STATE.GAME, "the top seat's lunge", 20f);
                    continue;
                }
                // This second without a lunge is the defender's chance to press too early, which
                // is what feeds the faults tally.
                m.Seconds(1f);
                // it may have jumped the gun: wait out the freeze
                m.RunUntil(() => m.Match.m_buttonsEnabled[0], "the fault's freeze to end", 2f);
                m.Press(0);
                // The clock is read only after Press returns, so two frames are taken off; a start
                // set too late would make the delays look shorter than they were.
                var lungedAt = m.Host.Use(() => Time.time) - 2 * GameTestHost.Frame;
                m.RunUntil(() => m.Match.m_isDefending || !m.Match.m_isAttacking, "a parry or the lunge's end", 2f);
                if (m.Host.Use(() => m.Match.m_isDefending)) delays.Add(m.Host.Use(() => Time.time) - lungedAt);
                else through++;
                m.RunUntil(() => m.Match.m_state != FE_STATE.GAME, "the round's end", 3f);
                // With three strikes a round and one left, this adds 2.
                faults += m.Tuning.StrikesPerRound - m.StrikesLeft(1);
            }
            Assert.All(delays, d => Assert.True(d >= reactionMin, $"parried {d:F3} s after the lunge, quicker than a person"));
        }
        Assert.NotEmpty(delays);
        Assert.True(through > 0, "the built-in defender parried every lunge");
        Assert.True(faults > 0, "the built-in defender never pressed too early");
    }
}
