using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.DI;

/// <summary>The deep-water shade of a pool: as wide as the pool, sunk by its share of the pool's height.</summary>
public sealed class DI_UnderwaterEffect : Behaviour
{
    public RectTransform m_usingRT;
    /// <summary>How far down the pool the shade starts, as a share of the pool's height.</summary>
    public float m_occupaton;

    protected override void Start()
    {
        if (!m_usingRT) return;
        var size = m_usingRT.rect.size;
        gameObject.rectTransform.anchoredPosition = new Vector2(0f, -size.Y * m_occupaton);
        gameObject.rectTransform.sizeDelta = size;
    }
}
