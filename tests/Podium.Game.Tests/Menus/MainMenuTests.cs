/*
 * Drives the main menu the way a player does, with clicks, keys, wheel and drag, and checks menu
 * state, scene changes and the services called. GameTestHost supplies the running game; OpenMenu
 * brings the menu up, GoToGamesList moves to the list, and WaitForPopup waits until a popup takes
 * input. Popups open and close through animations, so a test has to wait after opening one before
 * it presses a key and run until the state is NORMAL after closing it. Scene starts are checked
 * against a fixture scene name.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Menus;

public class MainMenuTests
{
    /// <summary>
    /// These prefixes are object paths for Click and Find. Popups live on a canvas of their own, so
    /// they need a separate root.
    /// </summary>
    private const string Menu = MainMenuScene.CanvasName + "/SafeArea/";
    private const string Popups = MainMenuScene.PopupCanvasName + "/SafeArea/";
    private const string List = Menu + "GamesPanel/List/Viewport/Content/";
    private const string FixtureScene = "FixtureGameScene";

    [Fact]
    public void Intro_plays_once_and_a_later_arrival_takes_input_at_once()
    {
        using var t = new GameTestHost();
        t.Load(SharedScenes.MainMenu);
        // The loading overlay has to run out first; the short extra time lands inside the intro,
        // before it has ended.
        t.Seconds(Ctrl_Loading.FirstWait + Ctrl_Loading.SecondWait + 0.2f);
        Assert.False(t.Menu().IsInteractable);   // the intro is running
        t.RunUntil(() => MainMenu.Instance.IsInteractable, "the intro to end");
        Assert.True(t.Manager.m_introPlayed);

        // The played flag sits on the game manager, which outlives the scene, so the second menu
        // skips the intro and takes input once the overlay is gone.
        t.Load(SharedScenes.MainMenu);
        t.Seconds(Ctrl_Loading.FirstWait + Ctrl_Loading.SecondWait + 0.1f);
        Assert.True(t.Menu().IsInteractable);
        Assert.True(t.Audio.IsMusicPlaying());
        Assert.Equal(MainMenu.MenuShownState, t.Use(() => t.Menu().m_introAnimator.CurrentStateName));
    }

    [Fact]
    public void Hidden_game_has_no_button_and_unavailable_game_cannot_be_pressed()
    {
        using var t = new GameTestHost();
        // The flags are set before the menu opens, because the menu builds its buttons from the
        // catalogue.
        t.SetCatalogueFlags(OlympicGames.ARCHERY, visible: false, available: true);
        t.SetCatalogueFlags(OlympicGames.DIVING, visible: true, available: false);
        var menu = t.OpenMenu();
        Assert.DoesNotContain(menu.m_gameButtonList, b => b.m_game == OlympicGames.ARCHERY);
        // The buttons must keep the catalogue's order, with the hidden game left out.
        var order = t.Manager.m_gameOrder.Where(g => g != OlympicGames.ARCHERY).ToList();
        Assert.Equal(order, menu.m_gameButtonList.Select(b => b.m_game));
        var diving = menu.m_gameButtonList.Single(b => b.m_game == OlympicGames.DIVING);
        Assert.True(t.Use(() => diving.m_comingSoonGO.activeSelf));

        t.GoToGamesList();
        // The button is scrolled into view first; otherwise the click could miss it and the test
        // would pass for the wrong reason.
        t.Use(() => t.Get<GamesListNavigator>().FocusOn(menu.m_gameButtonList.IndexOf(diving)));
        t.Frames(1);
        t.Click(List + MainMenu.GameButtonName(OlympicGames.DIVING));
        // A popup that opened by mistake would have changed the state within these frames.
        t.Frames(10);
        Assert.Equal(MainMenuState.NORMAL, menu.m_state);
    }

    [Fact]
    public void Two_players_from_the_games_list_load_the_game_scene()
    {
        var recorder = new RecordingServices();
        using var t = new GameTestHost(services: recorder.Install);
        t.OfferGame(OlympicGames.SUMO, FixtureScene);
        t.OpenMenu();
        t.GoToGamesList();
        t.Click(List + MainMenu.GameButtonName(OlympicGames.SUMO));
        t.WaitForPopup();
        t.Click(Popups + "SingleGamePopup/Window/TwoPlayersButton");
        t.RunUntil(() => t.ActiveScene == FixtureScene, "the game scene");
        // The choice is stored on the manager, which carries it from the menu into the game scene.
        Assert.Equal((OlympicGames.SUMO, GameModes.SINGLE_GAME, PlayerAmount.TWO_PLAYERS),
            (t.Manager.m_currentGame, t.Manager.m_currentGameMode, t.Manager.m_currentPlayerAmount));
        Assert.DoesNotContain(recorder.Requests, r => r.StartsWith("LogEvent(SUMO"));   // only one player starts are logged
    }

    [Fact]
    public void One_player_start_is_logged_with_the_game_name()
    {
        var recorder = new RecordingServices();
        using var t = new GameTestHost(services: recorder.Install);
        t.OfferGame(OlympicGames.SUMO, FixtureScene);
        t.OpenMenu();
        t.GoToGamesList();
        // The whole start is done by keyboard: Enter opens the popup of the highlighted game and 1
        // picks one player.
        t.PressKey(Key.Enter);   // the highlight starts on the first game
        t.WaitForPopup();
        t.PressKey(Key.Digit1);
        t.RunUntil(() => t.ActiveScene == FixtureScene, "the game scene");
        Assert.Contains("LogEvent(SUMO,1Player,Iniciar)", recorder.Requests);
    }

    [Fact]
    public void Back_key_with_no_popup_opens_the_exit_prompt_and_again_closes_it()
    {
        using var t = new GameTestHost();
        var menu = t.OpenMenu();
        t.PressKey(Key.Escape);
        // The state changes as soon as the key is handled, but the next Escape counts only after
        // the show animation, hence the wait below.
        Assert.Equal(MainMenuState.EXIT_PROMPT, menu.m_state);
        t.WaitForPopup();
        t.PressKey(Key.Escape);
        t.RunUntil(() => MainMenu.Instance.m_state == MainMenuState.NORMAL, "the prompt to close");
        Assert.False(t.Use(() => menu.m_exitPromptGO.activeSelf));
    }

    [Theory]
    [InlineData(MainMenuState.SETTINGS, false)]
    [InlineData(MainMenuState.EXIT_PROMPT, false)]
    [InlineData(MainMenuState.OLYMPICS_MODE, true)]
    [InlineData(MainMenuState.SINGLEGAME_MODE, true)]
    public void Every_popup_opens_and_closes_through_its_animation_events(MainMenuState popup, bool shines)
    {
        using var t = new GameTestHost();
        var menu = t.OpenMenu();
        // Show returns the menu's own method for the popup, and the second pair of brackets calls
        // it with true to open it.
        t.Use(() => Show(menu, popup)(true));
        t.WaitForPopup();
        var scripts = t.Use(() => menu.ActivePopup.GetComponent<PopupAnimationScripts>());
        // The pattern needs both the Popup type and a non-empty list of effects, so a popup with
        // plain animation scripts counts as not shining.
        Assert.Equal(shines, scripts is Popup { m_shinyEffectList.Count: > 0 });
        t.PressKey(Key.Escape);
        t.RunUntil(() => MainMenu.Instance.m_state == MainMenuState.NORMAL, "the popup to close");
        // The reference was taken while the popup was open, so it still names the right object
        // after the menu has let go of it.
        Assert.False(t.Use(() => scripts.gameObject.activeSelf));
    }

    /// <summary>
    /// The last arm takes SINGLEGAME_MODE and any state not named above. A new popup state needs an
    /// arm here and in PopupOf, or it is tested as the single-game popup.
    /// </summary>
    private static Action<bool> Show(MainMenu menu, MainMenuState popup) => popup switch
    {
        MainMenuState.SETTINGS => menu.ShowSettings,
        MainMenuState.EXIT_PROMPT => menu.ShowExitPrompt,
        MainMenuState.OLYMPICS_MODE => menu.ShowOlympicsMode,
        _ => menu.ShowSingleGameMode,
    };

    private static GameObject PopupOf(MainMenu menu, MainMenuState popup) => popup switch
    {
        MainMenuState.SETTINGS => menu.m_settingsGO,
        MainMenuState.EXIT_PROMPT => menu.m_exitPromptGO,
        MainMenuState.OLYMPICS_MODE => menu.m_olympicsModeGO,
        _ => menu.m_singleGameModeGO,
    };

    // two popups open at once left the state naming one of them: the other's close button then closed the
    // wrong one, and the popup left over could never be closed
    [Theory]
    [InlineData(MainMenuState.SINGLEGAME_MODE, MainMenuState.SETTINGS)]
    [InlineData(MainMenuState.SETTINGS, MainMenuState.SINGLEGAME_MODE)]
    [InlineData(MainMenuState.OLYMPICS_MODE, MainMenuState.EXIT_PROMPT)]
    public void A_popup_opened_over_another_replaces_it_and_closing_it_leaves_none_open(MainMenuState first, MainMenuState second)
    {
        using var t = new GameTestHost();
        var menu = t.OpenMenu();
        t.Use(() => Show(menu, first)(true));
        t.WaitForPopup();
        // The second popup is opened straight through the menu's method, with the first still
        // showing.
        t.Use(() => Show(menu, second)(true));
        t.WaitForPopup();
        Assert.Equal(second, menu.m_state);
        // The first popup must be gone as soon as the second is ready, not merely hidden behind
        // it.
        Assert.False(t.Use(() => PopupOf(menu, first).activeSelf));
        t.PressKey(Key.Escape);
        t.RunUntil(() => MainMenu.Instance.m_state == MainMenuState.NORMAL, "the popup to close");
        // One Escape has to be enough. Both objects are checked, because the state alone could say
        // NORMAL with a popup still on screen.
        Assert.False(t.Use(() => PopupOf(menu, first).activeSelf || PopupOf(menu, second).activeSelf));
    }

    [Fact]
    public void Back_key_on_the_games_list_opens_the_exit_prompt()
    {
        using var t = new GameTestHost();
        var menu = t.OpenMenu();
        t.GoToGamesList();
        t.PressKey(Key.Escape);
        Assert.Equal(MainMenuState.EXIT_PROMPT, menu.m_state);
    }

    /// <summary>
    /// Enter and Escape both keep the game running, so a quick Escape followed by Enter from the
    /// list cannot quit by accident.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter, 0)]
    [InlineData(Key.Escape, 0)]
    [InlineData(MenuKeys.Quit, 1)]
    public void On_the_quit_prompt_only_the_quit_key_quits_so_escape_then_enter_keeps_playing(Key key, int quits)
    {
        var app = new CountingApplication();
        using var t = new GameTestHost(services: s => s.Application = app);
        var menu = t.OpenMenu();
        t.GoToGamesList();
        t.PressKey(Key.Escape);
        t.WaitForPopup();
        t.PressKey(key);
        // Only a dismissed prompt is waited for; the quit key is checked at once.
        if (quits == 0) t.RunUntil(() => MainMenu.Instance.m_state == MainMenuState.NORMAL, "the prompt to close");
        Assert.Equal(quits, app.Quits);
        Assert.True(menu.m_onGamesList);
    }

    [Fact]
    public void No_menu_shortcut_is_a_players_key()
    {
        using var t = new GameTestHost();
        t.OpenMenu();
        // Collects the keys of every player and action into one set, so a shortcut is compared
        // with all seats at once.
        var playerKeys = Enumerable.Range(1, InputBindings.PlayerCount)
            .SelectMany(p => Enum.GetValues<PlayerAction>().Select(a => InputBindings.KeyFor(p, a))).ToHashSet();
        // Inactive objects are included because closed popups hold shortcuts too. A binding
        // without explicit keys falls back to a player's key, so it shows up as a clash and is
        // reported with its path.
        var clashes = t.Use(() => t.Host.FindObjectsOfType<KeyBinding>(includeInactive: true)
            .SelectMany(b => (b.keys.Count > 0 ? b.keys : new List<Key> { InputBindings.KeyFor(b.player, b.action) })
                .Where(playerKeys.Contains).Select(k => $"{b.transform.Path}: {k}")).ToList());
        Assert.True(clashes.Count == 0, string.Join(", ", clashes));
    }

    [Fact]
    public void Back_key_closes_the_single_game_popup()
    {
        using var t = new GameTestHost();
        t.OfferGame(OlympicGames.SUMO, FixtureScene);
        var menu = t.OpenMenu();
        t.GoToGamesList();
        t.Click(List + MainMenu.GameButtonName(OlympicGames.SUMO));
        t.WaitForPopup();
        t.PressKey(Key.Escape);
        t.RunUntil(() => MainMenu.Instance.m_state == MainMenuState.NORMAL, "the popup to close");
        Assert.False(t.Use(() => menu.m_singleGameModeGO.activeSelf));
        // Closing the popup must return to the list it was opened from, not to the main screen.
        Assert.True(menu.m_onGamesList);
    }

    [Fact]
    public void Back_key_during_the_popups_show_animation_is_ignored()
    {
        using var t = new GameTestHost();
        t.OfferOlympics();
        var menu = t.OpenMenu();
        t.Click(Menu + "MenuPanel/Body/OlympicsButton");
        // There is no wait after the click, so the key arrives while the popup is still animating
        // in.
        t.PressKey(Key.Escape);
        // One second lets the animation finish, so a key press that was merely delayed would show
        // up as a closed popup.
        t.Seconds(1f);
        Assert.Equal(MainMenuState.OLYMPICS_MODE, menu.m_state);
    }

    [Fact]
    public void More_games_opens_only_from_the_settings_popup()
    {
        var links = new RecordingLinks();
        using var t = new GameTestHost(services: s => s.Links = links);
        var menu = t.OpenMenu();
        // Called directly with no popup open, the handler must do nothing, so the count of opened
        // links stays at 0.
        t.Use(menu.PressMoreGamesButton);
        Assert.Equal(0, links.MoreGames);
        t.Click(Menu + "SettingsButton");
        t.WaitForPopup();
        t.Click(Popups + "SettingsPopup/Window/MoreGamesButton");
        Assert.Equal(1, links.MoreGames);
    }

    [Fact]
    public void Each_opening_of_the_loading_overlay_is_counted_and_saved()
    {
        using var t = new GameTestHost();
        t.OpenMenu();
        // Each opening of the menu shows the loading overlay once, so two openings make 2.
        t.OpenMenu();
        Assert.Equal(2, t.StoredInt(Ctrl_Loading.VecesAbiertoKey));
        // Reading the count after a restart shows that it was written to storage and not just held
        // in memory.
        using var again = t.Restart();
        Assert.Equal(2, again.StoredInt(Ctrl_Loading.VecesAbiertoKey));
    }

    [Fact]
    public void Autoplay_from_the_menu_reaches_a_game_through_the_menus_buttons()
    {
        using var t = new GameTestHost(options: new GameLaunchOptions { Autoplay = true });
        // Every game is switched off before one is offered, so the autoplayer has a single game to
        // choose and the result is certain.
        t.Use(() => GameManager.Instance.m_gameList.ForEach(e => e.m_available = false));
        t.OfferGame(OlympicGames.KAYAK, FixtureScene);
        t.Load(SharedScenes.MainMenu);
        t.RunUntil(() => t.ActiveScene == FixtureScene, "the autoplayer to start a game");
        Assert.Equal(OlympicGames.KAYAK, t.Manager.m_currentGame);
    }

    [Fact]
    public void Games_list_scrolls_by_wheel_and_drag_without_opening_a_game()
    {
        using var t = new GameTestHost();
        var menu = t.OpenMenu();
        t.GoToGamesList();
        var content = menu.m_gameButtonContainer;
        // The content's vertical offset grows as later games come into view, so a larger value
        // means further down the list.
        float Offset() => t.Use(() => content.anchoredPosition.Y);
        const string viewport = Menu + "GamesPanel/List/Viewport";

        t.Wheel(viewport, -3);
        // The movement is given time to settle, so that the drag is measured from a resting
        // position.
        t.Seconds(0.5f);
        var afterWheel = Offset();
        Assert.True(afterWheel > 0, "the wheel brings later games up");

        t.Drag(viewport, new System.Numerics.Vector2(0, 200));   // screen y grows upwards: the finger pushes the list up
        t.Seconds(1f);
        Assert.True(Offset() > afterWheel, "a drag up scrolls further down the list");
        // The drag starts over the list, and its release must not count as a press on a game
        // button.
        Assert.Equal(MainMenuState.NORMAL, menu.m_state);
    }

    [Fact]
    public void Arrow_keys_scroll_the_highlighted_game_into_view()
    {
        using var t = new GameTestHost();
        var menu = t.OpenMenu();
        t.GoToGamesList();
        for (var i = 0; i < 5; i++) t.PressKey(Key.Down);
        var navigator = t.Get<GamesListNavigator>();
        Assert.Equal(menu.m_gameButtonList[^1], navigator.Focused);   // clamped at the last game
        // Corner 0 is the bottom left one, so these Y values are the lower edges of the button and
        // of the viewport.
        var last = t.Use(() => navigator.Focused.gameObject.rectTransform.GetWorldCorners());
        var view = t.Use(() => navigator.m_viewportRT.GetWorldCorners());
        // Half a unit of tolerance allows for rounding at the viewport's edge.
        Assert.True(last[0].Y >= view[0].Y - 0.5f, "the last game is scrolled into view");
    }

    [Fact]
    public void Olympics_popup_with_two_players_draws_a_series_and_opens_the_progress_scene()
    {
        using var t = new GameTestHost();
        t.OfferOlympics();
        t.OpenMenu();
        t.Click(Menu + "MenuPanel/Body/OlympicsButton");
        t.WaitForPopup();
        t.Click(Popups + "OlympicsPopup/Window/TwoPlayersButton");
        t.RunUntil(() => t.ActiveScene == SharedScenes.OlympicsMenu, "the progress scene");
        Assert.Equal((GameModes.OLYMPICS, PlayerAmount.TWO_PLAYERS), (t.Manager.m_currentGameMode, t.Manager.m_currentPlayerAmount));
        Assert.NotEmpty(t.Manager.m_olympicModeGames);
        // The first game drawn has to be the current one already when the progress scene opens.
        Assert.Equal(t.Manager.m_olympicModeGames[0], t.Manager.m_currentGame);
    }

    [Fact]
    public void Olympics_and_all_games_keys_in_one_frame_leave_the_olympics_popup_on_the_main_screen()
    {
        using var t = new GameTestHost();
        t.OfferOlympics();
        t.OpenMenu();
        // Both shortcuts are valid on the main screen, so handling both would put the popup over
        // the games list. The first has to block the second.
        PressTogether(t, MenuKeys.Olympics, MenuKeys.AllGames);
        // Two seconds are enough for a late screen change to show itself.
        t.Seconds(2f);
        var menu = t.Menu();
        Assert.Equal((MainMenuState.OLYMPICS_MODE, false), t.Use(() => (menu.m_state, menu.m_onGamesList)));
        Assert.Equal(GameModes.OLYMPICS, t.Manager.m_currentGameMode);
    }

    [Fact]
    public void Both_player_amount_keys_in_one_frame_start_one_series_for_the_first()
    {
        using var t = new GameTestHost();
        t.OfferOlympics();
        t.OpenMenu();
        t.PressKey(MenuKeys.Olympics);
        t.WaitForPopup();
        // The count is taken with the popup already open, so a difference of 1 belongs to the key
        // presses alone. A second series would make it 2.
        var seriesBefore = t.Use(() => RunRecord.Current.Olympics.Count);
        PressTogether(t, MenuKeys.OnePlayer, MenuKeys.TwoPlayers);
        t.RunUntil(() => t.ActiveScene == SharedScenes.OlympicsMenu, "the progress scene");
        Assert.Equal(PlayerAmount.ONE_PLAYER, t.Manager.m_currentPlayerAmount);
        Assert.Equal(seriesBefore + 1, t.Use(() => RunRecord.Current.Olympics.Count));
    }

    /// <summary>
    /// Both keys go down before a frame is run, so the game sees them in the same frame. They are
    /// released in a further frame so that later presses start clean.
    /// </summary>
    private static void PressTogether(GameTestHost t, Key first, Key second)
    {
        t.HoldKey(first, true);
        t.HoldKey(second, true);
        t.Frames(1);
        t.HoldKey(first, false);
        t.HoldKey(second, false);
        t.Frames(1);
    }

    [Theory]
    [InlineData(540, 1260)]   // a tall 9:21 phone
    [InlineData(600, 800)]    // a 3:4 tablet
    public void Layout_follows_the_window_when_it_changes_shape_while_the_menu_shows(int width, int height)
    {
        using var t = new GameTestHost();
        t.OfferOlympics();
        var menu = t.OpenMenu();
        // The size changes after the menu has been built, so a layout worked out just once at the
        // start would fail here.
        t.Host.Screen.SetSize(width, height);
        t.Frames(1);
        var safe = t.Find(Menu.TrimEnd('/')).rectTransform;
        var settings = t.Find(Menu + "SettingsButton").rectTransform;
        var size = t.Use(() => safe.rect.size);
        // The button's inset is a share of the height and is used on both axes, measured from the
        // centre. With a share of 0.05, a 1080 by 1920 area would give 96, placing the button at
        // (444, 864).
        var a = size.Y * menu.m_topOffset;
        Assert.Equal(new System.Numerics.Vector2(size.X / 2 - a, size.Y / 2 - a), new System.Numerics.Vector2(settings.localPosition.X, settings.localPosition.Y));
        var header = t.Find(Menu + "MenuPanel/Header").rectTransform;
        Assert.Equal(t.Use(() => header.gameObject.GetComponentInParent<HeaderAndFooterResizer>().headerSize), t.Use(() => header.rect.height), 1);

        t.Click(Menu + "MenuPanel/Body/OlympicsButton");
        var window = t.Find(Popups + "OlympicsPopup/Window").rectTransform;
        // The window takes a share of the width up to a fixed maximum, so a wide screen does not
        // stretch it without limit.
        Assert.Equal(MathF.Min(size.X * PopupShell.WidthOccupation, PopupShell.MaxWidth), t.Use(() => window.rect.width), 1);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1260)]   // the corner buttons sit further in on a taller screen
    public void Games_list_title_stays_between_the_corner_buttons_in_every_language(int width, int height)
    {
        using var t = new GameTestHost();
        t.OpenMenu();
        t.Host.Screen.SetSize(width, height);
        t.Frames(1);
        t.GoToGamesList();
        foreach (var language in Enum.GetValues<Texts.LanguageCode>())
        {
            t.Use(() => t.Manager.SetLanguage(language));
            // A frame is run after each change of language, so the new title is laid out before it
            // is measured.
            t.Frames(1);
            t.Use(() =>
            {
                var title = t.Find(Menu + "GamesPanel/Header/Title").GetComponent<Label>();
                // The text must fit its box and the box must lie between the buttons. Only both
                // together show that no title runs under a button.
                LabelFit.AssertFits(title);
                var box = title.rectTransform.GetWorldCorners();
                var back = t.Find(Menu + "BackButton").rectTransform.GetWorldCorners();
                var settings = t.Find(Menu + "SettingsButton").rectTransform.GetWorldCorners();
                // Corner 2 is the top right one, so this compares the title's left edge with the
                // back button's right edge.
                Assert.True(box[0].X >= back[2].X, $"{language}: the title's box starts under the back button");
                Assert.True(box[2].X <= settings[0].X, $"{language}: the title's box ends under the settings button");
            });
        }
    }

    [Fact]
    public void Olympics_button_shows_coming_soon_while_no_series_can_be_played()
    {
        using var t = new GameTestHost();
        t.OfferOlympics();
        // This comes after OfferOlympics, which would otherwise make games available again. With
        // none left, no series can be drawn.
        t.Use(() => GameManager.Instance.m_gameList.ForEach(e => e.m_available = false));
        var menu = t.OpenMenu();
        Assert.True(t.Use(() => menu.m_olympicsComingSoonGO.activeSelf));
        // The press must have no effect, so the menu stays in its normal state.
        t.Click(Menu + "MenuPanel/Body/OlympicsButton");
        t.Frames(5);
        Assert.Equal(MainMenuState.NORMAL, menu.m_state);
    }

    [Fact]
    public void Intro_asked_for_under_the_loading_overlay_waits_for_the_overlay_to_close()
    {
        using var t = new GameTestHost();
        t.Load(SharedScenes.MainMenu);
        t.Use(() => t.Menu().Intro());   // as the consent check does when the scene starts
        // The request is held back, not dropped: the flag stays false until the overlay closes and
        // is true soon afterwards.
        Assert.False(t.Manager.m_introPlayed);
        t.Seconds(Ctrl_Loading.FirstWait + Ctrl_Loading.SecondWait + 0.1f);
        Assert.True(t.Manager.m_introPlayed);
        // The flag alone could be set without anything showing, so the animator is checked to be
        // in the intro as well.
        Assert.Equal(MainMenuAnimations.IntroState, t.Use(() => t.Menu().m_introAnimator.CurrentStateName));
    }
}
