/*
 * Plays seeded one-player dives to their end with the built-in player in the human seat, and
 * compares its share of wins at the two ends of the difficulty scale with wide limits.
 */
using Xunit.Abstractions;

namespace Podium.Game.Tests.Games.DI;

/// <summary>How the CPU's difficulty tells against a steady human-like player (the built-in one), over many seeded dives.</summary>
public class DI_DifficultyTests(ITestOutputHelper output)
{
    private const int Matches = 32;

    private double WinRate(Difficulty difficulty)
    {
        var wins = SeededRuns.Count(1, Matches, seed =>
        {
            using var m = new DivingMatch(PlayerAmount.ONE_PLAYER, difficulty: difficulty, autoplay: true, seed: seed);
            // Equal times also open WinWindow in a one-player dive, so they count as wins here.
            return m.RunToEnd().window == "WinWindow";
        });
        // The cast keeps the fraction; dividing whole numbers would give 0 for anything short of
        // 32 wins.
        var rate = wins / (double)Matches;
        output.WriteLine($"{difficulty}: the built-in player won {wins} of {Matches} ({rate:P0})");
        return rate;
    }

    [Fact]
    public void A_steady_player_wins_most_dives_at_very_easy_and_few_at_very_hard()
    {
        var easy = WinRate(Difficulty.VERY_EASY);
        var hard = WinRate(Difficulty.VERY_HARD);
        Assert.True(easy > 0.7, $"won only {easy:P0} at VERY_EASY");
        Assert.True(hard < 0.3, $"won {hard:P0} at VERY_HARD");
    }
}
