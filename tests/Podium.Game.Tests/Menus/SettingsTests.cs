/*
 * Checks the settings window as a player meets it: opened from the menu, worked by clicks and
 * keys, then read back from labels, preferences and layout. Most tests start with OpenSettings and
 * reach controls by adding a name to the Window path. Anything that must hold while the menu is
 * built, such as screen size or stored language, is set before that call. Choices that should last
 * are checked again on the host that Restart returns.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Menus;

public class SettingsTests
{
    /// <summary>
    /// Ends in a slash so that a control's name can be added directly; tests that need the window
    /// itself trim it off.
    /// </summary>
    private const string Window = MainMenuScene.PopupCanvasName + "/SafeArea/SettingsPopup/Window/";
    private const string LanguageKey = GameManager.PP_language____________;

    public enum LanguageControl { Selector, Flag, Dropdown }

    private static void OpenSettings(GameTestHost t)
    {
        // The order matters: a click during the intro would only skip it, so the menu must take
        // input first. The wait at the end lets the show animation finish before a test clicks
        // inside the window.
        t.OpenMenu();
        t.Click(MainMenuScene.CanvasName + "/SafeArea/SettingsButton");
        t.WaitForPopup();
    }

    [Theory]
    [InlineData(LanguageControl.Selector)]
    [InlineData(LanguageControl.Flag)]
    [InlineData(LanguageControl.Dropdown)]
    public void Choosing_french_retitles_every_label_at_once_and_survives_a_restart(LanguageControl control)
    {
        using var t = new GameTestHost();
        // Registers the scene before the menu opens, because the Olympics button is clicked near
        // the end of the test.
        t.OfferOlympics();
        OpenSettings(t);
        switch (control)
        {
            case LanguageControl.Selector:
                // One click per step from the first language, so the count is FR's enum value.
                // This relies on a fresh host starting in EN and on the selector following the
                // enum's order.
                for (var i = 0; i < (int)Texts.LanguageCode.FR; i++) t.Click(Window + "LangRight");
                break;
            case LanguageControl.Flag:
                t.Click(Window + "FlagFR");
                break;
            case LanguageControl.Dropdown:
                t.Click(Window + "LanguageDropdown");
                // The open list hangs from the popup canvas and not from the window, so its path
                // does not start with Window.
                t.Click(MainMenuScene.PopupCanvasName + "/Dropdown List/Item 3: Français");
                break;
        }
        // The whole text table, not only its French part; each lookup names the language. Expected
        // titles come from it, so rewording a text does not break the test.
        var french = t.Use(() => GameTextsContainer.Instance.texts);
        Assert.Equal(Texts.LanguageCode.FR, t.Manager.GetLanguage());
        // This label is in the menu behind the window, which shows that the change reaches beyond
        // the popup.
        var sumo = t.Menu().m_gameButtonList.First(b => b.m_game == OlympicGames.SUMO);
        Assert.Equal(french.GetText(Texts.LanguageCode.FR, "TITLE_SUMO"), sumo.m_titleText.text);
        var title = t.Find(Window + "Title").GetComponent<Label>();
        Assert.Equal(french.GetText(Texts.LanguageCode.FR, "SETTINGS_TITLE"), title.text);
        Assert.Equal("Français", t.Get<Settings>().texts.text);
        Assert.Equal("FR", t.StoredString(LanguageKey));

        t.PressKey(Key.Escape);
        // The button clicked next is in the menu behind, so settings must have closed first.
        t.RunUntil(() => MainMenu.Instance.m_state == MainMenuState.NORMAL, "settings to close");
        t.Click(MainMenuScene.CanvasName + "/SafeArea/MenuPanel/Body/OlympicsButton");
        // This popup opens only after the change, so it covers text composed on opening as well as
        // labels already on screen.
        var twoPlayers = t.Find(MainMenuScene.PopupCanvasName + "/SafeArea/OlympicsPopup/Window/TwoPlayersButton/Caption").GetComponent<Label>();
        Assert.Equal(PlayerAmountText.Compose(french.GetText(Texts.LanguageCode.FR, PlayerAmountText.VsHumanCode), 96), twoPlayers.text);

        // The new host can know the language only from what was stored. Being declared later, it
        // is also disposed before the first one.
        using var again = t.Restart();
        Assert.Equal(Texts.LanguageCode.FR, again.Manager.GetLanguage());
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1260)]
    public void Open_language_list_stays_inside_the_settings_window(int width, int height)
    {
        using var t = new GameTestHost();
        // Set before the menu opens, so the window and the list are laid out for this size.
        t.Host.Screen.SetSize(width, height);
        OpenSettings(t);
        t.Click(Window + "LanguageDropdown");
        var (list, window) = t.Use(() => (UiProbe.CanvasBounds(t.Find(MainMenuScene.PopupCanvasName + "/Dropdown List").rectTransform),
            UiProbe.CanvasBounds(t.Find(Window.TrimEnd('/')).rectTransform)));
        // Both are upright rectangles, so two opposite corners inside mean that the whole list is
        // inside.
        Assert.True(window.Contains(list.min) && window.Contains(list.max), $"the list {list} spills out of the window {window}");
    }

    /// <summary>A menu button hidden under the window hides its key-cap with it, in the settings and in the controls view.</summary>
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(540, 1260, false)]
    [InlineData(1280, 720, false)]
    [InlineData(1080, 1920, false)]
    [InlineData(540, 960, true)]
    [InlineData(1280, 720, true)]
    public void No_key_cap_of_the_menu_behind_peeks_out_from_under_the_settings_window(int width, int height, bool controls)
    {
        using var t = new GameTestHost();
        t.OfferOlympics();
        t.Host.Screen.SetSize(width, height);
        OpenSettings(t);
        if (controls) t.Click(Window + "ControlsButton");
        t.Use(() =>
        {
            var window = UiProbe.CanvasBounds(t.Find(Window.TrimEnd('/')).rectTransform);
            // Disabled caps are left out, since being switched off is one proper way for a cap to
            // be hidden.
            foreach (var cap in t.Find(MainMenuScene.CanvasName).GetComponentsInChildren<KeyCap>().Where(c => c.enabled))
            {
                var bounds = cap.CanvasBounds;
                // Only a partial overlap fails. With a window from x 100 to 400, a cap at 450 to
                // 490 is skipped, one at 200 to 240 is fully covered and passes, and one at 380 to
                // 420 peeks out.
                if (!bounds.Overlaps(window)) continue;
                Assert.True(window.Contains(bounds.min) && window.Contains(bounds.max),
                    $"{cap.gameObject.name}'s key-cap {bounds} peeks out from under the settings window {window}");
            }
        });
    }

    [Fact]
    public void Back_key_on_an_open_drop_down_closes_the_list_only_and_the_next_closes_settings()
    {
        using var t = new GameTestHost();
        OpenSettings(t);
        t.Click(Window + "LanguageDropdown");
        Assert.NotNull(t.Find(MainMenuScene.PopupCanvasName + "/Dropdown List"));
        t.PressKey(Key.Escape);
        // Gives the closed list a frame to be gone before it is looked up.
        t.Frames(1);
        Assert.Null(t.Find(MainMenuScene.PopupCanvasName + "/Dropdown List"));
        // The same key press must not reach the window as well, and leaving the list this way must
        // not choose a language.
        Assert.Equal(MainMenuState.SETTINGS, t.Menu().m_state);
        Assert.Equal(Texts.LanguageCode.EN, t.Manager.GetLanguage());
        t.PressKey(Key.Escape);
        t.RunUntil(() => MainMenu.Instance.m_state == MainMenuState.NORMAL, "settings to close");
    }

    [Fact]
    public void Every_label_of_the_games_list_follows_each_language_change()
    {
        using var t = new GameTestHost();
        t.OpenMenu();
        t.GoToGamesList();
        // Opens settings by hand, because OpenSettings would load the menu again and leave the
        // games list.
        t.Click(MainMenuScene.CanvasName + "/SafeArea/SettingsButton");
        t.WaitForPopup();
        // EN comes last because it is the starting language; placed first, its click would change
        // nothing and prove nothing.
        foreach (var flag in new[] { "FlagIT", "FlagFR", "FlagEN" })
        {
            t.Click(Window + flag);
            var language = t.Manager.GetLanguage();
            var table = t.Use(() => GameTextsContainer.Instance.texts);
            // Collects every label that lags behind, game buttons by name and SetText labels by
            // path, so one failure lists them all. ToList runs the query inside Use; without it
            // the lazy query would run later, outside.
            var stale = t.Use(() =>
                t.Menu().m_gameButtonList
                    .Where(b => b.m_titleText.text != table.GetText(language, t.Manager.GetGameInfo(b.m_game).m_titleCode))
                    .Select(b => b.name)
                    .Concat(t.Host.FindObjectsOfType<SetText>()
                        .Where(s => s.label != null && s.label.text != table.GetText(language, s.textCode))
                        .Select(s => s.transform.Path))
                    .ToList());
            Assert.True(stale.Count == 0, $"in {language}: " + string.Join(", ", stale));
        }
    }

    [Theory]
    [InlineData("EN", "LangLeft", Texts.LanguageCode.IT)]   // left of the first is the last
    [InlineData("IT", "LangRight", Texts.LanguageCode.EN)]  // right of the last is the first
    public void Language_selector_wraps_around(string stored, string arrow, Texts.LanguageCode expected)
    {
        using var t = new GameTestHost();
        // Sets both the stored and the live language before the menu opens, so the starting point
        // is the same whichever one is read.
        t.Use(() =>
        {
            Preferences.SetString(LanguageKey, stored);
            GameManager.Instance.SetLanguage(Enum.Parse<Texts.LanguageCode>(stored));
        });
        OpenSettings(t);
        t.Click(Window + arrow);
        Assert.Equal(expected, t.Manager.GetLanguage());
        Assert.Equal(expected.ToString(), t.StoredString(LanguageKey));
    }

    [Fact]
    public void Sound_switch_mutes_the_menu_music_at_once_and_is_stored()
    {
        using var t = new GameTestHost();
        OpenSettings(t);
        // Music must be playing first, or a volume of 0 would say nothing about the switch.
        Assert.True(t.Audio.IsMusicPlaying());
        t.Click(Window + "SoundSwitch");
        Assert.Equal(0f, t.Audio.GetMusicVolume());
        Assert.True(t.Use(() => t.Get<Settings>().audioOFF.gameObject.activeSelf));
        // The 1 is the answer for a key that was never written, so reading 0 proves that the
        // switch stored it.
        Assert.Equal(0, t.StoredInt(GameManager.PP_audioOnOff__________, 1));

        using var again = t.Restart();
        Assert.False(again.Audio.GetVolume());
    }

    [Fact]
    public void Window_takes_the_platform_height()
    {
        using var t = new GameTestHost();
        OpenSettings(t);
        Assert.Equal(Settings.WindowHeight, t.Use(() => t.Get<Settings>().m_windowRT.rect.height), 2);
    }

    [Fact]
    public void Controls_view_lists_the_bound_keys_and_the_connected_gamepads()
    {
        using var t = new GameTestHost();
        OpenSettings(t);
        t.Click(Window + "ControlsButton");
        var list = t.Get<ControlsList>();
        // Asks for the whole chain of parents to be active, so the view is really showing; after
        // Back, the view's own flag is enough.
        Assert.True(t.Use(() => list.gameObject.activeInHierarchy));
        Assert.Equal("Z  X  C  V", list.m_buttonKeys[0].text);
        Assert.Equal("I  J  K  L", list.m_fingerKeys[1].text);
        // Connects only the second pad, so the pair (false, true) would also catch two swapped
        // entries. The frame that follows lets the view notice the change.
        t.Host.Input.GamepadConnected[1] = true;
        t.Frames(1);
        Assert.Equal((false, true), t.Use(() => (list.m_gamepadConnected[0].activeSelf, list.m_gamepadConnected[1].activeSelf)));

        t.Click(Window + "Controls/BackButton");
        Assert.False(t.Use(() => list.gameObject.activeSelf));
    }

    // each step of a pad's history includes the ones before it, except that a pad gone stays gone
    public enum PadHistory { None, Connected, ButtonPressed, Reconnected, Disconnected }

    /// <summary>
    /// Holds markup on purpose, so the test can tell a name shown as it stands from one that is
    /// interpreted.
    /// </summary>
    private const string PadName = "Pad <b>Pro</b>";

    [Theory]
    [InlineData(PadHistory.None, false, "", false)]
    [InlineData(PadHistory.Connected, true, PadName, true)]
    [InlineData(PadHistory.ButtonPressed, true, PadName, false)]
    [InlineData(PadHistory.Reconnected, true, PadName, true)]
    [InlineData(PadHistory.Disconnected, false, "", false)]
    public void Controls_view_names_each_gamepad_and_warns_until_it_sends_a_button(PadHistory history, bool connected, string name, bool warned)
    {
        using var t = new GameTestHost();
        OpenSettings(t);
        t.Click(Window + "ControlsButton");
        var input = t.Host.Input;
        if (history != PadHistory.None) input.ConnectGamepad(1, PadName);
        t.Frames(1);
        // These comparisons rely on the enum's order. Reconnected runs connect, press, disconnect
        // and connect again; Disconnected runs the first three only. A new value must be placed
        // with that in mind.
        if (history >= PadHistory.ButtonPressed)
        {
            input.SetGamepadButton(1, GamepadButton.A, true);
            t.Frames(1);
        }
        if (history >= PadHistory.Reconnected)
        {
            // Released before the pad goes, so that the reconnected pad does not start with a
            // button held, which could clear the warning.
            input.SetGamepadButton(1, GamepadButton.A, false);
            input.DisconnectGamepad(1);
            t.Frames(1);
        }
        // Tests for equality because Disconnected comes later in the enum and must not connect
        // again. The warning is expected back here: a button sent before the pad left does not
        // count for the new connection.
        if (history == PadHistory.Reconnected)
        {
            input.ConnectGamepad(1, PadName);
            t.Frames(1);
        }

        var list = t.Get<ControlsList>();
        Assert.Equal((connected, !connected, name, warned), t.Use(() => (list.m_gamepadConnected[1].activeSelf, list.m_gamepadAbsent[1].activeSelf,
            list.m_gamepadNames[1].text, list.m_gamepadUnknown[1].activeSelf)));
        // a device's name is shown as it stands, not read as markup
        Assert.False(t.Use(() => list.m_gamepadNames[1].richText));
        // The first pad is never touched, so it must read as absent whatever happened to the
        // second.
        Assert.Equal((false, true, false), t.Use(() => (list.m_gamepadConnected[0].activeSelf, list.m_gamepadAbsent[0].activeSelf, list.m_gamepadUnknown[0].activeSelf)));
    }

    [Fact]
    public void Controls_view_opens_by_the_key_its_button_shows()
    {
        using var t = new GameTestHost();
        OpenSettings(t);
        // The button must carry a key-cap, so the key pressed next is one the player can see
        // offered.
        Assert.NotNull(t.Use(() => t.Find(Window + "ControlsButton").GetComponent<KeyCap>()));
        t.PressKey(MenuKeys.Controls);
        Assert.True(t.Use(() => t.Get<ControlsList>().gameObject.activeInHierarchy));
    }

    [Fact]
    public void Close_button_stays_on_top_of_the_controls_view()
    {
        using var t = new GameTestHost();
        OpenSettings(t);
        t.Click(Window + "ControlsButton");
        // The click goes to a point on the screen, not to the object. If the controls view covered
        // the button, it would take the touch and the wait below would time out.
        t.Click(Window + PopupShell.CloseButtonName);
        t.RunUntil(() => t.Menu().ActivePopup == null, "the settings to close");
    }
}
