/*
 * Works out a sprite's alpha at one point by geometry, which Image.HitTest compares with its touch
 * threshold. AlphaAt runs each shape through Coverage, which picks the inside or distance test for
 * the shape's type and returns that shape's alpha or 0; AlphaAt then blends the results. No state
 * is kept between calls. Edges are hard, with no partial coverage, and points must already be in
 * y-down sprite pixels, which Image.HitTest ensures by flipping y.
 */
using System.Numerics;

namespace Podium.Engine;

/// <summary>How opaque a sprite is at one of its pixels, from its recipe's shapes painted in order.</summary>
internal static class SpriteHitTest
{
    /// <summary>The alpha at <paramref name="pixel"/> (sprite pixels, top-left origin, y down).</summary>
    public static float AlphaAt(Sprite sprite, Vector2 pixel)
    {
        var alpha = 0f;
        foreach (var shape in sprite.Shapes)
        {
            var a = Coverage(shape, pixel);
            // Source-over blending: two overlapping shapes of alpha 0.5 give 0.5 + 0.5 * 0.5 =
            // 0.75.
            alpha = a + alpha * (1f - a);
        }
        return alpha;
    }

    /// <summary>
    /// Strokes straddle their outline, half the thickness on each side. A shape type without a case
    /// here adds no alpha, so touches pass through it.
    /// </summary>
    private static float Coverage(ShapeOp shape, Vector2 p) => shape switch
    {
        FillRect s => s.area.Contains(p) ? s.color.a : 0f,
        FillRoundedRect s => RoundedRectDistance(s.area, s.radius, p) <= 0f ? s.color.a : 0f,
        StrokeRoundedRect s => MathF.Abs(RoundedRectDistance(s.area, s.radius, p)) <= s.thickness / 2f ? s.color.a : 0f,
        FillCircle s => Vector2.Distance(p, s.center) <= s.radius ? s.color.a : 0f,
        StrokeCircle s => MathF.Abs(Vector2.Distance(p, s.center) - s.radius) <= s.thickness / 2f ? s.color.a : 0f,
        FillEllipse s => InEllipse(s, p) ? s.color.a : 0f,
        FillPolygon s => InPolygon(s.points, p) ? s.color.a : 0f,
        StrokePolyline s => PolylineDistance(s.points, s.closed, p) <= s.thickness / 2f ? s.color.a : 0f,
        FillArc s => InArc(s, p) ? s.color.a : 0f,
        GradientRect s => s.area.Contains(p) ? Mathf.Lerp(s.color.a, s.to.a, GradientT(s, p)) : 0f,
        GradientCircle s => Vector2.Distance(p, s.center) <= s.radius
            ? Mathf.Lerp(s.color.a, s.outer.a, s.radius <= 0 ? 0 : Vector2.Distance(p, s.center) / s.radius) : 0f,
        _ => 0f,
    };

    private static float GradientT(GradientRect s, Vector2 p) =>
        s.vertical ? (s.area.height <= 0 ? 0 : (p.Y - s.area.y) / s.area.height) : (s.area.width <= 0 ? 0 : (p.X - s.area.x) / s.area.width);

    /// <summary>Signed distance to a rounded rectangle's outline (negative inside).</summary>
    private static float RoundedRectDistance(Rect area, float radius, Vector2 p)
    {
        var half = area.size / 2f;
        // Capped at half the shorter side, or the inner box below would get a negative size: a 10
        // by 4 area with radius 5 uses 2.
        radius = MathF.Min(radius, MathF.Min(half.X, half.Y));
        var q = Vector2.Abs(p - area.center) - (half - new Vector2(radius));
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    private static bool InEllipse(FillEllipse s, Vector2 p)
    {
        if (s.radiusX <= 0 || s.radiusY <= 0) return false;
        var d = (p - s.center) / new Vector2(s.radiusX, s.radiusY);
        return d.LengthSquared() <= 1f;
    }

    private static bool InPolygon(Vector2[] pts, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
        {
            // Counts edges crossed by a ray towards +X; an odd count means inside. Differing Y
            // tests also rule out horizontal edges, so the division never meets zero.
            if ((pts[i].Y > p.Y) != (pts[j].Y > p.Y) &&
                p.X < (pts[j].X - pts[i].X) * (p.Y - pts[i].Y) / (pts[j].Y - pts[i].Y) + pts[i].X)
                inside = !inside;
        }
        return inside;
    }

    private static float PolylineDistance(Vector2[] pts, bool closed, Vector2 p)
    {
        var best = float.MaxValue;
        // An open line of one point has no segments, so the distance stays at float.MaxValue.
        var segments = closed ? pts.Length : pts.Length - 1;
        for (var i = 0; i < segments; i++)
            best = MathF.Min(best, SegmentDistance(pts[i], pts[(i + 1) % pts.Length], p));
        return best;
    }

    private static float SegmentDistance(Vector2 a, Vector2 b, Vector2 p)
    {
        var ab = b - a;
        var len = ab.LengthSquared();
        // Clamping keeps the nearest point on the segment; a zero-length one measures to its
        // single point.
        var t = len <= 0 ? 0 : Mathf.Clamp01(Vector2.Dot(p - a, ab) / len);
        return Vector2.Distance(p, a + ab * t);
    }

    private static bool InArc(FillArc s, Vector2 p)
    {
        var d = p - s.center;
        var r = d.Length();
        if (r < s.innerRadius || r > s.outerRadius) return false;
        var sweep = s.endDegrees - s.startDegrees;
        if (MathF.Abs(sweep) >= 360f) return true;
        // y grows downwards, so a growing angle turns clockwise on screen
        var angle = MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg;
        var from = MathF.Min(s.startDegrees, s.endDegrees);
        // Repeat handles arcs across the 0 degree seam: from 350 to 370, an angle of 5 gives -345,
        // wrapped to 15, within the sweep of 20.
        return Mathf.Repeat(angle - from, 360f) <= MathF.Abs(sweep);
    }
}
