using Xunit.Abstractions;

namespace Podium.Game.Tests.Games.CL;

/// <summary>How the CPU's difficulty tells against a steady human-like player (the built-in one), over many seeded matches.</summary>
public class CL_DifficultyTests(ITestOutputHelper output)
{
    private const float MatchSeconds = 300f;
    private const int Matches = 24;

    private double WinRate(Difficulty difficulty) => Tests.WinRate.Over(Matches, difficulty, output, MatchSeconds,
        seed => new ClimbingMatch(PlayerAmount.ONE_PLAYER, difficulty: difficulty, autoplay: true, seed: seed)).Rate;

    [Fact]
    public void A_steady_player_wins_most_matches_at_very_easy_and_few_at_very_hard()
    {
        var easy = WinRate(Difficulty.VERY_EASY);
        var hard = WinRate(Difficulty.VERY_HARD);
        Assert.True(easy > 0.7, $"won only {easy:P0} at VERY_EASY");
        Assert.True(hard < 0.4, $"won {hard:P0} at VERY_HARD");
    }
}
