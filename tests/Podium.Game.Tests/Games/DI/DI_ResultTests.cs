/*
 * These tests settle how a dive is decided once both rows are in: the window, the scores, the
 * clip, the series credit and the CPU's next difficulty. Play enters a row for one seat as right,
 * wrong or slow, and RunToEnd then finishes the dive and returns a record to check. Where a result
 * hangs on exact times, the test writes m_sequenceTimes itself, which must happen after the entry
 * and before RunToEnd. Players are numbered 1 and 2 in the helpers, but the game's arrays and
 * series results count from 0.
 */
using Podium.Game.Games.Aim.DI;

namespace Podium.Game.Tests.Games.DI;

/// <summary>Who wins a dive, which window follows, what sounds and how the CPU's difficulty moves.</summary>
public class DI_ResultTests
{
    /// <summary>
    /// Slow is still a right row; only its last press comes late.
    /// </summary>
    public enum Entry { Right, Wrong, Slow }

    private static void Play(DivingMatch m, int player, Entry entry)
    {
        var row = m.Row(player);
        switch (entry)
        {
            case Entry.Right:
                m.Enter(player, row);
                break;
            case Entry.Wrong:
                m.Enter(player, DivingMatch.WrongFirst(row));
                break;
            default:
                // All but the last arrow go in at once, then the wait, then the last one, so the
                // row is right but its time exceeds 4.4 seconds.
                m.Enter(player, row.Take(row.Count - 1));
                m.Seconds(SlowLastPress);
                m.Enter(player, row.Skip(row.Count - 1));
                break;
        }
    }

    /// <summary>Seconds before a slow row's last press: later than the CPU's slowest time at VERY_EASY, within the input time.</summary>
    private const float SlowLastPress = 4.4f;

    /// <summary>
    /// A right row beats a failed one however late it is, as the Wrong against Slow case shows;
    /// time matters only between two right rows.
    /// </summary>
    [Theory]
    [InlineData(Entry.Right, Entry.Slow, "WinWindow", true)]
    [InlineData(Entry.Slow, Entry.Right, "WinWindow", false)]
    [InlineData(Entry.Right, Entry.Wrong, "WinWindow", true)]
    [InlineData(Entry.Wrong, Entry.Slow, "WinWindow", false)]
    [InlineData(Entry.Wrong, Entry.Wrong, "DrawWindow", null)]
    public void Two_players_the_fastest_right_row_wins_and_two_failed_rows_tie(Entry bottom, Entry top, string window, bool? player1Wins)
    {
        using var m = new DivingMatch();
        m.RunUntilInput();
        // the top player goes first: a slow bottom row must not hold up the top one
        Play(m, 2, top == Entry.Slow ? Entry.Right : top);
        Play(m, 1, bottom);
        // A slow top row was entered at normal speed, and its time is now set to just 0.01 seconds
        // under the limit, so no real wait eats into the bottom player's input time.
        if (top == Entry.Slow) m.Host.Use(() => m.Match.m_sequenceTimes[1] = m.Match.m_tuning.m_pressTime - 0.01f);
        var record = m.RunToEnd();
        Assert.Equal(window, record.window);
        // A null expectation means a draw, where there is no winner to ask about.
        if (player1Wins is { } first)
            Assert.True(m.Host.Use(() => new EndWindowResult(m.Match, OlympicGames.DIVING, Texts.LanguageCode.EN).Player1Won(false)) == first);
        // A match between two people leaves the CPU's difficulty untouched.
        Assert.Equal(record.difficultyBefore, record.difficultyAfter);
    }

    [Fact]
    public void Two_players_with_equal_times_tie()
    {
        using var m = new DivingMatch();
        m.RunUntilInput();
        m.EnterTogether(m.Row(1), m.Row(2));
        var record = m.RunToEnd();
        Assert.Equal("DrawWindow", record.window);
        Assert.Equal(record.scores[0], record.scores[1]);
        // A score above 0 tells this tie of equal right rows from the tie of two failed rows.
        Assert.True(record.scores[0] > 0);
    }

    /// <summary>
    /// From NORMAL, a faster right row raises the level by one and a slower one lowers it by one,
    /// while a wrong row loses but leaves it where it was.
    /// </summary>
    [Theory]
    [InlineData(Entry.Right, "WinWindow", 1, true)]
    [InlineData(Entry.Slow, "LoseWindow", -1, false)]
    [InlineData(Entry.Wrong, "LoseWindow", 0, false)]
    public void One_player_the_cpus_row_is_always_right_and_only_a_right_human_row_moves_the_difficulty(
        Entry human, string window, int step, bool winClip)
    {
        using var m = new DivingMatch(PlayerAmount.ONE_PLAYER, difficulty: Difficulty.NORMAL);
        m.RunUntilInput();
        // The CPU's whole row is already entered when the input phase opens; only its time is left
        // to compare with the human's.
        Assert.Equal(m.Row(2), m.Entered(2));
        Play(m, 1, human);
        var manager = m.Host.Manager;
        var (win, lose) = m.Host.Use(() => (manager.m_WINClip, manager.m_LOSEClip));
        var record = m.RunToEnd();
        Assert.True(m.Correct(2));
        Assert.Equal(window, record.window);
        Assert.Equal((int)Difficulty.NORMAL + step, record.difficultyAfter);
        // The pair holds the number of plays of the win clip and of the lose clip, so the other
        // clip must stay silent.
        Assert.Equal(winClip ? (1, 0) : (0, 1), (m.Played(win), m.Played(lose)));
    }

    [Fact]
    public void One_player_equal_times_give_the_win_window_but_lower_the_difficulty()
    {
        using var m = new DivingMatch(PlayerAmount.ONE_PLAYER, difficulty: Difficulty.NORMAL);
        m.RunUntilInput();
        m.Enter(1, m.Row(1));
        // The CPU's time is overwritten with the human's, since a real run would hardly make the
        // two equal.
        m.Host.Use(() => m.Match.m_sequenceTimes[1] = m.Match.m_sequenceTimes[0]);
        var record = m.RunToEnd();
        Assert.Equal("WinWindow", record.window);
        Assert.Equal((int)Difficulty.NORMAL - 1, record.difficultyAfter);
    }

    /// <summary>
    /// The credit is a seat index, 0 for player 1 and 1 for player 2; null stands for a tie.
    /// </summary>
    [Theory]
    [InlineData(Entry.Right, Entry.Wrong, 0)]
    [InlineData(Entry.Wrong, Entry.Right, 1)]
    [InlineData(Entry.Wrong, Entry.Wrong, null)]
    public void In_a_series_the_winner_is_credited_and_a_tie_credits_nobody(Entry bottom, Entry top, int? credited)
    {
        using var m = new DivingMatch(mode: GameModes.OLYMPICS);
        m.RunUntilInput();
        Play(m, 1, bottom);
        Play(m, 2, top);
        var record = m.RunToEnd();
        // The list may be null when nobody has been credited, so it is read as empty.
        var results = m.Host.Use(() => m.Host.Manager.m_olympicsResults?.ToList() ?? new List<int>());
        Assert.Equal(credited is { } who ? new List<int> { who } : new List<int>(), results);
        // A tie opens the ordinary draw window even in a series.
        Assert.Equal(credited == null ? "DrawWindow" : "WinOlympicsWindow", record.window);
    }
}
