/*
 * Plays matches to their end and checks the record each leaves: scores, window and difficulty
 * before and after. PlayToWindow does the waiting and returns the first record, and
 * AssertFirstToFive checks the score rule the matches share. The last test plays no match; it
 * enters through ComprobarTutorialVisto and follows the countdown that this starts.
 */
using Podium.Game.Games.Table.TE;

namespace Podium.Game.Tests.Games.TE;

/// <summary>Whole matches played by the built-in players through the keys, to the end window.</summary>
public class TE_MatchTests
{
    /// <summary>
    /// Most game time, in seconds, that a match may take to leave its record.
    /// </summary>
    private const float MatchSeconds = 400f;

    /// <summary>
    /// Needs a match with autoplay on, since nothing here presses a key. It also requires that the
    /// run logged no errors.
    /// </summary>
    private static MatchRecord PlayToWindow(TennisMatch m)
    {
        m.Until(() => RunRecord.Current.Matches.Count > 0, MatchSeconds);
        Assert.Equal(0, m.Host.Host.ErrorCount);
        return m.Host.Use(() => RunRecord.Current.Matches[0]);
    }

    private static void AssertFirstToFive(MatchRecord match)
    {
        // The match stops at the fifth point with no lead of two needed: 5 to 4 passes, 5 to 5 and
        // 6 to 4 fail.
        Assert.Equal(5, Math.Max(match.scores[0], match.scores[1]));
        Assert.InRange(Math.Min(match.scores[0], match.scores[1]), 0, 4);
    }

    [Theory]
    [InlineData(Difficulty.VERY_EASY, 1)]
    [InlineData(Difficulty.NORMAL, 2)]
    [InlineData(Difficulty.VERY_HARD, 3)]
    public void One_player_match_ends_at_five_with_the_humans_window_and_one_difficulty_step(Difficulty difficulty, int seed)
    {
        using var m = new TennisMatch(PlayerAmount.ONE_PLAYER, difficulty: difficulty, autoplay: true, seed: seed);
        var match = PlayToWindow(m);
        AssertFirstToFive(match);
        var humanWon = match.scores[0] == 5;
        Assert.Equal(humanWon ? "WinWindow" : "LoseWindow", match.window);
        Assert.Equal((int)difficulty, match.difficultyBefore);
        // A win moves the difficulty up one and a loss down one, within 0 to 4: a win at 4 stays
        // at 4 and a loss at 0 stays at 0.
        Assert.Equal(Math.Clamp((int)difficulty + (humanWon ? 1 : -1), 0, 4), match.difficultyAfter);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void Two_player_match_ends_at_five_with_the_win_window(int seed)
    {
        using var m = new TennisMatch(PlayerAmount.TWO_PLAYERS, autoplay: true, seed: seed);
        var match = PlayToWindow(m);
        AssertFirstToFive(match);
        // Either player may win, so there is no losing window, and the difficulty stays as it was.
        Assert.Equal("WinWindow", match.window);
        Assert.Equal(match.difficultyBefore, match.difficultyAfter);
    }

    [Fact]
    public void An_olympics_game_credits_the_winner_of_the_match()
    {
        using var m = new TennisMatch(PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, autoplay: true, seed: 6);
        var match = PlayToWindow(m);
        AssertFirstToFive(match);
        Assert.Equal("WinOlympicsWindow", match.window);
        var player2Won = match.scores[1] == 5;
        // The list holds the winner's index and the winner alone gets a point: a 3 to 5 match
        // gives a list of 1 and scores of 0 and 1.
        Assert.Equal(new List<int> { player2Won ? 1 : 0 }, m.Host.Manager.m_olympicsResults);
        Assert.Equal((player2Won ? 0 : 1, player2Won ? 1 : 0), (m.Host.Manager.m_P1_OlympicScore, m.Host.Manager.m_P2_OlympicScore));
    }

    [Fact]
    public void The_tutorial_seen_path_shows_the_callback_countdown_whose_end_starts_the_rally()
    {
        using var m = new TennisMatch(PlayerAmount.ONE_PLAYER, tutorialSeen: false);
        // Called directly, so this countdown runs apart from the one that moves m_state.
        m.Host.Use(m.Match.ComprobarTutorialVisto);
        var countdown = m.Host.Use(() => m.Match.ctrlCuentaAtras.gameObject);
        Assert.True(countdown.activeSelf);
        Assert.False(m.Match.iniciado);
        m.Until(() => m.Match.iniciado, 5f);
        // the old entry point leaves the state to the match's own countdown
        Assert.Equal(TE_STATE.INIT, m.Match.m_state);
        Assert.True(m.Paddle(2).cpu);
        // The countdown stays visible for HideDelay after the start; one more frame gets past that
        // limit.
        m.Host.Seconds(Ctrl_CuentaAtras.HideDelay + GameTestHost.Frame);
        Assert.False(countdown.activeSelf);
    }
}
