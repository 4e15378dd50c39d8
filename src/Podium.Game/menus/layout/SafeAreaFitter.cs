using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>Spans the part of the screen that notches and system bars leave free (all of it on the desktop).</summary>
public sealed class SafeAreaFitter : ScreenLayoutAdapter
{
    protected override void Fit()
    {
        var rt = gameObject.rectTransform;
        var area = Screen.safeArea;
        var size = new Vector2(Screen.width, Screen.height);
        rt.anchorMin = area.min / size;
        rt.anchorMax = area.max / size;
        rt.sizeDelta = Vector2.Zero;
        rt.anchoredPosition = Vector2.Zero;
    }
}
