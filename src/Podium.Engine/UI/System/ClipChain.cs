using System.Numerics;

namespace Podium.Engine;

/// <summary>The masks around a point of the UI tree, innermost first: a point is visible inside all of them.</summary>
internal sealed class ClipChain(RectTransform rect, ClipChain outer)
{
    public bool Contains(Vector2 canvasPoint) =>
        (rect == null || !rect.IsAlive || rect.ContainsWorldPoint(canvasPoint)) && (outer == null || outer.Contains(canvasPoint));
}
