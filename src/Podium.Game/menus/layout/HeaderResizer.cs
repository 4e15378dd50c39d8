using Podium.Engine;

namespace Podium.Game;

/// <summary>Gives the header a fixed height in UI units at the top of the total area and the rest to the game area.</summary>
public sealed class HeaderResizer : ScreenLayoutAdapter
{
    public float headerSize = 100f;
    public RectTransform totalGameAreaRT;
    public RectTransform headerRT;
    public RectTransform gameAreaRT;

    protected override void Fit()
    {
        if (totalGameAreaRT == null || headerRT == null || gameAreaRT == null) return;
        var y = 1f - headerSize / totalGameAreaRT.rect.height;
        headerRT.anchorMin = headerRT.anchorMin with { Y = y };
        gameAreaRT.anchorMax = gameAreaRT.anchorMax with { Y = y };
    }
}
