/*
 * Builds the canvases, rects, images and buttons that the UI tests place in their scenes. Each
 * helper adds to the one before: Button calls Image, which calls Rect, and all of them attach to
 * the parent passed in.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests.UI;

/// <summary>Small UI trees for tests.</summary>
internal static class UiFixture
{
    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        // The ui flag matters to callers, which use the canvas's transform as the parent of rects.
        var canvas = new GameObject(name, ui: true).AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    public static RectTransform Rect(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rt = new GameObject(name, parent, ui: true).rectTransform;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }

    public static Image Image(string name, Transform parent, Vector2 position, Vector2 size) =>
        Rect(name, parent, position, size).gameObject.AddComponent<Image>();

    /// <summary>
    /// The image goes on the same object as the button and gives it something to draw and to hit.
    /// With a null onClick no listener is added.
    /// </summary>
    public static Button Button(string name, Transform parent, Vector2 position, Vector2 size, Action onClick = null)
    {
        var image = Image(name, parent, position, size);
        var button = image.gameObject.AddComponent<Button>();
        if (onClick != null) button.onClick.AddListener(onClick);
        return button;
    }
}
