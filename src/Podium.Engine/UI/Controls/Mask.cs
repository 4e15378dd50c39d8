namespace Podium.Engine;

/// <summary>
/// Clips the object's children to its rectangle, in drawing and in touches (a child outside the mask can
/// be neither seen nor pressed). With <see cref="showMaskGraphic"/> off, the graphic on the mask's own
/// object is not drawn but still takes touches.
/// </summary>
public sealed class Mask : Behaviour
{
    private bool showMaskGraphicField = true;

    public bool showMaskGraphic { get => showMaskGraphicField; set => UiSetting.Set(ref showMaskGraphicField, value); }
}
