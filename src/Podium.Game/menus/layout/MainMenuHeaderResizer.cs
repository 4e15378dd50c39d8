/*
 * Lays out the main menu's header by dividing sizes in UI units by the header's own width and
 * height, which turns them into anchors.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>Places the two corner icons, the version label and the title inside the main menu's header.</summary>
public sealed class MainMenuHeaderResizer : ScreenLayoutAdapter
{
    public float iconMargin = 20f;
    public float iconSize = 20f;
    public float versionTextHeight = 20f;
    public RectTransform headerRT;
    public RectTransform versionTextRT;
    public RectTransform titleRT;
    public RectTransform titleReflectionRT;
    public RectTransform audioRT;
    public RectTransform colorRT;

    protected override void Fit()
    {
        if (headerRT == null || versionTextRT == null || titleRT == null || titleReflectionRT == null || audioRT == null || colorRT == null) return;
        var size = headerRT.rect.size;
        float w = size.X, h = size.Y;
        var c = iconMargin / w;
        // Bottom edge of the icons and also the title's top. In a 1000 by 200 header with the
        // default sizes, c is 0.02, d 0.8 and top 0.9, so the left icon spans 0.02 to 0.04 across.
        var d = 1f - (iconMargin + iconSize) / h;
        var top = 1f - iconMargin / h;
        var iconWidth = iconSize / w;
        SetAnchors(audioRT, new Vector2(c, d), new Vector2(c + iconWidth, top));
        SetAnchors(colorRT, new Vector2(1f - c - iconWidth, d), new Vector2(1f - c, top));
        versionTextRT.SetSizeWithCurrentAnchors(false, versionTextHeight);
        // The title starts above the version label's height and stops below the icons, 0.1 to 0.8
        // in the same example; the reflection gets identical anchors.
        var titleMin = new Vector2(c, versionTextHeight / h);
        var titleMax = new Vector2(1f - c, d);
        SetAnchors(titleRT, titleMin, titleMax);
        SetAnchors(titleReflectionRT, titleMin, titleMax);
    }
}
