using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.BA;

/// <summary>Fits a ceiling's box to its rectangle once, at the start; the rectangle pivots on its top edge.</summary>
public sealed class BA_BoxCeilingExpander : Behaviour
{
    public RectTransform m_RT;
    public BoxCollider2D m_collider;

    protected override void Start() => Expand();

    public void Expand() => BA_BoxColliderExpander.Fit(this, ref m_RT, ref m_collider, (_, h) => new Vector2(0f, -h / 2f));
}
