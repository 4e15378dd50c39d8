/*
 * Exercises the game manager as the long-lived centre of the game: its single instance, difficulty
 * steps, ad and banner requests, scene choice, game catalogue and language event. Each test starts
 * a fresh GameTestHost, so stored preferences and the live manager are not shared between tests.
 * Tests of service requests install a RecordingServices when the host is built and compare the
 * recorded names in order. Tests that change scene register the target scene first, make the
 * request, and then call FinishSceneChange to run the fade to its end.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Core;

public class GameManagerTests
{
    [Fact]
    public void Later_scene_copy_destroys_itself_and_the_live_instance_keeps_the_choice()
    {
        using var t = new GameTestHost();
        var live = t.Manager;
        t.Use(() =>
        {
            live.m_currentGame = OlympicGames.SUMO;
            live.m_currentPlayerAmount = PlayerAmount.TWO_PLAYERS;
            live.m_currentGameMode = GameModes.OLYMPICS;
        });
        // The loaded scene builds a second manager from the prefab. The live one must survive with
        // its three choices untouched, and the copy must remove itself.
        t.Load("WithCopy", _ => GameManagerPrefab.Create());
        Assert.Same(live, t.Manager);
        // Inactive objects are included so that a copy that was only switched off would still be
        // counted. The same check on AudioManager shows that the copy's audio went with it.
        Assert.Single(t.Use(() => Component.FindObjectsOfType<GameManager>(includeInactive: true)));
        Assert.Single(t.Use(() => Component.FindObjectsOfType<AudioManager>(includeInactive: true)));
        Assert.Equal((OlympicGames.SUMO, PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS),
            (live.m_currentGame, live.m_currentPlayerAmount, live.m_currentGameMode));
        t.Frames(2);
        Assert.Equal(0, t.Host.ErrorCount);
    }

    /// <summary>
    /// Steps are clamped to 0 to 4: 3 goes up to 4 and 4 stays there, while 1 goes down to 0 and 0
    /// stays there. With nothing stored the game counts as 0, so an increase gives 1 and a decrease
    /// leaves 0.
    /// </summary>
    [Theory]
    [InlineData(4, true, 4)]
    [InlineData(3, true, 4)]
    [InlineData(0, false, 0)]
    [InlineData(1, false, 0)]
    [InlineData(null, true, 1)]
    [InlineData(null, false, 0)]
    public void Difficulty_steps_stay_between_very_easy_and_very_hard(int? stored, bool increase, int expected)
    {
        using var t = new GameTestHost();
        t.Use(() =>
        {
            var key = GameManager.GetGameDifficultyPreferenceKey(OlympicGames.CLIMBING);
            if (stored is { } v) Preferences.SetInt(key, v);
            else Assert.False(Preferences.HasKey(key));
            if (increase) t.Manager.IncreaseDifficulty(OlympicGames.CLIMBING);
            else t.Manager.DecreaseDifficulty(OlympicGames.CLIMBING);
        });
        Assert.Equal(expected, t.Manager.GetDifficulty(OlympicGames.CLIMBING));
    }

    [Fact]
    public void Kayak_and_karate_difficulties_are_stored_apart()
    {
        using var t = new GameTestHost();
        t.Use(() => t.Manager.IncreaseDifficulty(OlympicGames.KAYAK));
        // One step on kayak must leave karate at 0; if both games shared a key this would read (1,
        // 1).
        Assert.Equal((1, 0), (t.Manager.GetDifficulty(OlympicGames.KAYAK), t.Manager.GetDifficulty(OlympicGames.KARATE)));
        // Game number 15 must map to the tennis key.
        Assert.Equal(GameManager.PP_DIFF_Tennis_________, GameManager.GetGameDifficultyPreferenceKey((OlympicGames)15));
    }

    [Theory]
    [InlineData(true, new string[0])]
    [InlineData(false, new[] { "ShowInterstitialAd" })]
    public void Return_to_menu_asks_for_an_ad_only_outside_the_progress_scene_and_fades_at_once(bool fromProgressScene, string[] requests)
    {
        var recorder = new RecordingServices();
        using var t = new GameTestHost(services: recorder.Install);
        t.Register(SharedScenes.MainMenu, _ => new GameObject("Menu"));
        t.Use(() => t.Manager.MostrarIntersticial(AfterInterstitial.RETURN_MENU, fromProgressScene));
        // Checked before the scene change is run out: the ad request belongs to the call itself,
        // and coming from the progress scene suppresses it. The scene change below must happen in
        // both cases.
        Assert.Equal(requests, recorder.Requests);
        t.FinishSceneChange();
        Assert.Equal(SharedScenes.MainMenu, t.ActiveScene);
        Assert.Equal(fromProgressScene, t.Manager.m_fromOlypicsProgressScene);
    }

    [Fact]
    public void After_interstitial_none_changes_nothing()
    {
        using var t = new GameTestHost();
        var before = t.ActiveScene;
        t.Use(() => t.Manager.RunAfterInterstitialAction(AfterInterstitial.NONE));
        t.FinishSceneChange();
        Assert.Equal(before, t.ActiveScene);
        // Staying in the same scene could also mean a change still waiting, so the pending target
        // must be empty as well.
        Assert.Null(t.Manager.nextScene_);
    }

    [Fact]
    public void Replay_reloads_the_current_games_scene()
    {
        using var t = new GameTestHost();
        var scene = t.Use(() => t.Manager.GetGameInfo(OlympicGames.SUMO).m_sceneName);
        var loads = 0;
        // Counts how often the scene is built. The expected 1 shows that the replay loads the
        // scene by its catalogue name, and does so once.
        t.Register(scene, _ => loads++);
        t.Use(() =>
        {
            t.Manager.m_currentGame = OlympicGames.SUMO;
            t.Manager.MostrarIntersticial(AfterInterstitial.REPLAY, false);
        });
        t.FinishSceneChange();
        Assert.Equal((scene, 1), (t.ActiveScene, loads));
    }

    /// <summary>
    /// The first ShowBanner is sent whatever the argument; the argument only decides whether a
    /// second ShowBanner or a DestroyBanner follows.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "ShowBanner", "DestroyBanner" })]
    [InlineData(true, new[] { "ShowBanner", "ShowBanner" })]
    public void Banner_request_shows_then_shows_again_or_removes(bool show, string[] requests)
    {
        var recorder = new RecordingServices();
        using var t = new GameTestHost(services: recorder.Install);
        t.Use(() => t.Manager.MostrarBanner(show));
        Assert.Equal(requests, recorder.Requests);
    }

    [Fact]
    public void Catalogue_lookup_of_an_unknown_game_falls_back_to_the_first_entry_as_a_copy()
    {
        using var t = new GameTestHost();
        var manager = t.Manager;
        var info = manager.GetGameInfo((OlympicGames)99);
        Assert.Equal(manager.m_gameList[0].m_game, info.m_game);
        // The copy has to include the description list. If the list were shared, this added entry
        // would turn up in the catalogue that later lookups read.
        info.m_descriptionTextsCodes.Add("changed");
        Assert.DoesNotContain("changed", manager.m_gameList[0].m_descriptionTextsCodes);
        manager.m_currentGame = (OlympicGames)99;
        Assert.Equal("", manager.GetCurrentGameSceneName());
    }

    [Fact]
    public void Catalogue_lists_all_fifteen_games_and_only_games_with_a_descriptor_are_available()
    {
        using var t = new GameTestHost();
        var manager = t.Manager;
        // Both sides are sorted, so the display order is free to change, but a missing or repeated
        // game still fails.
        Assert.Equal(Enum.GetValues<OlympicGames>().Order(), manager.m_gameOrder.Order());
        // Availability must agree with GameDescriptors: a game is available exactly when Find
        // returns a descriptor. Visibility is separate, and holds for unavailable games too.
        Assert.All(manager.m_gameList, g => Assert.Equal(GameDescriptors.Find(g.m_game) != null, g.m_available));
        Assert.All(manager.m_gameList, g => Assert.True(g.m_visible));
        // Two games with the same scene name would make the distinct count smaller than the list.
        Assert.Equal(manager.m_gameList.Count, manager.m_gameList.Select(g => g.m_sceneName).Distinct().Count());
    }

    [Fact]
    public void Language_change_reaches_subscribers_and_later_unsubscribed_ones_no_more()
    {
        using var t = new GameTestHost();
        var calls = 0;
        ChangeLanguage handler = () => calls++;
        t.Manager.OnChangeLanguage += handler;
        t.Manager.SetLanguage(Texts.LanguageCode.PT);
        // Removing the same delegate instance ends the calls: the count stays at 1 although the
        // second SetLanguage still changes the language to FR.
        t.Manager.OnChangeLanguage -= handler;
        t.Manager.SetLanguage(Texts.LanguageCode.FR);
        Assert.Equal((1, Texts.LanguageCode.FR), (calls, t.Manager.GetLanguage()));
    }

    [Fact]
    public void Service_requests_without_services_are_logged_as_info_not_errors()
    {
        using var t = new GameTestHost();
        var lines = new List<(LogLevel level, string line)>();
        t.Host.Log.Written += (level, line) => lines.Add((level, line));
        t.Use(() =>
        {
            t.Manager.MostrarBanner(false);
            t.Manager.PressRate();
            // Setting the flag sends nothing by itself; the frames run below give the manager the
            // chance to act on it and write its log line.
            t.Manager.m_initCrossPromo = true;
        });
        t.Frames(3);
        Assert.Contains(lines, l => l.line.Contains("banner") && l.level == LogLevel.Info);
        Assert.Contains(lines, l => l.line.Contains("cross-promotion"));
        Assert.Equal(0, t.Host.ErrorCount);
    }
}
