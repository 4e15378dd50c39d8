using System.Numerics;

namespace Podium.Engine;

/// <summary>Where UI objects are, for code that presses them the way a finger would (autoplayers, tests).</summary>
public static class UiProbe
{
    /// <summary>The centre of the object's rectangle in canvas units (its position for a non-UI object).</summary>
    public static Vector2 CanvasCentre(GameObject go)
    {
        if (go.transform is RectTransform rt) return rt.TransformPoint(rt.rect.center);
        var p = go.transform.position;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The box in canvas units that holds the rectangle as drawn, turned and scaled with its parents.</summary>
    public static Rect CanvasBounds(RectTransform rt)
    {
        var r = rt.rect;
        var a = rt.TransformPoint(r.min);
        var b = rt.TransformPoint(r.max);
        var c = rt.TransformPoint(new Vector2(r.xMin, r.yMax));
        var d = rt.TransformPoint(new Vector2(r.xMax, r.yMin));
        return Rect.MinMax(Vector2.Min(Vector2.Min(Vector2.Min(a, b), c), d), Vector2.Max(Vector2.Max(Vector2.Max(a, b), c), d));
    }

    /// <summary>The centre of the object's rectangle in screen pixels, where a finger would touch it.</summary>
    public static Vector2 ScreenCentre(GameObject go) => EngineHost.Current.Screen.CanvasToScreen(CanvasCentre(go));

    /// <summary>True when a finger on the control's centre would press it now.</summary>
    public static bool IsPressable(GameObject control) => UiSystem.Current.IsPressable(control);
}
