using System.Numerics;
using Pinecrest;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// A full-screen house ad: the "Ad" tag, a close button (click, Escape or Enter), the podium picture, a title,
/// a line of text and a call to action for one of the game's own modes. It closes once, whichever way.
/// </summary>
public sealed class HouseAdCard : Behaviour
{
    public const float CloseButtonSize = 150f;
    private const float HeroSize = 640f, TitleSize = 92f, TextSize = 54f, CallToActionWidth = 760f;

    public Button CloseButton;
    private Action onClosed;
    private bool closed;

    /// <summary>The card's texts and colour per format.</summary>
    private static (string title, string text, string action, Color face) Content(AdsManager.AdFormat format) => format switch
    {
        AdsManager.AdFormat.REWARDED => ("AD_REWARDED_TITLE", "AD_BANNER_OLYMPICS", "AD_PLAY_OLYMPICS", Color.Hex("#7E57C2")),
        AdsManager.AdFormat.APP_OPEN_AD => ("AD_APP_OPEN_TITLE", "AD_APP_OPEN_TEXT", "AD_PLAY_NOW", Color.Hex("#26A69A")),
        _ => ("AD_INTERSTITIAL_TITLE", "AD_INTERSTITIAL_TEXT", "AD_PLAY_TWO_PLAYERS", ServiceArt.SkyDeep),
    };

    public static HouseAdCard Build(Transform parent, AdsManager.AdFormat format, Action onClicked, Action onClosed)
    {
        var (title, text, action, face) = Content(format);
        var root = OverlayWidgets.Stretched("HouseAd_" + format, parent);
        OverlayWidgets.Image(root, null, face, takesTouches: true);
        var card = root.gameObject.AddComponent<HouseAdCard>();
        card.onClosed = onClosed;

        var top = OverlayWidgets.Rect("Top", root, new Vector2(0.5f, 1f), new Vector2(0f, -140f), new Vector2(960f, 200f));
        var tag = OverlayWidgets.Image("AdTag", top, new Vector2(-400f, 0f), new Vector2(150f, 76f), ServiceArt.Badge, Color.white);
        OverlayWidgets.TextLabel("Text", tag.rectTransform, Vector2.Zero, new Vector2(140f, 70f), "AD_LABEL", 40f, Color.white);

        var closeRt = OverlayWidgets.Centered("Close", top, new Vector2(390f, 0f), new Vector2(CloseButtonSize, CloseButtonSize));
        card.CloseButton = OverlayWidgets.RoundButton(closeRt, OverlayArt.Ink.WithAlpha(0.55f), ServiceArt.CloseSymbol, null);
        KeyBinding.Bind(closeRt.gameObject, Key.Escape, Key.Enter);
        card.CloseButton.onClick.AddListener(card.Close);

        OverlayWidgets.Image("Hero", root, new Vector2(0f, 330f), new Vector2(HeroSize, HeroSize), ServiceArt.Podium, Color.white);
        OverlayWidgets.TextLabel("Title", root, new Vector2(0f, -90f), new Vector2(940f, 140f), title, TitleSize, Color.white);
        OverlayWidgets.TextLabel("Message", root, new Vector2(0f, -250f), new Vector2(900f, 180f), text, TextSize, Color.white, bold: false);
        var cta = OverlayWidgets.Button("CallToAction", root, new Vector2(0f, -520f), CallToActionWidth, ServiceArt.Banner,
            OverlayArt.PlaySymbol, action, new[] { Key.Space });
        cta.onClick.AddListener(() =>
        {
            onClicked();
            card.Close();
        });
        var shine = cta.gameObject.AddComponent<Shine>();
        shine.useScaledTime = false;
        return card;
    }

    public void Close()
    {
        if (closed) return;
        closed = true;
        Destroy(gameObject);
        onClosed?.Invoke();
    }
}
