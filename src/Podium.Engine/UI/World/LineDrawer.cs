using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// A line through <see cref="points"/>, <see cref="width"/> wide, closed when <see cref="loop"/>. Under a
/// canvas it draws in the canvas's tree in canvas units; elsewhere in world space through the main camera
/// by <see cref="sortingOrder"/>, in world units. Points are in the object's local space, or in world
/// (canvas) space with <see cref="useWorldSpace"/>.
/// </summary>
public sealed class LineDrawer : Behaviour, IUiDrawable, IWorldDrawable
{
    public List<Vector2> points = new();
    public float width = 0.1f;
    public Color color = Color.white;
    public bool loop;
    public bool useWorldSpace;
    public int sortingOrder;

    public int positionCount => points.Count;

    public void SetPositions(IEnumerable<Vector2> positions)
    {
        points.Clear();
        points.AddRange(positions);
    }

    public void SetPosition(int index, Vector2 position)
    {
        if (index >= 0 && index < points.Count) points[index] = position;
    }

    int IWorldDrawable.SortingOrder => sortingOrder;
    bool IWorldDrawable.DrawsInWorld => GetComponentInParent<Canvas>() == null;
    bool IUiDrawable.DrawsOverChildren => false;

    void IUiDrawable.Draw(UiDrawContext context) => Draw(context);
    void IWorldDrawable.Draw(UiDrawContext context) => Draw(context);

    private void Draw(UiDrawContext context)
    {
        if (points.Count < 2 || width <= 0) return;
        var drawn = loop ? points.Append(points[0]).ToArray() : points.ToArray();
        context.Add(new DrawCommand
        {
            op = DrawOp.Line, transform = useWorldSpace ? Matrix3x2.Identity : transform.LocalToWorld,
            points = drawn, lineWidth = width, color = color,
        });
    }
}
