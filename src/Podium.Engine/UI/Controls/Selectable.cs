namespace Podium.Engine;

/// <summary>
/// A control that can be pressed. It is interactable when <see cref="interactable"/> is set and no button
/// group above it says otherwise. While held it tints its <see cref="targetGraphic"/> (by default the
/// graphic on its own object) with <see cref="pressedColor"/> and draws its tree scaled by
/// <see cref="pressedScale"/> about its centre; when not interactable it tints with <see cref="disabledColor"/>.
/// The tint multiplies the graphic's own colour at drawing, so game code may set colours freely.
/// </summary>
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public bool interactable = true;
    public Graphic targetGraphic;
    public Color normalColor = Color.white;
    public Color pressedColor = new(0.78f, 0.78f, 0.78f);
    public Color disabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);
    public float pressedScale = 0.95f;

    private List<int> pressingPointers = new();

    /// <summary>True while a pointer that went down on the control is held and the control is interactable.</summary>
    public bool isPressed => pressingPointers.Count > 0 && IsInteractable();

    public bool IsInteractable() => interactable && GroupState.At(transform).interactable;

    internal Color CurrentTint => !IsInteractable() ? disabledColor : isPressed ? pressedColor : normalColor;

    protected override void Awake()
    {
        if (targetGraphic == null) targetGraphic = GetComponent<Graphic>();
        if (targetGraphic != null) targetGraphic.tintSource = this;
    }

    protected override void OnDisable() => pressingPointers.Clear();

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable() && !pressingPointers.Contains(eventData.pointerId)) pressingPointers.Add(eventData.pointerId);
    }

    public virtual void OnPointerUp(PointerEventData eventData) => pressingPointers.Remove(eventData.pointerId);

    protected internal override void OnCloned(Component original) => pressingPointers = new List<int>();
}
