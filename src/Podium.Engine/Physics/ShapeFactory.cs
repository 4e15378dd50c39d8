using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace Podium.Engine;

/// <summary>
/// Physics shapes from collider geometry already placed in a body's frame (world units). Shapes too small to
/// simulate are left out rather than handed to the solver, which would fail on them.
/// </summary>
internal static class ShapeFactory
{
    private const float MinimumExtent = 1e-4f;
    private const float MinimumArea = 1e-7f;
    private const float Density = 1f;

    public static void Circle(Vector2 center, float radius, List<Shape> shapes)
    {
        if (radius < MinimumExtent) return;
        shapes.Add(new CircleShape(radius, Density) { Position = center.ToAether() });
    }

    /// <summary>A closed outline; concave or many-sided outlines are split into convex pieces.</summary>
    public static void Polygon(Vector2[] outline, List<Shape> shapes)
    {
        if (outline.Length < 3) return;
        var vertices = new Vertices(outline.Length);
        foreach (var p in outline) vertices.Add(p.ToAether());
        if (vertices.GetArea() < MinimumArea) return;
        vertices.ForceCounterClockWise();
        if (vertices.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && vertices.IsConvex())
        {
            shapes.Add(new PolygonShape(vertices, Density));
            return;
        }
        foreach (var piece in Triangulate.ConvexPartition(vertices, TriangulationAlgorithm.Earclip, true, 0.001f, false))
            if (piece.Count >= 3 && piece.GetArea() >= MinimumArea) shapes.Add(new PolygonShape(piece, Density));
    }

    /// <summary>An open line through the points, one segment per pair.</summary>
    public static void Edges(Vector2[] points, List<Shape> shapes)
    {
        for (var i = 0; i + 1 < points.Length; i++)
            if (Vector2.Distance(points[i], points[i + 1]) >= MinimumExtent)
                shapes.Add(new EdgeShape(points[i].ToAether(), points[i + 1].ToAether()));
    }

    /// <summary>How much a matrix stretches lengths at most (for a circle's radius).</summary>
    public static float MaxScale(Matrix3x2 m) =>
        MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
}
