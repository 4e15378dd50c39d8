using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>The house banner: a bright strip across the banner area at the bottom of the screen, promoting the way to play that the session is not playing.</summary>
public static class HouseAdBanner
{
    private const float TagLeft = 10f, MessageGap = 28f, MessageMargin = 12f, MessageMinFontSize = 20f;
    private static readonly Vector2 TagSize = new(120f, 52f);

    public static GameObject Build(Transform parent, Action onClicked)
    {
        var strip = OverlayWidgets.Stretched("HouseBanner", parent);
        strip.anchorMax = new Vector2(1f, OverlayLayout.BannerShare);
        OverlayWidgets.Image(strip, null, ServiceArt.Banner, takesTouches: true);
        var edge = OverlayWidgets.Stretched("Edge", strip);
        edge.anchorMin = new Vector2(0f, 0.92f);
        OverlayWidgets.Image(edge, null, ServiceArt.BannerEdge);
        // the tag's word shrinks to fit it ("Annuncio" is long); the message keeps a clear gap from the tag
        var tag = OverlayWidgets.Image(OverlayWidgets.Rect("AdTag", strip, new Vector2(0f, 0.5f), new Vector2(TagLeft + TagSize.X / 2f, 0f), TagSize),
            ServiceArt.Badge, Color.white);
        OverlayWidgets.OneLine(OverlayWidgets.TextLabel("Text", tag.rectTransform, Vector2.Zero, TagSize - new Vector2(12f, 4f), "AD_LABEL", 30f, Color.white), 18f);
        var text = OverlayWidgets.TextLabel("Message", strip, Vector2.Zero, Vector2.Zero, HouseAdOffer.Now().Text, 40f, OverlayArt.Ink);
        text.rectTransform.Stretch(left: TagLeft + TagSize.X + MessageGap, bottom: MessageMargin, right: MessageMargin, top: MessageMargin);
        // one line, shrinking to fit: a wrapped message leaves one word alone under a full line
        OverlayWidgets.OneLine(text, MessageMinFontSize);
        var button = strip.gameObject.AddComponent<Button>();
        button.onClick.AddListener(onClicked);
        // last, so it lies over the whole strip
        var shade = OverlayWidgets.Stretched(ShadeName, strip);
        OverlayWidgets.Image(shade, null, OverlayArt.Dim, takesTouches: true);
        shade.gameObject.SetActive(false);
        return strip.gameObject;
    }

    public const string ShadeName = "Shade";

    /// <summary>Shades the strip as a full-screen dim shades the game under it; a shaded strip takes no clicks.</summary>
    public static void Shade(GameObject banner, bool shaded)
    {
        banner.transform.Find(ShadeName).gameObject.SetActive(shaded);
        banner.GetComponent<Button>().interactable = !shaded;
    }
}
