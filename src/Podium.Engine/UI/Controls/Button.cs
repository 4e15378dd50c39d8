namespace Podium.Engine;

/// <summary>A control that raises <see cref="onClick"/> when clicked (pressed and released over it) while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public UiEvent onClick = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || !IsInteractable()) return;
        onClick.Invoke();
    }
}
