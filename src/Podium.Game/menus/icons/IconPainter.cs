using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Shared strokes of the game icons: the rounded tile every icon sits on and thick rounded lines for the
/// pictogram figures. Icons are drawn on a <see cref="Size"/> × <see cref="Size"/> canvas.
/// </summary>
internal static class IconPainter
{
    public const int Size = 256;
    private const float TileRadius = 52f;
    private const float GlowRadius = 118f;

    public static readonly Color White = Color.Hex("#FFFFFF");
    public static readonly Color Ink = Color.Hex("#263238");

    public static Vector2 V(float x, float y) => new(x, y);

    /// <summary>The rounded square in the game's colour with a soft light behind the pictogram.</summary>
    public static void Tile(SpritePainter p, Color color)
    {
        p.RoundedRect(p.Full, TileRadius, color);
        p.RadialGradient(p.Center, GlowRadius, White.WithAlpha(0.22f), White.WithAlpha(0f));
    }

    /// <summary>A thick polyline with round joints and ends, as pictogram limbs are drawn.</summary>
    public static void Limb(SpritePainter p, float thickness, Color color, params Vector2[] points)
    {
        p.Polyline(thickness, false, color, points);
        foreach (var point in points) p.Circle(point, thickness / 2f, color);
    }

    /// <summary>The points of a circle's arc that lie inside another circle (seams on a ball).</summary>
    public static Vector2[] ArcInside(Vector2 center, float radius, float fromDeg, float toDeg, Vector2 clipCenter, float clipRadius)
    {
        const int Steps = 48;
        var points = new List<Vector2>();
        for (var i = 0; i <= Steps; i++)
        {
            var a = (fromDeg + (toDeg - fromDeg) * i / Steps) * Mathf.Deg2Rad;
            var point = center + radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
            if (Vector2.Distance(point, clipCenter) <= clipRadius) points.Add(point);
        }
        return points.ToArray();
    }

    /// <summary>The corners of a regular polygon, the first one straight up.</summary>
    public static Vector2[] RegularPolygon(Vector2 center, float radius, int corners, float turnDeg = 0f)
    {
        var points = new Vector2[corners];
        for (var i = 0; i < corners; i++)
        {
            var a = (turnDeg - 90f + 360f * i / corners) * Mathf.Deg2Rad;
            points[i] = center + radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        return points;
    }

    /// <summary>A horizontal wave line across the icon, as water is drawn.</summary>
    public static Vector2[] Wave(float left, float right, float y, float amplitude, float wavelength)
    {
        var points = new List<Vector2>();
        for (var x = left; x <= right + 0.01f; x += wavelength / 8f)
            points.Add(new Vector2(x, y + amplitude * MathF.Sin(x / wavelength * MathF.Tau)));
        return points.ToArray();
    }
}
