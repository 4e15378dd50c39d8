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

    public void Expand() => Fit(this, ref m_RT, ref m_collider, (w, _) => m_position switch
    {
        Position.RIGHT => new Vector2(w / 2f, 0f),
        Position.LEFT => new Vector2(-w / 2f, 0f),
        _ => Vector2.Zero,
    });

    /// <summary>
    /// Sizes <paramref name="collider"/> to <paramref name="rt"/> (both found on <paramref name="host"/> when not
    /// set) and offsets it by <paramref name="offset"/> of the rectangle's width and height.
    /// </summary>
    internal static void Fit(Behaviour host, ref RectTransform rt, ref BoxCollider2D collider, Func<float, float, Vector2> offset)
    {
        if (!rt) rt = host.gameObject.rectTransform;
        if (!collider) collider = host.GetComponent<BoxCollider2D>();
        if (!rt || !collider) return;
        var w = rt.rect.width;
        var h = rt.rect.height;
        collider.size = new Vector2(w, h);
        collider.offset = offset(w, h);
    }
}
