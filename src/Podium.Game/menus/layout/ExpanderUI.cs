/*
 * Turns the base rectangle's size into anchor shares for a centred square and its side panels, on
 * start and after each resize.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>Centres the largest square that fits the base rectangle, with optional side panels filling the rest.</summary>
public sealed class ExpanderUI : ScreenLayoutAdapter
{
    public RectTransform m_baseRT;
    public RectTransform m_leftRT;
    public RectTransform m_rightRT;
    public RectTransform m_RT;

    protected override void Fit()
    {
        if (m_baseRT == null || m_RT == null) return;
        var size = m_baseRT.rect.size;
        var s = MathF.Min(size.X, size.Y);
        // Margin on each side as a share of the width: a 1000 by 600 base gives s 600, b 0.2 and v
        // 0, so the square spans 0.2 to 0.8 across and the full height.
        var b = (1f - s / size.X) / 2f;
        var v = (1f - s / size.Y) / 2f;
        SetAnchors(m_RT, new Vector2(b, v), new Vector2(1f - b, 1f - v));
        if (m_leftRT != null) SetAnchors(m_leftRT, Vector2.Zero, new Vector2(b, 1));
        if (m_rightRT != null) SetAnchors(m_rightRT, new Vector2(1f - b, 0), Vector2.One);
    }
}
