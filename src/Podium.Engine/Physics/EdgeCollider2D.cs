using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Podium.Engine;

/// <summary>An open line through local points (walls, floors); it has no inside, so it never holds a body in.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] pointsField = { new(-50, 0), new(50, 0) };

    /// <summary>Assign to change; editing a returned array changes nothing.</summary>
    public Vector2[] points
    {
        get => (Vector2[])pointsField.Clone();
        set
        {
            pointsField = (Vector2[])(value ?? Array.Empty<Vector2>()).Clone();
            shapeVersion++;
        }
    }

    public int pointCount => pointsField.Length;

    internal override void AddShapes(Matrix3x2 toBody, List<Shape> shapes) =>
        ShapeFactory.Edges(Arrays.Map(pointsField, p => Vector2.Transform(p + offset, toBody)), shapes);
}
