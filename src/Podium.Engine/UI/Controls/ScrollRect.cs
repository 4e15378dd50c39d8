using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// A scrolling area: dragging inside it moves <see cref="content"/> (along <see cref="horizontal"/> and/or
/// <see cref="vertical"/>) within <see cref="viewport"/> (its own rectangle when not set), and with
/// <see cref="inertia"/> the content glides on after the finger lets go, slowing by
/// <see cref="decelerationRate"/> (the share of speed kept per second). The mouse wheel scrolls it by
/// <see cref="scrollSensitivity"/> per step. The content never leaves the viewport uncovered where it is
/// large enough; smaller content rests at the top (left). Runs on real time, so it scrolls while paused.
/// The content is expected to be a child of the viewport, unrotated.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>Speed under which gliding stops, canvas units per second.</summary>
    public const float RestSpeed = 1f;

    public RectTransform content;
    public RectTransform viewport;
    public bool horizontal;
    public bool vertical = true;
    public bool inertia = true;
    public float decelerationRate = 0.135f;
    public float scrollSensitivity = 60f;
    public UiEvent<Vector2> onValueChanged = new();

    private Vector2 glide, dragStartPointer, dragStartContent, lastPosition;
    private bool dragging;

    public RectTransform Viewport => viewport != null ? viewport : transform as RectTransform;
    /// <summary>The glide speed, canvas units per second.</summary>
    public Vector2 velocity => glide;

    /// <summary>Scroll position per axis: 0 = left / bottom, 1 = right / top (0.5 when the content is too small to scroll).</summary>
    public Vector2 normalizedPosition
    {
        get
        {
            if (!Ready) return Vector2.Zero;
            var (view, bounds) = Bounds();
            return new Vector2(Normalized(view.xMin, bounds.xMin, bounds.width, view.width), Normalized(view.yMin, bounds.yMin, bounds.height, view.height));
        }
        set
        {
            if (!Ready) return;
            var (view, bounds) = Bounds();
            var target = new Vector2(view.xMin - value.X * (bounds.width - view.width), view.yMin - value.Y * (bounds.height - view.height));
            var shift = target - bounds.min;
            Move(new Vector2(horizontal && bounds.width > view.width ? shift.X : 0, vertical && bounds.height > view.height ? shift.Y : 0));
            glide = Vector2.Zero;
        }
    }

    public float verticalNormalizedPosition
    {
        get => normalizedPosition.Y;
        set => normalizedPosition = normalizedPosition with { Y = value };
    }

    public float horizontalNormalizedPosition
    {
        get => normalizedPosition.X;
        set => normalizedPosition = normalizedPosition with { X = value };
    }

    /// <summary>Scrolls at once so <paramref name="child"/> (inside the content) is centred in the view, as far as the content allows.</summary>
    public void ScrollTo(RectTransform child)
    {
        if (!Ready || child == null) return;
        var vp = Viewport;
        var centre = vp.InverseTransformPoint(child.TransformPoint(child.rect.center));
        var shift = vp.rect.center - centre;
        Move(Axes(shift));
        glide = Vector2.Zero;
    }

    public void StopMovement() => glide = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!Ready) return;
        dragging = true;
        glide = Vector2.Zero;
        // from the press, so the content stays under the finger once the drag threshold is passed
        dragStartPointer = Viewport.InverseTransformPoint(eventData.pressPosition);
        dragStartContent = content.anchoredPosition;
        lastPosition = content.anchoredPosition;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || !Ready) return;
        var pointer = Viewport.InverseTransformPoint(eventData.position);
        var wanted = dragStartContent + Axes(pointer - dragStartPointer);
        Move(wanted - content.anchoredPosition);
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (!Ready) return;
        // wheel up shows what is above (or, scrolling sideways only, what is to the left)
        var step = eventData.scrollDelta * scrollSensitivity;
        Move(vertical ? new Vector2(0, -step) : new Vector2(step, 0));
        glide = Vector2.Zero;
    }

    protected override void OnDisable()
    {
        dragging = false;
        glide = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        if (!Ready) return;
        var dt = EngineHost.Current.Time.unscaledDeltaTime;
        if (dt <= 0) return;
        if (dragging)
        {
            var frameVelocity = (content.anchoredPosition - lastPosition) / dt;
            glide = Mathf.LerpUnclamped(glide, frameVelocity, MathF.Min(1f, dt * 10f));
        }
        else if (inertia && glide != Vector2.Zero)
        {
            glide *= MathF.Pow(decelerationRate, dt);
            if (glide.Length() < RestSpeed) glide = Vector2.Zero;
            var before = content.anchoredPosition;
            var wanted = glide * dt;
            Move(wanted);
            var moved = content.anchoredPosition - before;
            // a glide that hits the end stops on that axis
            if (MathF.Abs(moved.X - wanted.X) > 0.01f) glide.X = 0;
            if (MathF.Abs(moved.Y - wanted.Y) > 0.01f) glide.Y = 0;
        }
        else glide = Vector2.Zero;
        lastPosition = content.anchoredPosition;
    }

    private bool Ready => content != null && content.IsAlive && Viewport != null;

    private Vector2 Axes(Vector2 v) => new(horizontal ? v.X : 0, vertical ? v.Y : 0);

    /// <summary>Moves the content by <paramref name="shift"/> (viewport units), then keeps it over the view.</summary>
    private void Move(Vector2 shift)
    {
        var before = content.anchoredPosition;
        content.anchoredPosition += shift;
        content.anchoredPosition += Axes(Clamp());
        if (content.anchoredPosition != before) onValueChanged.Invoke(normalizedPosition);
    }

    /// <summary>The shift that brings the content back over the view.</summary>
    private Vector2 Clamp()
    {
        var (view, bounds) = Bounds();
        float Axis(float viewMin, float viewMax, float min, float max, bool startAtMax)
        {
            if (max - min <= viewMax - viewMin) return startAtMax ? viewMax - max : viewMin - min;
            if (min > viewMin) return viewMin - min;
            if (max < viewMax) return viewMax - max;
            return 0;
        }
        return new Vector2(Axis(view.xMin, view.xMax, bounds.xMin, bounds.xMax, false), Axis(view.yMin, view.yMax, bounds.yMin, bounds.yMax, true));
    }

    /// <summary>The view and the content's bounds, both in the viewport's local space.</summary>
    private (Rect view, Rect bounds) Bounds()
    {
        var vp = Viewport;
        var corners = content.GetWorldCorners().Select(vp.InverseTransformPoint).ToArray();
        var min = corners.Aggregate(Vector2.Min);
        var max = corners.Aggregate(Vector2.Max);
        return (vp.rect, Rect.MinMax(min, max));
    }

    private static float Normalized(float viewMin, float min, float size, float viewSize) =>
        size <= viewSize ? 0.5f : Mathf.Clamp01((viewMin - min) / (size - viewSize));
}
