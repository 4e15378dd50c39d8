using System.Runtime.CompilerServices;
using Podium.Engine;

namespace Podium.Desktop;

/// <summary>
/// Whether a sprite is made only of shapes that come out with smooth edges at any turn when drawn straight as
/// triangles (filled polygons, discs, ellipses and radial shades, whose edges fade out over a fringe) and that
/// lie inside its area, as its texture would cut them there. Worked out once per sprite.
/// </summary>
internal static class SmoothEdged
{
    private static readonly ConditionalWeakTable<Sprite, StrongBox<bool>> known = new();

    public static bool Only(Sprite sprite) =>
        known.GetValue(sprite, s => new StrongBox<bool>(s.Shapes.Count > 0 && s.Shapes.All(op => Inside(op, s)))).Value;

    private static bool Inside(ShapeOp op, Sprite sprite) => op switch
    {
        FillPolygon p => p.points.Length >= 3 && p.points.All(q => Within(q.X, q.X, sprite.width) && Within(q.Y, q.Y, sprite.height)),
        FillCircle c => Within(c.center.X - c.radius, c.center.X + c.radius, sprite.width) && Within(c.center.Y - c.radius, c.center.Y + c.radius, sprite.height),
        GradientCircle g => Within(g.center.X - g.radius, g.center.X + g.radius, sprite.width) && Within(g.center.Y - g.radius, g.center.Y + g.radius, sprite.height),
        FillEllipse e => Within(e.center.X - e.radiusX, e.center.X + e.radiusX, sprite.width) && Within(e.center.Y - e.radiusY, e.center.Y + e.radiusY, sprite.height),
        _ => false,
    };

    private static bool Within(float from, float to, float size) => from >= 0f && to <= size;
}
