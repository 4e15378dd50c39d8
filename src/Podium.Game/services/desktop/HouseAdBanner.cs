using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>The house banner: a bright strip across the banner area at the bottom of the screen, promoting the way to play that the session is not playing.</summary>
public static class HouseAdBanner
{
    public static GameObject Build(Transform parent, Action onClicked)
    {
        var strip = OverlayWidgets.Stretched("HouseBanner", parent);
        strip.anchorMax = new Vector2(1f, OverlayLayout.BannerShare);
        OverlayWidgets.Image(strip, null, ServiceArt.Banner, takesTouches: true);
        var edge = OverlayWidgets.Stretched("Edge", strip);
        edge.anchorMin = new Vector2(0f, 0.92f);
        OverlayWidgets.Image(edge, null, ServiceArt.BannerEdge);
        // the tag ends where the message's box begins, and its word shrinks to fit it ("Annuncio" is long)
        var tag = OverlayWidgets.Image(OverlayWidgets.Rect("AdTag", strip, new Vector2(0f, 0.5f), new Vector2(70f, 0f), new Vector2(120f, 52f)),
            ServiceArt.Badge, Color.white);
        OverlayWidgets.OneLine(OverlayWidgets.TextLabel("Text", tag.rectTransform, Vector2.Zero, new Vector2(108f, 48f), "AD_LABEL", 30f, Color.white), 18f);
        var text = OverlayWidgets.TextLabel("Message", strip, new Vector2(40f, 0f), new Vector2(900f, 90f), HouseAdOffer.Now().Text, 40f, OverlayArt.Ink);
        text.rectTransform.anchorMin = text.rectTransform.anchorMax = new Vector2(0.5f, 0.5f);
        text.bestFit = true;
        text.minFontSize = 20f;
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
