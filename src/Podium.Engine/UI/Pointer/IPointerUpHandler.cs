namespace Podium.Engine;

/// <summary>The finger that went down on the object was lifted (wherever it is now).</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
