using Podium.Engine;

namespace Podium.Game.Tests;

/// <summary>Finds scene rectangles by object name, for layout checks; call inside the host.</summary>
public static class CanvasRects
{
    public static IEnumerable<RectTransform> Named(string name) =>
        Component.FindObjectsOfType<RectTransform>(includeInactive: true).Where(rt => rt.gameObject.name == name);

    /// <summary>The shared pause button's rectangle and its key-cap's.</summary>
    public static Rect[] PauseButton()
    {
        var button = Named("PauseButton").Single();
        return new[] { UiProbe.CanvasBounds(button), button.gameObject.GetComponent<KeyCap>().CanvasBounds };
    }
}
