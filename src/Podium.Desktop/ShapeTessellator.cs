using System.Numerics;
using Podium.Engine;

namespace Podium.Desktop;

/// <summary>
/// Turns vector shapes into triangles in raylib's batch, through <see cref="Map"/> (shape space → target
/// pixels). Strokes are centred on their outline. Curves get enough segments for smooth edges at the
/// target size. Filled discs, rounded rectangles and polygons fade out over a fringe of
/// <see cref="FringePixels"/> past their outline, so an edge that runs nearly along the pixel grid (a hill's
/// top, a ribbon's notch) comes out smooth rather than in steps.
/// </summary>
internal sealed class ShapeTessellator
{
    private const float PixelsPerSegment = 3f;
    /// <summary>Target pixels over which a filled shape's edge fades out.</summary>
    public const float FringePixels = 1.5f;
    /// <summary>A sharp corner's fringe reaches no further than this many fringe widths.</summary>
    private const float MaxMiter = 3f;
    private const int MinSegments = 12;
    /// <summary>
    /// Target pixels a disc fading out to nothing at its rim may fall inside its circle between two corners: with no
    /// edge to show its corners, only the shade's rings need to come out round, and a software renderer pays for
    /// every thin triangle.
    /// </summary>
    private const float FadedRimSagPixels = 0.5f;
    private const int MaxSegments = 256;

    private readonly List<Vector2> outer = new(), inner = new(), fringe = new();

    public ShapeTessellator(Matrix3x2 map, Func<Color, Raylib_cs.Color> colour)
    {
        Map = map;
        Colour = colour;
        PixelScale = MathF.Sqrt(MathF.Abs(map.GetDeterminant()));
    }

    public Matrix3x2 Map { get; }
    private Func<Color, Raylib_cs.Color> Colour { get; }
    /// <summary>Target pixels per shape unit.</summary>
    private float PixelScale { get; }

    public void Paint(ShapeOp op)
    {
        switch (op)
        {
            case FillRect r:
                Quad(r.area, r.color, r.color, false);
                break;
            case GradientRect g:
                Quad(g.area, g.color, g.to, g.vertical);
                break;
            case FillRoundedRect rr:
                RoundedOutline(outer, rr.area, rr.radius, CornerSegments(rr.radius));
                Fan(rr.area.center, outer, rr.color, rr.color);
                Fringe(outer, rr.color);
                break;
            case StrokeRoundedRect sr:
                var corner = CornerSegments(sr.radius + sr.thickness / 2f);
                RoundedOutline(outer, Inflate(sr.area, sr.thickness / 2f), sr.radius + sr.thickness / 2f, corner);
                RoundedOutline(inner, Inflate(sr.area, -sr.thickness / 2f), Math.Max(0f, sr.radius - sr.thickness / 2f), corner);
                Strip(outer, inner, Colour(sr.color), Colour(sr.color), closed: true);
                break;
            case FillCircle c:
                Disc(c.center, c.radius, c.radius, c.color, c.color);
                break;
            case GradientCircle gc:
                Disc(gc.center, gc.radius, gc.radius, gc.color, gc.outer);
                break;
            case FillEllipse e:
                Disc(e.center, e.radiusX, e.radiusY, e.color, e.color);
                break;
            case StrokeCircle sc:
                EllipseOutline(outer, sc.center, sc.radius + sc.thickness / 2f, sc.radius + sc.thickness / 2f, 0f, 360f);
                EllipseOutline(inner, sc.center, Math.Max(0f, sc.radius - sc.thickness / 2f), Math.Max(0f, sc.radius - sc.thickness / 2f), 0f, 360f, outer.Count);
                Strip(outer, inner, Colour(sc.color), Colour(sc.color), closed: true);
                break;
            case FillArc a:
                EllipseOutline(outer, a.center, a.outerRadius, a.outerRadius, a.startDegrees, a.endDegrees);
                EllipseOutline(inner, a.center, a.innerRadius, a.innerRadius, a.startDegrees, a.endDegrees, outer.Count);
                Strip(outer, inner, Colour(a.color), Colour(a.color), closed: false);
                break;
            case FillPolygon p when p.points is { Length: >= 3 }:
                outer.Clear();
                outer.AddRange(p.points);
                Fan(Mean(p.points), outer, p.color, p.color);
                Fringe(outer, p.color);
                break;
            case StrokePolyline pl when pl.points is { Length: >= 2 }:
                Polyline(pl.points, pl.thickness, pl.closed, pl.color);
                break;
        }
    }

    /// <summary>
    /// A line of <paramref name="width"/> through <paramref name="points"/>, with round joints. With
    /// <paramref name="featherPixels"/> its edges fade out over that many target pixels (lines drawn straight
    /// on screen get no supersampling).
    /// </summary>
    public void Polyline(IReadOnlyList<Vector2> points, float width, bool closed, Color color, float featherPixels = 0f)
    {
        var fringe = PixelScale > 0 ? featherPixels / PixelScale : 0f;
        var half = Math.Max(width / 2f - fringe / 2f, 0f);
        var edge = half + fringe;
        var segments = closed ? points.Count : points.Count - 1;
        var solid = Colour(color);
        var clear = Colour(color.WithAlpha(0f));
        TriangleBatch.Begin(0, segments * 18);
        for (var i = 0; i < segments; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Count];
            var along = b - a;
            if (along.LengthSquared() < 1e-12f) continue;
            var normal = Vector2.Normalize(new Vector2(-along.Y, along.X));
            Band(a, b, normal * half, -normal * half, solid, solid);
            if (fringe <= 0f) continue;
            Band(a, b, normal * edge, normal * half, clear, solid);
            Band(a, b, -normal * half, -normal * edge, solid, clear);
        }
        TriangleBatch.End();
        if (points.Count <= 2 && !closed) return;
        // discs at the inner joints hide the notches between segments
        for (var i = closed ? 0 : 1; i < (closed ? points.Count : points.Count - 1); i++)
        {
            Disc(points[i], half, half, color, color);
            if (fringe <= 0f) continue;
            EllipseOutline(outer, points[i], edge, edge, 0f, 360f);
            EllipseOutline(inner, points[i], half, half, 0f, 360f, outer.Count);
            Strip(outer, inner, clear, solid, closed: true);
        }
    }

    /// <summary>The band along a→b between two offsets from the line, each side with its colour.</summary>
    private void Band(Vector2 a, Vector2 b, Vector2 left, Vector2 right, Raylib_cs.Color leftColour, Raylib_cs.Color rightColour) =>
        TriangleBatch.Quad(P(a + left), P(b + left), P(b + right), P(a + right), leftColour, leftColour, rightColour, rightColour);

    private Vector2 P(Vector2 v) => Vector2.Transform(v, Map);

    private void Disc(Vector2 centre, float rx, float ry, Color inner, Color rim)
    {
        var fadedRim = rim.a <= 0f;
        EllipseOutline(outer, centre, rx, ry, 0f, 360f, fadedRim ? FadedRimSegments(Math.Max(rx, ry)) : 0);
        Fan(centre, outer, inner, rim);
        // a fringe fading out from nothing would draw nothing
        if (!fadedRim) Fringe(outer, rim);
    }

    private int FadedRimSegments(float radius)
    {
        var radiusPx = radius * PixelScale;
        return radiusPx <= FadedRimSagPixels
            ? MinSegments
            : Math.Clamp((int)MathF.Ceiling(MathF.PI / MathF.Acos(1f - FadedRimSagPixels / radiusPx)), MinSegments, MaxSegments);
    }

    /// <summary>
    /// A band outside the closed <paramref name="rim"/>, from its colour at the rim to nothing a fringe's width
    /// out, each point pushed out along the mean of its two edges' outward normals.
    /// </summary>
    private void Fringe(List<Vector2> rim, Color colour)
    {
        var n = rim.Count;
        if (n < 3 || PixelScale <= 0f) return;
        var width = FringePixels / PixelScale;
        // the winding decides which side of an edge is outside
        var twiceArea = 0f;
        for (var i = 0; i < n; i++) twiceArea += Cross(rim[i], rim[(i + 1) % n]);
        var side = twiceArea >= 0f ? 1f : -1f;
        fringe.Clear();
        for (var i = 0; i < n; i++)
        {
            Vector2 before = rim[(i + n - 1) % n], at = rim[i], after = rim[(i + 1) % n];
            var normal = OutwardNormal(before, at, side) + OutwardNormal(at, after, side);
            var length = normal.Length();
            if (length < 1e-6f)
            {
                fringe.Add(at);
                continue;
            }
            normal /= length;
            // push a corner far enough that both edges get the whole width, but not without bound
            var cosHalf = Vector2.Dot(normal, OutwardNormal(at, after, side));
            var reach = width / Math.Max(cosHalf, 1f / MaxMiter);
            fringe.Add(at + normal * reach);
        }
        Strip(rim, fringe, Colour(colour), Colour(colour.WithAlpha(0f)), closed: true);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2 OutwardNormal(Vector2 from, Vector2 to, float side)
    {
        var along = to - from;
        var length = along.Length();
        return length < 1e-6f ? Vector2.Zero : new Vector2(along.Y, -along.X) * (side / length);
    }

    private void Quad(Rect r, Color from, Color to, bool vertical)
    {
        // shape space is y-down: yMin is the top edge
        var tl = P(new Vector2(r.xMin, r.yMin));
        var tr = P(new Vector2(r.xMax, r.yMin));
        var br = P(new Vector2(r.xMax, r.yMax));
        var bl = P(new Vector2(r.xMin, r.yMax));
        var a = Colour(from);
        var b = Colour(to);
        var (ctl, ctr, cbr, cbl) = vertical ? (a, a, b, b) : (a, b, b, a);
        TriangleBatch.Begin(0, 6);
        TriangleBatch.Vertex(tl, ctl);
        TriangleBatch.Vertex(bl, cbl);
        TriangleBatch.Vertex(br, cbr);
        TriangleBatch.Vertex(tl, ctl);
        TriangleBatch.Vertex(br, cbr);
        TriangleBatch.Vertex(tr, ctr);
        TriangleBatch.End();
    }

    private void Fan(Vector2 centre, List<Vector2> rim, Color centreColor, Color rimColor)
    {
        if (rim.Count < 2) return;
        var cc = Colour(centreColor);
        var rc = Colour(rimColor);
        var c = P(centre);
        TriangleBatch.Begin(0, rim.Count * 3);
        for (var i = 0; i < rim.Count; i++)
        {
            TriangleBatch.Vertex(c, cc);
            TriangleBatch.Vertex(P(rim[i]), rc);
            TriangleBatch.Vertex(P(rim[(i + 1) % rim.Count]), rc);
        }
        TriangleBatch.End();
    }

    /// <summary>The band between two outlines of the same point count, each outline with its colour.</summary>
    private void Strip(List<Vector2> a, List<Vector2> b, Raylib_cs.Color aColour, Raylib_cs.Color bColour, bool closed)
    {
        var n = Math.Min(a.Count, b.Count);
        var quads = closed ? n : n - 1;
        if (quads <= 0) return;
        TriangleBatch.Begin(0, quads * 6);
        for (var i = 0; i < quads; i++)
        {
            var j = (i + 1) % n;
            TriangleBatch.Quad(P(a[i]), P(a[j]), P(b[j]), P(b[i]), aColour, aColour, bColour, bColour);
        }
        TriangleBatch.End();
    }

    private int SegmentsFor(float radiusPx, float degrees) =>
        Math.Clamp((int)MathF.Ceiling(2f * MathF.PI * radiusPx * PixelScale * (MathF.Abs(degrees) / 360f) / PixelsPerSegment), MinSegments, MaxSegments);

    /// <summary>Points along an ellipse from <paramref name="startDeg"/> to <paramref name="endDeg"/> (0° right, clockwise on screen).</summary>
    private void EllipseOutline(List<Vector2> into, Vector2 c, float rx, float ry, float startDeg, float endDeg, int count = 0)
    {
        into.Clear();
        var full = MathF.Abs(endDeg - startDeg) >= 360f;
        var segments = count > 0 ? (full ? count : count - 1) : SegmentsFor(Math.Max(rx, ry), endDeg - startDeg);
        var points = full ? segments : segments + 1;
        for (var i = 0; i < points; i++)
        {
            var deg = startDeg + (endDeg - startDeg) * i / segments;
            var rad = deg * MathF.PI / 180f;
            into.Add(new Vector2(c.X + rx * MathF.Cos(rad), c.Y + ry * MathF.Sin(rad)));
        }
    }

    private int CornerSegments(float radius) => Math.Max(2, SegmentsFor(Math.Max(radius, 1f), 90f) / 2);

    /// <summary>The outline of a rounded rectangle, clockwise from its left edge's top, <paramref name="perCorner"/> segments a corner.</summary>
    private static void RoundedOutline(List<Vector2> into, Rect r, float radius, int perCorner)
    {
        into.Clear();
        radius = Math.Clamp(radius, 0f, Math.Min(r.width, r.height) / 2f);
        (Vector2 centre, float start)[] corners =
        {
            (new(r.xMin + radius, r.yMin + radius), 180f),
            (new(r.xMax - radius, r.yMin + radius), 270f),
            (new(r.xMax - radius, r.yMax - radius), 0f),
            (new(r.xMin + radius, r.yMax - radius), 90f),
        };
        foreach (var (centre, start) in corners)
            for (var i = 0; i <= perCorner; i++)
            {
                var rad = (start + 90f * i / perCorner) * MathF.PI / 180f;
                into.Add(centre + radius * new Vector2(MathF.Cos(rad), MathF.Sin(rad)));
            }
    }

    private static Rect Inflate(Rect r, float by) => new(r.x - by, r.y - by, Math.Max(0f, r.width + 2 * by), Math.Max(0f, r.height + 2 * by));

    private static Vector2 Mean(Vector2[] points)
    {
        var sum = Vector2.Zero;
        foreach (var p in points) sum += p;
        return sum / points.Length;
    }
}
