/*
 * Plays whole sprints through RecordRace and checks what each leaves in three places: the end
 * window, RecordBook.Current read on the match's own host, and the saved JSON file. A test that
 * needs earlier records writes the file into a TempDir first and then starts the match over that
 * directory, because the file is read as the match's host starts. The HeadToHead values read as
 * matches played, player 1's wins, player 2's wins.
 */
using System.Text;
using System.Text.Json;
using Podium.Engine;
using Podium.Game.Games.Race.AT;

namespace Podium.Game.Tests.Records;

/// <summary>Whole matches played through the keys, and what they leave in the records.</summary>
public class RecordMatchTests
{
    /// <summary>
    /// The file is one flat JSON object whose keys join the game's enum name and a field; this key
    /// both seeds the file and finds the saved value again.
    /// </summary>
    private const string Best = "ATHLETICS.best";

    /// <summary>
    /// Has to run before RecordRace.Start on the same directory. The encoding leaves out the byte
    /// order mark, so the file holds just the JSON.
    /// </summary>
    private static void WriteRecords(string dir, string json) =>
        File.WriteAllText(Path.Combine(dir, RecordBook.FileName), json, new UTF8Encoding(false));

    /// <summary>A kept best of 999 s falls to any race; one of half a second to none; with none kept the first race sets it quietly.</summary>
    [Theory]
    [InlineData(null, true, false)]
    [InlineData(999f, true, true)]
    [InlineData(0.5f, false, false)]
    public void A_faster_race_replaces_the_best_and_says_so_and_a_slower_one_leaves_it(float? kept, bool replaced, bool shown)
    {
        using var dir = new TempDir();
        // With null no file is written at all, so that case begins with a book that has no best.
        if (kept != null) WriteRecords(dir.Path, $"{{\"{Best}\": {kept.Value}}}");
        using var m = RecordRace.Start(PlayerAmount.ONE_PLAYER, dir.Path);

        var record = RecordRace.RunToTheEnd(m, gap: 0.12f);

        Assert.Equal("WinWindow", record.window);
        var best = RecordRace.Book(m).Best(OlympicGames.ATHLETICS);
        var raceTime = m.Host.Use(() => m.Match.RecordOutcome.newBest) ?? best;
        // The range tells the cases apart: 999 lies above its 30 s limit and 0.5 below its 1 s
        // floor, so neither seeded value could pass for a time just run.
        if (replaced) Assert.InRange(best.Value, 1.0, RecordRace.RaceSeconds);
        else Assert.Equal(kept.Value, best.Value, 3);
        Assert.Equal(shown, RecordRace.NewRecordShown(m, "WinWindow"));
        if (shown) Assert.Equal(raceTime, best);
        using var saved = JsonDocument.Parse(m.Host.SavedText(RecordBook.FileName));
        Assert.Equal(best.Value, saved.RootElement.GetProperty(Best).GetDouble(), 3);
    }

    /// <summary>The top seat wins: the CPU's time is no one's best, player 2's in a two-player race is.</summary>
    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, "LoseWindow", false)]
    [InlineData(PlayerAmount.TWO_PLAYERS, "WinWindow", true)]
    public void A_race_won_by_the_top_seat_sets_the_best_only_when_a_person_ran_it(PlayerAmount players, string window, bool kept)
    {
        using var m = RecordRace.Start(players);

        var record = RecordRace.RunToTheEnd(m, gap: 0.12f, runner: Seat.Top);

        // The bottom seat gets no key presses in either case, so the top one wins 0 to 1;
        // scores[0] belongs to the bottom seat and scores[1] to the top.
        Assert.Equal((window, 0.0, 1.0), (record.window, record.scores[0], record.scores[1]));
        var best = RecordRace.Book(m).Best(OlympicGames.ATHLETICS);
        if (kept) Assert.InRange(best.Value, 1.0, RecordRace.RaceSeconds);
        else Assert.Null(best);
    }

    [Fact]
    public void A_race_s_time_leaves_out_a_pause()
    {
        using var m = RecordRace.Start(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        // Taken once play has begun, on a clock that keeps running through the pause, unlike the
        // time the records keep.
        var startedAt = m.Host.Use(() => Time.realtimeSinceStartup);
        m.RunEvery(Seat.Bottom, 0.12f, 5);
        m.Press(Key.Escape);
        m.Seconds(10f);
        m.Press(Key.Enter);
        Assert.True(m.IsPlaying, "the pause overlay's resume should let the race go on");

        RecordRace.RunToTheEnd(m, gap: 0.12f);

        var wholeRace = m.Host.Use(() => Time.realtimeSinceStartup) - startedAt;
        // With 6 s of running, the 10 s pause and 2 s until the end window, wholeRace is 18 and
        // the limit 8; a time that counted the pause would be 16 and fail.
        Assert.InRange(RecordRace.Book(m).Best(OlympicGames.ATHLETICS).Value, 1.0, wholeRace - 10.0);
    }

    [Fact]
    public void Head_to_head_counts_survive_a_restart()
    {
        using var m = RecordRace.Start(PlayerAmount.TWO_PLAYERS);
        RecordRace.RunToTheEnd(m, gap: 0.12f);
        Assert.Equal(new HeadToHead(1, 1, 0), RecordRace.Book(m).Matches(OlympicGames.ATHLETICS));

        using var later = m.Host.Restart();

        Assert.Equal(new HeadToHead(1, 1, 0), later.Use(() => RecordBook.Current.Matches(OlympicGames.ATHLETICS)));
        // A game that was never played reads as all zeros, not as null.
        Assert.Equal(default, later.Use(() => RecordBook.Current.Matches(OlympicGames.SWIMMING)));
    }

    [Fact]
    public void A_win_against_the_cpu_counts_at_the_level_it_was_played_not_the_one_it_steps_to()
    {
        // Winning at level 2 moves the stored difficulty to 3 before the book is read, so a count
        // filed under the current difficulty would land on the wrong level.
        using var m = RecordRace.Start(PlayerAmount.ONE_PLAYER, difficulty: 2);
        RecordRace.RunToTheEnd(m, gap: 0.1f);

        var book = RecordRace.Book(m);
        Assert.Equal(3, m.Host.Use(() => GameManager.Instance.GetDifficulty(OlympicGames.ATHLETICS)));
        Assert.Equal(((1, 0), (0, 0)), (book.AgainstCpu(OlympicGames.ATHLETICS, 2), book.AgainstCpu(OlympicGames.ATHLETICS, 3)));
        // One-player matches stay out of the head-to-head counts.
        Assert.Equal(default, book.Matches(OlympicGames.ATHLETICS));
    }

    [Fact]
    public void A_corrupted_records_file_is_kept_aside_and_the_records_start_clean()
    {
        using var dir = new TempDir();
        // The text breaks off inside an array, after a best of 12.5 that could still be read. The
        // null best below shows that nothing is salvaged from such a file.
        const string junk = "{\"ATHLETICS.best\": 12.5, \"ATHLETICS.played\": [";
        WriteRecords(dir.Path, junk);
        using var m = RecordRace.Start(PlayerAmount.TWO_PLAYERS, dir.Path);

        // Checked before the race, so the file must have been moved at startup and not at the
        // first save.
        var aside = Assert.Single(Directory.GetFiles(dir.Path, RecordBook.FileName + ".bad*"));
        Assert.Equal(junk, File.ReadAllText(aside));
        var log = File.ReadAllLines(Path.Combine(dir.Path, "podium.log"));
        Assert.Contains(log, l => l.Contains("WARNING") && l.Contains("Records file") && l.Contains("set aside"));
        Assert.Null(RecordRace.Book(m).Best(OlympicGames.ATHLETICS));

        RecordRace.RunToTheEnd(m, gap: 0.12f);

        Assert.Empty(m.Host.Host.Log.Errors);
        using var saved = JsonDocument.Parse(m.Host.SavedText(RecordBook.FileName));
        Assert.Equal(1, saved.RootElement.GetProperty("ATHLETICS.played").GetInt32());
    }

    [Fact]
    public void A_two_player_series_counts_once_when_its_last_game_is_won()
    {
        using var m = RecordRace.Start(PlayerAmount.TWO_PLAYERS, mode: GameModes.OLYMPICS);
        // Sets up a series of two games with one result in and one point for player 2. Player 1's
        // sprint win then levels it at 1–1, which is why the series counts as played but as won by
        // neither.
        m.Host.Use(() => GameManager.Instance.m_olympicModeGames = new List<OlympicGames> { OlympicGames.SUMO, OlympicGames.ATHLETICS });
        m.Host.Use(() => GameManager.Instance.m_olympicsResults = new List<int> { 1 });
        m.Host.Use(() => GameManager.Instance.m_P2_OlympicScore = 1);
        // Enter is pressed every 0.2 s until the match leaves INIT. The 50 tries bound the wait to
        // about 10 s, so a match stuck there cannot hang the test.
        for (var i = 0; i < 50 && m.Host.Use(() => m.Match.m_state == AT_STATE.INIT); i++)
        {
            m.Host.PressKey(Key.Enter);
            m.Seconds(0.2f);
        }

        var record = RecordRace.RunToTheEnd(m, gap: 0.12f);

        Assert.Equal("WinOlympicsWindow", record.window);
        Assert.Equal(new HeadToHead(1, 0, 0), RecordRace.Book(m).Series());
        Assert.Equal(new HeadToHead(1, 1, 0), RecordRace.Book(m).Matches(OlympicGames.ATHLETICS));
    }
}
