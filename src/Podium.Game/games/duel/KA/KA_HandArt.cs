/*
 * Draws the hand for a pick by choosing a fixed list of parts and painting that list in two full
 * passes. Paint scales and offsets each part as it goes, so the lists stay in unscaled box
 * coordinates, with y growing downwards. The parts overlap on purpose: the second pass covers the
 * outline inside the hand and leaves it only round the joined silhouette. Nothing here is cached;
 * KA_Art keeps the finished sprites.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Duel.KA;

/// <summary>
/// The three hands (fist, open hand, two fingers) as outlined flat shapes in a 200 × 200 box, fingers up.
/// Each shape is painted twice: grown by the outline width in the outline colour, then in the fill colour.
/// </summary>
public static class KA_HandArt
{
    public const int Box = 200;
    /// <summary>
    /// Added after scaling, so the outline is equally thick at any scale. It can pass the box edge:
    /// at scale 0.8 the open hand's longest finger reaches 16 - (10.4 + 7) = -1.4, so callers need
    /// a margin.
    /// </summary>
    private const float OutlineWidth = 7f;

    private abstract record Part
    {
        public abstract void Paint(SpritePainter p, Vector2 at, float scale, float grow, Color c);
    }

    private sealed record Blob(Rect area, float radius) : Part
    {
        /// <summary>
        /// Growth moves each edge outwards, hence twice in the size, and the radius grows too so
        /// the outline stays even round corners. At scale 0.8 and grow 7, a width of 110 becomes 88
        /// + 14 = 102.
        /// </summary>
        public override void Paint(SpritePainter p, Vector2 at, float scale, float grow, Color c) =>
            p.RoundedRect(new Rect(at.X + area.x * scale - grow, at.Y + area.y * scale - grow,
                area.width * scale + 2 * grow, area.height * scale + 2 * grow), radius * scale + grow, c);
    }

    private sealed record Dot(Vector2 center, float rx, float ry) : Part
    {
        public override void Paint(SpritePainter p, Vector2 at, float scale, float grow, Color c) =>
            p.Ellipse(at + center * scale, rx * scale + grow, ry * scale + grow, c);
    }

    /// <summary>A rounded bar from <paramref name="from"/> to <paramref name="to"/>.</summary>
    private sealed record Finger(Vector2 from, Vector2 to, float halfWidth) : Part
    {
        public override void Paint(SpritePainter p, Vector2 at, float scale, float grow, Color c)
        {
            var a = at + from * scale;
            var b = at + to * scale;
            var w = halfWidth * scale + grow;
            // The two ends must differ, since normalizing a zero vector gives NaN corners.
            var dir = Vector2.Normalize(b - a);
            var side = new Vector2(-dir.Y, dir.X) * w;
            p.Polygon(c, a + side, b + side, b - side, a - side);
            p.Circle(a, w, c);
            p.Circle(b, w, c);
        }
    }

    private static readonly Part[] Fist =
    {
        new Blob(new Rect(52, 70, 110, 100), 30),
        new Dot(new Vector2(70, 78), 21, 21), new Dot(new Vector2(102, 70), 22, 22),
        new Dot(new Vector2(134, 72), 22, 22), new Dot(new Vector2(162, 84), 20, 20),
        new Finger(new Vector2(44, 150), new Vector2(92, 116), 17),
    };

    private static readonly Part[] OpenHand =
    {
        new Blob(new Rect(56, 96, 104, 90), 34),
        new Finger(new Vector2(72, 110), new Vector2(66, 34), 13),
        new Finger(new Vector2(98, 106), new Vector2(98, 20), 13),
        new Finger(new Vector2(124, 106), new Vector2(130, 26), 13),
        new Finger(new Vector2(148, 114), new Vector2(160, 52), 12),
        new Finger(new Vector2(62, 160), new Vector2(24, 112), 14),
    };

    private static readonly Part[] TwoFingers =
    {
        new Finger(new Vector2(84, 120), new Vector2(52, 26), 14),
        new Finger(new Vector2(112, 118), new Vector2(140, 22), 14),
        new Blob(new Rect(56, 100, 106, 86), 30),
        new Dot(new Vector2(134, 104), 19, 19), new Dot(new Vector2(160, 114), 17, 17),
        new Finger(new Vector2(46, 166), new Vector2(92, 140), 16),
    };

    /// <summary>
    /// Any value other than rock or paper, KA_Exchange.NoPick included, gets the two fingers.
    /// </summary>
    private static Part[] PartsOf(int pick) => pick switch
    {
        KA_Exchange.Rock => Fist,
        KA_Exchange.Paper => OpenHand,
        _ => TwoFingers,
    };

    /// <summary>Paints the hand of <paramref name="pick"/> into a <see cref="Box"/>-sized square at <paramref name="at"/>, scaled.</summary>
    public static void Paint(SpritePainter p, int pick, Vector2 at, float scale, Color fill, Color outline)
    {
        var parts = PartsOf(pick);
        // Finish all outlines before the first fill; done part by part, a later part's outline
        // would cut across fills already painted.
        foreach (var part in parts) part.Paint(p, at, scale, OutlineWidth, outline);
        foreach (var part in parts) part.Paint(p, at, scale, 0f, fill);
    }
}
