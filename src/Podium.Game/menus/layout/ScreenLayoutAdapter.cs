using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Fits UI rectangles to the screen when the object starts, and again whenever the window changes size, so
/// the layout stays right while a scene shows. Adapters are refitted in the order they were enabled, which is
/// scene-tree order: an adapter that reads another's result sits below it in the tree.
/// </summary>
public abstract class ScreenLayoutAdapter : Behaviour
{
    private bool fitted;

    protected override void OnEnable() => EngineHost.Current.Screen.Resized += Refit;

    protected override void OnDisable() => EngineHost.Current.Screen.Resized -= Refit;

    protected override void Start()
    {
        fitted = true;
        Fit();
    }

    private void Refit()
    {
        if (fitted && IsAlive) Fit();
    }

    /// <summary>Applies the layout; does nothing when a reference it needs is missing.</summary>
    protected abstract void Fit();

    protected static void SetAnchorsY(RectTransform rt, float minY, float maxY)
    {
        rt.anchorMin = rt.anchorMin with { Y = minY };
        rt.anchorMax = rt.anchorMax with { Y = maxY };
    }

    protected static void SetAnchors(RectTransform rt, Vector2 min, Vector2 max)
    {
        rt.anchorMin = min;
        rt.anchorMax = max;
    }

    protected static void SetSize(RectTransform rt, float width, float height)
    {
        rt.SetSizeWithCurrentAnchors(true, width);
        rt.SetSizeWithCurrentAnchors(false, height);
    }
}
