using Xunit.Abstractions;

namespace Podium.Game.Tests.Games.FB;

/// <summary>How the CPU's difficulty tells: against a steady human-like player (the built-in one), and in its own points.</summary>
[RunsLong]
public class FB_DifficultyTests(ITestOutputHelper output)
{
    private const float MatchSeconds = 90f;
    private const int Matches = 24;

    private double WinRate(Difficulty difficulty) => Tests.WinRate.Over(Matches, difficulty, output, MatchSeconds,
        seed => new SoccerMatch(PlayerAmount.ONE_PLAYER, difficulty: difficulty, autoplay: true, seed: seed)).Rate;

    /// <summary>The CPU's points over the seeded matches against a player who never shoots: its halves are its own, so they measure it alone.</summary>
    private int CpuPoints(Difficulty difficulty)
    {
        var total = 0;
        SeededRuns.Count(1, Matches, seed =>
        {
            using var m = new SoccerMatch(PlayerAmount.ONE_PLAYER, difficulty: difficulty, seed: seed);
            Interlocked.Add(ref total, (int)m.RunUntilEndWindow(MatchSeconds).scores[1]);
            return true;
        });
        output.WriteLine($"{difficulty}: the CPU scored {total} in {Matches} matches");
        return total;
    }

    [Fact]
    public void A_steady_player_wins_often_at_very_easy_and_hardly_ever_at_very_hard()
    {
        var easy = WinRate(Difficulty.VERY_EASY);
        var hard = WinRate(Difficulty.VERY_HARD);
        Assert.True(easy > 0.6, $"won only {easy:P0} at VERY_EASY");
        Assert.True(hard < 0.2, $"won {hard:P0} at VERY_HARD");
    }

    /// <summary>Each level scores more than the one below it, the top one too.</summary>
    [Theory]
    [InlineData(Difficulty.VERY_EASY)]
    [InlineData(Difficulty.EASY)]
    [InlineData(Difficulty.NORMAL)]
    [InlineData(Difficulty.HARD)]
    public void Cpu_outscores_the_level_below(Difficulty below)
    {
        var lower = CpuPoints(below);
        var upper = CpuPoints(below + 1);
        // a clear gap, not a coin toss
        Assert.True(upper > lower * 1.05, $"{below + 1} scored {upper}, {below} {lower}");
    }
}
