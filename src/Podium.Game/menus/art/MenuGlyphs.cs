/*
 * Builds the white menu pictograms on a 128 by 128 canvas, each held in a lazy field and handed
 * out by a matching property. A field's initializer only passes a painting delegate to Make, so no
 * sprite is created until its property is first read, and later reads return that same sprite. The
 * delegates work in canvas pixels with y growing downwards, so an angle of -90 degrees points up.
 * Both sound glyphs start from the shared Speaker shape and add their own marks to it.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>White pictograms drawn on round buttons: gear, arrows, star, speaker, cross, house, trophy, cart.</summary>
public static class MenuGlyphs
{
    private const int Size = 128;
    private static readonly Color W = Color.white;

    private static readonly Lazy<Sprite> gear = Make("Gear", p =>
    {
        var c = p.Center;
        for (var i = 0; i < 8; i++)
        {
            // Teeth stand every 45 degrees: d points outwards and n runs across the tooth. Each
            // tapers from 24 wide at radius 30 to 18 wide at radius 54. The foot lies under the
            // ring drawn afterwards, which reaches radius 40, so tooth and ring join without a
            // gap.
            var a = i * MathF.Tau / 8;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var n = new Vector2(-d.Y, d.X);
            p.Polygon(W, c + d * 30 + n * 12, c + d * 54 + n * 9, c + d * 54 - n * 9, c + d * 30 - n * 12);
        }
        p.Arc(c, 18, 40, 0, 360, W);
    });

    private static readonly Lazy<Sprite> arrowLeft = Make("ArrowLeft", p =>
    {
        p.Polygon(W, new Vector2(22, 64), new Vector2(66, 22), new Vector2(66, 46), new Vector2(106, 46), new Vector2(106, 82), new Vector2(66, 82), new Vector2(66, 106));
    });

    private static readonly Lazy<Sprite> chevronLeft = Make("ChevronLeft", p =>
        p.Polyline(20, false, W, new Vector2(80, 24), new Vector2(40, 64), new Vector2(80, 104)));

    private static readonly Lazy<Sprite> chevronRight = Make("ChevronRight", p =>
        p.Polyline(20, false, W, new Vector2(48, 24), new Vector2(88, 64), new Vector2(48, 104)));

    private static readonly Lazy<Sprite> star = Make("Star", p =>
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Ten corners, 36 degrees apart, alternate between radius 56 for the tips and 24 for
            // the notches. Corner 0 is at -90 degrees, which gives (64, 12), and corner 1 at -54
            // degrees gives about (78, 49). The lower tips only reach y 113, so the centre sits at
            // 68 rather than 64 to keep the star balanced on the canvas.
            var a = (-90 + 36 * i) * Mathf.Deg2Rad;
            var r = i % 2 == 0 ? 56f : 24f;
            points[i] = new Vector2(64, 68) + r * new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        p.Polygon(W, points);
    });

    private static readonly Lazy<Sprite> soundOn = Make("SoundOn", p =>
    {
        Speaker(p);
        // The two waves share a centre near the speaker's mouth and span 50 degrees either side of
        // straight right. Each band is 9 thick with a gap of 9 between them.
        p.Arc(new Vector2(62, 64), 22, 31, -50, 50, W);
        p.Arc(new Vector2(62, 64), 40, 49, -50, 50, W);
    });

    private static readonly Lazy<Sprite> soundOff = Make("SoundOff", p =>
    {
        Speaker(p);
        p.Polyline(12, false, W, new Vector2(78, 44), new Vector2(114, 84));
        p.Polyline(12, false, W, new Vector2(114, 44), new Vector2(78, 84));
    });

    private static readonly Lazy<Sprite> cross = Make("Cross", p =>
    {
        p.Polyline(20, false, W, new Vector2(32, 32), new Vector2(96, 96));
        p.Polyline(20, false, W, new Vector2(96, 32), new Vector2(32, 96));
        // Discs with half the stroke's width as radius round off the four ends of the bars.
        foreach (var v in new[] { new Vector2(32, 32), new Vector2(96, 96), new Vector2(96, 32), new Vector2(32, 96) }) p.Circle(v, 10, W);
    });

    private static readonly Lazy<Sprite> grid = Make("Grid", p =>
    {
        // Cells of 26 repeat every 34 pixels, leaving gaps of 8: they start at 18, 52 and 86, and
        // the last ends at 112.
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
                p.RoundedRect(new Rect(18 + col * 34, 18 + row * 34, 26, 26), 7, W);
    });

    private static readonly Lazy<Sprite> trophy = Make("Trophy", p =>
    {
        p.Arc(new Vector2(30, 48), 10, 20, 90, 270, W);
        p.Arc(new Vector2(98, 48), 10, 20, -90, 90, W);
        p.Polygon(W, new Vector2(28, 22), new Vector2(100, 22), new Vector2(92, 62), new Vector2(64, 84), new Vector2(36, 62));
        // The stem runs from y 80 to 98, so it overlaps the cup's lowest point at 84 and the top
        // of the foot at 96.
        p.Rect(new Rect(56, 80, 16, 18), W);
        p.RoundedRect(new Rect(36, 96, 56, 14), 5, W);
    });

    private static readonly Lazy<Sprite> plus = Make("MoreGames", p =>
    {
        p.RoundedRect(new Rect(20, 20, 38, 38), 9, W);
        p.RoundedRect(new Rect(70, 20, 38, 38), 9, W);
        p.RoundedRect(new Rect(20, 70, 38, 38), 9, W);
        // The two bars cross at (89, 89), the centre of the empty fourth cell, and turn it into a
        // plus.
        p.Rect(new Rect(82, 70, 14, 38), W);
        p.Rect(new Rect(70, 82, 38, 14), W);
    });

    private static readonly Lazy<Sprite> door = Make("Exit", p =>
    {
        p.RoundedRectOutline(new Rect(22, 16, 58, 96), 8, 12, W);
        p.Polygon(W, new Vector2(58, 64), new Vector2(84, 40), new Vector2(84, 56), new Vector2(112, 56), new Vector2(112, 72), new Vector2(84, 72), new Vector2(84, 88));
    });

    private static readonly Lazy<Sprite> keyboard = Make("Keyboard", p =>
    {
        p.RoundedRectOutline(new Rect(12, 30, 104, 68), 12, 9, W);
        // Keys start at x 26, 46, 66 and 86 and at y 42 and 59, which leaves room below them for
        // the long bar at y 78.
        for (var row = 0; row < 2; row++)
            for (var col = 0; col < 4; col++)
                p.RoundedRect(new Rect(26 + col * 20, 42 + row * 17, 14, 11), 3, W);
        p.RoundedRect(new Rect(38, 78, 52, 9), 3, W);
    });

    public static Sprite Gear => gear.Value;
    public static Sprite Keyboard => keyboard.Value;
    public static Sprite ArrowLeft => arrowLeft.Value;
    public static Sprite ChevronLeft => chevronLeft.Value;
    public static Sprite ChevronRight => chevronRight.Value;
    public static Sprite Star => star.Value;
    public static Sprite SoundOn => soundOn.Value;
    public static Sprite SoundOff => soundOff.Value;
    public static Sprite Cross => cross.Value;
    public static Sprite Grid => grid.Value;
    public static Sprite Trophy => trophy.Value;
    public static Sprite MoreGames => plus.Value;
    public static Sprite Exit => door.Value;

    /// <summary>
    /// Lazy runs the factory once even when several threads ask together, so a glyph never gets two
    /// sprites.
    /// </summary>
    private static Lazy<Sprite> Make(string name, Action<SpritePainter> paint) => new(() => Sprite.Create("Glyph" + name, Size, Size, paint));

    private static void Speaker(SpritePainter p)
    {
        p.Rect(new Rect(14, 46, 24, 36), W);
        // The cone starts at x 34, inside the box that ends at 38, so no seam shows between them.
        p.Polygon(W, new Vector2(34, 46), new Vector2(66, 20), new Vector2(66, 108), new Vector2(34, 82));
    }
}
