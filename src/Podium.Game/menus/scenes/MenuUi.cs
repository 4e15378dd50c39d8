using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>Small constructors for the menus' scene builders: rectangles, pictures, labels and buttons.</summary>
internal static class MenuUi
{
    public const float TitleSize = 84f;
    public const float BodyTextSize = 46f;
    public const float SmallTextSize = 34f;
    /// <summary>Round buttons take touches on their disc only, not in the corners of their square.</summary>
    private const float RoundHitAlpha = 0.5f;
    private const float ComingSoonHeight = 84f;
    private const float ComingSoonTilt = 12f;

    /// <summary>A rectangle spanning its anchors, inset by the given margins.</summary>
    public static RectTransform Stretch(string name, Transform parent, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        var rt = new GameObject(name, parent, ui: true).rectTransform;
        rt.Stretch(left, bottom, right, top);
        return rt;
    }

    /// <summary>A rectangle spanning a share of its parent (anchor fractions), without margins.</summary>
    public static RectTransform Span(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax)
    {
        var rt = new GameObject(name, parent, ui: true).rectTransform;
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.sizeDelta = Vector2.Zero;
        return rt;
    }

    /// <summary>A rectangle of fixed size whose centre sits at <paramref name="position"/> from the anchor point.</summary>
    public static RectTransform Box(string name, Transform parent, Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        var rt = new GameObject(name, parent, ui: true).rectTransform;
        rt.anchorMin = rt.anchorMax = anchor;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    public static Image Picture(RectTransform rt, Sprite sprite, Color color, bool sliced = false, bool raycast = false)
    {
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.color = color;
        image.type = sliced ? ImageType.Sliced : ImageType.Simple;
        image.preserveAspect = !sliced && sprite != null;
        image.raycastTarget = raycast;
        return image;
    }

    /// <summary>A label that shows the text of <paramref name="textCode"/> and follows language changes.</summary>
    public static Label Text(RectTransform rt, string textCode, float size, Color color, bool bold = false, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var label = Plain(rt, "", size, color, bold, alignment);
        rt.gameObject.AddComponent<SetText>().textCode = textCode;
        return label;
    }

    /// <summary>A label whose text the code sets.</summary>
    public static Label Plain(RectTransform rt, string text, float size, Color color, bool bold = false, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var label = rt.gameObject.AddComponent<Label>();
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.bold = bold;
        label.alignment = alignment;
        label.bestFit = true;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>A tinted button face calling <paramref name="method"/> of <paramref name="target"/> when clicked.</summary>
    public static Button FaceButton(RectTransform rt, Color tint, Component target, string method, object argument = null, bool round = false)
    {
        Picture(rt, round ? MenuSprites.Round : MenuSprites.Button, tint, sliced: !round, raycast: true);
        var button = rt.gameObject.AddComponent<Button>();
        if (target != null)
        {
            if (argument == null) button.onClick.AddPersistentListener(target, method);
            else button.onClick.AddPersistentListener(target, method, argument);
        }
        return button;
    }

    /// <summary>A round button with a white pictogram.</summary>
    public static Button GlyphButton(string name, Transform parent, Vector2 anchor, float size, Vector2 position, Sprite glyph, Color tint, Component target, string method, object argument = null)
    {
        var rt = Box(name, parent, anchor, new Vector2(size, size), position);
        var button = FaceButton(rt, tint, target, method, argument, round: true);
        rt.gameObject.AddComponent<InteractableThreshold>().interactableAlphaThreshold_ = RoundHitAlpha;
        Picture(Stretch("Glyph", rt, size * 0.2f, size * 0.24f, size * 0.2f, size * 0.16f), glyph, Color.white);
        return button;
    }

    /// <summary>A tilted "coming soon" ribbon, <paramref name="width"/> long, its centre at <paramref name="position"/> from the parent's centre.</summary>
    public static GameObject ComingSoon(RectTransform parent, float width, Vector2 position)
    {
        var band = Box("ComingSoonBand", parent, new Vector2(0.5f, 0.5f), new Vector2(width, ComingSoonHeight), position);
        Picture(band, MenuSprites.Button, MenuPalette.ComingSoon, sliced: true);
        band.localRotationZ = ComingSoonTilt;
        Text(Stretch("Label", band, 12, 10, 12, 4), "MENU_COMING_SOON", 40f, Color.white, bold: true);
        return band.gameObject;
    }

    /// <summary>Lets <paramref name="key"/> press the button and shows its key-cap at the button's corner.</summary>
    public static void Key(Button button, Key key)
    {
        KeyBinding.Bind(button.gameObject, key);
        // the cap exists from the start, so animations of a button that starts hidden can show and hide it
        button.gameObject.AddComponent<KeyCap>();
    }

    /// <summary>Shows the back key's cap on a control the back key already works (closing a popup).</summary>
    public static void BackKeyCap(Component control) => control.gameObject.AddComponent<KeyCap>().text = BackKeyName;

    public const string BackKeyName = "Esc";
}
