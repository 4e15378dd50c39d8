using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.FB;

/// <summary>The penalty scene's pictures: flat vector shapes painted once by whoever draws.</summary>
public static class FB_Art
{
    public const int BackdropWidth = 540, BackdropHeight = 960;
    public const int BoxWidth = 900, BoxHeight = 470;
    public const int GoalWidth = 720, GoalHeight = 236;
    /// <summary>The goal mouth inside the posts and under the bar, in the goal picture's pixels.</summary>
    public const int MouthWidth = 660, MouthHeight = 200;
    private const int PostWidth = 18;
    public const int KeeperWidth = 110, KeeperHeight = 170;
    public const int TargetSize = 84;
    public const int BallSize = 76;
    public const int ArrowWidth = 70, ArrowLength = 600;
    public const int GaugeWidth = 40, GaugeHeight = 250;
    public const int ClockSize = 150;
    public const int EffectSize = 230;
    public const int DiscSize = 128;
    private const int Line = 8;

    private static readonly Dictionary<string, Sprite> Cache = new();

    private static Sprite Cached(string name, int w, int h, Action<SpritePainter> paint)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(name, out var s)) Cache[name] = s = Sprite.Create(name, w, h, paint);
            return s;
        }
    }

    /// <summary>Mown grass across the whole screen, the halfway line and the centre circle in the middle.</summary>
    public static Sprite Backdrop => Cached("FB_Backdrop", BackdropWidth, BackdropHeight, p =>
    {
        const int stripe = 60;
        p.Rect(p.Full, FB_Palette.Grass);
        for (var y = 0; y < BackdropHeight; y += stripe * 2) p.Rect(new Rect(0, y, BackdropWidth, stripe), FB_Palette.GrassStripe);
        var c = p.Center;
        p.Rect(new Rect(0, c.Y - 2, BackdropWidth, 4), FB_Palette.Line);
        p.Ring(c, 70, 4, FB_Palette.Line);
        p.Circle(c, 6, FB_Palette.Line);
    });

    /// <summary>The penalty box and the six-yard box, seen from the spot; the goal line runs along the top.</summary>
    public static Sprite Box => Cached("FB_Box", BoxWidth, BoxHeight, p =>
    {
        var ink = FB_Palette.Line;
        p.Rect(new Rect(0, 0, BoxWidth, Line), ink);
        p.Rect(new Rect(40, 0, Line, BoxHeight), ink);
        p.Rect(new Rect(BoxWidth - 40 - Line, 0, Line, BoxHeight), ink);
        p.Rect(new Rect(40, BoxHeight - Line, BoxWidth - 80, Line), ink);
        const int six = 110, sixHalf = 250;
        var cx = BoxWidth / 2f;
        p.Rect(new Rect(cx - sixHalf, 0, Line, six), ink);
        p.Rect(new Rect(cx + sixHalf - Line, 0, Line, six), ink);
        p.Rect(new Rect(cx - sixHalf, six - Line, sixHalf * 2, Line), ink);
    });

    /// <summary>The penalty spot under the ball.</summary>
    public static Sprite Spot => Cached("FB_Spot", 24, 24, p => p.Circle(p.Center, 11, FB_Palette.Line));

    /// <summary>The goal from the front: two posts and the bar, the net hanging behind in a mesh.</summary>
    public static Sprite Goal => Cached("FB_Goal", GoalWidth, GoalHeight, p =>
    {
        var mouth = new Rect((GoalWidth - MouthWidth) / 2f, GoalHeight - MouthHeight, MouthWidth, MouthHeight);
        p.Rect(mouth, FB_Palette.NetBack.WithAlpha(0.45f));
        const int mesh = 22;
        for (var x = mouth.x + mesh; x < mouth.x + mouth.width; x += mesh)
            p.Rect(new Rect(x - 1, mouth.y, 2, mouth.height), FB_Palette.Net.WithAlpha(0.7f));
        for (var y = mouth.y + mesh; y < mouth.y + mouth.height; y += mesh)
            p.Rect(new Rect(mouth.x, y - 1, mouth.width, 2), FB_Palette.Net.WithAlpha(0.7f));
        // the back of the net, a shade inside the frame
        p.Polyline(4, true, FB_Palette.Net, new Vector2(mouth.x + 40, mouth.y + 30), new Vector2(mouth.x + mouth.width - 40, mouth.y + 30),
            new Vector2(mouth.x + mouth.width - 40, GoalHeight - 2), new Vector2(mouth.x + 40, GoalHeight - 2));
        var left = mouth.x - PostWidth;
        var right = mouth.x + mouth.width;
        var top = mouth.y - PostWidth;
        p.RoundedRect(new Rect(left - 3, top - 3, PostWidth + 6, GoalHeight - top + 3), 8, FB_Palette.PostShade);
        p.RoundedRect(new Rect(right - 3, top - 3, PostWidth + 6, GoalHeight - top + 3), 8, FB_Palette.PostShade);
        p.RoundedRect(new Rect(left - 3, top - 3, MouthWidth + PostWidth * 2 + 6, PostWidth + 6), 8, FB_Palette.PostShade);
        p.RoundedRect(new Rect(left, top, PostWidth, GoalHeight - top), 6, FB_Palette.Post);
        p.RoundedRect(new Rect(right, top, PostWidth, GoalHeight - top), 6, FB_Palette.Post);
        p.RoundedRect(new Rect(left, top, MouthWidth + PostWidth * 2, PostWidth), 6, FB_Palette.Post);
    });

    /// <summary>The keeper facing the shooter: arms up, big orange gloves, yellow shirt.</summary>
    public static Sprite Keeper => Cached("FB_Keeper", KeeperWidth, KeeperHeight, p =>
    {
        var cx = KeeperWidth / 2f;
        var o = FB_Palette.Outline;
        // legs and shorts
        p.RoundedRect(new Rect(cx - 28, 118, 22, 50), 8, o);
        p.RoundedRect(new Rect(cx + 6, 118, 22, 50), 8, o);
        p.RoundedRect(new Rect(cx - 25, 121, 16, 44), 6, FB_Palette.Skin);
        p.RoundedRect(new Rect(cx + 9, 121, 16, 44), 6, FB_Palette.Skin);
        p.RoundedRect(new Rect(cx - 31, 104, 62, 30), 8, FB_Palette.KeeperShorts);
        // arms up
        p.Polygon(o, new Vector2(cx - 30, 64), new Vector2(cx - 50, 16), new Vector2(cx - 36, 10), new Vector2(cx - 18, 58));
        p.Polygon(o, new Vector2(cx + 30, 64), new Vector2(cx + 50, 16), new Vector2(cx + 36, 10), new Vector2(cx + 18, 58));
        p.Circle(new Vector2(cx - 44, 14), 13, o);
        p.Circle(new Vector2(cx + 44, 14), 13, o);
        p.Circle(new Vector2(cx - 44, 14), 10, FB_Palette.Glove);
        p.Circle(new Vector2(cx + 44, 14), 10, FB_Palette.Glove);
        // shirt
        p.RoundedRect(new Rect(cx - 34, 50, 68, 62), 16, o);
        p.RoundedRect(new Rect(cx - 31, 53, 62, 56), 14, FB_Palette.KeeperShirt);
        p.Rect(new Rect(cx - 31, 76, 62, 8), FB_Palette.KeeperShirtDark);
        // head
        p.Circle(new Vector2(cx, 34), 17, o);
        p.Circle(new Vector2(cx, 34), 14, FB_Palette.Skin);
        p.Ellipse(new Vector2(cx, 23), 14, 7, FB_Palette.Hair);
        p.Circle(new Vector2(cx - 5, 36), 2, o);
        p.Circle(new Vector2(cx + 5, 36), 2, o);
    });

    /// <summary>A lit bonus target: a glowing disc with rings and a bright centre.</summary>
    public static Sprite Target => Cached("FB_Target", TargetSize, TargetSize, p =>
    {
        var c = p.Center;
        p.RadialGradient(c, TargetSize / 2f, FB_Palette.TargetGlow, FB_Palette.TargetGlow.WithAlpha(0f));
        p.Circle(c, 32, FB_Palette.TargetRing);
        p.Circle(c, 25, Color.white);
        p.Circle(c, 18, FB_Palette.TargetRing);
        p.Circle(c, 11, FB_Palette.TargetCentre);
    });

    /// <summary>The ball: white with black patches.</summary>
    public static Sprite Ball => Cached("FB_Ball", BallSize, BallSize, p =>
    {
        var c = p.Center;
        var r = BallSize / 2f - 2;
        p.Circle(c, r + 2, FB_Palette.BallPatch);
        p.Circle(c, r - 1, FB_Palette.Ball);
        p.Polygon(FB_Palette.BallPatch, ArtShapes.Star(c, r * 0.36f, r * 0.36f, 5, -90f));
        for (var i = 0; i < 5; i++)
        {
            var a = (-90f + i * 72f) * Mathf.Deg2Rad;
            var at = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.82f;
            p.Polygon(FB_Palette.BallPatch, ArtShapes.Star(at, r * 0.2f, r * 0.2f, 5, 90f + i * 72f));
        }
    });

    /// <summary>The direction arrow, pointing down its picture from the ball: a dotted shaft and a head in the player's colour.</summary>
    public static Sprite Arrow(Seat seat) => Cached("FB_Arrow" + seat, ArrowWidth, ArrowLength, p =>
    {
        var cx = ArrowWidth / 2f;
        var colour = FB_Palette.Player(seat);
        const int head = 70;
        for (var y = 60f; y < ArrowLength - head; y += 38f)
        {
            p.RoundedRect(new Rect(cx - 11, y - 3, 22, 26), 10, FB_Palette.Outline);
            p.RoundedRect(new Rect(cx - 8, y, 16, 20), 8, colour);
        }
        p.Polygon(FB_Palette.Outline, new Vector2(0, ArrowLength - head - 4), new Vector2(ArrowWidth, ArrowLength - head - 4), new Vector2(cx, ArrowLength));
        p.Polygon(colour, new Vector2(7, ArrowLength - head), new Vector2(ArrowWidth - 7, ArrowLength - head), new Vector2(cx, ArrowLength - 9));
    });

    /// <summary>The power gauge's frame.</summary>
    public static Sprite GaugeFrame => Cached("FB_GaugeFrame", GaugeWidth, GaugeHeight, p =>
    {
        p.RoundedRect(p.Full, GaugeWidth / 2f, FB_Palette.GaugeFrame);
        p.RoundedRect(new Rect(5, 5, GaugeWidth - 10, GaugeHeight - 10), GaugeWidth / 2f - 5, FB_Palette.GaugeFrame.WithAlpha(0.6f));
    });

    /// <summary>The gauge's fill: green at the foot through yellow to red at the top.</summary>
    public static Sprite GaugeFill => Cached("FB_GaugeFill", GaugeWidth - 12, GaugeHeight - 12, p =>
    {
        var w = GaugeWidth - 12f;
        var h = GaugeHeight - 12f;
        p.Gradient(new Rect(0, 0, w, h / 2f), FB_Palette.GaugeHigh, FB_Palette.GaugeMid);
        p.Gradient(new Rect(0, h / 2f, w, h / 2f), FB_Palette.GaugeMid, FB_Palette.GaugeLow);
    });

    /// <summary>The stopwatch's face behind its fill.</summary>
    public static Sprite ClockFace => Cached("FB_ClockFace", ClockSize, ClockSize, p =>
    {
        var c = p.Center;
        p.Circle(c, ClockSize / 2f, FB_Palette.Outline);
        p.Circle(c, ClockSize / 2f - 7, FB_Palette.ClockFace);
        for (var i = 0; i < 12; i++)
        {
            var a = i * 30f * Mathf.Deg2Rad;
            p.Circle(c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (ClockSize / 2f - 16), 3, FB_Palette.Outline);
        }
    });

    /// <summary>The stopwatch's fill: the share of the match still to play.</summary>
    public static Sprite ClockFill => Cached("FB_ClockFill", ClockSize, ClockSize, p => p.Circle(p.Center, ClockSize / 2f - 24, FB_Palette.ClockFill));

    /// <summary>A goal: bright rays bursting out.</summary>
    public static Sprite GoalBurst => Cached("FB_GoalBurst", EffectSize, EffectSize, p =>
    {
        var c = p.Center;
        p.Polygon(FB_Palette.Spark, ArtShapes.Star(c, EffectSize / 2f - 4, EffectSize / 5f, 12, -90f));
        p.Circle(c, EffectSize / 6f, Color.white);
    });

    /// <summary>A bonus goal: a big gold star in a ring.</summary>
    public static Sprite BonusBurst => Cached("FB_BonusBurst", EffectSize, EffectSize, p =>
    {
        var c = p.Center;
        p.Ring(c, EffectSize / 2f - 8, 10, FB_Palette.TargetRing);
        p.Polygon(FB_Palette.Outline, ArtShapes.Star(c, EffectSize / 2.4f, EffectSize / 5.2f, 5, -90f));
        p.Polygon(FB_Palette.TargetCentre, ArtShapes.Star(c, EffectSize / 2.4f - 8, EffectSize / 5.2f - 5, 5, -90f));
    });

    /// <summary>A save or a miss: a puff of dust with a cross.</summary>
    public static Sprite SavePuff => Cached("FB_SavePuff", EffectSize, EffectSize, p =>
    {
        var c = p.Center;
        foreach (var (dx, dy, r) in new[] { (-40f, 10f, 44f), (38f, 14f, 46f), (0f, -30f, 50f), (0f, 36f, 42f) })
            p.Circle(c + new Vector2(dx, dy), r, FB_Palette.Puff.WithAlpha(0.85f));
        p.Polyline(14, false, FB_Palette.Outline, c + new Vector2(-30, -30), c + new Vector2(30, 30));
        p.Polyline(14, false, FB_Palette.Outline, c + new Vector2(30, -30), c + new Vector2(-30, 30));
    });

    /// <summary>The disc of a score badge (tinted in the seat's colour).</summary>
    public static Sprite Disc => Cached("FB_Disc", DiscSize, DiscSize, p =>
    {
        p.Circle(p.Center, DiscSize / 2f, Color.white);
    });
}
