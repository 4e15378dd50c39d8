using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// A control showing one of <see cref="options"/> in <see cref="captionText"/>. Clicking it opens a list of
/// all options over everything else, below the control (above it when there is no room below) and inside
/// <see cref="listBounds"/> when given (else the canvas), its items made shorter when neither side has room
/// for them; the list takes <see cref="listSprite"/> (sliced), with its items inset by <see cref="listPadding"/>. Choosing
/// one sets <see cref="value"/> and closes the list, and a press anywhere outside the list closes it unchanged
/// (the screen that holds the control closes it on the back key). Setting <see cref="value"/> to a new index
/// raises <see cref="onValueChanged"/>.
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
    /// <summary>The rectangle the open list stays inside (the popup that holds the control); null = the canvas.</summary>
    public RectTransform listBounds;
    /// <summary>The list's background picture (plain colour when null) and the margin of its items inside it.</summary>
    public Sprite listSprite;
    public float listPadding;
    public bool boldItems;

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

        list = Layer("Dropdown List", root, ListSortingOrder);
        var corners = rt.GetWorldCorners();
        var width = corners[3].X - corners[0].X;
        var (floor, ceiling) = listBounds != null
            ? (listBounds.GetWorldCorners()[0].Y, listBounds.GetWorldCorners()[1].Y)
            : (-root.rectTransform.size.Y / 2f, root.rectTransform.size.Y / 2f);
        float roomBelow = corners[0].Y - floor, roomAbove = ceiling - corners[1].Y;
        var rowHeight = itemHeight;
        var height = options.Count * rowHeight + 2 * listPadding;
        var below = height <= roomBelow || (height > roomAbove && roomBelow >= roomAbove);
        var room = Math.Max(0f, below ? roomBelow : roomAbove);
        if (height > room)
        {
            rowHeight = Math.Max(0f, (room - 2 * listPadding) / options.Count);
            height = room;
        }
        var lrt = list.rectTransform;
        lrt.pivot = new Vector2(0, below ? 1 : 0);
        lrt.sizeDelta = new Vector2(width, height);
        lrt.anchoredPosition = below ? corners[0] : corners[1];
        var background = list.AddComponent<Image>();
        background.color = listColor;
        background.sprite = listSprite;
        if (listSprite != null && listSprite.border != Vector4.Zero) background.type = ImageType.Sliced;
        for (var i = 0; i < options.Count; i++) AddItem(lrt, i, rowHeight);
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

    private void AddItem(RectTransform listRect, int index, float rowHeight)
    {
        var item = new GameObject("Item " + index + ": " + options[index], listRect, ui: true);
        var irt = item.rectTransform;
        irt.anchorMin = new Vector2(0, 1);
        irt.anchorMax = new Vector2(1, 1);
        irt.pivot = new Vector2(0.5f, 1);
        irt.sizeDelta = new Vector2(-2 * listPadding, rowHeight);
        irt.anchoredPosition = new Vector2(0, -listPadding - index * rowHeight);
        var face = item.AddComponent<Image>();
        face.color = index == valueField ? selectedItemColor : Color.clear;
        face.sprite = listSprite;
        if (listSprite != null && listSprite.border != Vector4.Zero) face.type = ImageType.Sliced;
        item.AddComponent<Button>().onClick.AddListener(() => Choose(index));
        var text = new GameObject("Label", irt, ui: true);
        text.rectTransform.Stretch(left: itemFontSize / 2f, right: itemFontSize / 2f);
        var label = text.AddComponent<Label>();
        label.text = options[index];
        label.fontSize = Math.Min(itemFontSize, rowHeight * 0.6f);
        label.bold = boldItems;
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
