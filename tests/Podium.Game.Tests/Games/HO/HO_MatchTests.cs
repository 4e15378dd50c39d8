/*
 * Lets autoplay finish whole matches under fixed seeds and checks the resulting record.
 * PlayToWindow runs the match until a record appears, tracks the puck's top speed on the way and
 * returns that record; the tests then check its scores, window and difficulty.
 */
using Podium.Game.Games.Table.HO;

namespace Podium.Game.Tests.Games.HO;

/// <summary>Whole matches played by the built-in players through the finger keys, to the end window.</summary>
public class HO_MatchTests
{
    private const float MatchSeconds = 900f;

    /// <summary>Plays to the end window, checking the puck's speed whenever it is in play.</summary>
    private static MatchRecord PlayToWindow(HockeyMatch m)
    {
        var fastest = 0f;
        m.RunUntil(() => RunRecord.Current.Matches.Count > 0, MatchSeconds, () =>
        {
            // The speed is sampled after each frame, and skipped while the puck is hidden between
            // a goal and the next face-off.
            if (m.Host.Use(() => m.Match.puck.gameObject.activeInHierarchy)) fastest = Math.Max(fastest, m.PuckSpeed);
        });
        Assert.Equal(0, m.Host.Host.ErrorCount);
        Assert.True(fastest <= m.Match.puck.velMax + 1e-4f, $"the puck reached {fastest}");
        return m.Host.Use(() => RunRecord.Current.Matches[0]);
    }

    private static void AssertFirstToFive(MatchRecord match)
    {
        Assert.Equal(5, Math.Max(match.scores[0], match.scores[1]));
        // With the larger score known to be 5, this rules out 5:5.
        Assert.True(Math.Min(match.scores[0], match.scores[1]) < 5);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 2)]
    public void One_player_match_ends_at_five_with_the_human_window_and_one_difficulty_step(int difficulty, int seed)
    {
        using var m = new HockeyMatch(PlayerAmount.ONE_PLAYER, difficulty, autoplay: true, seed: seed);
        var match = PlayToWindow(m);
        AssertFirstToFive(match);
        var humanWon = match.scores[0] == 5;
        Assert.Equal(humanWon ? "WinWindow" : "LoseWindow", match.window);
        Assert.Equal(difficulty, match.difficultyBefore);
        // The step is clamped to 0 to 4, so a loss at 0 stays at 0 and a win at 4 stays at 4.
        Assert.Equal(Math.Clamp(difficulty + (humanWon ? 1 : -1), 0, 4), match.difficultyAfter);
        Assert.Equal(HO_STATE.END, m.Match.m_state);
    }

    [Fact]
    public void Two_player_match_ends_at_five_with_the_win_window()
    {
        using var m = new HockeyMatch(PlayerAmount.TWO_PLAYERS, autoplay: true, seed: 4);
        var match = PlayToWindow(m);
        AssertFirstToFive(match);
        // Both seats are people here, so the window is the same whoever wins.
        Assert.Equal("WinWindow", match.window);
    }
}
