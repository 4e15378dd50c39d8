using Podium.Engine;

namespace Podium.Game.Games.Table.TE;

/// <summary>
/// A paddle button that acts the moment it is pressed, not when it is let go: a swing is timed against the
/// ball, so the release would come too late. Keys press it through their binding as a finger does.
/// </summary>
public sealed class TE_PressButton : Selectable
{
    public UiEvent onPress = new();

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (isActiveAndEnabled && IsInteractable()) onPress.Invoke();
    }
}
