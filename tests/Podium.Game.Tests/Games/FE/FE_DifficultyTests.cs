using Podium.Engine;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Games.FE;

/// <summary>How the CPU's difficulty tells against a steady human-like player (the built-in one), over many seeded matches.</summary>
public class FE_DifficultyTests(ITestOutputHelper output)
{
    private const float MatchSeconds = 600f;
    /// <summary>Matches per level; <c>FE_WIN_RATE_MATCHES</c> asks for more when measuring.</summary>
    private static int Matches => int.TryParse(Environment.GetEnvironmentVariable("FE_WIN_RATE_MATCHES"), out var n) && n > 0 ? n : 24;

    private double WinRate(Difficulty difficulty) => Tests.WinRate.Over(Matches, difficulty, output, MatchSeconds,
        seed => new FencingMatch(PlayerAmount.ONE_PLAYER, (int)difficulty, autoplay: true, seed: seed)).Rate;

    [Fact]
    public void A_steady_player_wins_most_matches_at_very_easy_and_few_at_very_hard()
    {
        var easy = WinRate(Difficulty.VERY_EASY);
        var hard = WinRate(Difficulty.VERY_HARD);
        Assert.True(easy > 0.5, $"won only {easy:P0} at VERY_EASY");
        Assert.True(hard < 0.5, $"won {hard:P0} at VERY_HARD");
    }
}
