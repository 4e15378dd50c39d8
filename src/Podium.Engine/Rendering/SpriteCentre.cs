using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// Works out whether the part of a sprite inside its slicing border comes out as one opaque colour: the last
/// step that covers that part whole paints it opaquely, and no later step reaches it. A renderer may then fill
/// that part plainly instead of stretching the texture over it.
/// </summary>
internal static class SpriteCentre
{
    /// <summary>Sprite pixels a shape's smoothed edge may reach past its outline where it is painted small.</summary>
    private const float EdgeReach = 2f;

    public static Color? Colour(IReadOnlyList<ShapeOp> shapes, int width, int height, Vector4 border)
    {
        // border is left, bottom, right, top; sprite pixels run down from the top
        var centre = new Rect(border.X, border.W, width - border.X - border.Z, height - border.W - border.Y);
        if (border == Vector4.Zero || centre.width <= 0 || centre.height <= 0) return null;
        Color? colour = null;
        foreach (var op in shapes)
        {
            if (Covers(op, centre)) colour = op.color.a >= 1f ? op.color : null;
            else if (Bounds(op).Overlaps(Grow(centre, EdgeReach))) colour = null;
        }
        return colour;
    }

    private static bool Covers(ShapeOp op, Rect area) => op switch
    {
        FillRect f => f.area.xMin <= area.xMin && f.area.yMin <= area.yMin && f.area.xMax >= area.xMax && f.area.yMax >= area.yMax,
        FillRoundedRect r => Corners(area).All(p => InRoundedRect(p, r.area, r.radius)),
        FillCircle c => Corners(area).All(p => Vector2.DistanceSquared(p, c.center) <= c.radius * c.radius),
        FillEllipse e => Corners(area).All(p => Square((p.X - e.center.X) / e.radiusX) + Square((p.Y - e.center.Y) / e.radiusY) <= 1f),
        _ => false,
    };

    private static Rect Bounds(ShapeOp op) => op switch
    {
        FillRect f => f.area,
        GradientRect g => g.area,
        FillRoundedRect r => r.area,
        StrokeRoundedRect s => Grow(s.area, s.thickness / 2f),
        FillCircle c => Around(c.center, c.radius, c.radius),
        GradientCircle g => Around(g.center, g.radius, g.radius),
        StrokeCircle s => Around(s.center, s.radius + s.thickness / 2f, s.radius + s.thickness / 2f),
        FillEllipse e => Around(e.center, e.radiusX, e.radiusY),
        FillArc a => Around(a.center, a.outerRadius, a.outerRadius),
        FillPolygon p => Enclosing(p.points),
        StrokePolyline l => Grow(Enclosing(l.points), l.thickness / 2f),
        _ => new Rect(float.MinValue / 4, float.MinValue / 4, float.MaxValue / 2, float.MaxValue / 2),
    };

    private static bool InRoundedRect(Vector2 p, Rect area, float radius)
    {
        radius = Math.Clamp(radius, 0f, Math.Min(area.width, area.height) / 2f);
        var nearest = Vector2.Clamp(p, new Vector2(area.xMin + radius, area.yMin + radius), new Vector2(area.xMax - radius, area.yMax - radius));
        return area.Contains(p) && Vector2.DistanceSquared(p, nearest) <= radius * radius;
    }

    private static Vector2[] Corners(Rect r) => new[] { r.min, r.max, new Vector2(r.xMin, r.yMax), new Vector2(r.xMax, r.yMin) };

    private static Rect Enclosing(Vector2[] points)
    {
        if (points is not { Length: > 0 }) return default;
        var min = points.Aggregate(Vector2.Min);
        var max = points.Aggregate(Vector2.Max);
        return Rect.MinMax(min, max);
    }

    private static Rect Around(Vector2 centre, float rx, float ry) => new(centre.X - rx, centre.Y - ry, 2 * rx, 2 * ry);

    private static Rect Grow(Rect r, float by) => new(r.x - by, r.y - by, r.width + 2 * by, r.height + 2 * by);

    private static float Square(float v) => v * v;
}
