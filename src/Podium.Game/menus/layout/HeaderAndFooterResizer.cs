/*
 * Converts fixed header and footer heights into anchor shares of the total area, so they keep
 * their size while the body takes up the change.
 */
using Podium.Engine;

namespace Podium.Game;

/// <summary>Fixed-height header and footer (in UI units) with the body, if any, between them.</summary>
public sealed class HeaderAndFooterResizer : ScreenLayoutAdapter
{
    public float headerSize = 400f;
    public float footerSize = 400f;
    public RectTransform totalMainMenuAreaRT;
    public RectTransform headerRT;
    public RectTransform bodyRT;
    public RectTransform footerRT;

    protected override void Fit()
    {
        if (totalMainMenuAreaRT == null || headerRT == null || footerRT == null) return;
        var h = totalMainMenuAreaRT.rect.height;
        // Anchors count from the bottom, hence the subtraction: at a height of 2000, 400 units
        // give 0.8 here and 0.2 for the footer, leaving the body the 0.6 between.
        var headerBottom = 1f - headerSize / h;
        var footerTop = footerSize / h;
        headerRT.anchorMin = headerRT.anchorMin with { Y = headerBottom };
        footerRT.anchorMax = footerRT.anchorMax with { Y = footerTop };
        if (bodyRT != null) SetAnchorsY(bodyRT, footerTop, headerBottom);
    }
}
