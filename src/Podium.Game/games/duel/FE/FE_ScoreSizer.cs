using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Duel.FE;

/// <summary>Sizes the point lamps' grid with the game area, the gap between lamps in proportion.</summary>
public class FE_ScoreSizer : FE_Sizer
{
    public GridLayout m_GLG;
    public float m_baseSize;
    public float m_baseSpacing;

    /// <summary>+1 spreads the lamps apart, −1 lets them overlap (the fault lamps' pictures carry their own margin).</summary>
    protected virtual float SpacingSign => 1f;

    protected override void Resize(float gameAreaWidth)
    {
        if (!m_GLG || m_baseSize <= 0f) return;
        var cell = m_baseSize * Ratio(gameAreaWidth);
        m_GLG.cellSize = new Vector2(cell, cell);
        m_GLG.spacing = new Vector2(0f, SpacingSign * m_baseSpacing / m_baseSize * cell);
    }
}
