/*
 * Builds the scrolling list of games and wires it into the main menu. Build lays out a viewport, a
 * grid inside it and a focus ring above it, then gives the grid container and two button templates
 * to MainMenu, which must exist beforehand. The tiles are not created here: the container starts
 * empty, and the templates wait under an inactive parent. Sizes are shared constants, so the grid
 * cells and both templates stay equal.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The scrolling games list: a masked viewport that scrolls by drag and wheel, a three-column grid the menu
/// fills with game buttons, the keyboard highlight, and the templates of a game button and of the remote button.
/// </summary>
internal static class GamesList
{
    public const float HeaderHeight = 380f;
    public const int Columns = 3;
    /// <summary>
    /// Three columns need 3 * 300 + 2 * 36 + 2 * 30 = 1032 units of width, so a larger cell, gap or
    /// padding must still fit the viewport.
    /// </summary>
    public static readonly Vector2 CellSize = new(300, 390);
    public static readonly Vector2 Spacing = new(36, 40);
    private const float ListPadding = 30f;
    private const float IconSize = 250f;

    public static void Build(RectTransform list, MainMenu menu)
    {
        var viewport = MenuUi.Stretch("Viewport", list, 20, 20, 20, 0);
        // The mask needs a graphic and dragging needs something to hit between the tiles; this
        // picture is all but invisible yet still takes raycasts.
        MenuUi.Picture(viewport, null, Color.white.WithAlpha(0.001f), raycast: true);
        viewport.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        var content = new GameObject("Content", viewport, ui: true).rectTransform;
        // Anchors and pivot sit on the top edge, so the content hangs from the top and extends
        // downwards as rows are added.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = Vector2.Zero;
        var grid = content.gameObject.AddComponent<GridLayout>();
        grid.cellSize = CellSize;
        grid.spacing = Spacing;
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = Columns;
        grid.padding = new Padding(ListPadding, ListPadding, ListPadding, ListPadding);
        grid.childAlignment = TextAlignment.TopCenter;
        grid.fitContent = true;
        var scroll = viewport.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.viewport = viewport;
        scroll.horizontal = false;
        scroll.vertical = true;
        menu.m_gameButtonContainer = content;

        // The ring is a sibling of the content, not a child, so the grid does not lay it out as a
        // tile. Being created later it draws over the tiles, and the viewport's mask still clips
        // it.
        var focus = MenuUi.Stretch("Focus", viewport);
        MenuUi.Picture(focus, MenuSprites.FocusRing, MenuPalette.Focus, sliced: true);
        var navigator = list.gameObject.AddComponent<GamesListNavigator>();
        (navigator.m_mainMenu, navigator.m_viewportRT, navigator.m_focusRT, navigator.m_columns) = (menu, viewport, focus, Columns);

        var templates = new GameObject("Templates", list, ui: true);
        // Deactivating the parent hides the templates while leaving their own active flags set, so
        // a copy placed under an active parent shows at once.
        templates.SetActive(false);
        menu.m_gameButtonTemplate = GameButtonTemplate(templates.transform);
        menu.m_remoteButtonTemplate = RemoteButtonTemplate(templates.transform);
    }

    private static GameObject GameButtonTemplate(Transform parent)
    {
        var rt = MenuUi.Box("GameButton", parent, new Vector2(0.5f, 0.5f), CellSize);
        var gameButton = rt.gameObject.AddComponent<GameButton>();
        gameButton.m_button = MenuUi.FaceButton(rt, MenuPalette.Panel, gameButton, nameof(GameButton.PressButton));
        // a game not yet available greys out but stays opaque: the sky must not show through its tile
        gameButton.m_button.disabledColor = MenuPalette.TileUnavailable;
        // The icon hangs from the tile's top edge: its centre is 250 / 2 + 20 = 145 units down,
        // which leaves 20 above it and puts its lower edge at 270, just over the title.
        gameButton.m_iconImg = MenuUi.Picture(MenuUi.Box("Icon", rt, new Vector2(0.5f, 1f), new Vector2(IconSize, IconSize), new Vector2(0, -IconSize / 2f - 20)), null, Color.white);
        gameButton.m_titleText = MenuUi.Plain(MenuUi.Stretch("Title", rt, 14, 22, 14, IconSize + 30), "", 40f, MenuPalette.Ink, bold: true);
        // Added last so that the veil and its badge draw over the icon and title.
        var soon = MenuUi.Stretch("ComingSoon", rt);
        MenuUi.Picture(soon, MenuSprites.Button, MenuPalette.ComingSoonVeil, sliced: true);
        MenuUi.ComingSoon(soon, CellSize.X + 20, new Vector2(0, 40));
        gameButton.m_comingSoonGO = soon.gameObject;
        return rt.gameObject;
    }

    // the cross-promotion slot at the end of the list: the remote-configured picture and link
    private static GameObject RemoteButtonTemplate(Transform parent)
    {
        var rt = MenuUi.Box("RemoteButton", parent, new Vector2(0.5f, 0.5f), CellSize);
        // No target or method is passed here; the button and its picture go to RemoteButton.AddTo
        // below.
        var button = MenuUi.FaceButton(rt, MenuPalette.Accent, null, null);
        var picture = MenuUi.Picture(MenuUi.Box("Picture", rt, new Vector2(0.5f, 1f), new Vector2(IconSize, IconSize), new Vector2(0, -IconSize / 2f - 20)), ServiceArt.Podium, Color.white);
        picture.preserveAspect = true;
        MenuUi.Text(MenuUi.Stretch("Title", rt, 14, 22, 14, IconSize + 30), "CROSS_PROMO", 40f, Color.white, bold: true);
        RemoteButton.AddTo(button, picture);
        return rt.gameObject;
    }
}
