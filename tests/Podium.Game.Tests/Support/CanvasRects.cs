using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Tests;

/// <summary>Where scene rectangles and their key-caps land on the canvas, for layout checks; call inside the host.</summary>
public static class CanvasRects
{
    public static IEnumerable<RectTransform> Named(string name) =>
        Component.FindObjectsOfType<RectTransform>(includeInactive: true).Where(rt => rt.gameObject.name == name);

    /// <summary>The axis-aligned box around a rectangle, turned and scaled as it is drawn.</summary>
    public static Rect Of(RectTransform rt)
    {
        var r = rt.rect;
        var corners = new[] { r.min, r.max, new Vector2(r.xMin, r.yMax), new Vector2(r.xMax, r.yMin) }.Select(rt.TransformPoint).ToArray();
        return Rect.MinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>The key-cap of <paramref name="cap"/>'s control, taken as wide as twice its height at the most.</summary>
    public static Rect Cap(KeyCap cap)
    {
        var rt = cap.gameObject.rectTransform;
        var at = rt.TransformPoint(rt.rect.min + rt.rect.size * cap.corner);
        var half = new Vector2(cap.height, cap.height / 2f);
        return Rect.MinMax(at - half, at + half);
    }
}
