using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// Turns pointers into pointer events. A press goes to the topmost raycast-target graphic under the
/// pointer (inside every mask around it, under button groups that block touches); each event goes to the
/// nearest object from there up the parents with an active handler for it. A click needs the release over
/// the same click handler that took the press; once a drag starts on a different object than the press,
/// the press gets its up event and loses its click. A touch on a graphic under a non-interactable group is
/// swallowed: nothing below it gets the press.
/// </summary>
internal sealed class PointerRouter
{
    /// <summary>Movement from the press, in canvas units, that starts a drag.</summary>
    public const float DragThreshold = 20f;
    /// <summary>Longest pause between two clicks that still count as a double click.</summary>
    public const float MultiClickSeconds = 0.3f;

    private sealed class Pointer
    {
        public PointerEventData data;
        public GameObject pressRaycast, pressHandler, clickHandler, dragHandler;
        public bool eligibleForClick;
        public Label linkLabel;
        public string linkId;
    }

    private readonly EngineHost host;
    private readonly Dictionary<int, Pointer> pointers = new();
    private List<UiEntry> entries = new();
    private GameObject lastClickHandler;
    private double lastClickTime;
    private int lastClickCount;

    public PointerRouter(EngineHost host) => this.host = host;

    /// <summary>Sets the UI the next pointers are routed over (this frame's drawing order).</summary>
    public void Use(List<UiEntry> frame) => entries = frame;

    public bool IsDown(int pointerId) => pointers.ContainsKey(pointerId);

    public UiHit Raycast(Vector2 canvasPoint)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var e = entries[i];
            if (e.kind != UiEntryKind.Draw || e.drawable is not Graphic g) continue;
            if (!g.raycastTarget || !g.IsAlive || !g.isActiveAndEnabled || !e.group.blocksRaycasts) continue;
            if (e.clip != null && !e.clip.Contains(canvasPoint)) continue;
            if (g.HitTest(canvasPoint)) return new UiHit(g, e.group.interactable);
        }
        return default;
    }

    /// <summary>Feeds one pointer's state this frame (position in canvas units).</summary>
    public void Process(int id, Vector2 position, TouchPhase phase, bool fromKey)
    {
        var known = pointers.TryGetValue(id, out var p);
        switch (phase)
        {
            case TouchPhase.Began:
                if (known) Release(p, position, cancelled: true);
                Press(id, position, fromKey);
                break;
            case TouchPhase.Moved:
            case TouchPhase.Stationary:
                if (known) Move(p, position);
                else Ignore(id, position, fromKey);
                break;
            case TouchPhase.Ended:
            case TouchPhase.Canceled:
                if (known) Release(p, position, cancelled: phase == TouchPhase.Canceled);
                break;
        }
    }

    /// <summary>Ends every pointer without clicks (the scene they pressed in is gone).</summary>
    public void Reset()
    {
        pointers.Clear();
        lastClickHandler = null;
    }

    public void Scroll(Vector2 position, float delta)
    {
        var target = FindHandler<IScrollHandler>(Raycast(position).Target);
        if (target == null) return;
        var data = new PointerEventData { pointerId = -1, position = position, screenPosition = ToScreen(position), scrollDelta = delta };
        Execute<IScrollHandler>(target, h => h.OnScroll(data));
    }

    /// <summary>A finger already down when the UI appeared (held through a scene load) presses nothing until lifted.</summary>
    private void Ignore(int id, Vector2 position, bool fromKey) =>
        pointers[id] = new Pointer { data = new PointerEventData { pointerId = id, position = position, pressPosition = position, fromKey = fromKey } };

    private void Press(int id, Vector2 position, bool fromKey)
    {
        var hit = Raycast(position);
        var target = hit.Target;
        var p = new Pointer
        {
            data = new PointerEventData
            {
                pointerId = id, position = position, pressPosition = position, screenPosition = ToScreen(position),
                pointerCurrentRaycast = hit.gameObject, fromKey = fromKey,
            },
            pressRaycast = target,
            eligibleForClick = target != null,
        };
        pointers[id] = p;
        if (target == null) return;

        if (hit.graphic is Label { HasLinks: true } label)
        {
            p.linkLabel = label;
            p.linkId = label.LinkAt(position);
        }
        var down = FindHandler<IPointerDownHandler>(target);
        p.clickHandler = FindHandler<IPointerClickHandler>(target);
        p.pressHandler = down ?? p.clickHandler;
        p.dragHandler = FindHandler<IDragHandler>(target) ?? FindHandler<IBeginDragHandler>(target);
        p.data.pointerPress = p.pressHandler;
        p.data.pointerDrag = p.dragHandler;
        if (down != null) Execute<IPointerDownHandler>(down, h => h.OnPointerDown(p.data));
    }

    private void Move(Pointer p, Vector2 position)
    {
        var d = p.data;
        d.delta = position - d.position;
        d.position = position;
        d.screenPosition = ToScreen(position);
        if (p.dragHandler == null) return;
        if (!d.dragging && Vector2.Distance(position, d.pressPosition) >= DragThreshold)
        {
            d.dragging = true;
            Execute<IBeginDragHandler>(p.dragHandler, h => h.OnBeginDrag(d));
        }
        if (!d.dragging) return;
        if (p.pressHandler != null && p.pressHandler != p.dragHandler)
        {
            SendUp(p);
            p.pressHandler = null;
            p.eligibleForClick = false;
            d.pointerPress = null;
        }
        if (d.delta != Vector2.Zero) Execute<IDragHandler>(p.dragHandler, h => h.OnDrag(d));
    }

    private void Release(Pointer p, Vector2 position, bool cancelled)
    {
        pointers.Remove(p.data.pointerId);
        if (p.data.position != position) Move(p, position);
        var d = p.data;
        d.delta = Vector2.Zero;
        var hit = Raycast(position);
        d.pointerCurrentRaycast = hit.gameObject;
        if (p.pressHandler != null) SendUp(p);
        if (p.eligibleForClick && !cancelled) Click(p, hit, position);
        if (d.dragging && p.dragHandler != null) Execute<IEndDragHandler>(p.dragHandler, h => h.OnEndDrag(d));
        d.dragging = false;
    }

    private void SendUp(Pointer p)
    {
        var up = FindHandler<IPointerUpHandler>(p.pressRaycast);
        if (up != null) Execute<IPointerUpHandler>(up, h => h.OnPointerUp(p.data));
    }

    private void Click(Pointer p, UiHit hit, Vector2 position)
    {
        if (p.linkId != null)
        {
            if (p.linkLabel.IsAlive && hit.graphic == p.linkLabel && p.linkLabel.LinkAt(position) == p.linkId)
                p.linkLabel.RaiseLinkClicked(p.linkId);
            return;
        }
        var handler = FindHandler<IPointerClickHandler>(hit.Target);
        if (handler == null || handler != p.clickHandler) return;
        var now = host.Time.unscaledTime;
        lastClickCount = handler == lastClickHandler && now - lastClickTime <= MultiClickSeconds ? lastClickCount + 1 : 1;
        lastClickHandler = handler;
        lastClickTime = now;
        p.data.clickCount = lastClickCount;
        Execute<IPointerClickHandler>(handler, h => h.OnPointerClick(p.data));
    }

    private Vector2 ToScreen(Vector2 canvas) => host.Screen.CanvasToScreen(canvas);

    /// <summary>The nearest object from <paramref name="go"/> up the parents with an active <typeparamref name="T"/>.</summary>
    internal static GameObject FindHandler<T>(GameObject go) where T : class
    {
        for (var t = go?.transform; t != null; t = t.parent)
            if (HandlersOn<T>(t.gameObject).Any()) return t.gameObject;
        return null;
    }

    private static IEnumerable<T> HandlersOn<T>(GameObject go) where T : class
    {
        if (go == null || !go.activeInHierarchy) yield break;
        foreach (var c in go.components.ToArray())
            if (c is T handler && !c.destroyed && (c is not Behaviour b || b.isActiveAndEnabled)) yield return handler;
    }

    private void Execute<T>(GameObject go, Action<T> call) where T : class
    {
        // a held scene hears only the ends of what it was pressing, so nothing in it stays pressed
        var ends = typeof(T) == typeof(IPointerUpHandler) || typeof(T) == typeof(IEndDragHandler);
        foreach (var handler in HandlersOn<T>(go).ToArray())
            if (ends || host.Hold.Runs(handler as Component)) host.Guard(handler as Component, () => call(handler));
    }
}
