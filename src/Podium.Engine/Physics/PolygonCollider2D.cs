using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Podium.Engine;

/// <summary>
/// One or more closed outlines of local points (any winding, concave allowed). Assign <see cref="points"/>
/// or call <see cref="SetPath"/> to change them; editing a returned array changes nothing.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    private List<Vector2[]> paths = new() { DefaultSquare() };

    /// <summary>The first outline.</summary>
    public Vector2[] points
    {
        get => GetPath(0);
        set => SetPath(0, value);
    }

    public int pathCount
    {
        get => paths.Count;
        set
        {
            var count = Math.Max(0, value);
            while (paths.Count > count) paths.RemoveAt(paths.Count - 1);
            while (paths.Count < count) paths.Add(Array.Empty<Vector2>());
            shapeVersion++;
        }
    }

    public Vector2[] GetPath(int index) => index < paths.Count ? (Vector2[])paths[index].Clone() : Array.Empty<Vector2>();

    public void SetPath(int index, Vector2[] path)
    {
        if (index < 0) throw new ArgumentOutOfRangeException(nameof(index));
        while (paths.Count <= index) paths.Add(Array.Empty<Vector2>());
        paths[index] = (Vector2[])(path ?? Array.Empty<Vector2>()).Clone();
        shapeVersion++;
    }

    internal override void AddShapes(Matrix3x2 toBody, List<Shape> shapes)
    {
        foreach (var path in paths)
            ShapeFactory.Polygon(Arrays.Map(path, p => Vector2.Transform(p + offset, toBody)), shapes);
    }

    private static Vector2[] DefaultSquare() => new[] { new Vector2(-50, -50), new Vector2(50, -50), new Vector2(50, 50), new Vector2(-50, 50) };
}
