using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Podium.Engine;

/// <summary>A rectangle of <see cref="size"/> local units centred on the offset (the default is 100 × 100).</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 sizeField = new(100f, 100f);

    public Vector2 size
    {
        get => sizeField;
        set => SetShape(ref sizeField, Vector2.Max(Vector2.Zero, value));
    }

    internal override void AddShapes(Matrix3x2 toBody, List<Shape> shapes)
    {
        var h = sizeField / 2f;
        var corners = new[] { new Vector2(-h.X, -h.Y), new Vector2(h.X, -h.Y), new Vector2(h.X, h.Y), new Vector2(-h.X, h.Y) };
        ShapeFactory.Polygon(Arrays.Map(corners, c => Vector2.Transform(c + offset, toBody)), shapes);
    }
}
