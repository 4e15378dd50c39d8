using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>Once at start: the window's content spans the game area's height and the full width.</summary>
public sealed class EndWindowContentPlacer : Behaviour
{
    public RectTransform m_gameAreaRT;
    public RectTransform m_RT;

    protected override void Start()
    {
        if (!m_RT) m_RT = transform as RectTransform;
        if (!m_gameAreaRT || !m_RT) return;
        m_RT.anchorMin = new Vector2(0f, m_gameAreaRT.anchorMin.Y);
        m_RT.anchorMax = new Vector2(1f, m_gameAreaRT.anchorMax.Y);
    }
}
