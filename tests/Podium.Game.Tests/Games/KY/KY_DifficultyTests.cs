using Xunit.Abstractions;

namespace Podium.Game.Tests.Games.KY;

/// <summary>How the CPU's difficulty tells against a steady human-like player (the built-in one), over many seeded races.</summary>
[RunsLong]
public class KY_DifficultyTests(ITestOutputHelper output)
{
    private const float RaceSeconds = 180f;
    private const int Races = 100;

    private double WinRate(Difficulty difficulty)
    {
        var wins = SeededRuns.Count(1, Races, seed =>
        {
            using var m = new KayakMatch(PlayerAmount.ONE_PLAYER, difficulty: difficulty, autoplay: true, seed: seed);
            return m.RunUntilEndWindow(RaceSeconds).window == "WinWindow";
        });
        var rate = wins / (double)Races;
        output.WriteLine($"{difficulty}: the built-in player won {wins} of {Races} ({rate:P0})");
        return rate;
    }

    [Fact]
    public void A_steady_player_wins_most_races_at_very_easy_and_few_at_very_hard()
    {
        var easy = WinRate(Difficulty.VERY_EASY);
        var hard = WinRate(Difficulty.VERY_HARD);
        // a sample of races: the bounds leave room for its spread, the gap is what the difficulty must make
        Assert.True(easy > 0.55, $"won only {easy:P0} at VERY_EASY");
        Assert.True(hard < 0.45, $"won {hard:P0} at VERY_HARD");
        Assert.True(easy - hard >= 0.2, $"the difficulty barely tells: {easy:P0} against {hard:P0}");
    }
}
