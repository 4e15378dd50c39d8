using Podium.Engine;

namespace Podium.Game;

/// <summary>Makes a rectangle a square as tall as its background.</summary>
public sealed class ImageWidthSettor : ScreenLayoutAdapter
{
    public RectTransform backgroundRT;
    public RectTransform RT;

    protected override void Fit()
    {
        if (backgroundRT == null || RT == null) return;
        var h = backgroundRT.rect.height;
        SetSize(RT, h, h);
    }
}
