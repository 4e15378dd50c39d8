using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// One pointer (a finger, the mouse as finger 0, a virtual finger, a bound key pressing a control) as the
/// handlers see it. Positions are canvas units (origin at the canvas centre, y up): use
/// <c>rectTransform.InverseTransformPoint(position)</c> for a control's local space.
/// </summary>
public sealed class PointerEventData
{
    public int pointerId { get; internal set; }
    public Vector2 position { get; internal set; }
    /// <summary>The position in screen pixels (origin bottom-left).</summary>
    public Vector2 screenPosition { get; internal set; }
    public Vector2 pressPosition { get; internal set; }
    /// <summary>Movement since the previous frame, in canvas units.</summary>
    public Vector2 delta { get; internal set; }
    public bool dragging { get; internal set; }
    /// <summary>Clicks in a row on the same handler, each within <see cref="PointerRouter.MultiClickSeconds"/> of the last.</summary>
    public int clickCount { get; internal set; }
    /// <summary>Mouse wheel steps this frame (up positive), for scroll handlers.</summary>
    public float scrollDelta { get; internal set; }
    /// <summary>The graphic's object under the pointer now.</summary>
    public GameObject pointerCurrentRaycast { get; internal set; }
    /// <summary>The object that received the press (its down or click handler).</summary>
    public GameObject pointerPress { get; internal set; }
    /// <summary>The object that receives the drag.</summary>
    public GameObject pointerDrag { get; internal set; }
    /// <summary>True when a bound key or gamepad button, not a finger, makes this press.</summary>
    public bool fromKey { get; internal set; }
}
