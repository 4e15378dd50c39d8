using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>The UI pieces every game scene is built from: rectangles, pictures, labels and score badges.</summary>
public static class GameUi
{
    /// <summary>A rectangle of <paramref name="size"/> whose centre sits <paramref name="position"/> from the <paramref name="anchor"/> point of its parent.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        OverlayWidgets.Rect(name, parent, anchor, position, size);

    /// <summary>A rectangle placed from its parent's centre.</summary>
    public static RectTransform Centered(string name, Transform parent, Vector2 position, Vector2 size) =>
        OverlayWidgets.Centered(name, parent, position, size);

    /// <summary>A rectangle filling its parent.</summary>
    public static RectTransform Stretched(string name, Transform parent) => OverlayWidgets.Stretched(name, parent);

    /// <summary>A picture placed from its parent's centre; it takes no touches unless told to.</summary>
    public static Image Picture(string name, Transform parent, Vector2 position, Vector2 size, Sprite sprite) =>
        OverlayWidgets.Image(name, parent, position, size, sprite, Color.white);

    /// <summary>A picture on a rectangle made already.</summary>
    public static Image Picture(RectTransform rt, Sprite sprite) => OverlayWidgets.Image(rt, sprite, Color.white);

    /// <summary>A band of <paramref name="height"/> across the middle of the game area, between the two seats' halves (the pause button sits on it).</summary>
    public static Image MiddleBand(RectTransform area, float height, Color colour)
    {
        var band = Picture("Divider", area, Vector2.Zero, Vector2.Zero, null);
        band.color = colour;
        var rt = band.rectTransform;
        rt.anchorMin = new Vector2(0, 0.5f);
        rt.anchorMax = new Vector2(1, 0.5f);
        rt.sizeDelta = new Vector2(0, height);
        return band;
    }

    /// <summary>A seat's half of the game area, from its edge to the middle, turned to face the seat.</summary>
    public static RectTransform SeatHalf(RectTransform area, Seat seat)
    {
        var half = Stretched($"Half{seat}", area);
        half.anchorMin = new Vector2(0, seat.IsTop ? 0.5f : 0f);
        half.anchorMax = new Vector2(1, seat.IsTop ? 1f : 0.5f);
        half.localRotationZ = seat.Rotation;
        return half;
    }

    /// <summary>A seat half's touch area: the whole half short of the middle band (<paramref name="bandHalfHeight"/> of it at the half's inner edge), clear, taking touches.</summary>
    public static RectTransform TouchArea(RectTransform half, float bandHalfHeight)
    {
        var touch = Stretched("TouchArea", half);
        touch.offsetMax = new Vector2(0, -bandHalfHeight);
        var image = touch.gameObject.AddComponent<Image>();
        image.color = Color.clear;
        image.raycastTarget = true;
        return touch;
    }

    /// <summary>A centred, bold, touch-through label.</summary>
    public static Label Label(string name, Transform parent, Vector2 position, Vector2 size, string text, float fontSize, Color color) =>
        OverlayWidgets.Label(name, parent, position, size, text, fontSize, color);

    /// <summary>A label showing a text code of the text table in the current language.</summary>
    public static Label TextLabel(string name, Transform parent, Vector2 position, Vector2 size, string textCode, float fontSize, Color color) =>
        OverlayWidgets.TextLabel(name, parent, position, size, textCode, fontSize, color);

    /// <summary>
    /// A seat's score: a disc in the seat's colour with a white count, turned to face the seat on screen
    /// (whether or not <paramref name="parent"/> is turned already, as a seat's half is). Named "P1Score" /
    /// "P2Score" after the match player.
    /// </summary>
    public static Label ScoreBadge(Transform parent, Seat seat, Vector2 position, float size, float fontSize, Sprite disc)
    {
        var badge = Picture($"P{seat.Player}Score", parent, position, new Vector2(size, size), disc);
        badge.color = seat.Colour;
        badge.rectTransform.rotationZ = seat.Rotation;
        var label = Label("Text", badge.rectTransform, Vector2.Zero, new Vector2(size, size), "0", fontSize, Color.white);
        label.wrap = false;
        return label;
    }

    /// <summary>
    /// In one-player mode nobody sits at the top: the CPU's score there (a <see cref="ScoreBadge"/>'s label)
    /// turns to face player 1, so its count reads the right way up.
    /// </summary>
    public static void FacePlayer1(Label score)
    {
        if (score) score.transform.rotationZ = 0f;
    }

    /// <summary>A label's count, written the same in every language.</summary>
    public static void ShowCount(Label label, int count)
    {
        if (label) label.text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
