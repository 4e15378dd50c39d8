/*
 * Lets the built-in player fight karate matches and checks its behaviour from outside. One test
 * plays whole matches and times each bottom pick from the opening of the fight phase against the
 * tuned reaction range. The other keeps both fighters alive for sixty exchanges and measures how
 * often a seat lets the phase pass.
 */
using Podium.Game.Games.Duel.KA;

namespace Podium.Game.Tests.Games.KA;

public class KA_AutoplayerTests
{
    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, 3)]
    [InlineData(PlayerAmount.ONE_PLAYER, 4)]
    [InlineData(PlayerAmount.TWO_PLAYERS, 5)]
    [InlineData(PlayerAmount.TWO_PLAYERS, 6)]
    public void Autoplayer_plays_a_whole_match_through_the_keys_at_human_moments(PlayerAmount players, int seed)
    {
        using var m = new KarateMatch(players, autoplay: true, seed: seed);
        var pickTimes = new List<float>();
        while (m.OpenWindow == null)
        {
            // The wait also ends on a result window, because after the last point no further fight
            // phase opens.
            m.Until(() => m.Fighting || m.OpenWindow != null, 30f);
            var sinceFight = 0f;
            var wasPicked = false;
            while (m.Fighting)
            {
                m.Host.Frames(1);
                sinceFight += GameTestHost.Frame;
                // Only the first frame with a pick is recorded, and a phase without one adds no
                // time to the list.
                if (wasPicked || m.Bot.selectedButton == KA_Exchange.NoPick) continue;
                wasPicked = true;
                pickTimes.Add(sinceFight);
            }
        }
        var (p1, p2) = m.Scores;
        // Exactly one side must have six points; 6-6 fails as well as a match that stopped early.
        Assert.True(p1 == 6 ^ p2 == 6, $"scores {p1}-{p2}");
        Assert.InRange(Math.Min(p1, p2), 0, 5);
        var expectedWindow = players == PlayerAmount.TWO_PLAYERS || p1 == 6 ? "win" : "lose";
        Assert.Equal(expectedWindow, m.OpenWindow);
        Assert.NotEmpty(pickTimes);
        var timing = m.Match.m_tuning.Autoplayer;
        // The upper bound allows three extra frames, since picks are noticed only at frame ends
        // and a key press takes frames to register.
        Assert.All(pickTimes, t => Assert.InRange(t, timing.reactionMin, timing.reactionMax + 3 * GameTestHost.Frame));
        Assert.Empty(m.Host.Host.Log.Errors);
    }

    [Fact]
    public void Autoplayer_now_and_then_lets_a_fight_phase_pass_without_picking()
    {
        const int fights = 60;
        using var m = new KarateMatch(PlayerAmount.TWO_PLAYERS, autoplay: true);
        var seatsWithoutPick = 0;
        for (var i = 0; i < fights; i++)
        {
            m.UntilFight(30f);
            // The phase must be over before the picks are read, or a late pick would be counted as
            // none.
            m.Until(() => !m.Fighting, 5f);
            seatsWithoutPick += (m.Match.botValue == KA_Exchange.NoPick ? 1 : 0) + (m.Match.topValue == KA_Exchange.NoPick ? 1 : 0);
            // both stay standing, so the exchanges go on
            m.Host.Use(() => m.Bot.health = m.Top.health = KA_Hearts.Full);
        }
        // Sixty fights with two seats give 120 chances, so 3 to 24 missed picks pass.
        Assert.InRange(seatsWithoutPick / (2.0 * fights), 0.02, 0.2);
    }
}
