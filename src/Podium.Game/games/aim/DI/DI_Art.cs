using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.DI;

/// <summary>
/// Diving's vector art, seen from the side. Divers face right (+x), towards the board's end. Arrows are drawn
/// pointing right for the row (the row turns them) and ready-turned on the buttons. Painter y grows downwards.
/// </summary>
public static class DI_Art
{
    /// <summary>Height over width of a diver's picture.</summary>
    public const float DiverAspect = 300f / 128f;

    public static Sprite Sky() => Sprite.Create("DI_Sky", 64, 512, p => p.Gradient(p.Full, DI_Palette.SkyHigh, DI_Palette.SkyLow));

    public static Sprite Cloud() => Sprite.Create("DI_Cloud", 256, 128, p =>
    {
        p.Ellipse(new Vector2(128, 96), 116, 28, DI_Palette.CloudShade);
        p.Circle(new Vector2(80, 78), 40, DI_Palette.Cloud);
        p.Circle(new Vector2(136, 60), 52, DI_Palette.Cloud);
        p.Circle(new Vector2(188, 82), 36, DI_Palette.Cloud);
        p.Ellipse(new Vector2(128, 92), 108, 22, DI_Palette.Cloud);
    });

    /// <summary>The diving tower: a pale column with a shaded side and floor bands, stretched to its height.</summary>
    public static Sprite Tower() => Sprite.Create("DI_Tower", 128, 512, p =>
    {
        p.Rect(p.Full, DI_Palette.Tower);
        p.Rect(new Rect(92, 0, 36, 512), DI_Palette.TowerShade);
        for (var y = 24; y < 512; y += 64) p.Rect(new Rect(0, y, 128, 8), DI_Palette.TowerShade);
    });

    /// <summary>The springboard: white plank with a coloured edge and a darker underside.</summary>
    public static Sprite Board() => Sprite.Create("DI_Board", 512, 48, p =>
    {
        p.RoundedRect(new Rect(0, 6, 512, 42), 10, DI_Palette.TowerShade);
        p.RoundedRect(new Rect(0, 0, 512, 34), 10, DI_Palette.Board);
        p.Rect(new Rect(0, 24, 512, 10), DI_Palette.BoardEdge);
    });

    /// <summary>The pool: foam along the surface, water deepening downwards, lane lines on the floor.</summary>
    public static Sprite Pool() => Sprite.Create("DI_Pool", 256, 256, p =>
    {
        p.Gradient(p.Full, DI_Palette.Water, DI_Palette.WaterDeep);
        p.Rect(new Rect(0, 0, 256, 10), DI_Palette.Foam);
        for (var x = 16; x < 256; x += 48) p.Ellipse(new Vector2(x, 14), 18, 5, DI_Palette.Foam);
        for (var x = 40; x < 256; x += 88) p.Rect(new Rect(x, 200, 8, 56), new Color(0f, 0.2f, 0.3f, 0.35f));
    });

    /// <summary>The deep water's darker shade.</summary>
    public static Sprite Underwater() => Sprite.Create("DI_Underwater", 64, 64, p =>
        p.Gradient(p.Full, new Color(0f, 0.25f, 0.35f, 0f), new Color(0f, 0.2f, 0.3f, 0.55f)));

    /// <summary>The splash: a crown of water with drops flying off.</summary>
    public static Sprite Splash() => Sprite.Create("DI_Splash", 320, 256, p =>
    {
        p.Polygon(DI_Palette.Foam, new Vector2(40, 250), new Vector2(70, 90), new Vector2(110, 170), new Vector2(160, 30),
            new Vector2(210, 170), new Vector2(250, 90), new Vector2(280, 250));
        p.Polygon(Color.white, new Vector2(90, 250), new Vector2(115, 140), new Vector2(160, 90), new Vector2(205, 140), new Vector2(230, 250));
        foreach (var (x, y, r) in new[] { (30f, 60f, 12f), (96f, 40f, 10f), (226f, 36f, 11f), (292f, 70f, 13f), (160f, 8f, 8f) })
            p.Circle(new Vector2(x, y), r, DI_Palette.Foam);
        p.Ellipse(new Vector2(160, 246), 150, 14, Color.white);
    });

    public enum Pose { Stand, Dive, Fall }

    /// <summary>A diver from the side, facing right, in a swimsuit of the player's colour.</summary>
    public static Sprite Diver(Color suit, Pose pose) => Sprite.Create($"DI_Diver_{suit.ToHex()}_{pose}", 128, 300, p =>
    {
        var skin = DI_Palette.Skin;
        var shoulder = new Vector2(62, 110);
        var (backHand, frontHand) = pose switch
        {
            Pose.Dive => (new Vector2(60, 10), new Vector2(70, 12)),
            Pose.Fall => (new Vector2(8, 70), new Vector2(122, 64)),
            _ => (new Vector2(56, 186), new Vector2(74, 184)),
        };
        var (backFoot, frontFoot) = pose == Pose.Fall ? (new Vector2(26, 290), new Vector2(104, 286)) : (new Vector2(56, 292), new Vector2(72, 292));
        p.Polyline(14, false, skin * new Color(0.85f, 0.85f, 0.85f), shoulder, backHand);
        p.Polyline(18, false, skin, new Vector2(56, 196), backFoot);
        p.Polyline(18, false, skin, new Vector2(70, 196), frontFoot);
        p.RoundedRect(new Rect(42, 100, 44, 104), 16, skin);
        p.RoundedRect(new Rect(42, 150, 44, 56), 12, suit);
        p.Rect(new Rect(42, 150, 44, 8), new Color(1, 1, 1, 0.35f));
        p.Circle(new Vector2(64, 72), 28, skin);
        p.Ellipse(new Vector2(56, 56), 28, 16, DI_Palette.Hair);
        p.Circle(new Vector2(78, 70), 4, DI_Palette.ArrowInk);
        p.Polyline(14, false, skin, shoulder, frontHand);
    });

    /// <summary>An arrow of the row, pointing right, dark on white.</summary>
    public static Sprite RowArrow() => Sprite.Create("DI_RowArrow", 128, 128, p =>
    {
        p.RoundedRect(p.Full, 22, DI_Palette.Panel);
        p.RoundedRectOutline(new Rect(3, 3, 122, 122), 20, 5, DI_Palette.TowerShade);
        Arrow(p, p.Center, 96, DI_ARROW.RIGHT, DI_Palette.ArrowInk);
    });

    /// <summary>A direction button: a rounded face in the player's colour with a darker lip and a white arrow.</summary>
    public static Sprite Button(Color face, DI_ARROW direction) => Sprite.Create($"DI_Button_{face.ToHex()}_{direction}", 256, 256, p =>
    {
        p.RoundedRect(new Rect(8, 20, 240, 228), 48, face * new Color(0.7f, 0.7f, 0.7f));
        p.RoundedRect(new Rect(8, 8, 240, 222), 48, face);
        p.RoundedRectOutline(new Rect(8, 8, 240, 222), 48, 6, new Color(1, 1, 1, 0.35f));
        Arrow(p, new Vector2(128, 118), 170, direction, Color.white);
    });

    /// <summary>The row's background panel.</summary>
    public static Sprite Panel() => Sprite.Create("DI_Panel", 256, 128, p =>
    {
        p.RoundedRect(new Rect(0, 8, 256, 120), 28, DI_Palette.Shade);
        p.RoundedRect(new Rect(0, 0, 256, 120), 28, DI_Palette.BoardEdge);
    });

    public static Sprite Disc() => Sprite.Create("DI_Disc", 128, 128, p =>
    {
        p.Circle(p.Center, 62, Color.white);
        p.Ring(p.Center, 60, 5, new Color(0, 0, 0, 0.25f));
    });

    public static Sprite Glow() => Sprite.Create("DI_Glow", 128, 128, p => p.RadialGradient(p.Center, 64, Color.white, new Color(1, 1, 1, 0)));

    /// <summary>A rounded bar, tinted by its use.</summary>
    public static Sprite Bar() => Sprite.Create("DI_Bar", 256, 32, p => p.RoundedRect(p.Full, 16, Color.white));

    /// <summary>A bold arrow of <paramref name="size"/> centred on <paramref name="at"/>: a shaft and a head.</summary>
    private static void Arrow(SpritePainter p, Vector2 at, float size, DI_ARROW direction, Color ink)
    {
        // on the painter y grows down, so up is a quarter turn the other way
        var angle = direction switch { DI_ARROW.RIGHT => 0f, DI_ARROW.DOWN => 90f, DI_ARROW.LEFT => 180f, _ => -90f } * Mathf.Deg2Rad;
        Vector2 P(float x, float y) => at + size * new Vector2(x * MathF.Cos(angle) - y * MathF.Sin(angle), x * MathF.Sin(angle) + y * MathF.Cos(angle));
        p.Polygon(ink, P(-0.45f, -0.13f), P(0.05f, -0.13f), P(0.05f, 0.13f), P(-0.45f, 0.13f));
        p.Polygon(ink, P(0f, -0.38f), P(0.45f, 0f), P(0f, 0.38f));
    }
}
