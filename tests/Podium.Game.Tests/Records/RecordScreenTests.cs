/*
 * Opens the menu, the settings and the final standings on a host whose records file was written
 * beforehand, and compares the labels they show with that file's numbers. The clearing test also
 * follows RecordBook.Current and the file on disk through each answer to the question. Labels pass
 * through Plain first, so their markup plays no part.
 */
using System.Text;
using System.Text.RegularExpressions;
using Podium.Engine;
using Podium.Game.Tests.Menus;

namespace Podium.Game.Tests.Records;

/// <summary>Where the records show, and their clearing from the settings, driven through the menus' own controls.</summary>
public class RecordScreenTests
{
    /// <summary>
    /// Path to the games list's content; the name of a game's button is appended to it.
    /// </summary>
    private const string List = MainMenuScene.CanvasName + "/SafeArea/GamesPanel/List/Viewport/Content/";
    /// <summary>
    /// Sumo has 5 matches played but 3 + 1 wins, so one had no winner, and the popup still reads 3
    /// – 1. The 1234 wins are there to bring out each language's thousands separator. One test
    /// compares the saved file with this exact text.
    /// </summary>
    private const string Kept =
        "{\"SUMO.best\": 3, \"SUMO.played\": 5, \"SUMO.p1Wins\": 3, \"SUMO.p2Wins\": 1, \"SUMO.cpu0.wins\": 1234, \"SUMO.cpu0.losses\": 2, " +
        "\"OLYMPICS.played\": 6, \"OLYMPICS.p1Wins\": 4, \"OLYMPICS.p2Wins\": 2}";

    /// <summary>
    /// The file has to be in place before the host is built over its directory.
    /// </summary>
    private static GameTestHost HostWithRecords(TempDir dir, GameLaunchOptions options = null)
    {
        File.WriteAllText(Path.Combine(dir.Path, RecordBook.FileName), Kept, new UTF8Encoding(false));
        return new GameTestHost(options: options, dataDir: dir.Path);
    }

    /// <summary>
    /// Drops rich-text tags, so "&lt;b&gt;+3&lt;/b&gt;" reads "+3".
    /// </summary>
    private static string Plain(Label label) => Regex.Replace(label.text, "<[^>]+>", "");

    [Theory]
    [InlineData(Texts.LanguageCode.EN, "Widest win: +3", "Head to head: 3 – 1", "Against the CPU (very easy): won 1,234, lost 2")]
    [InlineData(Texts.LanguageCode.ES, "Mayor victoria: +3", "Cara a cara: 3 – 1", "Contra la CPU (muy fácil): ganadas 1.234, perdidas 2")]
    public void The_single_game_popup_shows_the_game_s_records_in_the_language_s_notation(Texts.LanguageCode language, string best, string headToHead, string cpu)
    {
        using var dir = new TempDir();
        using var t = HostWithRecords(dir);
        t.OpenMenu();
        t.Use(() => t.Manager.SetLanguage(language));
        t.GoToGamesList();
        t.Click(List + MainMenu.GameButtonName(OlympicGames.SUMO));
        t.WaitForPopup();

        var records = t.Get<SingleGameRecords>();
        Assert.Equal((best, headToHead, cpu), t.Use(() => (Plain(records.m_bestText), Plain(records.m_headToHeadText), Plain(records.m_cpuText))));
    }

    /// <summary>
    /// With no best kept the label shows RecordText.NoneYet, while the head-to-head line shows
    /// zeros.
    /// </summary>
    [Fact]
    public void A_game_without_records_shows_no_best_yet()
    {
        using var t = new GameTestHost();
        t.OpenMenu();
        t.GoToGamesList();
        t.Click(List + MainMenu.GameButtonName(OlympicGames.SUMO));
        t.WaitForPopup();

        var records = t.Get<SingleGameRecords>();
        Assert.Equal(("Widest win: " + RecordText.NoneYet, "Head to head: 0 – 0"), t.Use(() => (Plain(records.m_bestText), Plain(records.m_headToHeadText))));
    }

    [Fact]
    public void The_settings_clear_the_records_only_once_the_question_is_answered_so()
    {
        using var dir = new TempDir();
        using var t = HostWithRecords(dir);
        var menu = t.OpenMenu();
        var settings = t.Get<Settings>();
        bool Asking() => t.Use(() => settings.m_clearRecordsGO.activeInHierarchy);
        HeadToHead Sumo() => t.Use(() => RecordBook.Current.Matches(OlympicGames.SUMO));

        t.PressKey(MenuKeys.Settings);
        t.WaitForPopup();
        t.PressKey(MenuKeys.ClearRecords);
        Assert.True(Asking(), "the clear button asks first");
        // On this question the Confirm key picks keeping the records; clearing them takes
        // MenuKeys.Yes.
        t.PressKey(MenuKeys.Confirm);
        Assert.False(Asking(), "keeping them closes the question");
        Assert.Equal(new HeadToHead(5, 3, 1), Sumo());

        t.PressKey(MenuKeys.ClearRecords);
        // Escape while the question is open must count as a refusal too, and leads all the way out
        // of the settings.
        t.PressKey(Key.Escape);
        t.RunUntil(() => menu.m_state == MainMenuState.NORMAL, "the settings to close");
        Assert.Equal(new HeadToHead(5, 3, 1), Sumo());
        // Compared as text, so a file saved again with the same numbers in another layout would
        // fail as well.
        Assert.Equal(Kept, t.SavedText(RecordBook.FileName));

        t.PressKey(MenuKeys.Settings);
        t.WaitForPopup();
        // The question was left open by Escape, so this catches one that is merely hidden along
        // with the settings and comes back with them.
        Assert.False(Asking(), "the settings open without the question");
        t.PressKey(MenuKeys.ClearRecords);
        t.PressKey(MenuKeys.Yes);

        Assert.False(Asking(), "clearing closes the question");
        // The casts give both tuples the same element types, with the missing best as a nullable
        // double.
        Assert.Equal((default(HeadToHead), default(HeadToHead), (double?)null),
            (Sumo(), t.Use(() => RecordBook.Current.Series()), t.Use(() => RecordBook.Current.Best(OlympicGames.SUMO))));
        // Whitespace is removed because the layout of the empty object does not matter; no key may
        // remain, the series' included.
        Assert.Equal("{}", Regex.Replace(t.SavedText(RecordBook.FileName), @"\s", ""));
    }

    [Theory]
    [InlineData(PlayerAmount.TWO_PLAYERS, true)]
    [InlineData(PlayerAmount.ONE_PLAYER, false)]
    public void The_final_standings_show_the_series_each_player_has_won_after_a_two_player_series(PlayerAmount players, bool shown)
    {
        // Both cases load the same file with a 4 – 2 series, so it is the player count alone that
        // hides the line for one player.
        using var dir = new TempDir();
        using var t = HostWithRecords(dir, new GameLaunchOptions { Players = players, Mode = GameModes.OLYMPICS });
        t.Load(SharedScenes.OlympicsEnding);
        t.Seconds(1f);

        var ending = t.Get<OlympicsEnding>();
        Assert.Equal(shown, t.Use(() => ending.m_seriesWonGO.activeInHierarchy));
        if (shown) Assert.Equal("Series won: 4 – 2", t.Use(() => Plain(ending.m_seriesWonText)));
    }
}
