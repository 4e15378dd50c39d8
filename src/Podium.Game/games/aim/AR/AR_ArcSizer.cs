using Podium.Engine;

namespace Podium.Game.Games.Aim.AR;

/// <summary>
/// Gives the bow's arc the width its picture needs at the height the area gives it, once when created, so
/// the bow keeps its shape on any screen.
/// </summary>
public sealed class AR_ArcSizer : Behaviour
{
    public RectTransform m_fieldRT, m_RT;
    public Image m_image;

    protected override void Start()
    {
        m_RT ??= transform as RectTransform;
        m_image ??= GetComponent<Image>();
        if (!m_fieldRT || !m_RT || m_image?.sprite == null) return;
        var sprite = m_image.sprite;
        var h = m_fieldRT.rect.height;
        var width = (float)sprite.width / sprite.height * h * (m_RT.anchorMax.Y - m_RT.anchorMin.Y);
        m_RT.sizeDelta = m_RT.sizeDelta with { X = width };
    }
}
