/*
 * Builds a sprite's recipe as an ordered list of shape steps; no pixels are painted here. Each
 * drawing method wraps its arguments in one step and hands it to a shared private method, which
 * appends it and returns the painter, so calls can be chained. Steps stay in call order, and
 * neither coordinates nor sizes are checked against the sprite's area.
 */
using System.Numerics;

namespace Podium.Engine;

/// <summary>Collects the steps of a sprite recipe (top-left origin, y down, in the sprite's pixels).</summary>
public sealed class SpritePainter(int width, int height)
{
    internal readonly List<ShapeOp> Ops = new();

    public int Width { get; } = width;
    public int Height { get; } = height;
    /// <summary>
    /// Dividing by 2f keeps the half pixel of odd sizes: a 5 by 4 sprite gives (2.5, 2), where
    /// integer division would give (2, 2).
    /// </summary>
    public Vector2 Center => new(Width / 2f, Height / 2f);

    public SpritePainter Rect(Rect area, Color c) => Add(new FillRect(area, c));
    public SpritePainter RoundedRect(Rect area, float radius, Color c) => Add(new FillRoundedRect(area, radius, c));
    public SpritePainter RoundedRectOutline(Rect area, float radius, float thickness, Color c) => Add(new StrokeRoundedRect(area, radius, thickness, c));
    public SpritePainter Circle(Vector2 center, float radius, Color c) => Add(new FillCircle(center, radius, c));
    public SpritePainter Ring(Vector2 center, float radius, float thickness, Color c) => Add(new StrokeCircle(center, radius, thickness, c));
    public SpritePainter Ellipse(Vector2 center, float rx, float ry, Color c) => Add(new FillEllipse(center, rx, ry, c));
    /// <summary>
    /// An array passed as points goes into the step without a copy made here, so give each polygon
    /// its own array.
    /// </summary>
    public SpritePainter Polygon(Color c, params Vector2[] points) => Add(new FillPolygon(points, c));
    public SpritePainter Polyline(float thickness, bool closed, Color c, params Vector2[] points) => Add(new StrokePolyline(points, thickness, closed, c));
    public SpritePainter Arc(Vector2 center, float inner, float outer, float startDeg, float endDeg, Color c) => Add(new FillArc(center, inner, outer, startDeg, endDeg, c));
    public SpritePainter Gradient(Rect area, Color from, Color to, bool vertical = true) => Add(new GradientRect(area, from, to, vertical));
    public SpritePainter RadialGradient(Vector2 center, float radius, Color inner, Color outer) => Add(new GradientCircle(center, radius, inner, outer));

    /// <summary>The whole sprite area.</summary>
    public Rect Full => new(0, 0, Width, Height);

    private SpritePainter Add(ShapeOp op)
    {
        Ops.Add(op);
        return this;
    }
}
