using System.Numerics;
using Podium.Engine;
using Color = Podium.Engine.Color;

namespace Podium.Desktop;

/// <summary>
/// A sprite that is one plain parallelogram (a rectangle at any slant) or one disc, drawn as that shape on two
/// triangles: their texture coordinates measure the way to its edge, which the smoothed shader fades out over a
/// pixel, so nothing is painted or fetched and only the shape's own pixels are drawn (a software renderer pays
/// several times as much for a textured pixel as for a plain one, and a small shape fills little of its sprite).
/// </summary>
internal readonly struct SmoothShape
{
    /// <summary>Where a disc's texture coordinates are centred along u: the shader tells discs from parallelograms by it.</summary>
    public const float DiscShift = 4f;
    /// <summary>
    /// Shapes reaching further than this from their centre, in pixels, keep their painted texture, so large shapes
    /// keep the edge every other sprite has; small ones are where a texture costs most for what shows.
    /// </summary>
    public const float MaxHalfPixels = 20f;
    /// <summary>Pixels the triangles reach past the edge, for the outer half of the fade.</summary>
    private const float FadeReach = 0.5f;
    /// <summary>
    /// Pixels a painted sprite's shape comes out fuller on each side than its outline (its fringe fades out past it
    /// in the supersampled picture): the shape grows by as much, so it looks the size its texture did.
    /// </summary>
    private const float PaintedSpread = ShapeTessellator.FringePixels / SpriteTextures.Supersample / 2f;
    /// <summary>How far, as a share of its size, a polygon's corners may miss a parallelogram's.</summary>
    private const float ParallelTolerance = 1e-3f;

    // in sprite pixels: the centre and the half sides (a disc's radii)
    private readonly Vector2 centre, halfU, halfV;
    private readonly bool disc;

    private SmoothShape(Vector2 centre, Vector2 halfU, Vector2 halfV, bool disc, Color colour)
    {
        this.centre = centre;
        this.halfU = halfU;
        this.halfV = halfV;
        this.disc = disc;
        Colour = colour;
    }

    public Color Colour { get; }

    /// <summary>The shape <paramref name="sprite"/> is, when it is one that can be drawn so and lies inside the sprite.</summary>
    public static SmoothShape? Of(Sprite sprite)
    {
        if (sprite.Shapes.Count != 1) return null;
        SmoothShape? shape = sprite.Shapes[0] switch
        {
            FillPolygon { points: { Length: 4 } p } f when Parallelogram(p) => new((p[0] + p[2]) / 2f, (p[1] - p[0]) / 2f, (p[3] - p[0]) / 2f, false, f.color),
            FillCircle c => new(c.center, new Vector2(c.radius, 0f), new Vector2(0f, c.radius), true, c.color),
            FillEllipse e => new(e.center, new Vector2(e.radiusX, 0f), new Vector2(0f, e.radiusY), true, e.color),
            _ => null,
        };
        return shape is { } s && s.Inside(sprite) ? s : null;
    }

    private static bool Parallelogram(Vector2[] p) =>
        (p[0] + p[2] - p[1] - p[3]).Length() <= ParallelTolerance * ((p[2] - p[0]).Length() + (p[3] - p[1]).Length());

    /// <summary>Whether its bounds lie inside the sprite, which a texture would cut them to.</summary>
    private bool Inside(Sprite sprite)
    {
        var reach = new Vector2(MathF.Abs(halfU.X) + MathF.Abs(halfV.X), MathF.Abs(halfU.Y) + MathF.Abs(halfV.Y));
        return centre.X - reach.X >= 0f && centre.Y - reach.Y >= 0f && centre.X + reach.X <= sprite.width && centre.Y + reach.Y <= sprite.height;
    }

    /// <summary>Whether it shows small enough under <paramref name="toScreen"/> (sprite pixels → screen pixels) to be drawn so.</summary>
    public bool Small(Matrix3x2 toScreen) =>
        Math.Max(Vector2.TransformNormal(halfU, toScreen).Length(), Vector2.TransformNormal(halfV, toScreen).Length()) <= MaxHalfPixels;

    /// <summary>Draws it through <paramref name="toScreen"/> (sprite pixels → screen pixels) in <paramref name="colour"/> (premultiplied).</summary>
    public void Draw(Matrix3x2 toScreen, Raylib_cs.Color colour)
    {
        var c = Vector2.Transform(centre, toScreen);
        var u = Vector2.TransformNormal(halfU, toScreen);
        var v = Vector2.TransformNormal(halfV, toScreen);
        if (MathF.Abs(Cross(u, v)) <= 0f) return;
        // the edges through ±u (which run along v) lie |u × v| / |v| pixels from the centre, those through ±v |u × v| / |u|
        u *= 1f + PaintedSpread * v.Length() / MathF.Abs(Cross(u, v));
        v *= 1f + PaintedSpread * u.Length() / MathF.Abs(Cross(u, v));
        var area = MathF.Abs(Cross(u, v));
        var reachU = 1f + FadeReach * v.Length() / area;
        var reachV = 1f + FadeReach * u.Length() / area;
        var shift = disc ? DiscShift : 0f;
        TriangleBatch.Begin(TriangleFill.Smoothed, 0, 6);
        TriangleBatch.Quad(c - u * reachU - v * reachV, c + u * reachU - v * reachV, c + u * reachU + v * reachV, c - u * reachU + v * reachV,
            new Vector2(shift - reachU, -reachV), new Vector2(shift + reachU, -reachV), new Vector2(shift + reachU, reachV), new Vector2(shift - reachU, reachV),
            colour);
        TriangleBatch.End();
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
