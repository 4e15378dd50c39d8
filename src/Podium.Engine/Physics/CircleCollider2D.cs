using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Podium.Engine;

/// <summary>A circle of <see cref="radius"/> local units (the default fills a default 100 × 100 rectangle).</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radiusField = 50f;

    public float radius
    {
        get => radiusField;
        set => SetShape(ref radiusField, Math.Max(0f, value));
    }

    internal override void AddShapes(Matrix3x2 toBody, List<Shape> shapes) =>
        ShapeFactory.Circle(Vector2.Transform(offset, toBody), radiusField * ShapeFactory.MaxScale(toBody), shapes);
}
