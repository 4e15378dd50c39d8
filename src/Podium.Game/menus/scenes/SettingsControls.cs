/*
 * Builds the controls view of the settings window and the button that opens it, and hands the
 * parts that change to a ControlsList. Build makes the view as a hidden panel over the whole
 * window and works down it with fixed row tops: a heading and three key rows per player, three
 * shared rows, then Gamepads with a line per pad. Row turns a top edge into a rectangle, and
 * KeyRow returns an empty label for the list to keep. Settings holds the view's object, and the
 * opening and back buttons both call its ShowControls, with true and false.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>The controls view over the settings window: both players' keys, the shared keys and the gamepads.</summary>
internal static class SettingsControls
{
    /// <summary>
    /// Row heights and tops are shares of the view, and a row hangs down from its top. Player 1's
    /// four rows run from 0.84 to 0.62, player 2's from 0.6 to 0.38, the shared three from 0.37 to
    /// 0.205, and the gamepad heading with two pads from 0.195 to 0.03. Rows of 0.06 would already
    /// push player 2's block down to 0.36, into the shared rows.
    /// </summary>
    private const float RowHeight = 0.055f;
    private const float BadgeSize = 52f;
    private const float BadgeGap = 18f;
    private const float PadNumberSize = 30f;
    private const float GamepadsTop = 0.195f;
    private const float HintSize = 24f;
    private const float MinHintSize = 16f;
    private const float MinNameSize = 22f;
    private static readonly string[] PlayerCodes = { "CONTROLS_PLAYER1", "CONTROLS_PLAYER2" };
    /// <summary>
    /// Indexed by player in Build and by pad in Gamepads, so it needs an entry for each of both; a
    /// third player or pad would run past its end.
    /// </summary>
    private static readonly Color[] PlayerColours = { PlayerColors.Player1, PlayerColors.Player2 };
    private static readonly float[] PlayerTops = { 0.84f, 0.6f };
    private const float SharedTop = 0.37f;

    /// <summary>The view's button on the settings window, and the view itself (hidden).</summary>
    public static void Build(RectTransform window, Settings settings)
    {
        // The centre lies 39 units in from the window's top left corner, so the 130-unit disc
        // sticks out by 26, mirroring the popup's close button on the right. The view's back
        // button takes the same spot and covers this one while the view is open.
        var open = MenuUi.GlyphButton("ControlsButton", window, new Vector2(0, 1), 130f, new Vector2(39, -39), MenuGlyphs.Keyboard, MenuPalette.InkSoft, settings, nameof(Settings.ShowControls), true);
        MenuUi.Key(open, MenuKeys.Controls);

        var view = MenuUi.Stretch("Controls", window);
        // The panel takes raycasts, so touches between the rows don't reach the settings widgets
        // behind it.
        MenuUi.Picture(view, MenuSprites.Panel, MenuPalette.Panel, sliced: true, raycast: true);
        view.gameObject.SetActive(false);
        settings.m_controlsGO = view.gameObject;
        var list = view.gameObject.AddComponent<ControlsList>();

        var back = MenuUi.GlyphButton("BackButton", view, new Vector2(0, 1), 130f, new Vector2(39, -39), MenuGlyphs.ArrowLeft, MenuPalette.Accent, settings, nameof(Settings.ShowControls), false);
        MenuUi.Key(back, MenuKeys.Back);
        MenuUi.Text(MenuUi.Span("Title", view, new Vector2(0.16f, 0.88f), new Vector2(0.84f, 0.97f)), "CONTROLS_TITLE", MenuUi.TitleSize, MenuPalette.Accent, bold: true);

        for (var i = 0; i < InputBindings.PlayerCount; i++)
        {
            var top = PlayerTops[i];
            MenuUi.Text(Row(view, "Player" + (i + 1), top), PlayerCodes[i], MenuUi.BodyTextSize, PlayerColours[i], bold: true, TextAlignment.MiddleLeft);
            // The heading fills the first row, so the key rows start one RowHeight lower: for
            // player 1 at 0.785, 0.73 and 0.675.
            list.m_buttonKeys[i] = KeyRow(view, "ACTION_BUTTONS", top - RowHeight);
            list.m_fingerKeys[i] = KeyRow(view, "ACTION_FINGER_MOVE", top - 2 * RowHeight);
            list.m_pressKeys[i] = KeyRow(view, "ACTION_FINGER_PRESS", top - 3 * RowHeight);
        }
        list.m_backKey = KeyRow(view, "CONTROLS_BACK", SharedTop);
        list.m_confirmKeys = KeyRow(view, "CONTROLS_CONFIRM", SharedTop - RowHeight);
        list.m_fullScreenKeys = KeyRow(view, "CONTROLS_FULLSCREEN", SharedTop - 2 * RowHeight);
        Gamepads(view, list);
    }

    private static RectTransform Row(RectTransform view, string name, float top) =>
        MenuUi.Span(name, view, new Vector2(0.08f, top - RowHeight), new Vector2(0.92f, top));

    // the action's text on the left, the keys in bold on the right
    private static Label KeyRow(RectTransform view, string textCode, float top)
    {
        // The text code doubles as the object's name, so both players' blocks hold rows with equal
        // names. Reach a row through the label kept in the list, not by name.
        var row = Row(view, textCode, top);
        MenuUi.Text(MenuUi.Span("Action", row, Vector2.Zero, new Vector2(0.58f, 1)), textCode, MenuUi.SmallTextSize, MenuPalette.InkSoft, alignment: TextAlignment.MiddleLeft);
        return MenuUi.Plain(MenuUi.Span("Keys", row, new Vector2(0.58f, 0), Vector2.One), "", MenuUi.SmallTextSize, MenuPalette.Ink, bold: true, TextAlignment.MiddleRight);
    }

    // per gamepad a line: its numbered badge, in its player's colour while connected and grey while not, then its
    // name, and under the name a hint while it has sent no button (its layout may be unknown to the system)
    private static void Gamepads(RectTransform view, ControlsList list)
    {
        MenuUi.Text(Row(view, "Gamepads", GamepadsTop), "CONTROLS_GAMEPAD", MenuUi.SmallTextSize, MenuPalette.InkSoft, alignment: TextAlignment.MiddleLeft);
        for (var pad = 0; pad < InputState.MaxGamepads; pad++)
        {
            // The heading takes the first row, hence pad + 1: the first pad's line starts at 0.14,
            // the second's at 0.085.
            var row = Row(view, "Pad" + (pad + 1), GamepadsTop - (pad + 1) * RowHeight);
            var badge = MenuUi.Box("Badge", row, new Vector2(0, 0.5f), new Vector2(BadgeSize, BadgeSize), new Vector2(BadgeSize / 2f, 0));
            MenuUi.Picture(badge, MenuSprites.Round, MenuPalette.Silver);
            // This disc fills the whole grey badge, so showing or hiding the one object switches
            // the badge's colour. The number is added later and is drawn over both.
            var on = MenuUi.Stretch("Connected", badge);
            MenuUi.Picture(on, MenuSprites.Round, PlayerColours[pad]);
            MenuUi.Plain(MenuUi.Stretch("Number", badge, 0, 4, 0, 0), (pad + 1).ToString(), PadNumberSize, Color.white, bold: true);
            list.m_gamepadConnected[pad] = on.gameObject;

            // Starts 70 units in, past the badge and its gap. The absent text and the name both
            // fill this rectangle, so they are readable only one at a time.
            var text = MenuUi.Stretch("About", row, BadgeSize + BadgeGap, 0, 0, 0);
            var absent = MenuUi.Text(MenuUi.Stretch("Absent", text), "CONTROLS_GAMEPAD_NONE", MenuUi.SmallTextSize, MenuPalette.InkSoft, alignment: TextAlignment.MiddleLeft);
            list.m_gamepadAbsent[pad] = absent.gameObject;
            var name = OverlayWidgets.OneLine(MenuUi.Plain(MenuUi.Stretch("Name", text), "", MenuUi.SmallTextSize, MenuPalette.Ink, bold: true, TextAlignment.MiddleLeft), MinNameSize);
            // the name comes from the device: shown as it stands, never read as markup
            name.richText = false;
            list.m_gamepadNames[pad] = name;
            var hint = OverlayWidgets.OneLine(MenuUi.Text(MenuUi.Span("Unknown", text, Vector2.Zero, new Vector2(1, ControlsList.HintShare)), "CONTROLS_GAMEPAD_UNKNOWN", HintSize, MenuPalette.InkSoft, alignment: TextAlignment.MiddleLeft), MinHintSize);
            list.m_gamepadUnknown[pad] = hint.gameObject;
        }
    }
}
