using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>Spans the game area from the higher of the safe area's bottom and the banner's top to the safe area's top.</summary>
public sealed class GameAreaResizer : SingleSceneAdapter<GameAreaResizer>
{
    public RectTransform m_gameAreaRT;
    public RectTransform m_bannerAreaRT;
    public RectTransform m_safeAreaRT;

    protected override void Fit()
    {
        if (m_gameAreaRT == null || m_bannerAreaRT == null || m_safeAreaRT == null) return;
        m_gameAreaRT.anchorMin = new Vector2(0, MathF.Max(m_safeAreaRT.anchorMin.Y, m_bannerAreaRT.anchorMax.Y));
        m_gameAreaRT.anchorMax = new Vector2(1, m_safeAreaRT.anchorMax.Y);
    }
}
