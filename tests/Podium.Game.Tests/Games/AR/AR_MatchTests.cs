/*
 * Plays whole seeded archery matches with autoplay on and checks the final scores and the end
 * window against the scoring rules.
 */
namespace Podium.Game.Tests.Games.AR;

/// <summary>Whole matches played by the built-in players through the keys, to the end window.</summary>
public class AR_MatchTests
{
    private const float MatchSeconds = 120f;
    private const int RingStep = 5;

    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, 0, 1)]
    [InlineData(PlayerAmount.ONE_PLAYER, 4, 2)]
    [InlineData(PlayerAmount.TWO_PLAYERS, 0, 3)]
    public void A_match_ends_on_two_different_totals_made_of_ring_scores(PlayerAmount players, int difficulty, int seed)
    {
        using var m = new ArcheryMatch(players, difficulty, seed, autoplay: true);
        var record = m.RunUntilEndWindow(MatchSeconds);
        var (p1, p2) = ((int)record.scores[0], (int)record.scores[1]);
        Assert.NotEqual(p1, p2);
        // A ring gives 20, 10 or 5 and a miss 0, so a total such as 37 would mean points came from
        // somewhere else.
        Assert.All(new[] { p1, p2 }, total => Assert.Equal(0, total % RingStep));
        // With two players WinWindow opens whoever won; with one it depends on player 1 beating
        // the CPU.
        var humanWindow = players == PlayerAmount.TWO_PLAYERS || p1 > p2 ? "WinWindow" : "LoseWindow";
        Assert.Equal(humanWindow, record.window);
        Assert.Equal(0, m.Host.Host.ErrorCount);
    }
}
