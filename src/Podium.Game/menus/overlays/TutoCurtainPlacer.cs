using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Once at start: the tutorial's backdrop, placed inside the game area, is stretched to reach from the top of
/// the banner area (or of the bottom safe-area inset, whichever is higher) up to the top of the screen.
/// </summary>
public sealed class TutoCurtainPlacer : Behaviour
{
    public RectTransform m_screenRT, m_gameAreaRT, m_bannerAreaRT, m_safeAreaRT;
    public RectTransform m_RT;

    protected override void Start()
    {
        if (!m_RT) m_RT = transform as RectTransform;
        if (!m_screenRT || !m_gameAreaRT || !m_bannerAreaRT || !m_safeAreaRT || !m_RT) return;
        var screenHeight = m_screenRT.rect.height;
        var gameHeight = m_gameAreaRT.rect.height;
        if (gameHeight <= 0f) return;
        var gameTop = m_gameAreaRT.anchorMax.Y;
        var bottom = Math.Max(m_bannerAreaRT.anchorMax.Y, m_safeAreaRT.anchorMin.Y);
        m_RT.anchorMin = new Vector2(0f, -bottom * screenHeight / gameHeight);
        m_RT.anchorMax = new Vector2(1f, (1f - gameTop) * screenHeight / gameHeight + 1f);
    }
}
