/*
 * Builds the settings popup in a fixed-size PopupShell window and wires it to a Settings component
 * on the popup's root. Build adds that component before the widgets, because the helpers register
 * its methods as listeners and store in it the widgets it works with. The helpers place their
 * widgets at fixed fractions of the window. The controls view and the clear-records question
 * follow as hidden panels, so they cover the rest when shown, and the close button is brought to
 * the front last. The root is returned inactive.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The settings popup: sound switch, the language as a left/right selector, as five flags and as a drop-down,
/// the records' clear button (behind a question), and the more-games and rate buttons.
/// </summary>
internal static class SettingsPopup
{
    public const float WindowWidth = 920f;
    /// <summary>
    /// Keep the order of the Texts.LanguageCode values: Settings gets this list beside the list of
    /// codes and the drop-down shows it as its options, so an index has to mean the same language
    /// in each.
    /// </summary>
    public static readonly string[] LanguageNames = { "English", "Español", "Português", "Français", "Italiano" };
    private static readonly Vector2 FlagSize = new(140, 94);
    private const float DropdownItemHeight = 92f, DropdownPadding = 12f;
    /// <summary>
    /// Flag centres, indexed by the language's numeric value, so the codes must stay within 0 to 4.
    /// The columns are 0.18 apart, 165.6 units in the 920-wide window, which leaves 25.6 between
    /// flags 140 wide: just enough for the 12-unit selection rings of two neighbours.
    /// </summary>
    private static readonly float[] FlagColumns = { 0.14f, 0.32f, 0.5f, 0.68f, 0.86f };
    // the records' button sits between the drop-down and the bottom buttons, its key-cap clear of them
    private const float DropdownY = 0.325f, ClearRecordsY = 0.222f, BottomButtonsY = 0.1f, BottomButtonHeight = 130f;
    private static readonly Vector2 ClearRecordsSize = new(500, 88);
    /// <summary>The question covers the window; its content keeps the exit prompt's proportions.</summary>
    private static readonly Vector2 QuestionSize = new(WindowWidth, 700);

    public static GameObject Build(RectTransform area, MainMenu menu)
    {
        var (root, window) = PopupShell.CreateFixed("SettingsPopup", area, new Vector2(WindowWidth, Settings.WindowHeight), menu);
        var settings = root.AddComponent<Settings>();
        settings.m_windowRT = window;
        settings.langListText = LanguageNames.ToList();
        // GetValues returns the codes in rising numeric order, so langListText[i] names
        // lIdiomas[i] as long as LanguageNames follows that order.
        settings.lIdiomas = Enum.GetValues<Texts.LanguageCode>().ToList();

        MenuUi.Text(MenuUi.Span("Title", window, new Vector2(0.1f, 0.87f), new Vector2(0.85f, 0.97f)), "SETTINGS_TITLE", MenuUi.TitleSize, MenuPalette.Accent, bold: true);
        SoundSwitch(window, settings);
        MenuUi.Text(MenuUi.Span("LanguageLabel", window, new Vector2(0.08f, 0.64f), new Vector2(0.92f, 0.71f)), "SETTINGS_LANGUAGE", MenuUi.BodyTextSize, MenuPalette.Ink, bold: true);
        Selector(window, settings);
        Flags(window, settings);
        LanguageDropdown(window, settings);
        ClearRecordsButton(window, settings);
        BottomButton(window, "MoreGamesButton", 0.28f, MenuPalette.Accent, MenuGlyphs.MoreGames, "MENU_MORE_GAMES", menu, nameof(MainMenu.PressMoreGamesButton), MenuKeys.MoreGames, MenuPalette.White);
        BottomButton(window, "RateButton", 0.72f, MenuPalette.Gold, MenuGlyphs.Star, "MENU_RATE", menu, nameof(MainMenu.PressRateButton), MenuKeys.Rate, MenuPalette.OnGold);
        // From here the order of calls decides what covers what: the two hidden panels must come
        // after the widgets they hide. The close button was made by CreateFixed before all of
        // them, so it has to be found by its shared name and moved up.
        SettingsControls.Build(window, settings);
        ClearRecordsQuestion(window, settings);
        // the close button (and its key, which closes the popup from the controls view too) stays on top of that view
        window.Find(PopupShell.CloseButtonName).SetAsLastSibling();
        return root;
    }

    private static void SoundSwitch(RectTransform window, Settings settings)
    {
        MenuUi.Text(MenuUi.Span("SoundLabel", window, new Vector2(0.08f, 0.75f), new Vector2(0.6f, 0.84f)), "SETTINGS_SOUND", MenuUi.BodyTextSize, MenuPalette.Ink, bold: true, TextAlignment.MiddleLeft);
        var rt = MenuUi.Box("SoundSwitch", window, new Vector2(0.78f, 0.795f), new Vector2(150, 150));
        // With an alpha of 0.001 the square can't be seen, yet it is the raycast target for the
        // full 150 units. The switch depends on it, since Face makes its pictures without
        // raycasts.
        MenuUi.Picture(rt, null, Color.white.WithAlpha(0.001f), raycast: true);
        var button = rt.gameObject.AddComponent<Button>();
        button.onClick.AddPersistentListener(settings, nameof(Settings.ToggleAudioSwitch));
        // Both faces fill the same square and are left visible here; which one the player should
        // see is up to Settings, which gets the references.
        settings.audioON = Face(rt, "On", MenuPalette.AllGames, MenuGlyphs.SoundOn);
        settings.audioOFF = Face(rt, "Off", MenuPalette.Silver, MenuGlyphs.SoundOff);
        MenuUi.Key(button, MenuKeys.Sound);
    }

    /// <summary>
    /// On the 150-unit switch the margins leave the glyph 90 by 90. The bottom margin is 12 larger
    /// than the top one, which lifts the glyph 6 units above the centre.
    /// </summary>
    private static Image Face(RectTransform parent, string name, Color tint, Sprite glyph)
    {
        var rt = MenuUi.Stretch(name, parent);
        var face = MenuUi.Picture(rt, MenuSprites.Round, tint);
        MenuUi.Picture(MenuUi.Stretch("Glyph", rt, 30, 36, 30, 24), glyph, Color.white);
        return face;
    }

    /// <summary>
    /// The arrows and the name share one height. The name field is 470 wide around the centre and
    /// the 120-unit arrows stand at 138 and 782, so 27 units stay free on either side.
    /// </summary>
    private static void Selector(RectTransform window, Settings settings)
    {
        const float y = 0.575f;
        var left = MenuUi.GlyphButton("LangLeft", window, new Vector2(0.15f, y), 120f, Vector2.Zero, MenuGlyphs.ChevronLeft, MenuPalette.Accent, settings, nameof(Settings.PressLangLeft));
        MenuUi.Key(left, Key.Left);
        var right = MenuUi.GlyphButton("LangRight", window, new Vector2(0.85f, y), 120f, Vector2.Zero, MenuGlyphs.ChevronRight, MenuPalette.Accent, settings, nameof(Settings.PressLangRight));
        MenuUi.Key(right, Key.Right);
        var label = MenuUi.Box("LangName", window, new Vector2(0.5f, y), new Vector2(470, 110));
        MenuUi.Picture(label, MenuSprites.Button, MenuPalette.Neutral, sliced: true);
        // Plain and not Text, because a language's name is no text code; the label is empty until
        // it is set through settings.texts.
        settings.texts = MenuUi.Plain(MenuUi.Stretch("Text", label, 10, 18, 10, 4), "", 56f, MenuPalette.Ink, bold: true);
    }

    private static void Flags(RectTransform window, Settings settings)
    {
        foreach (var language in Enum.GetValues<Texts.LanguageCode>())
        {
            var rt = MenuUi.Box("Flag" + language, window, new Vector2(FlagColumns[(int)language], 0.445f), FlagSize);
            MenuUi.Picture(rt, FlagSprites.For(language), Color.white, raycast: true);
            // Each flag carries its own language and the Settings, so the listener below can call
            // PressFlag without an argument.
            var flag = rt.gameObject.AddComponent<SettingsFlag>();
            (flag.m_language, flag.m_settings) = (language, settings);
            // Negative margins make the ring 12 units larger than the flag on each side. Its
            // picture takes no raycasts, so the touch area stays that of the flag.
            var ring = MenuUi.Stretch("Selected", rt, -12, -12, -12, -12);
            MenuUi.Picture(ring, MenuSprites.FocusRing, MenuPalette.Gold, sliced: true);
            flag.m_selectedGO = ring.gameObject;
            rt.gameObject.AddComponent<Button>().onClick.AddPersistentListener(flag, nameof(SettingsFlag.PressFlag));
        }
    }

    private static void LanguageDropdown(RectTransform window, Settings settings)
    {
        var rt = MenuUi.Box("LanguageDropdown", window, new Vector2(0.5f, DropdownY), new Vector2(560, 100));
        MenuUi.Picture(rt, MenuSprites.Button, MenuPalette.Neutral, sliced: true, raycast: true);
        var dropdown = rt.gameObject.AddComponent<Dropdown>();
        dropdown.captionText = MenuUi.Plain(MenuUi.Stretch("Caption", rt, 30, 16, 90, 4), "", 44f, MenuPalette.Ink, bold: true, TextAlignment.MiddleLeft);
        // The chevron that points right is turned a quarter clockwise to point down. Its box
        // reaches 80 units in from the right edge, which the caption's right margin of 90 keeps
        // clear.
        MenuUi.Picture(MenuUi.Box("Arrow", rt, new Vector2(1, 0.5f), new Vector2(60, 60), new Vector2(-50, 4)), MenuGlyphs.ChevronRight, MenuPalette.InkSoft).transform.localRotationZ = -90f;
        // ToList makes a separate list, so this one isn't shared with Settings.langListText or the
        // static array.
        dropdown.options = LanguageNames.ToList();
        // the list opens inside the window, styled as the window's own buttons
        (dropdown.listBounds, dropdown.listSprite, dropdown.listPadding) = (window, MenuSprites.Button, DropdownPadding);
        (dropdown.listColor, dropdown.selectedItemColor, dropdown.itemTextColor) = (MenuPalette.Panel, MenuPalette.Neutral, MenuPalette.Ink);
        (dropdown.itemHeight, dropdown.itemFontSize, dropdown.boldItems) = (DropdownItemHeight, MenuUi.BodyTextSize, true);
        dropdown.onValueChanged.AddPersistentListener(settings, nameof(Settings.SetIdiomaDropdown));
        settings.dropdown = dropdown;
    }

    /// <summary>
    /// Unlike the popup's other buttons, these call MainMenu. Centred at 0.28 and 0.72 and 380
    /// wide, the two stand about 25 units apart. The glyph ends 115 units in and the label starts
    /// at 120; ink colours both.
    /// </summary>
    private static void BottomButton(RectTransform window, string name, float x, Color tint, Sprite glyph, string textCode, MainMenu menu, string method, Key key,
        Color ink)
    {
        var rt = MenuUi.Box(name, window, new Vector2(x, BottomButtonsY), new Vector2(380, BottomButtonHeight));
        MenuUi.Key(MenuUi.FaceButton(rt, tint, menu, method), key);
        MenuUi.Picture(MenuUi.Box("Glyph", rt, new Vector2(0, 0.5f), new Vector2(90, 90), new Vector2(70, 6)), glyph, ink);
        MenuUi.Text(MenuUi.Stretch("Label", rt, 120, 20, 16, 8), textCode, 40f, ink, bold: true);
    }

    private static void ClearRecordsButton(RectTransform window, Settings settings)
    {
        var rt = MenuUi.Box("ClearRecordsButton", window, new Vector2(0.5f, ClearRecordsY), ClearRecordsSize);
        // This only opens the question: it passes true to ShowClearRecords, the method the
        // question's keep answer calls with false.
        MenuUi.Key(MenuUi.FaceButton(rt, MenuPalette.Neutral, settings, nameof(Settings.ShowClearRecords), true), MenuKeys.ClearRecords);
        MenuUi.Text(MenuUi.Stretch("Label", rt, 24, 14, 24, 6), "SETTINGS_CLEAR_RECORDS", 40f, MenuPalette.Ink, bold: true);
    }

    /// <summary>Clear the records? Covers the window, hidden; only its clearing answer clears them.</summary>
    private static void ClearRecordsQuestion(RectTransform window, Settings settings)
    {
        var view = MenuUi.Stretch("ClearRecords", window);
        MenuUi.Picture(view, MenuSprites.Panel, MenuPalette.Panel, sliced: true, raycast: true);
        view.gameObject.SetActive(false);
        settings.m_clearRecordsGO = view.gameObject;
        // MenuQuestion places its parts by fractions of this box, and at 920 wide its two 390-wide
        // answers stand about 33 units apart. The keep answer names no key because
        // MenuQuestion.Build gives it MenuKeys.Confirm. Its false still reaches ShowClearRecords,
        // since FaceButton leaves out only a null argument.
        MenuQuestion.Build(MenuUi.Box("Question", view, new Vector2(0.5f, 0.5f), QuestionSize), "CLEAR_RECORDS_TITLE", "CLEAR_RECORDS_QUESTION",
            new MenuQuestion.Answer("KeepButton", "CLEAR_RECORDS_NO", MenuPalette.AllGames, settings, nameof(Settings.ShowClearRecords), false),
            new MenuQuestion.Answer("ClearButton", "CLEAR_RECORDS_YES", MenuPalette.InkSoft, settings, nameof(Settings.ClearRecords), key: MenuKeys.Yes));
    }
}
