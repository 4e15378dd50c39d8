using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Builds the consent window into the main menu: a curtain over the menu and a white card with a shield,
/// a title, the notice with its policy link and the accept button (Enter or Space). The check runs as the
/// object wakes, so everything is in place first.
/// </summary>
public static class GDPRWindowBuilder
{
    public const string ObjectName = "GDPR";
    /// <summary>Above the menu's popups, below its loading screen: the notice shows once loading is done.</summary>
    public const int SortingOrder = 20;
    private const float CardWidth = 960f, CardHeight = 1360f, AcceptWidth = 640f;

    /// <summary>Puts the consent check and its window into the main menu's scene; build it after the menu and its loading screen.</summary>
    public static GDPR Create(MainMenu mainMenu)
    {
        var root = new GameObject(ObjectName, ui: true);
        root.SetActive(false);
        root.AddComponent<Canvas>().sortingOrder = SortingOrder;

        var curtain = OverlayWidgets.Image(OverlayWidgets.Stretched("BlackCurtain", root.transform), null, ServiceArt.Curtain, takesTouches: true);

        var window = OverlayWidgets.Centered("GDPRWindow", root.transform, Vector2.Zero, new Vector2(CardWidth, CardHeight));
        OverlayWidgets.Image(window, OverlayArt.CardSprite, OverlayArt.Card, takesTouches: true);
        OverlayWidgets.Image("Shield", window, new Vector2(0f, 500f), new Vector2(220f, 220f), ServiceArt.Shield, Color.white);
        OverlayWidgets.TextLabel("Title", window, new Vector2(0f, 320f), new Vector2(860f, 110f), "GDPR_TITLE", 76f, OverlayArt.Ink);

        var notice = OverlayWidgets.Label("GDPRText", window, new Vector2(0f, -50f), new Vector2(840f, 620f), "", 44f, OverlayArt.Ink, bold: false);
        notice.bestFit = true;
        notice.minFontSize = 28f;
        // the policy link takes clicks
        notice.raycastTarget = true;

        var acceptRt = OverlayWidgets.Centered("AcceptButton", window, new Vector2(0f, -520f), new Vector2(AcceptWidth, OverlayWidgets.ButtonHeight));
        OverlayWidgets.Image(acceptRt, OverlayArt.PillSprite, ServiceArt.Accept, takesTouches: true);
        var accept = acceptRt.gameObject.AddComponent<Button>();
        OverlayWidgets.Image("Symbol", acceptRt, new Vector2(-AcceptWidth / 2f + 95f, 4f), new Vector2(OverlayWidgets.ButtonSymbolSize, OverlayWidgets.ButtonSymbolSize),
            ServiceArt.CheckSymbol, Color.white);
        var caption = OverlayWidgets.OneLine(OverlayWidgets.Label("Text", acceptRt, new Vector2(50f, 4f), new Vector2(AcceptWidth - 220f, 130f), "",
            OverlayWidgets.ButtonLabelSize, Color.white), OverlayWidgets.ButtonLabelMinSize);
        KeyBinding.Bind(acceptRt.gameObject, Key.Enter, Key.Space);
        accept.gameObject.AddComponent<Shine>().useScaledTime = false;

        var gdpr = root.AddComponent<GDPR>();
        gdpr.blackCurtain = curtain;
        gdpr.GDPRWindow = window.gameObject;
        gdpr.GDPRText = notice;
        gdpr.acceptButtonText = caption;
        gdpr.acceptButton = accept;
        gdpr.mainMenu = mainMenu;
        accept.onClick.AddPersistentListener(gdpr, nameof(GDPR.AcceptGDPR));
        window.gameObject.AddComponent<ConsentWindow>().m_acceptButton = accept;
        curtain.gameObject.SetActive(false);
        window.gameObject.SetActive(false);
        root.SetActive(true);
        return gdpr;
    }
}
