/*
 * Covers the pure rules of an exchange without starting a match: who wins a pair of picks, which
 * hand the CPU throws when it must miss, and which heart a hit drains. The numbers are passed
 * straight to KA_Exchange and KA_Hearts, so a failure here points to the rules and not to timing
 * or input.
 */
using Podium.Game.Games.Duel.KA;
using static Podium.Game.Games.Duel.KA.KA_Exchange;

namespace Podium.Game.Tests.Games.KA;

public class KA_ExchangeTests
{
    /// <summary>
    /// Each row gives the top pick, the bottom pick, then the top and bottom results. No pick ties
    /// with no pick and loses to any hand.
    /// </summary>
    [Theory]
    [InlineData(NoPick, NoPick, Tie, Tie)]
    [InlineData(Rock, Rock, Tie, Tie)]
    [InlineData(Scissors, Scissors, Tie, Tie)]
    [InlineData(Paper, Rock, Won, Lost)]
    [InlineData(Scissors, Paper, Won, Lost)]
    [InlineData(Rock, Scissors, Won, Lost)]
    [InlineData(Rock, Paper, Lost, Won)]
    [InlineData(Paper, Scissors, Lost, Won)]
    [InlineData(Scissors, Rock, Lost, Won)]
    [InlineData(NoPick, Paper, Lost, Won)]
    [InlineData(Scissors, NoPick, Won, Lost)]
    public void Exchange_gives_each_side_the_right_outcome(int top, int bot, int topResult, int botResult)
    {
        Assert.True(TryResolve(top, bot, out var t, out var b));
        Assert.Equal((topResult, botResult), (t, b));
    }

    /// <summary>
    /// One bad pick is enough to refuse the pair, even beside a valid hand or NoPick. Two equal bad
    /// picks are refused too and do not count as a tie.
    /// </summary>
    [Theory]
    [InlineData(3, Rock)]
    [InlineData(Paper, -2)]
    [InlineData(NoPick, 7)]
    [InlineData(5, 5)]
    public void Pick_outside_the_three_gives_no_result(int top, int bot) =>
        Assert.False(TryResolve(top, bot, out _, out _));

    [Theory]
    [InlineData(Scissors, Paper)]
    [InlineData(Paper, Rock)]
    [InlineData(Rock, Scissors)]
    public void Forced_miss_answer_loses_to_the_human_pick(int human, int expected)
    {
        Assert.Equal(expected, LosingAnswerTo(human));
        // The answer is also run through TryResolve, so the two rules cannot drift apart
        // unnoticed.
        Assert.True(TryResolve(LosingAnswerTo(human), human, out var cpu, out _));
        Assert.Equal(Lost, cpu);
    }

    /// <summary>
    /// Hearts are numbered from 0 and each holds two health points. A hit at health 6 halves heart
    /// 2, the one at 5 empties it, and the one at 4 moves on to heart 1.
    /// </summary>
    [Theory]
    [InlineData(6, 2, false)]
    [InlineData(5, 2, true)]
    [InlineData(4, 1, false)]
    [InlineData(3, 1, true)]
    [InlineData(2, 0, false)]
    [InlineData(1, 0, true)]
    public void Each_hit_takes_the_next_half_heart_from_the_top(int healthBefore, int heart, bool empties)
    {
        Assert.Equal(heart, KA_Hearts.HeartFor(healthBefore));
        Assert.Equal(empties, KA_Hearts.EmptiesHeart(healthBefore));
    }

    /// <summary>
    /// These are the values just past each end of the range: no health left to lose, and one more
    /// than full.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void Health_outside_one_to_six_names_no_heart(int healthBefore) =>
        Assert.Equal(-1, KA_Hearts.HeartFor(healthBefore));
}
