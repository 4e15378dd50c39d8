using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// A game button: it acts the moment a finger, key or pad button goes down on it, never on the release, so
/// what counts is the moment of the press (a colour that changes before the key comes back up changes
/// nothing). Keys reach it through its <see cref="KeyBinding"/> as a pointer down. A paused match (time scale
/// 0) takes no press: keys still reach the buttons under the pause overlay.
/// </summary>
public sealed class SeatButton : Selectable
{
    public UiEvent onPress = new();

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (isActiveAndEnabled && IsInteractable() && Time.timeScale > 0f) onPress.Invoke();
    }
}
