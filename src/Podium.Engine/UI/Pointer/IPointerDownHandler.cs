namespace Podium.Engine;

/// <summary>A finger went down on the object or a child without a nearer handler.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
