using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// A UI rectangle placed by anchors (fractions of the parent's rectangle), a pivot (fraction of its own),
/// an anchored position (pivot offset from the anchor point) and a size delta (size beyond the anchors' span).
/// The parent's rectangle is that of the parent <see cref="RectTransform"/>; a canvas root gets its size
/// from <see cref="SizeProvider"/>.
/// </summary>
public class RectTransform : Transform
{
    private Vector2 anchorMinField = new(0.5f, 0.5f);
    private Vector2 anchorMaxField = new(0.5f, 0.5f);
    private Vector2 pivotField = new(0.5f, 0.5f);
    private Vector2 anchoredPositionField;
    private Vector2 sizeDeltaField = new(100, 100);
    private float z;
    private Func<Vector2> sizeProviderField;

    public Vector2 anchorMin { get => anchorMinField; set => Set(ref anchorMinField, value); }
    public Vector2 anchorMax { get => anchorMaxField; set => Set(ref anchorMaxField, value); }
    public Vector2 pivot { get => pivotField; set => Set(ref pivotField, value); }
    public Vector2 anchoredPosition { get => anchoredPositionField; set => Set(ref anchoredPositionField, value); }
    public Vector2 sizeDelta { get => sizeDeltaField; set => Set(ref sizeDeltaField, value); }

    /// <summary>Set by a root canvas: its size in canvas units, independent of any parent.</summary>
    public Func<Vector2> SizeProvider { get => sizeProviderField; set => Set(ref sizeProviderField, value); }

    private void Set<T>(ref T field, T value)
    {
        // layouts write the same values frame after frame: only a real change makes poses stale
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        PoseChanged();
    }

    private Rect ParentRect => parentField is RectTransform prt ? prt.rect : new Rect(0, 0, 0, 0);

    public Vector2 size => SizeIn(ParentRect);

    private Vector2 SizeIn(Rect pr)
    {
        if (SizeProvider != null) return SizeProvider();
        return new Vector2(pr.width * (anchorMax.X - anchorMin.X) + sizeDelta.X,
            pr.height * (anchorMax.Y - anchorMin.Y) + sizeDelta.Y);
    }

    /// <summary>The rectangle in local space (the pivot at the origin).</summary>
    public Rect rect => SettledRect;

    private Rect RectIn(Rect pr)
    {
        var s = SizeIn(pr);
        return new Rect(-pivot.X * s.X, -pivot.Y * s.Y, s.X, s.Y);
    }

    private Vector2 AnchorReference => AnchorReferenceIn(ParentRect);

    private Vector2 AnchorReferenceIn(Rect pr)
    {
        if (SizeProvider != null) return Vector2.Zero;
        var aMin = pr.min + pr.size * anchorMin;
        var aMax = pr.min + pr.size * anchorMax;
        return Mathf.LerpUnclamped(aMin, aMax, pivot);
    }

    private protected override Matrix3x2 LocalMatrixIn(Rect parentRect, out Rect ownRect)
    {
        ownRect = RectIn(parentRect);
        return MatrixAt(new Vector3(AnchorReferenceIn(parentRect) + anchoredPosition, z));
    }

    public override Vector3 localPosition
    {
        get => new(AnchorReference + anchoredPosition, z);
        set
        {
            Set(ref z, value.Z);
            anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference;
        }
    }

    /// <summary>Lower-left corner offset from the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var d = value - offsetMin;
            sizeDelta -= d;
            anchoredPosition += d * (Vector2.One - pivot);
        }
    }

    /// <summary>Upper-right corner offset from the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var d = value - offsetMax;
            sizeDelta += d;
            anchoredPosition += d * pivot;
        }
    }

    /// <summary>Stretches to fill the parent with the given margins.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        sizeDelta = new Vector2(-(left + right), -(bottom + top));
        anchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
    }

    public void SetSizeWithCurrentAnchors(bool horizontal, float value)
    {
        var pr = ParentRect;
        if (horizontal) sizeDelta = sizeDelta with { X = value - pr.width * (anchorMax.X - anchorMin.X) };
        else sizeDelta = sizeDelta with { Y = value - pr.height * (anchorMax.Y - anchorMin.Y) };
    }

    /// <summary>The four corners in world space: lower-left, upper-left, upper-right, lower-right.</summary>
    public Vector2[] GetWorldCorners()
    {
        var r = rect;
        var m = LocalToWorld;
        return new[]
        {
            Vector2.Transform(new Vector2(r.xMin, r.yMin), m), Vector2.Transform(new Vector2(r.xMin, r.yMax), m),
            Vector2.Transform(new Vector2(r.xMax, r.yMax), m), Vector2.Transform(new Vector2(r.xMax, r.yMin), m),
        };
    }

    /// <summary>True when a world point lies inside the rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 world) => rect.Contains(InverseTransformPoint(world));
}
