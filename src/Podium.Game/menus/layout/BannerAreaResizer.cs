/*
 * Splits the screen's height between the banner strip and the game area by moving anchors, so
 * sizes here are shares of the parent's height.
 */
using Podium.Engine;

namespace Podium.Game;

/// <summary>Keeps the bottom strip of the screen for the banner and starts the game area above it.</summary>
public sealed class BannerAreaResizer : SingleSceneAdapter<BannerAreaResizer>
{
    public float m_bannerAreaSize = 0.1f;
    public RectTransform m_gameAreaRT;
    public RectTransform m_bannerAreaRT;
    public RectTransform m_safeAreaRT;
    public RectTransform m_screenAreaRT;
    public GameObject m_bannerDebugGO;
    public float m_realBannerAreaSize;
    public bool m_noBanner;

    protected override void BecomeInstance()
    {
        // Runs before the first fit, which reads this copy; a value put in it earlier is
        // overwritten.
        m_realBannerAreaSize = m_bannerAreaSize;
        m_noBanner = false;
    }

    protected override void Fit()
    {
        if (m_gameAreaRT == null || m_bannerAreaRT == null || m_safeAreaRT == null) return;
        // With 0.1 the game area starts a tenth of the way up. Its top is read from the safe
        // area's anchors, so that rectangle must be fitted first.
        SetAnchorsY(m_gameAreaRT, m_realBannerAreaSize, m_safeAreaRT.anchorMax.Y);
        m_bannerAreaRT.anchorMax = m_bannerAreaRT.anchorMax with { Y = m_realBannerAreaSize };
    }

    protected override void Update()
    {
        if (m_bannerDebugGO != null && m_bannerDebugGO.activeSelf) m_bannerDebugGO.SetActive(false);
    }
}
