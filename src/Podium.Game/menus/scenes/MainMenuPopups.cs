using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>The contents of the main menu's popups: Olympics, single game, exit prompt (settings has its own builder).</summary>
internal static class MainMenuPopups
{
    private const float OlympicsAspect = 1.12f;
    private const float SingleGameAspect = 1.15f;
    private const float ExitAspect = 0.72f;
    private static readonly Vector2 PlayerButtonSize = new(390, 230);

    public static void Build(RectTransform area, MainMenu menu)
    {
        menu.m_olympicsModeGO = Olympics(area, menu);
        menu.m_singleGameModeGO = SingleGame(area, menu);
        menu.m_exitPromptGO = ExitPrompt(area, menu);
        menu.m_settingsGO = SettingsPopup.Build(area, menu);
    }

    private static GameObject Olympics(RectTransform area, MainMenu menu)
    {
        var (root, window) = PopupShell.Create("OlympicsPopup", area, OlympicsAspect, menu, shines: true);
        MenuUi.Text(MenuUi.Span("Title", window, new Vector2(0.1f, 0.84f), new Vector2(0.9f, 0.96f)), "MENU_OLYMPICS", MenuUi.TitleSize, MenuPalette.Olympics, bold: true);
        var badge = MenuUi.Box("Trophy", window, new Vector2(0.5f, 0.68f), new Vector2(220, 220));
        MenuUi.Picture(badge, MenuSprites.Round, MenuPalette.Gold);
        MenuUi.Picture(MenuUi.Stretch("Glyph", badge, 40, 46, 40, 34), MenuGlyphs.Trophy, Color.white);
        badge.gameObject.AddComponent<ScaleEffectUI>().m_scaleLimits = new Vector2(0.94f, 1.06f);
        root.GetComponent<Popup>().m_shinyEffectList.Add(badge.gameObject.AddComponent<Shine>());
        MenuUi.Text(MenuUi.Span("Info", window, new Vector2(0.08f, 0.4f), new Vector2(0.92f, 0.56f)), "MENU_OLYMPICS_INFO", MenuUi.BodyTextSize, MenuPalette.InkSoft);
        PlayerButtons(window, menu);
        return root;
    }

    private static GameObject SingleGame(RectTransform area, MainMenu menu)
    {
        var (root, window) = PopupShell.Create("SingleGamePopup", area, SingleGameAspect, menu, shines: true);
        var mode = root.AddComponent<SingleGameMode>();
        mode.m_gameIconImg = MenuUi.Picture(MenuUi.Box("GameIcon", window, new Vector2(0.5f, 0.71f), new Vector2(330, 330)), null, Color.white);
        root.GetComponent<Popup>().m_shinyEffectList.Add(mode.m_gameIconImg.gameObject.AddComponent<Shine>());
        mode.m_gameNameTxt = MenuUi.Plain(MenuUi.Span("GameName", window, new Vector2(0.08f, 0.43f), new Vector2(0.92f, 0.53f)), "", MenuUi.TitleSize, MenuPalette.Ink, bold: true);
        PlayerButtons(window, menu);
        return root;
    }

    /// <summary>"How many players?" and the one- and two-player buttons, in the players' colours.</summary>
    private static void PlayerButtons(RectTransform window, MainMenu menu)
    {
        MenuUi.Text(MenuUi.Span("ChoosePlayers", window, new Vector2(0.08f, 0.31f), new Vector2(0.92f, 0.38f)), "MENU_CHOOSE_PLAYERS", MenuUi.SmallTextSize, MenuPalette.InkSoft, bold: true);
        PlayerButton(window, "OnePlayerButton", 0.27f, PlayerColors.Player1, PlayerAmount.ONE_PLAYER, menu, nameof(MainMenu.Press1PlayerButton), MenuKeys.OnePlayer);
        PlayerButton(window, "TwoPlayersButton", 0.73f, PlayerColors.Player2, PlayerAmount.TWO_PLAYERS, menu, nameof(MainMenu.Press2PlayersButton), MenuKeys.TwoPlayers);
    }

    private static void PlayerButton(RectTransform window, string name, float x, Color tint, PlayerAmount amount, MainMenu menu, string method, Key key)
    {
        var rt = MenuUi.Box(name, window, new Vector2(x, 0.15f), PlayerButtonSize);
        var button = MenuUi.FaceButton(rt, tint, menu, method);
        var caption = MenuUi.Plain(MenuUi.Stretch("Caption", rt, 16, 24, 16, 8), "", MenuUi.BodyTextSize, Color.white, bold: true);
        var text = caption.gameObject.AddComponent<PlayerAmountText>();
        (text.m_playerAmount, text.m_text, text.m_numberSize) = (amount, caption, 96);
        MenuUi.Key(button, key);
    }

    private static GameObject ExitPrompt(RectTransform area, MainMenu menu)
    {
        var (root, window) = PopupShell.Create("ExitPrompt", area, ExitAspect, menu);
        MenuUi.Text(MenuUi.Span("Title", window, new Vector2(0.1f, 0.74f), new Vector2(0.9f, 0.92f)), "EXIT_TITLE", MenuUi.TitleSize, MenuPalette.Ink, bold: true);
        MenuUi.Text(MenuUi.Span("Question", window, new Vector2(0.08f, 0.48f), new Vector2(0.92f, 0.68f)), "EXIT_QUESTION", MenuUi.BodyTextSize, MenuPalette.InkSoft);
        var stay = MenuUi.Box("KeepPlayingButton", window, new Vector2(0.27f, 0.2f), PlayerButtonSize with { Y = 180 });
        // Enter keeps playing: a key pressed by habit must never close the game
        var stayButton = MenuUi.FaceButton(stay, MenuPalette.AllGames, menu, nameof(MainMenu.PressPopupCloseButton));
        MenuUi.Key(stayButton, MenuKeys.Confirm);
        MenuUi.Text(MenuUi.Stretch("Label", stay, 16, 22, 16, 8), "EXIT_NO", MenuUi.BodyTextSize, Color.white, bold: true);
        var quit = MenuUi.Box("QuitButton", window, new Vector2(0.73f, 0.2f), PlayerButtonSize with { Y = 180 });
        var quitButton = MenuUi.FaceButton(quit, MenuPalette.InkSoft, menu, nameof(MainMenu.ExitApp));
        MenuUi.Text(MenuUi.Stretch("Label", quit, 16, 22, 16, 8), "EXIT_YES", MenuUi.BodyTextSize, Color.white, bold: true);
        MenuUi.Key(quitButton, MenuKeys.Quit);
        return root;
    }
}
