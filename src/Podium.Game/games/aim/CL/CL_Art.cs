using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.CL;

/// <summary>The climbing scene's pictures: flat vector shapes painted once by whoever draws.</summary>
public static class CL_Art
{
    public const int WallTileWidth = 700;
    public const int WallTileHeight = 620;
    public const int WallTileVariants = 3;
    public const int FinishHeight = 110;
    /// <summary>The crash mat's height at the foot of the wall.</summary>
    private const int MatHeight = 170;
    public const int BarWidth = 820;
    public const int BarHeight = 150;
    public const int MarkerWidth = 64;
    public const int MarkerHeight = 170;
    public const int TorsoWidth = 140;
    public const int TorsoHeight = 210;
    public const int ArmWidth = 44;
    public const int ArmHeight = 130;
    public const int LegWidth = 50;
    public const int LegHeight = 140;
    public const int BadgeSize = 180;
    public const int GaugeWidth = 60;
    public const int GaugeHeight = 500;
    /// <summary>Where the gauge's rope starts below the flag and ends above the picture's foot, in its pixels.</summary>
    public const float GaugeRopeTop = 46f, GaugeRopeBottomInset = 6f;
    public const int GaugeNotchSteps = 5;
    public const int GaugeDotSize = 48;
    public const int BackdropWidth = 540;
    public const int BackdropHeight = 960;

    private static readonly Dictionary<string, Sprite> Cache = new();

    private static Sprite Cached(string name, int w, int h, Action<SpritePainter> paint)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(name, out var s)) Cache[name] = s = Sprite.Create(name, w, h, paint);
            return s;
        }
    }

    /// <summary>A bright sky behind both walls, with a few clouds drifting at the sides.</summary>
    public static Sprite Backdrop => Cached("CL_Backdrop", BackdropWidth, BackdropHeight, p =>
    {
        p.Gradient(new Rect(0, 0, BackdropWidth, BackdropHeight / 2f), CL_Palette.SkyTop, CL_Palette.SkyBottom);
        p.Gradient(new Rect(0, BackdropHeight / 2f, BackdropWidth, BackdropHeight / 2f), CL_Palette.SkyBottom, CL_Palette.SkyTop);
        foreach (var (x, y, size) in new[] { (22f, 300f, 1f), (515f, 120f, 0.8f), (30f, 640f, 0.9f), (505f, 830f, 1.1f), (520f, 420f, 0.7f) })
            Cloud(p, new Vector2(x, y), size);
    });

    private static void Cloud(SpritePainter p, Vector2 at, float size)
    {
        var c = CL_Palette.FinishLight.WithAlpha(0.85f);
        p.Ellipse(at, 34 * size, 16 * size, c);
        p.Circle(at + new Vector2(-12, -10) * size, 16 * size, c);
        p.Circle(at + new Vector2(10, -14) * size, 20 * size, c);
    }

    /// <summary>
    /// One panel of the wall: plywood squares with bolt holes and bright holds. The holds are placed by a fixed
    /// recipe per variant, so every run paints the same wall.
    /// </summary>
    public static Sprite WallTile(int variant) => Cached($"CL_Wall{variant}", WallTileWidth, WallTileHeight, p =>
    {
        Plywood(p, WallTileHeight);
        var seed = (uint)(variant * 7919 + 17);
        for (var i = 0; i < 11; i++)
        {
            var at = new Vector2(50 + Next(ref seed) % (WallTileWidth - 100), 40 + Next(ref seed) % (WallTileHeight - 80));
            Hold(p, at, 20 + Next(ref seed) % 22, CL_Palette.Holds[Next(ref seed) % CL_Palette.Holds.Length], Next(ref seed) % 3);
        }
        p.Rect(new Rect(0, 0, 10, WallTileHeight), CL_Palette.WallEdge);
        p.Rect(new Rect(WallTileWidth - 10, 0, 10, WallTileHeight), CL_Palette.WallEdge);
    });

    /// <summary>The foot of the wall: a padded crash mat on the last panel.</summary>
    public static Sprite WallFoot => Cached("CL_WallFoot", WallTileWidth, WallTileHeight, p =>
    {
        Plywood(p, WallTileHeight - MatHeight);
        Hold(p, new Vector2(240, 300), 30, CL_Palette.Holds[0], 0);
        Hold(p, new Vector2(460, 260), 28, CL_Palette.Holds[1], 1);
        Hold(p, new Vector2(140, 120), 26, CL_Palette.Holds[2], 2);
        Hold(p, new Vector2(560, 90), 30, CL_Palette.Holds[3], 0);
        var mat = new Rect(0, WallTileHeight - MatHeight, WallTileWidth, MatHeight);
        p.RoundedRect(mat, 24, CL_Palette.Mat);
        for (var x = 40; x < WallTileWidth; x += 120) p.Rect(new Rect(x, mat.y + 10, 40, mat.height - 20), CL_Palette.MatStripe);
        p.Rect(new Rect(0, 0, 10, WallTileHeight - MatHeight), CL_Palette.WallEdge);
        p.Rect(new Rect(WallTileWidth - 10, 0, 10, WallTileHeight - MatHeight), CL_Palette.WallEdge);
    });

    /// <summary>The finishing height: a chequered band across the wall with a flag at each end.</summary>
    public static Sprite Finish => Cached("CL_Finish", WallTileWidth, FinishHeight, p =>
    {
        const int square = 35;
        for (var x = 0; x < WallTileWidth; x += square)
            for (var row = 0; row < 2; row++)
                p.Rect(new Rect(x, 20 + row * square, square, square), (x / square + row) % 2 == 0 ? CL_Palette.FinishDark : CL_Palette.FinishLight);
        foreach (var x in new[] { 30f, WallTileWidth - 30f })
        {
            p.Rect(new Rect(x - 4, 0, 8, FinishHeight), CL_Palette.FinishDark);
            p.Polygon(CL_Palette.Holds[0], new Vector2(x, 4), new Vector2(x + (x < 100 ? 50 : -50), 22), new Vector2(x, 40));
        }
    });

    /// <summary>
    /// The bar the marker swings along. The perfect zone is a tall bright block with a star, the good zone a
    /// lower band with notched edges on either side of it: the zones read by their shapes, not only their colours.
    /// </summary>
    public static Sprite Bar(float perfectHalfWidth, float goodHalfWidth) =>
        Cached($"CL_Bar{perfectHalfWidth}_{goodHalfWidth}", BarWidth, BarHeight, p =>
        {
            var c = p.Center;
            p.RoundedRect(new Rect(0, c.Y - 40, BarWidth, 80), 40, CL_Palette.TrackEdge);
            p.RoundedRect(new Rect(6, c.Y - 34, BarWidth - 12, 68), 34, CL_Palette.Track);
            var good = new Rect(c.X - goodHalfWidth, c.Y - 50, goodHalfWidth * 2, 100);
            p.RoundedRect(good, 14, CL_Palette.ZoneInk);
            p.RoundedRect(new Rect(good.x + 5, good.y + 5, good.width - 10, good.height - 10), 10, CL_Palette.GoodZone);
            for (var x = good.x + 22; x < good.x + good.width - 10; x += 22)
                if (MathF.Abs(x - c.X) > perfectHalfWidth + 6) p.Rect(new Rect(x - 2, good.y + 14, 4, good.height - 28), CL_Palette.ZoneInk.WithAlpha(0.35f));
            var perfect = new Rect(c.X - perfectHalfWidth, 2, perfectHalfWidth * 2, BarHeight - 4);
            p.RoundedRect(perfect, 10, CL_Palette.ZoneInk);
            p.RoundedRect(new Rect(perfect.x + 5, perfect.y + 5, perfect.width - 10, perfect.height - 10), 7, CL_Palette.PerfectZone);
            p.Polygon(CL_Palette.ZoneInk, ArtShapes.Star(c, perfectHalfWidth * 0.75f, perfectHalfWidth * 0.32f, 5, -90f));
        });

    /// <summary>The marker: a white needle with an arrow head at each end, outlined dark and banded in the player's colour.</summary>
    public static Sprite Marker(Seat seat) => Cached("CL_Marker" + seat, MarkerWidth, MarkerHeight, p =>
    {
        var cx = MarkerWidth / 2f;
        p.RoundedRect(new Rect(cx - 9, 14, 18, MarkerHeight - 28), 9, CL_Palette.Outline);
        p.RoundedRect(new Rect(cx - 5, 18, 10, MarkerHeight - 36), 5, CL_Palette.Marker);
        p.Polygon(CL_Palette.Outline, new Vector2(0, 0), new Vector2(MarkerWidth, 0), new Vector2(cx, 34));
        p.Polygon(CL_Palette.Player(seat), new Vector2(7, 4), new Vector2(MarkerWidth - 7, 4), new Vector2(cx, 26));
        p.Polygon(CL_Palette.Outline, new Vector2(0, MarkerHeight), new Vector2(MarkerWidth, MarkerHeight), new Vector2(cx, MarkerHeight - 34));
        p.Polygon(CL_Palette.Player(seat), new Vector2(7, MarkerHeight - 4), new Vector2(MarkerWidth - 7, MarkerHeight - 4), new Vector2(cx, MarkerHeight - 26));
    });

    /// <summary>The climber's body seen from behind: helmet, shirt in the player's colour, harness and chalk bag.</summary>
    public static Sprite Torso(Seat seat) => Cached("CL_Torso" + seat, TorsoWidth, TorsoHeight, p =>
    {
        var shirt = CL_Palette.Player(seat);
        p.RoundedRect(new Rect(16, 62, 108, 120), 40, CL_Palette.Outline);
        p.RoundedRect(new Rect(21, 67, 98, 110), 36, shirt);
        p.Rect(new Rect(24, 150, 92, 16), CL_Palette.Harness);
        p.Polygon(CL_Palette.Harness, new Vector2(30, 150), new Vector2(56, 200), new Vector2(68, 196), new Vector2(44, 150));
        p.Polygon(CL_Palette.Harness, new Vector2(110, 150), new Vector2(84, 200), new Vector2(72, 196), new Vector2(96, 150));
        p.RoundedRect(new Rect(58, 166, 26, 30), 8, CL_Palette.Outline);
        p.RoundedRect(new Rect(61, 169, 20, 24), 6, CL_Palette.FinishLight);
        p.Circle(new Vector2(70, 44), 40, CL_Palette.Outline);
        p.Circle(new Vector2(70, 44), 35, CL_Palette.Skin);
        p.Circle(new Vector2(70, 46), 32, CL_Palette.Hair);
        p.Arc(new Vector2(70, 46), 0, 38, 180, 360, CL_Palette.PlayerDark(seat));
        p.Rect(new Rect(32, 42, 76, 8), CL_Palette.PlayerDark(seat));
    });

    /// <summary>An arm reaching up from its shoulder (the bottom of the picture): sleeve, bare arm, chalked hand.</summary>
    public static Sprite Arm(Seat seat) => Cached("CL_Arm" + seat, ArmWidth, ArmHeight, p =>
    {
        p.RoundedRect(new Rect(4, 10, ArmWidth - 8, ArmHeight - 14), (ArmWidth - 8) / 2f, CL_Palette.Outline);
        p.RoundedRect(new Rect(8, 14, ArmWidth - 16, ArmHeight - 22), (ArmWidth - 16) / 2f, CL_Palette.Skin);
        p.RoundedRect(new Rect(4, ArmHeight - 50, ArmWidth - 8, 48), 16, CL_Palette.Player(seat));
        p.Circle(new Vector2(ArmWidth / 2f, 18), 18, CL_Palette.Outline);
        p.Circle(new Vector2(ArmWidth / 2f, 18), 14, CL_Palette.FinishLight);
    });

    /// <summary>A leg hanging from its hip (the top of the picture), with a climbing shoe.</summary>
    public static Sprite Leg => Cached("CL_Leg", LegWidth, LegHeight, p =>
    {
        p.RoundedRect(new Rect(4, 0, LegWidth - 8, LegHeight - 20), (LegWidth - 8) / 2f, CL_Palette.Outline);
        p.RoundedRect(new Rect(8, 4, LegWidth - 16, LegHeight - 28), (LegWidth - 16) / 2f, CL_Palette.Trousers);
        p.RoundedRect(new Rect(2, LegHeight - 40, LegWidth - 4, 38), 14, CL_Palette.Shoe);
    });

    /// <summary>The gauge's rope: a thin line with a notch every five steps, the chequered flag on top.</summary>
    public static Sprite Gauge(int steps) => Cached($"CL_Gauge{steps}", GaugeWidth, GaugeHeight, p =>
    {
        const float ropeTop = GaugeRopeTop, ropeBottom = GaugeHeight - GaugeRopeBottomInset;
        var cx = GaugeWidth / 2f;
        p.RoundedRect(new Rect(cx - 6, ropeTop, 12, ropeBottom - ropeTop), 6, CL_Palette.Outline);
        p.RoundedRect(new Rect(cx - 3, ropeTop + 3, 6, ropeBottom - ropeTop - 6), 3, CL_Palette.Rope);
        for (var step = 0; step <= steps; step += GaugeNotchSteps)
        {
            var y = ropeBottom - (ropeBottom - ropeTop) * step / steps;
            p.RoundedRect(new Rect(cx - 14, y - 3, 28, 6), 3, CL_Palette.Outline);
        }
        p.Rect(new Rect(cx - 3, 0, 6, ropeTop), CL_Palette.FinishDark);
        const float square = 12f;
        for (var row = 0; row < 2; row++)
            for (var col = 0; col < 3; col++)
                p.Rect(new Rect(cx + 3 + col * square, 2 + row * square, square, square),
                    (row + col) % 2 == 0 ? CL_Palette.FinishDark : CL_Palette.FinishLight);
    });

    /// <summary>The gauge's dot: the climber's colour in a white ring.</summary>
    public static Sprite GaugeDot(Seat seat) => Cached("CL_GaugeDot" + seat, GaugeDotSize, GaugeDotSize, p =>
    {
        p.Circle(p.Center, GaugeDotSize / 2f, CL_Palette.Outline);
        p.Circle(p.Center, GaugeDotSize / 2f - 4, CL_Palette.FinishLight);
        p.Circle(p.Center, GaugeDotSize / 2f - 10, CL_Palette.Player(seat));
    });

    /// <summary>The green tick that pops on a good or perfect tap.</summary>
    public static Sprite Correct => Cached("CL_Correct", BadgeSize, BadgeSize, p =>
    {
        p.Circle(p.Center, 86, CL_Palette.FinishLight);
        p.Circle(p.Center, 74, CL_Palette.Correct);
        p.Polyline(22, false, CL_Palette.FinishLight, new Vector2(50, 94), new Vector2(80, 124), new Vector2(132, 62));
    });

    /// <summary>The wall's plywood down to <paramref name="height"/>: panel seams and rows of bolt holes, the same on every panel so they join up.</summary>
    private static void Plywood(SpritePainter p, float height)
    {
        const int panel = 175, row = 155, holeX = 88, holeY = 78;
        p.Rect(new Rect(0, 0, WallTileWidth, height), CL_Palette.Wall);
        for (var x = panel; x < WallTileWidth; x += panel) p.Rect(new Rect(x - 2, 0, 4, height), CL_Palette.WallPanelLine);
        for (var y = 0; y < height; y += row) p.Rect(new Rect(0, y, WallTileWidth, 4), CL_Palette.WallPanelLine);
        for (var x = holeX / 2; x < WallTileWidth; x += holeX)
            for (var y = 40; y < height; y += holeY)
                p.Circle(new Vector2(x, y), 4, CL_Palette.WallPanelLine);
    }

    /// <summary>A rounded hold with a bolt, in one of three shapes.</summary>
    private static void Hold(SpritePainter p, Vector2 at, float size, Color colour, uint shape)
    {
        var dark = new Color(colour.r * 0.6f, colour.g * 0.6f, colour.b * 0.6f);
        switch (shape)
        {
            case 0:
                p.Ellipse(at + new Vector2(0, 4), size, size * 0.7f, dark);
                p.Ellipse(at, size, size * 0.7f, colour);
                break;
            case 1:
                p.Polygon(dark, Blob(at + new Vector2(0, 4), size));
                p.Polygon(colour, Blob(at, size));
                break;
            default:
                p.RoundedRect(new Rect(at.X - size, at.Y - size * 0.45f + 4, size * 2, size * 0.9f), size * 0.4f, dark);
                p.RoundedRect(new Rect(at.X - size, at.Y - size * 0.45f, size * 2, size * 0.9f), size * 0.4f, colour);
                break;
        }
        p.Circle(at, 5, CL_Palette.Bolt);
    }

    private static Vector2[] Blob(Vector2 c, float r) =>
        Enumerable.Range(0, 7).Select(i =>
        {
            var a = MathF.Tau * i / 7;
            var k = i % 2 == 0 ? 1f : 0.72f;
            return c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * k;
        }).ToArray();

    // a small fixed generator, so the wall's holds are the same on every run and machine
    private static uint Next(ref uint state)
    {
        state = state * 1664525u + 1013904223u;
        return state >> 8;
    }
}
