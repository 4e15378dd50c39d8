using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.BA;

/// <summary>Fits a box shape to its rectangle once, at the start, beside or on its pivot.</summary>
public sealed class BA_BoxColliderExpander : Behaviour
{
    public Position m_position = Position.CENTER;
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
        m_collider.offset = m_position switch
        {
            Position.RIGHT => new Vector2(w / 2f, 0f),
            Position.LEFT => new Vector2(-w / 2f, 0f),
            _ => Vector2.Zero,
        };
    }
}
