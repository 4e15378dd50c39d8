/*
 * Measures how often the match swaps the top fighter's winning hand for a losing one when an
 * exchange is scored. MissRate sets both picks directly and calls ResultCheckup in a loop, without
 * running frames between exchanges. The tests compare that share with the value for each
 * difficulty, and expect zero when the bottom has no pick or a person sits at the top.
 */
using Podium.Game.Games.Duel.KA;
using static Podium.Game.Games.Duel.KA.KA_Exchange;

namespace Podium.Game.Tests.Games.KA;

public class KA_CpuTests
{
    private const int Exchanges = 2000;

    [Theory]
    [InlineData(Difficulty.VERY_EASY, 0.56)]
    [InlineData(Difficulty.EASY, 0.36)]
    [InlineData(Difficulty.NORMAL, 0.26)]
    [InlineData(Difficulty.HARD, 0.21)]
    [InlineData(Difficulty.VERY_HARD, 0.16)]
    public void Cpu_throws_the_losing_hand_as_often_as_its_difficulty_says(Difficulty difficulty, double expected)
    {
        using var m = new KarateMatch(PlayerAmount.ONE_PLAYER, difficulty: difficulty);
        // The margin leaves room for chance: at 0.56, between 1040 and 1200 misses in 2000
        // exchanges pass.
        Assert.InRange(MissRate(m, humanPicks: true), expected - 0.04, expected + 0.04);
    }

    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, false)]
    [InlineData(PlayerAmount.TWO_PLAYERS, true)]
    public void Top_pick_is_never_replaced_without_a_human_pick_or_against_a_person(PlayerAmount players, bool humanPicks)
    {
        using var m = new KarateMatch(players);
        Assert.Equal(0, MissRate(m, humanPicks));
    }

    // scores many exchanges in which the top fighter holds the hand that beats the bottom one's, and tells how
    // often it ended up holding the hand that loses instead
    private static double MissRate(KarateMatch m, bool humanPicks)
    {
        var misses = 0;
        m.Host.Use(() =>
        {
            for (var i = 0; i < Exchanges; i++)
            {
                var human = i % PickCount;
                m.Match.botValue = humanPicks ? human : NoPick;
                // The next hand in the cycle beats the human's, so the top never starts with the
                // losing answer. Finding that answer after ResultCheckup means the hand was
                // swapped there.
                m.Match.topValue = (human + 1) % PickCount;
                m.Match.ResultCheckup();
                if (m.Match.topValue == LosingAnswerTo(human)) misses++;
                // Health is refilled after each exchange so that no fighter runs out and ends the
                // match during the loop.
                m.Bot.health = m.Top.health = KA_Hearts.Full;
            }
            // Drops the delayed calls still queued on the match, so they do not run once the loop
            // is over.
            m.Match.CancelInvoke();
        });
        return misses / (double)Exchanges;
    }
}
