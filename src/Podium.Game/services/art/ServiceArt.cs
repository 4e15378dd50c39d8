using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The flat art of the service screens (house ads, consent window, cross-promotion card): a podium picture,
/// the check and close symbols and the ad badge. Each sprite is made once per run.
/// </summary>
public static class ServiceArt
{
    private const float StarRadius = 44f, StarWaist = 0.45f;

    public static readonly Color Sky = Color.Hex("#4FC3F7");
    public static readonly Color SkyDeep = Color.Hex("#0277BD");
    // the link is text on the white card and the accept button carries a white label: both read at 4.5:1
    public static readonly Color Link = Color.Hex("#1565C0");
    public static readonly Color Accept = Color.Hex("#2E7D32");
    public static readonly Color Banner = Color.Hex("#FFCA28");
    public static readonly Color BannerEdge = Color.Hex("#FFA000");
    public static readonly Color Curtain = new(0.05f, 0.07f, 0.1f, 0.78f);

    private static readonly Lazy<Sprite> podium = new(() => Sprite.Create("PodiumPicture", 512, 512, p =>
    {
        p.Gradient(p.Full, Sky, SkyDeep);
        p.Circle(new Vector2(256, 150), 70, Color.Hex("#FFF59D"));
        foreach (var (x, y, r) in new[] { (110f, 110f, 36f), (150f, 96f, 46f), (196f, 112f, 34f), (380f, 200f, 30f), (414f, 186f, 40f) })
            p.Circle(new Vector2(x, y), r, Color.white.WithAlpha(0.85f));
        p.Rect(new Rect(56, 330, 136, 150), Color.Hex("#1E88E5"));
        p.Rect(new Rect(188, 270, 136, 210), Color.Hex("#FFC107"));
        p.Rect(new Rect(320, 370, 136, 110), Color.Hex("#E53935"));
        p.Rect(new Rect(40, 476, 432, 36), Color.Hex("#37474F"));
        p.Polygon(Color.white, ArtShapes.Star(new Vector2(256, 200), StarRadius, StarRadius * StarWaist, 5, -90));
        p.Circle(new Vector2(124, 302), 24, Color.white);
        p.Circle(new Vector2(388, 342), 24, Color.white);
    }));

    private static readonly Lazy<Sprite> check = new(() => Sprite.Create("CheckSymbol", 128, 128, p =>
    {
        p.Polyline(20, false, Color.white, new(24, 66), new(54, 96), new(106, 34));
    }));

    private static readonly Lazy<Sprite> close = new(() => Sprite.Create("CloseSymbol", 128, 128, p =>
    {
        p.Polyline(18, false, Color.white, new(30, 30), new(98, 98));
        p.Polyline(18, false, Color.white, new(98, 30), new(30, 98));
    }));

    private static readonly Lazy<Sprite> shield = new(() => Sprite.Create("PrivacyShield", 256, 256, p =>
    {
        p.Polygon(Link, new(128, 16), new(224, 52), new(212, 150), new(128, 240), new(44, 150), new(32, 52));
        p.Polyline(22, false, Color.white, new(82, 128), new(116, 162), new(176, 94));
    }));

    private static readonly Lazy<Sprite> badge = new(() => Sprite.Create("AdBadge", 128, 64, p =>
    {
        p.RoundedRect(p.Full, 18, Color.Hex("#263238"));
    }, new Vector4(20)));

    /// <summary>A podium under a starry sky: the default cross-promotion picture and the ads' hero.</summary>
    public static Sprite Podium => podium.Value;
    public static Sprite CheckSymbol => check.Value;
    public static Sprite CloseSymbol => close.Value;
    public static Sprite Shield => shield.Value;
    /// <summary>A dark rounded tag, sliced, behind the "Ad" mark.</summary>
    public static Sprite Badge => badge.Value;
}
