using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The rectangles every overlay is laid out on: a canvas above the game's own, the screen, the banner strip
/// at the bottom of the screen, the safe area and the game area above the banner.
/// </summary>
internal sealed class OverlayLayout
{
    /// <summary>Above the game's canvases.</summary>
    public const int SortingOrder = 100;
    /// <summary>Share of the screen's height kept for the banner at the bottom.</summary>
    public const float BannerShare = 0.06f;

    public Canvas Canvas;
    public RectTransform Screen, GameArea, BannerArea, SafeArea;

    public static OverlayLayout Create()
    {
        var root = new GameObject("MatchOverlays", ui: true);
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        var screen = OverlayWidgets.Stretched("Screen", root.transform);
        var banner = OverlayWidgets.Stretched("BannerArea", screen);
        banner.anchorMax = new Vector2(1f, BannerShare);
        var safe = OverlayWidgets.Stretched("SafeArea", screen);
        var game = OverlayWidgets.Stretched("GameArea", screen);
        game.anchorMin = new Vector2(0f, BannerShare);
        return new OverlayLayout { Canvas = canvas, Screen = screen, GameArea = game, BannerArea = banner, SafeArea = safe };
    }
}
