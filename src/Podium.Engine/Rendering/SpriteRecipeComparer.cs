using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// Compares sprites by what they paint: size, slicing border and every step of the recipe, point lists by
/// their points. Names are left out: two sprites that paint the same pixels may share one texture, and scenes
/// build their sprites afresh each time they load.
/// </summary>
public sealed class SpriteRecipeComparer : IEqualityComparer<Sprite>
{
    public static readonly SpriteRecipeComparer Instance = new();

    private SpriteRecipeComparer() { }

    public bool Equals(Sprite a, Sprite b)
    {
        if (ReferenceEquals(a, b)) return true;
        if (a == null || b == null) return false;
        if (a.width != b.width || a.height != b.height || a.border != b.border || a.Shapes.Count != b.Shapes.Count) return false;
        for (var i = 0; i < a.Shapes.Count; i++)
            if (!SameStep(a.Shapes[i], b.Shapes[i])) return false;
        return true;
    }

    public int GetHashCode(Sprite sprite)
    {
        var hash = new HashCode();
        hash.Add(sprite.width);
        hash.Add(sprite.height);
        hash.Add(sprite.border);
        foreach (var op in sprite.Shapes) hash.Add(StepHash(op));
        return hash.ToHashCode();
    }

    // records compare arrays by reference: point lists are compared point by point, the rest as records do
    private static bool SameStep(ShapeOp a, ShapeOp b) => (a, b) switch
    {
        (FillPolygon p, FillPolygon q) => p.color == q.color && p.points.AsSpan().SequenceEqual(q.points),
        (StrokePolyline p, StrokePolyline q) => p with { points = null } == q with { points = null } && p.points.AsSpan().SequenceEqual(q.points),
        _ => a.Equals(b),
    };

    private static int StepHash(ShapeOp op) => op switch
    {
        FillPolygon p => HashCode.Combine(p.color, PointsHash(p.points)),
        StrokePolyline p => HashCode.Combine((p with { points = null }).GetHashCode(), PointsHash(p.points)),
        _ => op.GetHashCode(),
    };

    private static int PointsHash(Vector2[] points)
    {
        var hash = new HashCode();
        foreach (var p in points ?? []) hash.Add(p);
        return hash.ToHashCode();
    }
}
