/*
 * Lets autoplayed sumo matches run to their end window and checks the MatchRecord they leave.
 * PlayToWindow does the running for both tests, which then judge scores, window and, against the
 * CPU, the difficulty step.
 */
using Podium.Game.Games.Duel.SU;

namespace Podium.Game.Tests.Games.SU;

/// <summary>Whole matches played by the built-in players through the keys, to the end window.</summary>
public class SU_MatchTests
{
    private const float MatchSeconds = 240f;

    private static MatchRecord PlayToWindow(SumoMatch m)
    {
        var record = m.RunUntilEndWindow(MatchSeconds);
        // A match that reaches its window but logged errors on the way still fails.
        Assert.Equal(0, m.Host.Host.ErrorCount);
        return record;
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    [InlineData(4, 3)]
    public void One_player_match_ends_at_three_with_the_human_window_and_one_difficulty_step(int difficulty, int seed)
    {
        using var m = new SumoMatch(PlayerAmount.ONE_PLAYER, difficulty, autoplay: true, seed: seed);
        var match = PlayToWindow(m);
        var humanWon = match.scores[0] == 3;
        Assert.Equal(3, Math.Max(match.scores[0], match.scores[1]));
        // Together with the maximum of 3 above, this means exactly one side reached three.
        Assert.True(match.scores[0] < 3 || match.scores[1] < 3);
        Assert.Equal(humanWon ? "WinWindow" : "LoseWindow", match.window);
        Assert.Equal(difficulty, match.difficultyBefore);
        // The step is held within 0 to 4: a loss at 0 stays at 0, a win at 4 stays at 4, and a win
        // at 2 gives 3.
        Assert.Equal(Math.Clamp(difficulty + (humanWon ? 1 : -1), 0, 4), match.difficultyAfter);
    }

    [Fact]
    public void Two_player_match_ends_at_three_with_the_win_window()
    {
        using var m = new SumoMatch(PlayerAmount.TWO_PLAYERS, autoplay: true, seed: 4);
        var match = PlayToWindow(m);
        Assert.Equal(3, Math.Max(match.scores[0], match.scores[1]));
        Assert.True(match.scores[0] < 3 || match.scores[1] < 3);
        Assert.Equal("WinWindow", match.window);
    }
}
