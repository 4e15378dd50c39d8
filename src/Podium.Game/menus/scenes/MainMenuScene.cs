/*
 * Assembles the main menu scene in code. Build creates the camera and the canvas with its MainMenu
 * component first, because the helper methods then attach their objects to that component's fields
 * and bind buttons to its methods. The background, panels and corner buttons go on the menu
 * canvas; the popups, loading cover and opening skip get canvases with rising sorting orders.
 * Creation order decides what draws over what inside a canvas, and object names matter because
 * MainMenuAnimations finds its targets by path.
 */
using System.Numerics;
using System.Reflection;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Builds "MainMenu": the sky with drifting clouds, the menu panel (emblem, title, Olympics and all-games
/// buttons, rate button, version), the games list panel beside it, the corner buttons, the four popups and
/// the loading overlay on top.
/// </summary>
public static class MainMenuScene
{
    public const string CanvasName = "MainMenuCanvas";
    public const string PopupCanvasName = "PopupCanvas";
    /// <summary>
    /// Higher orders draw on top: popups at 10, the loading cover at 30, and the opening skip at 31
    /// so that the cover does not hide it.
    /// </summary>
    public const int PopupSortingOrder = 10;
    public const int LoadingSortingOrder = 30;
    public const int OpeningSkipSortingOrder = LoadingSortingOrder + 1;
    private const float HeaderHeight = 820f;
    private const float FooterHeight = 330f;
    private const float ModeButtonWidth = 860f;
    private const float ModeButtonHeight = 250f;
    /// <summary>Distance of each mode button's centre from the middle of the body.</summary>
    private const float ModeButtonGap = 160f;
    private const float CornerButtonSize = 150f;
    private const float LogoWidth = 740f;
    private static readonly Vector2 CrossPromoCardSize = new(230f, 300f);
    private const float OlympicsShinePeriod = 3.5f;
    /// <summary>Side margins of the games list's title, clear of the corner buttons.</summary>
    /// <summary>Room between the games list's title and each corner button.</summary>
    private const float TitleGap = 20f;
    private const float ListTitleSize = 70f;
    /// <summary>
    /// Each row gives a cloud's height as a fraction of the sky, its width and its picture index.
    /// The clouds are half as tall as they are wide, so the first is 420 by 210.
    /// </summary>
    private static readonly (float y, float width, int picture)[] CloudRows =
    {
        (0.9f, 420f, 0), (0.78f, 300f, 1), (0.64f, 360f, 0), (0.5f, 260f, 1), (0.34f, 330f, 0),
    };

    public static readonly SceneEntry Entry = new(SharedScenes.MainMenu, Build);

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().backgroundColor = MenuPalette.SkyTop;

        var root = new GameObject(CanvasName, ui: true).rectTransform;
        root.gameObject.AddComponent<Canvas>();
        var menu = root.gameObject.AddComponent<MainMenu>();
        menu.m_version = "v" + ApplicationVersion();
        // The animator has to sit on the canvas root, because clip paths such as
        // SafeArea/MenuPanel start from it.
        var intro = root.gameObject.AddComponent<Animator>();
        intro.controller = MainMenuAnimations.Build();
        menu.m_introAnimator = intro;

        // Later siblings draw over earlier ones, so the sky and hills come first, then the clouds,
        // then the panels, and the corner buttons after the panels they lie on.
        Background(root);
        Clouds(root);
        // This name is part of the animation paths, so it cannot be changed alone.
        var safe = MenuUi.Stretch("SafeArea", root);
        safe.gameObject.AddComponent<SafeAreaFitter>();
        MenuPanel(safe, menu);
        GamesPanel(safe, menu);
        CornerButtons(safe, menu);
        CrossPromo(safe, menu);

        var popups = new GameObject(PopupCanvasName, ui: true);
        popups.AddComponent<Canvas>().sortingOrder = PopupSortingOrder;
        // The popups live on another canvas and so need their own safe area; it is outside the
        // intro animator's hierarchy, and the slides do not move it.
        var popupArea = MenuUi.Stretch("SafeArea", popups.transform);
        popupArea.gameObject.AddComponent<SafeAreaFitter>();
        MainMenuPopups.Build(popupArea, menu);

        menu.m_loading = LoadingOverlay.Build(menu);
        var skip = new GameObject("OpeningSkip", ui: true);
        skip.AddComponent<Canvas>().sortingOrder = OpeningSkipSortingOrder;
        OpeningSkip.Cover(skip.transform, null, menu);
        GDPRWindowBuilder.Create(menu);
        // The manager may be absent when the scene is built, so it is tested before its autoplay
        // flag is read.
        if (GameManager.Instance != null && GameManager.Instance.m_autoplay) root.gameObject.AddComponent<MainMenuAutoplayer>();
    }

    // the cross-promotion card waits hidden until its picture has loaded
    private static void CrossPromo(RectTransform safe, MainMenu menu)
    {
        // The menu's top offset is read at this moment, so a value set after the build does not
        // reach this call.
        var card = CrossPromoButton.Build(safe, CrossPromoCardSize, menu.m_topOffset);
        menu.m_crossPromoButton = card.GetComponent<Button>();
        menu.m_crossPromoImg = card.m_promoImg;
        card.gameObject.SetActive(false);
    }

    // the sky is the canvas's own picture and its mask: clouds and the panel off to the side never show beyond it
    private static void Background(RectTransform root)
    {
        MenuUi.Picture(root, MenuSprites.Sky, Color.white, sliced: true);
        // The games panel waits one width to the right; without the mask it could show beside the
        // sky on a canvas that does not fill the window.
        root.gameObject.AddComponent<Mask>();
        var hills = MenuUi.Stretch("Hills", root);
        MenuUi.Picture(hills, MenuSprites.Hills, Color.white, sliced: true);
        var sizer = hills.gameObject.AddComponent<VerticalSizeUI>();
        (sizer.RT, sizer.canvasPosition, sizer.occupation) = (hills, CanvasPostition.BOT, 0.2f);
    }

    private static void Clouds(RectTransform root)
    {
        // The clouds share one parent named by the animation constant, so the intro moves them
        // together by shifting that parent, while each MenuCloud gets the same rect as its back
        // area.
        var sky = MenuUi.Stretch(MainMenuAnimations.Sky, root);
        for (var i = 0; i < CloudRows.Length; i++)
        {
            var (y, width, picture) = CloudRows[i];
            var rt = MenuUi.Box("Cloud" + i, sky, new Vector2(0.5f, y), new Vector2(width, width / 2f));
            MenuUi.Picture(rt, MenuSprites.CloudPicture(picture), Color.white);
            var cloud = rt.gameObject.AddComponent<MenuCloud>();
            cloud.m_backRT = sky;
        }
    }

    /// <summary>
    /// Header, Body and Footer, and the names of the animated objects inside them, make up the
    /// paths in MainMenuAnimations. The three areas start out stretched over the whole panel, and
    /// the resizer receives them with the header and footer sizes.
    /// </summary>
    private static void MenuPanel(RectTransform safe, MainMenu menu)
    {
        var panel = MenuUi.Stretch("MenuPanel", safe);
        var header = MenuUi.Stretch("Header", panel);
        var body = MenuUi.Stretch("Body", panel);
        var footer = MenuUi.Stretch("Footer", panel);
        var split = panel.gameObject.AddComponent<HeaderAndFooterResizer>();
        (split.totalMainMenuAreaRT, split.headerRT, split.bodyRT, split.footerRT) = (panel, header, body, footer);
        (split.headerSize, split.footerSize) = (HeaderHeight, FooterHeight);

        var sway = header.gameObject.AddComponent<Animator>();
        sway.controller = MainMenuAnimations.Sway();
        // The sway starts switched off so that the emblem does not tilt during the intro; the menu
        // keeps the animator in menuAnimator. It sits on the header because its clip looks for a
        // child called Logo.
        sway.enabled = false;
        menu.menuAnimator = sway;
        var logo = MenuUi.Box("Logo", header, new Vector2(0.5f, 0.56f), new Vector2(LogoSprite.Width, LogoSprite.Height));
        var logoImage = MenuUi.Picture(logo, LogoSprite.Logo, Color.white);
        var fit = logo.gameObject.AddComponent<Logo>();
        (fit.m_safeAreaRT, fit.m_baseLogoImg, fit.maxWidth) = (safe, logoImage, LogoWidth);
        MenuUi.Plain(MenuUi.Box("Title", header, new Vector2(0.5f, 0.14f), new Vector2(900, 190)), "PODIUM", 170f, MenuPalette.Ink, bold: true);

        // The centres lie 160 above and below the middle and each button is 250 tall, so their
        // near edges are 35 from it, leaving a 70 unit gap.
        menu.m_olympicsButton = ModeButton(body, "OlympicsButton", ModeButtonGap, MenuPalette.Olympics, MenuGlyphs.Trophy, "MENU_OLYMPICS", menu, nameof(MainMenu.PressOlympicsButton), MenuKeys.Olympics, pulse: true, MenuPalette.OnOlympics);
        ModeButton(body, "AllGamesButton", -ModeButtonGap, MenuPalette.AllGames, MenuGlyphs.Grid, "MENU_ALL_GAMES", menu, nameof(MainMenu.PressAllGamesButton), MenuKeys.AllGames, pulse: false, MenuPalette.White);

        // Built on the Olympics button, so that button must exist already. The badge is 430 wide
        // and shifted by about 189 and -75, towards the lower right, which leaves the glyph on the
        // left uncovered.
        menu.m_olympicsComingSoonGO = MenuUi.ComingSoon(menu.m_olympicsButton.gameObject.rectTransform, ModeButtonWidth * 0.5f, new Vector2(ModeButtonWidth * 0.22f, -ModeButtonHeight * 0.3f));

        var rate = MenuUi.GlyphButton("RateButton", footer, new Vector2(0.5f, 0.62f), 150f, Vector2.Zero, MenuGlyphs.Star, MenuPalette.Gold, menu, nameof(MainMenu.PressRateButton));
        MenuUi.Key(rate, MenuKeys.Rate);
        MenuUi.Text(MenuUi.Box("Label", rate.gameObject.rectTransform, new Vector2(0.5f, 0f), new Vector2(400, 60), new Vector2(0, -40)), "MENU_RATE", MenuUi.SmallTextSize, MenuPalette.Ink, bold: true);
        menu.m_versionText = MenuUi.Plain(MenuUi.Box("Version", footer, new Vector2(0.5f, 0.08f), new Vector2(600, 50)), "", 30f, MenuPalette.InkSoft);
    }

    /// <summary>
    /// Shared by both mode buttons: y is the offset of the centre from the middle of the body, ink
    /// colours glyph and label alike, and pulse adds the breathing glyph and the periodic shine
    /// that single out the Olympics button.
    /// </summary>
    private static Button ModeButton(RectTransform body, string name, float y, Color tint, Sprite glyph, string textCode, MainMenu menu, string method, Key key, bool pulse,
        Color ink)
    {
        var rt = MenuUi.Box(name, body, new Vector2(0.5f, 0.5f), new Vector2(ModeButtonWidth, ModeButtonHeight), new Vector2(0, y));
        var button = MenuUi.FaceButton(rt, tint, menu, method);
        var icon = MenuUi.Box("Glyph", rt, new Vector2(0f, 0.5f), new Vector2(160, 160), new Vector2(140, 8));
        MenuUi.Picture(icon, glyph, ink);
        if (pulse)
        {
            icon.gameObject.AddComponent<ScaleEffectUI>().m_scaleLimits = new Vector2(0.92f, 1.08f);
            rt.gameObject.AddComponent<Shine>().period = OlympicsShinePeriod;
        }
        // The glyph is 160 wide and centred 140 from the left edge, so it ends at 220; the label's
        // left margin of 250 keeps it 30 clear.
        MenuUi.Text(MenuUi.Stretch("Label", rt, 250, 20, 40, 10), textCode, 80f, ink, bold: true, TextAlignment.MiddleLeft);
        MenuUi.Key(button, key);
        // the cap ends at the button's side, so a popup window that hides the button hides its cap too
        button.GetComponent<KeyCap>().flushWithSide = true;
        return button;
    }

    private static void GamesPanel(RectTransform safe, MainMenu menu)
    {
        var panel = MenuUi.Stretch("GamesPanel", safe);
        // Places the panel one full width to the right of the safe area, the same anchors that
        // MainMenuAnimations.Panels writes at progress 0, so the list is out of view before the
        // animator runs.
        panel.anchorMin = new Vector2(1, 0);
        panel.anchorMax = new Vector2(2, 1);
        var header = MenuUi.Stretch("Header", panel);
        var list = MenuUi.Stretch("List", panel);
        var split = panel.gameObject.AddComponent<HeaderResizer>();
        (split.totalGameAreaRT, split.headerRT, split.gameAreaRT, split.headerSize) = (panel, header, list, GamesList.HeaderHeight);
        var title = MenuUi.Text(MenuUi.Stretch("Title", header, 0, 20, 0, 60), "MENU_ALL_GAMES", ListTitleSize, MenuPalette.Ink, bold: true);
        // one line between the corner buttons: a long translation shrinks instead of wrapping
        title.wrap = false;
        // The title is stretched over the full header width, so this component gets the button
        // size and gap it needs to keep the text between the corners.
        var between = title.gameObject.AddComponent<BetweenCornerButtons>();
        (between.m_safeAreaRT, between.m_mainMenu, between.m_buttonSize, between.m_gap) = (safe, menu, CornerButtonSize, TitleGap);
        GamesList.Build(list, menu);
    }

    private static void CornerButtons(RectTransform safe, MainMenu menu)
    {
        // Both corner buttons are created at the centre with no offset, because their placing
        // components, given the safe area and the menu, are responsible for the real position.
        var settings = MenuUi.GlyphButton("SettingsButton", safe, new Vector2(0.5f, 0.5f), CornerButtonSize, Vector2.Zero, MenuGlyphs.Gear, MenuPalette.Accent, menu, nameof(MainMenu.ShowSettings), true);
        var place = settings.gameObject.AddComponent<MenuSettingsButton>();
        (place.m_safeAreaRT, place.m_mainMenu) = (safe, menu);
        MenuUi.Key(settings, MenuKeys.Settings);

        var back = MenuUi.GlyphButton("BackButton", safe, new Vector2(0.5f, 0.5f), CornerButtonSize, Vector2.Zero, MenuGlyphs.ArrowLeft, MenuPalette.Accent, menu, nameof(MainMenu.PressBackButton));
        var placeBack = back.gameObject.AddComponent<MenuBackButton>();
        (placeBack.m_safeAreaRT, placeBack.m_mainMenu) = (safe, menu);
        MenuUi.Key(back, MenuKeys.Back);
        // The build ends with the menu showing, so the back button starts inactive, as in the Idle
        // clip; the slide to the games list activates it.
        back.gameObject.SetActive(false);
    }

    private static string ApplicationVersion()
    {
        // An assembly without the attribute falls back to 1.0, so the version label still has a
        // number.
        var version = typeof(MainMenuScene).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "1.0";
        var plus = version.IndexOf('+');
        // Drops build metadata after the first plus sign: 2.3.1+abc gives 2.3.1, and a version
        // without a plus, where IndexOf returns -1, is kept whole.
        return plus >= 0 ? version[..plus] : version;
    }
}
