using Podium.Engine;

namespace Podium.Game;

/// <summary>Makes the logo as wide as the safe area allows, up to a maximum, keeping its picture's proportions.</summary>
public sealed class Logo : ScreenLayoutAdapter
{
    public float maxWidth = 900f;
    public RectTransform m_safeAreaRT;
    public RectTransform m_RT;
    public Image m_baseLogoImg;

    protected override void Awake()
    {
        if (m_RT == null) m_RT = gameObject.rectTransform;
    }

    protected override void Fit()
    {
        if (m_safeAreaRT == null || m_RT == null || m_baseLogoImg == null || m_baseLogoImg.sprite == null) return;
        var width = MathF.Min(m_safeAreaRT.rect.width, maxWidth);
        SetSize(m_RT, width, width * m_baseLogoImg.sprite.height / m_baseLogoImg.sprite.width);
    }
}
