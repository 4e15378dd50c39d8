using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.DI;

/// <summary>A time bar: its bar shrinks from the full width as the memorize time runs out.</summary>
public sealed class DI_MemorizeTimer : Behaviour
{
    public RectTransform m_barRT, m_rt;
    public float m_baseWidth;

    protected override void Awake()
    {
        m_rt ??= gameObject.rectTransform;
        if (!m_barRT) Log.Warning($"DI_MemorizeTimer ({gameObject.name}) -> Reference(s) missing!");
    }

    public void SetWidth(float width)
    {
        m_baseWidth = width;
        m_rt ??= gameObject.rectTransform;
        m_rt.sizeDelta = new Vector2(width, m_rt.sizeDelta.Y);
        if (m_barRT) m_barRT.sizeDelta = new Vector2(width, m_barRT.sizeDelta.Y);
    }

    /// <summary>The bar at <paramref name="fraction"/> of the full width.</summary>
    public void SetRemaining(float fraction)
    {
        if (m_barRT) m_barRT.sizeDelta = new Vector2(fraction * m_baseWidth, m_barRT.sizeDelta.Y);
    }
}
