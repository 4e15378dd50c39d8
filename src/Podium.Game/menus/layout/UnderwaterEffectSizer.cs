using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>Sets a pool's underwater quad to the size of its rectangle, at the bottom or top edge of the parent.</summary>
public sealed class UnderwaterEffectSizer : ScreenLayoutAdapter
{
    public RectTransform m_usingRT;
    public bool m_isBot;

    protected override void Fit()
    {
        if (m_usingRT == null || m_usingRT.parent is not RectTransform parent) return;
        var parentHeight = parent.rect.height;
        var size = m_usingRT.rect.size;
        m_usingRT.localPosition = m_isBot ? new Vector3(0, -parentHeight / 2f, 0) : new Vector3(0, parentHeight / 2f - size.Y, 0);
        m_usingRT.localScale = new Vector3(size.X, size.Y, 0);
    }
}
