namespace Podium.Engine;

/// <summary>The dragging finger moved (every frame it moves).</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
