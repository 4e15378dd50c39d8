using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>The overlays' building blocks: placed rectangles, images, labels and big buttons with their key-caps.</summary>
internal static class OverlayWidgets
{
    public const float ButtonHeight = 170f;
    public const float ButtonLabelSize = 62f, ButtonLabelMinSize = 30f;
    public const float ButtonSymbolSize = 92f;

    public static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = new GameObject(name, parent, ui: true).rectTransform;
        rt.anchorMin = rt.anchorMax = anchor;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }

    public static RectTransform Centered(string name, Transform parent, Vector2 position, Vector2 size) =>
        Rect(name, parent, new Vector2(0.5f, 0.5f), position, size);

    public static RectTransform Stretched(string name, Transform parent)
    {
        var rt = new GameObject(name, parent, ui: true).rectTransform;
        rt.Stretch();
        return rt;
    }

    public static Image Image(RectTransform rt, Sprite sprite, Color color, bool takesTouches = false)
    {
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.color = color;
        image.raycastTarget = takesTouches;
        // sprites with a border stretch in the middle and keep their rounded corners
        if (sprite != null && sprite.border != Vector4.Zero) image.type = ImageType.Sliced;
        return image;
    }

    /// <summary>The dim behind a window, over the whole screen and the banner, taking the touches meant for what is under it.</summary>
    public static void ScreenDim(Transform parent) =>
        Image(Stretched("Dim", parent), null, OverlayArt.Dim, takesTouches: true).gameObject.AddComponent<FullScreenDim>();

    public static Image Image(string name, Transform parent, Vector2 position, Vector2 size, Sprite sprite, Color color) =>
        Image(Centered(name, parent, position, size), sprite, color);

    public static Label Label(string name, Transform parent, Vector2 position, Vector2 size, string text, float fontSize, Color color, bool bold = true)
    {
        var rt = Centered(name, parent, position, size);
        var label = rt.gameObject.AddComponent<Label>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.bold = bold;
        label.alignment = TextAlignment.MiddleCenter;
        label.wrap = true;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>A label showing the text of <paramref name="textCode"/> in the current language, kept up to date.</summary>
    public static Label TextLabel(string name, Transform parent, Vector2 position, Vector2 size, string textCode, float fontSize, Color color, bool bold = true)
    {
        var label = Label(name, parent, position, size, "", fontSize, color, bold);
        SetText.On(label, textCode);
        return label;
    }

    /// <summary>
    /// Keeps <paramref name="label"/> on one line: a long translation shrinks, down to <paramref name="minFontSize"/>,
    /// rather than wrap or spill out of its box.
    /// </summary>
    public static Label OneLine(Label label, float minFontSize)
    {
        label.wrap = false;
        label.bestFit = true;
        label.minFontSize = minFontSize;
        return label;
    }

    /// <summary>
    /// A big rounded button in <paramref name="face"/> with a symbol and a text; <paramref name="keys"/> press it
    /// and the first is shown on its key-cap. With no keys, the key-cap shows <paramref name="shownKey"/> only,
    /// for a key handled elsewhere (the back key).
    /// </summary>
    public static Button Button(string name, Transform parent, Vector2 position, float width, Color face, Sprite symbol,
        string textCode, Key[] keys, string shownKey = null)
    {
        var rt = Centered(name, parent, position, new Vector2(width, ButtonHeight));
        Image(rt, OverlayArt.PillSprite, face, takesTouches: true);
        var button = rt.gameObject.AddComponent<Button>();
        var symbolX = -width / 2f + ButtonHeight / 2f + 10f;
        Image("Symbol", rt, new Vector2(symbolX, 4f), new Vector2(ButtonSymbolSize, ButtonSymbolSize), symbol, Color.white);
        var text = TextLabel("Text", rt, new Vector2(ButtonHeight / 2f - 10f, 4f), new Vector2(width - ButtonHeight - 20f, ButtonHeight - 30f),
            textCode, ButtonLabelSize, Color.white);
        OneLine(text, ButtonLabelMinSize);
        if (keys.Length > 0) KeyBinding.Bind(rt.gameObject, keys);
        if (shownKey != null) ShowKey(rt, shownKey);
        return button;
    }

    /// <summary>A round button with only a symbol (the pause button).</summary>
    public static Button RoundButton(RectTransform rt, Color face, Sprite symbol, string shownKey)
    {
        Image(rt, OverlayArt.Disc, face, takesTouches: true);
        var button = rt.gameObject.AddComponent<Button>();
        var size = rt.sizeDelta.X * 0.55f;
        Image("Symbol", rt, Vector2.Zero, new Vector2(size, size), symbol, Color.white);
        if (shownKey != null) ShowKey(rt, shownKey);
        return button;
    }

    /// <summary>A key-cap naming a key that is handled elsewhere (the back key), with nothing bound to the control.</summary>
    private static void ShowKey(RectTransform rt, string keyName)
    {
        var cap = rt.gameObject.GetComponent<KeyCap>() ?? rt.gameObject.AddComponent<KeyCap>();
        cap.text = keyName;
    }
}
