using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Table.TE;

/// <summary>The table tennis pictures, seen from above: flat vector shapes painted once by whoever draws.</summary>
public static class TE_Art
{
    public const int TableWidth = 340, TableHeight = 520;
    public const int BallSize = 48;
    public const int PaddleWidth = 120, PaddleHeight = 200;
    /// <summary>Where the blade's centre sits in the paddle picture, from its centre (y up).</summary>
    public const float BladeOffset = 40f;
    public const int ButtonWidth = 320, ButtonHeight = 124;
    public const int SparkSize = 128;
    public const int BadgeSize = 128;
    public const int FloorWidth = 540, FloorHeight = 960;

    /// <summary>A warm floor with broad stripes.</summary>
    public static Sprite Floor() => Sprite.Create("TE_Floor", FloorWidth, FloorHeight, p =>
    {
        p.Rect(p.Full, TE_Palette.Floor);
        for (var y = 0; y < FloorHeight; y += 120) p.Rect(new Rect(0, y, FloorWidth, 60), TE_Palette.FloorStripe);
    });

    /// <summary>The green table with its white edges and centre line, and the net across the middle.</summary>
    public static Sprite Table() => Sprite.Create("TE_Table", TableWidth, TableHeight, p =>
    {
        const float edge = 8f, line = 5f, net = 12f;
        p.RoundedRect(new Rect(0, 4, TableWidth, TableHeight - 4), 10, TE_Palette.TableEdge);
        p.RoundedRect(new Rect(0, 0, TableWidth, TableHeight - 8), 10, TE_Palette.Table);
        p.RoundedRectOutline(new Rect(edge, edge, TableWidth - 2 * edge, TableHeight - 8 - 2 * edge), 4, line, TE_Palette.Line);
        p.Rect(new Rect(TableWidth / 2f - line / 2f, edge, line, TableHeight - 8 - 2 * edge), TE_Palette.Line);
        var middle = (TableHeight - 8) / 2f;
        p.Rect(new Rect(-2, middle - net / 2f + 3, TableWidth + 4, net), TE_Palette.NetPost.WithAlpha(0.35f));
        p.Rect(new Rect(-2, middle - net / 2f, TableWidth + 4, net), TE_Palette.Net);
        p.Rect(new Rect(-2, middle - net / 2f, TableWidth + 4, 3), TE_Palette.Line);
        p.Circle(new Vector2(3, middle), 8, TE_Palette.NetPost);
        p.Circle(new Vector2(TableWidth - 3, middle), 8, TE_Palette.NetPost);
    });

    /// <summary>An orange ball with a light spot.</summary>
    public static Sprite Ball() => Sprite.Create("TE_Ball", BallSize, BallSize, p =>
    {
        var c = p.Center;
        p.Circle(c, BallSize / 2f, TE_Palette.BallRim);
        p.Circle(c, BallSize / 2f - 3, TE_Palette.Ball);
        p.Circle(c + new Vector2(-7, -7), 8, TE_Palette.BallLight);
    });

    public static Sprite Shadow() => Sprite.Create("TE_Shadow", BallSize, BallSize, p => p.Circle(p.Center, BallSize / 2f - 2, TE_Palette.Shadow));

    /// <summary>A paddle seen from above, blade towards the table (up in the picture), handle towards its player.</summary>
    public static Sprite Paddle(bool top) => Sprite.Create(top ? "TE_PaddleTop" : "TE_PaddleBot", PaddleWidth, PaddleHeight, p =>
    {
        var blade = new Vector2(PaddleWidth / 2f, PaddleHeight / 2f - BladeOffset);
        p.RoundedRect(new Rect(PaddleWidth / 2f - 16, blade.Y + 30, 32, 104), 12, TE_Palette.Outline);
        p.RoundedRect(new Rect(PaddleWidth / 2f - 12, blade.Y + 30, 24, 100), 10, TE_Palette.Handle);
        p.Rect(new Rect(PaddleWidth / 2f - 12, blade.Y + 60, 24, 6), TE_Palette.HandleDark);
        p.Circle(blade, 58, TE_Palette.Outline);
        p.Circle(blade, 54, TE_Palette.RubberDark(top));
        p.Circle(blade, 48, TE_Palette.Rubber(top));
        p.Circle(blade + new Vector2(-14, -16), 14, Color.white.WithAlpha(0.25f));
    });

    /// <summary>A player's button: a rounded key in the player's colour with a white arrow, pointing left or right in the picture.</summary>
    public static Sprite Button(bool top, bool pointsLeft) => Sprite.Create($"TE_Button{(top ? "Top" : "Bot")}{(pointsLeft ? "L" : "R")}", ButtonWidth, ButtonHeight, p =>
    {
        p.RoundedRect(new Rect(0, 8, ButtonWidth, ButtonHeight - 8), 36, TE_Palette.RubberDark(top));
        p.RoundedRect(new Rect(0, 0, ButtonWidth, ButtonHeight - 10), 36, TE_Palette.Rubber(top));
        var c = new Vector2(ButtonWidth / 2f, (ButtonHeight - 10) / 2f);
        var d = pointsLeft ? -1f : 1f;
        p.Polygon(Color.white, c + new Vector2(d * 52, 0), c + new Vector2(-d * 28, -46), c + new Vector2(-d * 28, 46));
    });

    /// <summary>A bright star burst.</summary>
    public static Sprite Spark() => Sprite.Create("TE_Spark", SparkSize, SparkSize, p =>
    {
        var c = p.Center;
        const int rays = 8;
        var points = new Vector2[rays * 2];
        for (var i = 0; i < points.Length; i++)
        {
            var angle = MathF.PI * i / rays;
            var r = i % 2 == 0 ? SparkSize / 2f : SparkSize / 5f;
            points[i] = c + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        p.Polygon(TE_Palette.Spark, points);
        p.Circle(c, SparkSize / 7f, TE_Palette.SparkCore);
    });

    /// <summary>A white disc with a rim, tinted with its player's colour; the label on it shows the points.</summary>
    public static Sprite Badge() => Sprite.Create("TE_Badge", BadgeSize, BadgeSize, p => p
        .Circle(p.Center, BadgeSize / 2f, Color.white)
        .Ring(p.Center, BadgeSize / 2f - 6, 5, Color.white.WithAlpha(0.6f)));

    public const int HintPillWidth = 128, HintPillHeight = 64, HintPillCorner = 28;

    /// <summary>A white rounded pill, sliced, tinted behind the serve hint.</summary>
    public static Sprite HintPill() => Sprite.Create("TE_HintPill", HintPillWidth, HintPillHeight,
        p => p.RoundedRect(p.Full, HintPillCorner, Color.white), new Vector4(HintPillCorner + 2));
}
