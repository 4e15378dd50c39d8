namespace Podium.Engine;

/// <summary>The finger went down and was lifted over the same handler, without a drag taking it away.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
