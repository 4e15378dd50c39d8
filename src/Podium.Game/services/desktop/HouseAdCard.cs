using System.Numerics;
using Pinecrest;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// A full-screen house ad: the "Ad" tag, a close button (click, Escape or Enter), the podium picture, and a title
/// and a line of text promoting a way to play the session is not playing (<see cref="HouseAdOffer"/>); its one
/// big button says Continue, because closing is all it does. It closes once, whichever way.
/// </summary>
public sealed class HouseAdCard : Behaviour, IAutoplayWindow
{
    public const float CloseButtonSize = 150f;
    private const float HeroSize = 640f, TitleSize = 92f, MinTitleSize = 56f, TextSize = 54f, MinTextSize = 36f, ContinueWidth = 760f;

    public Button CloseButton;
    private Action onClosed;
    private bool closed;

    /// <summary>The card's colour per format, under white texts.</summary>
    public static Color Face(AdsManager.AdFormat format) => format switch
    {
        AdsManager.AdFormat.REWARDED => Color.Hex("#7E57C2"),
        AdsManager.AdFormat.APP_OPEN_AD => Color.Hex("#00796B"),
        _ => ServiceArt.SkyDeep,
    };

    public static HouseAdCard Build(Transform parent, AdsManager.AdFormat format, HouseAdOffer offer, Action onClosed)
    {
        var face = Face(format);
        // a return to the window is greeted, whatever the offer
        var title = format == AdsManager.AdFormat.APP_OPEN_AD ? "AD_APP_OPEN_TITLE" : offer.Title;
        var root = OverlayWidgets.Stretched("HouseAd_" + format, parent);
        OverlayWidgets.Image(root, null, face, takesTouches: true);
        var card = root.gameObject.AddComponent<HouseAdCard>();
        card.onClosed = onClosed;

        var top = OverlayWidgets.Rect("Top", root, new Vector2(0.5f, 1f), new Vector2(0f, -140f), new Vector2(960f, 200f));
        var tag = OverlayWidgets.Image("AdTag", top, new Vector2(-380f, 0f), new Vector2(190f, 76f), ServiceArt.Badge, Color.white);
        OverlayWidgets.OneLine(OverlayWidgets.TextLabel("Text", tag.rectTransform, Vector2.Zero, new Vector2(176f, 70f), "AD_LABEL", 40f, Color.white), 24f);

        var closeRt = OverlayWidgets.Centered("Close", top, new Vector2(390f, 0f), new Vector2(CloseButtonSize, CloseButtonSize));
        card.CloseButton = OverlayWidgets.RoundButton(closeRt, OverlayArt.Ink.WithAlpha(0.55f), ServiceArt.CloseSymbol, null);
        KeyBinding.Bind(closeRt.gameObject, Key.Escape, Key.Enter);
        card.CloseButton.onClick.AddListener(card.Close);

        OverlayWidgets.Image("Hero", root, new Vector2(0f, 330f), new Vector2(HeroSize, HeroSize), ServiceArt.Podium, Color.white);
        OverlayWidgets.OneLine(OverlayWidgets.TextLabel("Title", root, new Vector2(0f, -90f), new Vector2(940f, 140f), title, TitleSize, Color.white), MinTitleSize);
        var message = OverlayWidgets.TextLabel("Message", root, new Vector2(0f, -250f), new Vector2(900f, 180f), offer.Text, TextSize, Color.white, bold: false);
        message.bestFit = true;
        message.minFontSize = MinTextSize;
        var next = OverlayWidgets.Button("Continue", root, new Vector2(0f, -520f), ContinueWidth, ServiceArt.Banner,
            OverlayArt.PlaySymbol, "AD_CONTINUE", new[] { Key.Space });
        next.onClick.AddListener(card.Close);
        var shine = next.gameObject.AddComponent<Shine>();
        shine.useScaledTime = false;
        return card;
    }

    public Button AutoplayChoice() => CloseButton;

    public float ReadingSeconds => 0f;

    public void Close()
    {
        if (closed) return;
        closed = true;
        Destroy(gameObject);
        onClosed?.Invoke();
    }
}
