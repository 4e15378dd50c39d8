namespace Podium.Engine;

/// <summary>
/// Marks the rectangle where the players' virtual fingers work. Without one in the loaded scenes the finger
/// keys move nothing and no cursor shows, so a scene that has nothing to drag never shows a stray ring; with
/// one, the fingers stay inside it (clear of the banner strip and the screen's edges).
/// </summary>
public sealed class VirtualFingerArea : Behaviour
{
    protected override void OnEnable() => UiSystem.Current.FingerAreas.Add(this);

    protected override void OnDisable() => UiSystem.Current.FingerAreas.Remove(this);

    /// <summary>The area in canvas units.</summary>
    public Rect Bounds => UiProbe.CanvasBounds(gameObject.rectTransform);
}
