/*
 * Builds the main menu's popups and stores each root on MainMenu. PopupShell supplies a root and a
 * window for the Olympics, single game and exit popups, and the methods here fill the window with
 * positions given as fractions of it. The two game popups share the player choice, placed by a
 * layout record, while settings comes from SettingsPopup. Buttons name their MainMenu handlers
 * with nameof, so a renamed handler is caught when compiling.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>The contents of the main menu's popups: Olympics, single game, exit prompt (settings has its own builder).</summary>
internal static class MainMenuPopups
{
    private const float OlympicsAspect = 1.12f;
    private const float SingleGameAspect = 1.38f;
    private const float ExitAspect = 0.72f;
    private static readonly Vector2 PlayerButtonSize = new(390, 230);
    private const float RecordsTextSize = 38f;

    public static void Build(RectTransform area, MainMenu menu)
    {
        menu.m_olympicsModeGO = Olympics(area, menu);
        menu.m_singleGameModeGO = SingleGame(area, menu);
        menu.m_exitPromptGO = ExitPrompt(area, menu);
        menu.m_settingsGO = SettingsPopup.Build(area, menu);
    }

    /// <summary>
    /// Spans are fractions of the window, measured from the bottom, so the title at 0.84 to 0.96
    /// sits near the top and the blocks must not overlap as they go down.
    /// </summary>
    private static GameObject Olympics(RectTransform area, MainMenu menu)
    {
        var (root, window) = PopupShell.Create("OlympicsPopup", area, OlympicsAspect, menu, shines: true);
        MenuUi.Text(MenuUi.Span("Title", window, new Vector2(0.1f, 0.84f), new Vector2(0.9f, 0.96f)), "MENU_OLYMPICS", MenuUi.TitleSize, MenuPalette.Olympics, bold: true);
        var badge = MenuUi.Box("Trophy", window, new Vector2(0.5f, 0.68f), new Vector2(220, 220));
        MenuUi.Picture(badge, MenuSprites.Round, MenuPalette.Gold);
        MenuUi.Picture(MenuUi.Stretch("Glyph", badge, 40, 46, 40, 34), MenuGlyphs.Trophy, Color.white);
        badge.gameObject.AddComponent<ScaleEffectUI>().m_scaleLimits = new Vector2(0.94f, 1.06f);
        // The popup holds the shine in its list, so the shell must already have put a Popup
        // component on the root.
        root.GetComponent<Popup>().m_shinyEffectList.Add(badge.gameObject.AddComponent<Shine>());
        MenuUi.Text(MenuUi.Span("Info", window, new Vector2(0.08f, 0.4f), new Vector2(0.92f, 0.56f)), "MENU_OLYMPICS_INFO", MenuUi.BodyTextSize, MenuPalette.InkSoft);
        PlayerButtons(window, menu, OlympicsLayout);
        return root;
    }

    private static GameObject SingleGame(RectTransform area, MainMenu menu)
    {
        var (root, window) = PopupShell.Create("SingleGamePopup", area, SingleGameAspect, menu, shines: true);
        var mode = root.AddComponent<SingleGameMode>();
        // Icon and name are built blank and handed to SingleGameMode, since the popup is built
        // once, before a game has been chosen.
        mode.m_gameIconImg = MenuUi.Picture(MenuUi.Box("GameIcon", window, new Vector2(0.5f, 0.745f), new Vector2(330, 330)), null, Color.white);
        root.GetComponent<Popup>().m_shinyEffectList.Add(mode.m_gameIconImg.gameObject.AddComponent<Shine>());
        mode.m_gameNameTxt = MenuUi.Plain(MenuUi.Span("GameName", window, new Vector2(0.08f, 0.5f), new Vector2(0.92f, 0.58f)), "", MenuUi.TitleSize, MenuPalette.Ink, bold: true);
        // The records component is added to the root first, then its three labels are created and
        // assigned inside the call.
        GameRecords(window, root.AddComponent<SingleGameRecords>());
        PlayerButtons(window, menu, SingleGameLayout);
        return root;
    }

    /// <summary>Three lines under the game's name: its best, player 1 against player 2, and against the CPU.</summary>
    private static void GameRecords(RectTransform window, SingleGameRecords records)
    {
        // Line i runs from top - (i + 1) * line to top - i * line: 0.433 to 0.485, then 0.381 to
        // 0.433, then 0.329 to 0.381. That fits between the game's name, which ends at 0.5, and
        // the player question, which starts at 0.31.
        const float top = 0.485f, line = 0.052f;
        // Creates one label at its row; only row 0, the best result, is bold.
        Label Line(string name, int i)
        {
            var label = MenuUi.Plain(MenuUi.Span(name, window, new Vector2(0.06f, top - (i + 1) * line), new Vector2(0.94f, top - i * line)),
                "", RecordsTextSize, MenuPalette.Ink, bold: i == 0);
            // a long translation shrinks to its line rather than wrap into the next
            (label.wrap, label.bestFit, label.minFontSize) = (false, true, MenuUi.SmallTextSize * 0.75f);
            return label;
        }
        records.m_bestText = Line("BestResult", 0);
        records.m_headToHeadText = Line("HeadToHead", 1);
        records.m_cpuText = Line("AgainstCpu", 2);
        records.m_cpuText.color = MenuPalette.InkSoft;
    }

    /// <summary>Where a popup puts "How many players?" (its span's bottom and top) and the row of player buttons.</summary>
    private readonly record struct PlayerButtonsLayout(float choiceBottom, float choiceTop, float buttonsY);

    /// <summary>
    /// Each choiceTop must stay below the block above it in its popup: 0.38 lies under the Olympics
    /// info at 0.4, and 0.31 lies under the last record line at 0.329.
    /// </summary>
    private static readonly PlayerButtonsLayout OlympicsLayout = new(0.31f, 0.38f, 0.15f);
    private static readonly PlayerButtonsLayout SingleGameLayout = new(0.255f, 0.31f, 0.125f);

    /// <summary>"How many players?" and the one- and two-player buttons, in the players' colours.</summary>
    private static void PlayerButtons(RectTransform window, MainMenu menu, PlayerButtonsLayout layout)
    {
        MenuUi.Text(MenuUi.Span("ChoosePlayers", window, new Vector2(0.08f, layout.choiceBottom), new Vector2(0.92f, layout.choiceTop)), "MENU_CHOOSE_PLAYERS", MenuUi.SmallTextSize, MenuPalette.InkSoft, bold: true);
        // The two buttons stand 0.23 either side of the middle, at 0.27 and 0.73, and share one
        // height from the layout.
        PlayerButton(window, "OnePlayerButton", new Vector2(0.27f, layout.buttonsY), PlayerColors.Player1, PlayerAmount.ONE_PLAYER, menu, nameof(MainMenu.Press1PlayerButton), MenuKeys.OnePlayer);
        PlayerButton(window, "TwoPlayersButton", new Vector2(0.73f, layout.buttonsY), PlayerColors.Player2, PlayerAmount.TWO_PLAYERS, menu, nameof(MainMenu.Press2PlayersButton), MenuKeys.TwoPlayers);
    }

    private static void PlayerButton(RectTransform window, string name, Vector2 at, Color tint, PlayerAmount amount, MainMenu menu, string method, Key key)
    {
        var rt = MenuUi.Box(name, window, at, PlayerButtonSize);
        var button = MenuUi.FaceButton(rt, tint, menu, method);
        // The caption starts empty because PlayerAmountText is given the label and the amount to
        // show; setting a text here would put the same wording in two places.
        var caption = MenuUi.Plain(MenuUi.Stretch("Caption", rt, 16, 24, 16, 8), "", MenuUi.BodyTextSize, Color.white, bold: true);
        var text = caption.gameObject.AddComponent<PlayerAmountText>();
        (text.m_playerAmount, text.m_text, text.m_numberSize) = (amount, caption, 96);
        MenuUi.Key(button, key);
    }

    private static GameObject ExitPrompt(RectTransform area, MainMenu menu)
    {
        var (root, window) = PopupShell.Create("ExitPrompt", area, ExitAspect, menu);
        // Staying reuses the handler that closes a popup, while quitting calls ExitApp and is the
        // one answer given a key here.
        MenuQuestion.Build(window, "EXIT_TITLE", "EXIT_QUESTION",
            new MenuQuestion.Answer("KeepPlayingButton", "EXIT_NO", MenuPalette.AllGames, menu, nameof(MainMenu.PressPopupCloseButton)),
            new MenuQuestion.Answer("QuitButton", "EXIT_YES", MenuPalette.InkSoft, menu, nameof(MainMenu.ExitApp), key: MenuKeys.Quit));
        return root;
    }
}
