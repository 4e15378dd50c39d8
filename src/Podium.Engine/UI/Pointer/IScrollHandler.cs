namespace Podium.Engine;

/// <summary>The mouse wheel turned over the object (<see cref="PointerEventData.scrollDelta"/>).</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
