using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>Outlines that several games' art recipes draw, for <see cref="SpritePainter.Polygon"/>.</summary>
public static class ArtShapes
{
    /// <summary>Points of a regular star (or polygon when both radii match), the first point at <paramref name="startDegrees"/> (−90 is straight up in a sprite).</summary>
    public static Vector2[] Star(Vector2 at, float outer, float inner, int tips, float startDegrees)
    {
        var polygon = outer == inner;
        var count = polygon ? tips : tips * 2;
        var points = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var r = polygon || i % 2 == 0 ? outer : inner;
            var a = (startDegrees + i * 360f / count) * Mathf.Deg2Rad;
            points[i] = at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return points;
    }
}
