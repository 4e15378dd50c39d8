using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The flat vector art of the series screens: the backdrops, the marker points of the progress track, the
/// champion's medal and ribbons, the sunburst and the confetti pieces. White parts take the colour of the
/// image that shows them; each sprite is made once per run.
/// </summary>
public static class OlympicsArt
{
    public static readonly Color SkyTop = Color.Hex("#1E2A78");
    public static readonly Color SkyBottom = Color.Hex("#3F51B5");
    public static readonly Color Track = Color.Hex("#C5CAE9");
    public static readonly Color PointEdge = Color.Hex("#9FA8DA");
    public static readonly Color Header = Color.Hex("#FFB300");
    public static readonly Color StandingsTop = Color.Hex("#FFF8E1");
    public static readonly Color StandingsBottom = Color.Hex("#FFE082");
    public static readonly Color MedalGold = Color.Hex("#FFC107");
    public static readonly Color MedalDark = Color.Hex("#FF8F00");
    /// <summary>The sunburst's rays, which its glow fades out from.</summary>
    private static readonly Color Rays = Color.white.WithAlpha(0.45f);

    /// <summary>The confetti shapes, each drawn at its own slant since pieces don't turn in flight.</summary>
    public static readonly IReadOnlyList<Sprite> ConfettiPieces = new[]
    {
        Piece("ConfettiStrip", 0f, 10f, 26f),
        Piece("ConfettiStripLeft", 40f, 10f, 26f),
        Piece("ConfettiStripRight", -35f, 10f, 26f),
        Piece("ConfettiSquare", 20f, 18f, 18f),
        Sprite.Create("ConfettiDot", 32, 32, p => p.Circle(p.Center, 9, Color.white)),
    };


    private static readonly Lazy<Sprite> pointBase = new(() => Sprite.Create("OlympicsPoint", 200, 200, p =>
    {
        p.Circle(new Vector2(100, 106), 96, new Color(0, 0, 0, 0.22f));
        p.Circle(p.Center, 94, PointEdge);
        p.Circle(p.Center, 82, Color.white);
    }));

    private static readonly Lazy<Sprite> wonRing = new(() => Sprite.Create("OlympicsWonRing", 200, 200, p =>
        p.Ring(p.Center, 88, 16, Color.white)));

    private static readonly Lazy<Sprite> nextRing = new(() => Sprite.Create("OlympicsNextRing", 240, 240, p =>
    {
        for (var i = 0; i < 12; i++) p.Arc(p.Center, 100, 116, i * 30f, i * 30f + 18f, Color.white);
    }));

    private static readonly Lazy<Sprite> star = new(() => Sprite.Create("OlympicsStar", 128, 128, p =>
        p.Polygon(Color.white, StarPoints(p.Center, 60f, 25f))));

    private static readonly Lazy<Sprite> medal = new(() => Sprite.Create("OlympicsMedal", 400, 400, p =>
    {
        p.Circle(new Vector2(200, 210), 190, new Color(0, 0, 0, 0.2f));
        p.Circle(p.Center, 190, MedalDark);
        p.Circle(p.Center, 162, MedalGold);
        p.Ring(p.Center, 140, 6, MedalDark.WithAlpha(0.6f));
        p.Polygon(Color.Hex("#FFF3C4"), StarPoints(p.Center, 100f, 42f));
        p.Circle(new Vector2(140, 130), 30, Color.white.WithAlpha(0.35f));
    }));

    /// <summary>Clear columns down both sides of the band: it is drawn turned, and its long edges must lie inside the picture to come out smooth.</summary>
    private const float RibbonSideMargin = 6f;

    /// <summary>The band and its stripes are polygons, whose edges come out smooth drawn straight at a turn, so the band needs no texture.</summary>
    private static readonly Lazy<Sprite> ribbonBand = new(() => Sprite.Create("OlympicsRibbon", 160, 640, p =>
    {
        RibbonStripe(p, RibbonSideMargin, 160 - 2 * RibbonSideMargin, Color.white);
        RibbonStripe(p, 28, 18, new Color(0.8f, 0.8f, 0.8f));
        RibbonStripe(p, 114, 18, new Color(0.8f, 0.8f, 0.8f));
        RibbonStripe(p, 64, 32, new Color(1f, 1f, 1f, 0.7f));
    }));

    /// <summary>A stripe down the whole ribbon from <paramref name="x"/>, <paramref name="width"/> wide.</summary>
    private static void RibbonStripe(SpritePainter p, float x, float width, Color colour) =>
        p.Polygon(colour, new(x, 0), new(x + width, 0), new(x + width, p.Height), new(x, p.Height));

    private static readonly Lazy<Sprite> sunburst = new(() => Sprite.Create("OlympicsSunburst", 512, 512, p =>
    {
        const int rays = 16;
        var c = p.Center;
        for (var i = 0; i < rays; i++)
        {
            var a = i * MathF.Tau / rays;
            var b = a + MathF.Tau / rays / 2f;
            p.Polygon(Rays, c, c + 256f * new Vector2(MathF.Cos(a), MathF.Sin(a)), c + 256f * new Vector2(MathF.Cos(b), MathF.Sin(b)));
        }
        p.RadialGradient(c, 200, Rays, Rays.WithAlpha(0f));
    }));

    /// <summary>Where the steps' tops are on the podium: the centre of a step as a share of the width from the middle, its height as a share of the podium's.</summary>
    public const float PodiumFirstX = 0f, PodiumFirstHeight = 230f / 260f;
    public const float PodiumSecondX = -1f / 3f, PodiumSecondHeight = 150f / 260f;

    private static readonly Lazy<Sprite> podium = new(() => Sprite.Create("OlympicsPodium", 600, 260, p =>
    {
        p.RoundedRect(new Rect(0, 110, 200, 150), 12, Color.Hex("#B0BEC5"));
        p.RoundedRect(new Rect(200, 30, 200, 230), 12, MedalGold);
        p.RoundedRect(new Rect(400, 150, 200, 110), 12, Color.Hex("#D7A46F"));
        p.Rect(new Rect(200, 30, 200, 24), Color.white.WithAlpha(0.35f));
    }));

    /// <summary>An opaque backdrop shading from <paramref name="top"/> down to <paramref name="bottom"/>.</summary>
    public static Sprite Backdrop(Color top, Color bottom) => Sprite.Create("OlympicsBackdrop", 8, 256, p => p.Gradient(p.Full, top, bottom));
    /// <summary>A marker point: a white disc with a soft edge and shadow.</summary>
    public static Sprite PointBase => pointBase.Value;
    public static Sprite WonRing => wonRing.Value;
    public static Sprite NextRing => nextRing.Value;
    public static Sprite Star => star.Value;
    public static Sprite Medal => medal.Value;
    public static Sprite RibbonBand => ribbonBand.Value;
    /// <summary>Rays round a glow, translucent in themselves, so shown untinted: its shapes then need no texture to draw.</summary>
    public static Sprite Sunburst => sunburst.Value;
    public static Sprite Podium => podium.Value;

    /// <summary>A rectangle <paramref name="w"/> × <paramref name="h"/> slanted by <paramref name="degrees"/> in a 32 × 32 sprite.</summary>
    private static Sprite Piece(string name, float degrees, float w, float h) => Sprite.Create(name, 32, 32, p =>
    {
        var c = p.Center;
        var turn = Matrix3x2.CreateRotation(degrees * Mathf.Deg2Rad);
        Vector2 Corner(float x, float y) => c + Vector2.Transform(new Vector2(x, y), turn);
        p.Polygon(Color.white, Corner(-w / 2, -h / 2), Corner(w / 2, -h / 2), Corner(w / 2, h / 2), Corner(-w / 2, h / 2));
    });

    private static Vector2[] StarPoints(Vector2 centre, float outer, float inner) =>
        Enumerable.Range(0, 10).Select(i =>
        {
            var a = -MathF.PI / 2f + i * MathF.PI / 5f;
            var r = i % 2 == 0 ? outer : inner;
            return centre + r * new Vector2(MathF.Cos(a), MathF.Sin(a));
        }).ToArray();
}
