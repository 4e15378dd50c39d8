using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.BA;

/// <summary>Fits a ceiling's box to its rectangle once, at the start; the rectangle pivots on its top edge.</summary>
public sealed class BA_BoxCeilingExpander : Behaviour
{
    public RectTransform m_RT;
    public BoxCollider2D m_collider;

    protected override void Start() => Expand();

    public void Expand()
    {
        if (!m_RT) m_RT = gameObject.rectTransform;
        if (!m_collider) m_collider = GetComponent<BoxCollider2D>();
        if (!m_RT || !m_collider) return;
        var w = m_RT.rect.width;
        var h = m_RT.rect.height;
        m_collider.size = new Vector2(w, h);
        m_collider.offset = new Vector2(0f, -h / 2f);
    }
}
