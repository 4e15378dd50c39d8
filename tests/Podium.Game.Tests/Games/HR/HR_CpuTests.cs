/*
 * Measures how often the autoplayed rider beats the CPU at the two ends of the difficulty scale,
 * with a seed for each race supplied by WinRate.Over.
 */
using Xunit.Abstractions;

namespace Podium.Game.Tests.Games.HR;

[RunsLong]
public sealed class HR_CpuTests(ITestOutputHelper output)
{
    private const int Matches = 24;
    private const float MatchSeconds = 120f;

    private double WinRate(Difficulty difficulty) => Tests.WinRate.Over(Matches, difficulty, output, MatchSeconds,
        seed => new HorseMatch(PlayerAmount.ONE_PLAYER, difficulty: (int)difficulty, autoplay: true, seed: seed)).Rate;

    [Fact]
    public void A_steady_rider_wins_most_races_at_very_easy_and_few_at_very_hard()
    {
        var easy = WinRate(Difficulty.VERY_EASY);
        var hard = WinRate(Difficulty.VERY_HARD);
        // Of 24 races, a rate above 0.7 takes at least 17 wins.
        Assert.True(easy > 0.7, $"won only {easy:P0} at VERY_EASY");
        Assert.True(hard < 0.4, $"won {hard:P0} at VERY_HARD");
    }
}
