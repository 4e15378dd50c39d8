using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Duel.FE;

/// <summary>Scales the parry effects' container with the game area.</summary>
public sealed class FE_EffectContainerSizer : FE_Sizer
{
    public RectTransform m_RT;
    public float m_baseScale;

    protected override void Resize(float gameAreaWidth)
    {
        if (!m_RT) return;
        var s = m_baseScale * m_baseScale * Ratio(gameAreaWidth);
        m_RT.localScale = new Vector3(s, s, s);
    }
}
