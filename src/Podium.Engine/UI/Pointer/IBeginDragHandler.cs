namespace Podium.Engine;

/// <summary>The finger that went down on the object moved far enough to start a drag.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
