/*
 * Builds the loading cover as a separate canvas that sorts above the menu and its popups, then
 * returns its Ctrl_Loading controller. The controller holds the menu, and the scene builder stores
 * the controller on the menu, so each can reach the other.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>The loading overlay that covers the main menu while it gets ready: sky, emblem, a spinner and "Loading…".</summary>
internal static class LoadingOverlay
{
    public const string Name = "Loading";

    public static Ctrl_Loading Build(MainMenu menu)
    {
        var go = new GameObject(Name, ui: true);
        go.AddComponent<Canvas>().sortingOrder = MainMenuScene.LoadingSortingOrder;
        var root = go.rectTransform;
        // Drawn first, behind the emblem and spinner; as a raycast target it also keeps presses
        // from reaching the menu underneath.
        MenuUi.Picture(MenuUi.Stretch("Backdrop", root), MenuSprites.Sky, Color.white, sliced: true, raycast: true);
        MenuUi.Picture(MenuUi.Box("Logo", root, new Vector2(0.5f, 0.6f), new Vector2(LogoSprite.Width, LogoSprite.Height) * 0.8f), LogoSprite.Logo, Color.white);
        var spinner = MenuUi.Box("Spinner", root, new Vector2(0.5f, 0.38f), new Vector2(160, 160));
        MenuUi.Picture(spinner, MenuSprites.Spinner, MenuPalette.Accent);
        spinner.gameObject.AddComponent<RotateUI>().rotationSpeed = -300f;
        MenuUi.Text(MenuUi.Box("Label", root, new Vector2(0.5f, 0.3f), new Vector2(800, 90)), "MENU_LOADING", MenuUi.BodyTextSize, MenuPalette.Ink, bold: true);
        var loading = go.AddComponent<Ctrl_Loading>();
        loading.m_mainMenu = menu;
        return loading;
    }
}
