using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// A control showing one of <see cref="options"/> in <see cref="captionText"/>. Clicking it opens a list of
/// all options over everything else, below the control (above it when there is no room below); choosing
/// one sets <see cref="value"/> and closes the list, and a press anywhere outside the list or the back key
/// (Escape) closes it unchanged; that back key closes the list only, not what holds the control. Setting <see cref="value"/> to a new index raises <see cref="onValueChanged"/>.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    /// <summary>Sorting order of the open list, above every ordinary canvas.</summary>
    public const int ListSortingOrder = 30000;

    public List<string> options = new();
    public Label captionText;
    public UiEvent<int> onValueChanged = new();
    public float itemHeight = 100f;
    public float itemFontSize = Label.DefaultFontSize;
    public Color listColor = Color.white;
    public Color selectedItemColor = new(0.85f, 0.9f, 1f);
    public Color itemTextColor = new(0.15f, 0.15f, 0.18f);

    private int valueField;
    private GameObject blocker, list;

    public int value
    {
        get => valueField;
        set
        {
            var index = ClampIndex(value);
            if (index == valueField) return;
            valueField = index;
            RefreshShownValue();
            onValueChanged.Invoke(index);
        }
    }

    public bool IsExpanded => list != null;

    /// <summary>The open list's object (for tests and autoplayers), or null.</summary>
    public GameObject List => list;

    public void SetValueWithoutNotify(int index)
    {
        valueField = ClampIndex(index);
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        if (captionText != null) captionText.text = options.Count == 0 ? "" : options[ClampIndex(valueField)];
    }

    public void AddOptions(IEnumerable<string> texts)
    {
        options.AddRange(texts);
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        options.Clear();
        valueField = 0;
        RefreshShownValue();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (isActiveAndEnabled && IsInteractable() && !IsExpanded) Show();
    }

    protected override void Start() => RefreshShownValue();

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    protected override void OnDestroy() => Hide();

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        blocker = list = null;
    }

    public void Show()
    {
        var root = RootCanvas();
        if (root == null || options.Count == 0 || transform is not RectTransform rt) return;
        blocker = Layer("Blocker", root, ListSortingOrder - 1);
        blocker.rectTransform.Stretch();
        blocker.AddComponent<Image>().color = Color.clear;
        blocker.AddComponent<Button>().onClick.AddListener(Hide);
        // bound while inactive, so the binding wakes with no key-cap on the full-screen blocker
        blocker.SetActive(false);
        KeyBinding.Bind(blocker, Key.Escape).showKeyCap = false;
        blocker.SetActive(true);

        list = Layer("Dropdown List", root, ListSortingOrder);
        var corners = rt.GetWorldCorners();
        var width = corners[3].X - corners[0].X;
        var height = options.Count * itemHeight;
        var below = corners[0].Y - height >= -root.rectTransform.size.Y / 2f;
        var lrt = list.rectTransform;
        lrt.pivot = new Vector2(0, below ? 1 : 0);
        lrt.sizeDelta = new Vector2(width, height);
        lrt.anchoredPosition = below ? corners[0] : corners[1];
        list.AddComponent<Image>().color = listColor;
        for (var i = 0; i < options.Count; i++) AddItem(lrt, i);
    }

    public void Hide()
    {
        foreach (var go in new[] { blocker, list })
        {
            if (go == null) continue;
            go.SetActive(false);
            Destroy(go);
        }
        blocker = list = null;
    }

    private void AddItem(RectTransform listRect, int index)
    {
        var item = new GameObject("Item " + index + ": " + options[index], listRect, ui: true);
        var irt = item.rectTransform;
        irt.anchorMin = new Vector2(0, 1);
        irt.anchorMax = new Vector2(1, 1);
        irt.pivot = new Vector2(0.5f, 1);
        irt.sizeDelta = new Vector2(0, itemHeight);
        irt.anchoredPosition = new Vector2(0, -index * itemHeight);
        item.AddComponent<Image>().color = index == valueField ? selectedItemColor : listColor;
        item.AddComponent<Button>().onClick.AddListener(() => Choose(index));
        var text = new GameObject("Label", irt, ui: true);
        text.rectTransform.Stretch(left: itemFontSize / 2f, right: itemFontSize / 2f);
        var label = text.AddComponent<Label>();
        label.text = options[index];
        label.fontSize = itemFontSize;
        label.color = itemTextColor;
        label.alignment = TextAlignment.MiddleLeft;
        label.raycastTarget = false;
    }

    private void Choose(int index)
    {
        Hide();
        value = index;
    }

    private static GameObject Layer(string name, Canvas root, int order)
    {
        var go = new GameObject(name, root.transform, ui: true);
        var canvas = go.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = order;
        return go;
    }

    private Canvas RootCanvas()
    {
        Canvas root = null;
        for (var t = transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { } c) root = c;
        return root;
    }

    private int ClampIndex(int index) => options.Count == 0 ? 0 : Math.Clamp(index, 0, options.Count - 1);
}
