using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// A game button: it acts the moment a finger, key or pad button goes down on it, never on the release, so
/// what counts is the moment of the press (a colour that changes before the key comes back up changes
/// nothing). Keys reach it through its <see cref="KeyBinding"/> as a pointer down.
/// </summary>
public sealed class SeatButton : Selectable
{
    public UiEvent onPress = new();

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (isActiveAndEnabled && IsInteractable()) onPress.Invoke();
    }
}
