/*
 * Stores a minimum corner and a size, and computes edges, corners and centre from them on each
 * read.
 */
using System.Numerics;

namespace Podium.Engine;

/// <summary>An axis-aligned rectangle: (x, y) is the minimum corner.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public Vector2 min => new(x, y);
    public Vector2 max => new(x + width, y + height);
    public Vector2 center => new(x + width / 2f, y + height / 2f);
    public Vector2 size => new(width, height);
    public float xMin => x;
    public float yMin => y;
    public float xMax => x + width;
    public float yMax => y + height;
    /// <summary>
    /// Edges count as inside, so a negative width or height contains no point.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= x && p.X <= x + width && p.Y >= y && p.Y <= y + height;
    /// <summary>
    /// Strict comparisons: spans 0 to 10 and 10 to 20 only touch, so they don't overlap.
    /// </summary>
    public bool Overlaps(Rect o) => o.xMax > xMin && o.xMin < xMax && o.yMax > yMin && o.yMin < yMax;
    public static Rect MinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
}
