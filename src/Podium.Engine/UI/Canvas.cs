namespace Podium.Engine;

/// <summary>
/// The root of a UI tree. A root canvas (one without a canvas above it) is sized to the screen's canvas: the
/// 1080 × 1920 reference expanded to the window's shape, its centre at the origin, so UI world positions are
/// canvas units. Root canvases draw and take touches by <see cref="sortingOrder"/> (higher on top, ties in
/// scene order); a nested canvas is part of its parent's tree unless it sets <see cref="overrideSorting"/>,
/// then it draws at its own <see cref="sortingOrder"/> among the root canvases.
/// The object must be a UI object (<c>new GameObject(name, ui: true)</c>).
/// </summary>
public sealed class Canvas : Behaviour
{
    private int sortingOrderField;
    private bool overrideSortingField;

    public int sortingOrder { get => sortingOrderField; set => UiSetting.Set(ref sortingOrderField, value); }
    public bool overrideSorting { get => overrideSortingField; set => UiSetting.Set(ref overrideSortingField, value); }

    public RectTransform rectTransform => (RectTransform)transform;

    /// <summary>True when no canvas sits above this one.</summary>
    public bool isRootCanvas => transform.parent?.gameObject.GetComponentInParent<Canvas>() == null;

    /// <summary>True when this canvas draws as a tree of its own (a root, or a nested canvas that overrides sorting).</summary>
    internal bool DrawsOnItsOwn => isRootCanvas || overrideSorting;

    protected internal override void OnAdded()
    {
        if (transform is not RectTransform)
            throw new InvalidOperationException($"Canvas on '{gameObject.name}' needs a UI object: create it with new GameObject(name, ui: true)");
        FitToScreen();
    }

    protected override void Awake() => FitToScreen();

    private void FitToScreen()
    {
        if (!isRootCanvas) return;
        rectTransform.SizeProvider = ScreenCanvasSize;
        rectTransform.anchoredPosition = System.Numerics.Vector2.Zero;
    }

    private static System.Numerics.Vector2 ScreenCanvasSize() => EngineHost.Current.Screen.CanvasSize;
}
