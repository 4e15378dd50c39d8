using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Duel.KA;

/// <summary>The karate scene's pictures: flat, outlined vector shapes painted once by whoever draws.</summary>
public static class KA_Art
{
    public const int ButtonSize = 260;
    public const int HeartWidth = 120;
    public const int HeartHeight = 110;
    public const int FighterWidth = 360;
    public const int FighterHeight = 400;
    public const int FistSize = 96;
    public const int GestureSize = 220;
    public const int ImpactSize = 220;
    public const int BackgroundWidth = 540;
    public const int BackgroundHeight = 960;

    private static readonly Dictionary<string, Sprite> Cache = new();

    private static Sprite Cached(string name, int w, int h, Action<SpritePainter> paint, Vector4 border = default)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue(name, out var s)) Cache[name] = s = Sprite.Create(name, w, h, paint, border);
            return s;
        }
    }

    /// <summary>A light floor with boards.</summary>
    public static Sprite Background => Cached("KA_Background", BackgroundWidth, BackgroundHeight, p =>
    {
        p.Rect(p.Full, KA_Palette.Floor);
        for (var y = 0; y < BackgroundHeight; y += 60) p.Rect(new Rect(0, y, BackgroundWidth, 4), KA_Palette.FloorLine);
    });

    public const int MatSprite = 128, MatBorder = 28, MatCorner = 24;

    /// <summary>The competition mat, sliced so its border keeps its width at any size: an orange rim round a light square.</summary>
    public static Sprite Mat => Cached("KA_Mat", MatSprite, MatSprite, p =>
    {
        p.RoundedRect(p.Full, MatCorner, KA_Palette.MatBorder);
        p.RoundedRect(new Rect(MatBorder, MatBorder, MatSprite - 2 * MatBorder, MatSprite - 2 * MatBorder), MatCorner * 2 / 3, KA_Palette.Mat);
    }, new Vector4(MatBorder + MatCorner));

    /// <summary>A fighter seen from behind and above: gi, belt, head with the headband of its player.</summary>
    public static Sprite Fighter(bool top) => Cached(top ? "KA_FighterTop" : "KA_FighterBot", FighterWidth, FighterHeight, p =>
    {
        var band = KA_Palette.Player(top);
        const float o = 6f;
        p.Ellipse(new Vector2(70, 200), 62 + o, 80 + o, KA_Palette.Outline);
        p.Ellipse(new Vector2(290, 200), 62 + o, 80 + o, KA_Palette.Outline);
        p.RoundedRect(new Rect(70 - o, 150 - o, 220 + 2 * o, 240 + 2 * o), 70 + o, KA_Palette.Outline);
        p.Ellipse(new Vector2(70, 200), 62, 80, KA_Palette.Gi);
        p.Ellipse(new Vector2(290, 200), 62, 80, KA_Palette.Gi);
        p.RoundedRect(new Rect(70, 150, 220, 240), 70, KA_Palette.Gi);
        p.Rect(new Rect(177, 200, 6, 120), KA_Palette.GiShade);
        p.Rect(new Rect(72, 320, 216, 36), KA_Palette.Belt);
        p.Polygon(KA_Palette.Belt, new Vector2(166, 340), new Vector2(150, 396), new Vector2(170, 398), new Vector2(180, 346));
        p.Polygon(KA_Palette.Belt, new Vector2(194, 340), new Vector2(210, 396), new Vector2(190, 398), new Vector2(180, 346));
        p.Circle(new Vector2(180, 338), 16, KA_Palette.Belt);
        p.Circle(new Vector2(180, 140), 86 + o, KA_Palette.Outline);
        p.Circle(new Vector2(180, 140), 86, KA_Palette.Skin);
        p.Circle(new Vector2(180, 146), 78, KA_Palette.Hair);
        p.Ring(new Vector2(180, 140), 80, 20, band);
        p.Polygon(band, new Vector2(172, 214), new Vector2(140, 262), new Vector2(160, 270), new Vector2(184, 220));
        p.Polygon(band, new Vector2(188, 214), new Vector2(222, 256), new Vector2(204, 266), new Vector2(176, 220));
        p.Circle(new Vector2(180, 216), 12, band);
    });

    /// <summary>A raised fist with a wrist wrap of the player's colour.</summary>
    public static Sprite Fist(bool top) => Cached(top ? "KA_FistTop" : "KA_FistBot", FistSize, FistSize, p =>
    {
        p.Circle(p.Center, 44, KA_Palette.Outline);
        p.Circle(p.Center, 38, KA_Palette.Skin);
        p.Rect(new Rect(20, 62, 56, 14), KA_Palette.Player(top));
        p.Circle(new Vector2(34, 30), 9, KA_Palette.Outline.WithAlpha(0.35f));
        p.Circle(new Vector2(62, 30), 9, KA_Palette.Outline.WithAlpha(0.35f));
    });

    /// <summary>The thrown hand shown in front of a fighter: the hand on a white bubble ringed in the player's colour.</summary>
    public static Sprite Gesture(bool top, int pick) => Cached($"KA_Gesture{(top ? "Top" : "Bot")}{pick}", GestureSize, GestureSize, p =>
    {
        p.Circle(p.Center, 106, KA_Palette.Player(top));
        p.Circle(p.Center, 92, KA_Palette.Gi);
        KA_HandArt.Paint(p, pick, new Vector2(30, 30), 0.8f, KA_Palette.Skin, KA_Palette.Outline);
    });

    /// <summary>A button face: lit in the player's colour with a white hand, or dimmed grey.</summary>
    public static Sprite ButtonFace(bool top, int pick, bool lit) =>
        Cached($"KA_Button{(top ? "Top" : "Bot")}{pick}{(lit ? "Lit" : "Dim")}", ButtonSize, ButtonSize, p =>
        {
            var rim = lit ? KA_Palette.PlayerDark(top) : KA_Palette.DimmedDark;
            var disc = lit ? KA_Palette.Player(top) : KA_Palette.Dimmed;
            p.Circle(new Vector2(130, 136), 124, rim);
            p.Circle(new Vector2(130, 126), 120, disc);
            p.Ring(new Vector2(130, 126), 106, 6, lit ? KA_Palette.Gi.WithAlpha(0.6f) : KA_Palette.Gi.WithAlpha(0.3f));
            KA_HandArt.Paint(p, pick, new Vector2(40, 36), 0.9f, lit ? KA_Palette.Gi : KA_Palette.HeartEmpty, rim);
        });

    /// <summary>A heart: the empty outline or the red fill that sits on it.</summary>
    public static Sprite Heart(bool filled) => Cached(filled ? "KA_HeartFill" : "KA_HeartEmpty", HeartWidth, HeartHeight, p =>
    {
        if (!filled) PaintHeart(p, 0f, KA_Palette.Outline);
        PaintHeart(p, filled ? 6f : 12f, filled ? KA_Palette.Heart : KA_Palette.HeartEmpty);
    });

    private static void PaintHeart(SpritePainter p, float inset, Color c)
    {
        var r = 30 - inset * 0.6f;
        p.Circle(new Vector2(34, 36), r, c);
        p.Circle(new Vector2(86, 36), r, c);
        p.Polygon(c, new Vector2(6 + inset, 46), new Vector2(114 - inset, 46), new Vector2(60, 106 - inset * 1.4f));
    }

    /// <summary>The burst shown on a fighter that takes a hit.</summary>
    public static Sprite Impact => Cached("KA_Impact", ImpactSize, ImpactSize, p =>
    {
        p.Polygon(KA_Palette.Impact, ArtShapes.Star(p.Center, 108, 52, 10, -90));
        p.Polygon(KA_Palette.ImpactCore, ArtShapes.Star(p.Center, 66, 34, 10, -90));
    });

    /// <summary>The rounded plate under a fighter's three buttons.</summary>
    public static Sprite Panel(bool top) => Cached(top ? "KA_PanelTop" : "KA_PanelBot", 500, 160, p =>
    {
        p.RoundedRect(p.Full, 60, KA_Palette.PlayerDark(top).WithAlpha(0.25f));
        p.RoundedRect(new Rect(8, 8, 484, 144), 52, KA_Palette.Gi.WithAlpha(0.7f));
    });
}
