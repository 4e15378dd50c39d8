using Podium.Engine;

namespace Podium.Game.Tests;

/// <summary>Finds scene rectangles by object name, for layout checks; call inside the host.</summary>
public static class CanvasRects
{
    public static IEnumerable<RectTransform> Named(string name) =>
        Component.FindObjectsOfType<RectTransform>(includeInactive: true).Where(rt => rt.gameObject.name == name);
}
