/*
 * Gives tests a component that writes the pointer events it gets into a list owned by the test. On
 * attaches it and hands over the list.
 */
using Podium.Engine;

namespace Podium.Engine.Tests.UI;

/// <summary>Records every pointer event its object receives, as "name.Event".</summary>
internal sealed class PointerLog : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// Must be set before the first event arrives, as Add does not check it. Logs sharing one list
    /// show the order of events across objects.
    /// </summary>
    public List<string> events;

    private void Add(string e) => events.Add(name + "." + e);
    public void OnPointerDown(PointerEventData d) => Add("Down");
    public void OnPointerUp(PointerEventData d) => Add("Up");
    public void OnPointerClick(PointerEventData d) => Add("Click");
    public void OnBeginDrag(PointerEventData d) => Add("BeginDrag");
    public void OnDrag(PointerEventData d) => Add("Drag");
    public void OnEndDrag(PointerEventData d) => Add("EndDrag");
    public void OnScroll(PointerEventData d) => Add("Scroll");

    public static PointerLog On(Component c, List<string> events)
    {
        var log = c.gameObject.AddComponent<PointerLog>();
        log.events = events;
        return log;
    }
}
