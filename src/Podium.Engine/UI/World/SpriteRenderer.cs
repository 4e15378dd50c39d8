using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// A sprite in world space, drawn through the main camera under every canvas, lower
/// <see cref="sortingOrder"/> first (ties in scene order). <see cref="size"/> is in world units (zero: the
/// sprite's pixels at <see cref="ScreenInfo.UnitsPerWorldUnit"/> per unit); <see cref="pivot"/> is the point
/// of the sprite on the object's position; flips mirror it about that point.
/// </summary>
public sealed class SpriteRenderer : Behaviour, IWorldDrawable
{
    public Sprite sprite;
    public Color color = Color.white;
    public Vector2 size;
    public Vector2 pivot = new(0.5f, 0.5f);
    public bool flipX;
    public bool flipY;
    public int sortingOrder;

    /// <summary>The drawn size in world units.</summary>
    public Vector2 DrawnSize => size != Vector2.Zero || sprite == null
        ? size
        : new Vector2(sprite.width, sprite.height) / ScreenInfo.UnitsPerWorldUnit;

    /// <summary>The drawn area in world space (its axis-aligned bounds).</summary>
    public Rect bounds
    {
        get
        {
            var s = DrawnSize;
            var local = new Rect(-pivot.X * s.X, -pivot.Y * s.Y, s.X, s.Y);
            var m = transform.LocalToWorld;
            var corners = new[] { local.min, local.max, new Vector2(local.xMin, local.yMax), new Vector2(local.xMax, local.yMin) }
                .Select(c => Vector2.Transform(c, m)).ToArray();
            return Rect.MinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }

    int IWorldDrawable.SortingOrder => sortingOrder;
    bool IWorldDrawable.DrawsInWorld => true;

    void IWorldDrawable.Draw(UiDrawContext context)
    {
        var s = DrawnSize;
        if (s.X <= 0 || s.Y <= 0) return;
        var flip = Matrix3x2.CreateScale(flipX ? -1 : 1, flipY ? -1 : 1);
        context.Add(new DrawCommand
        {
            op = DrawOp.Quad, transform = flip * transform.LocalToWorld,
            rect = new Rect(-pivot.X * s.X, -pivot.Y * s.Y, s.X, s.Y),
            color = color, sprite = sprite, fillAmount = 1f, borderScale = 1f,
        });
    }
}
