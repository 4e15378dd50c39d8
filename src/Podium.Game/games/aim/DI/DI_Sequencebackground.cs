using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.DI;

/// <summary>
/// Sizes the row's background and its grid of arrows to the band it sits in: square cells no taller than the
/// pause button, gaps as wide as the pause button's gap to the screen's edge; both memorize bars take the row's width.
/// </summary>
public sealed class DI_Sequencebackground : Behaviour
{
    public RectTransform m_rt, m_parentRT, m_pauseButtonRT;
    public GridLayout m_GLG;
    public DI_MemorizeTimer m_bot_memoTimer, m_top_memoTimer;
    public int m_itemAmount;

    protected override void Start()
    {
        m_rt ??= gameObject.rectTransform;
        if (!m_parentRT || !m_GLG || !m_pauseButtonRT || !m_bot_memoTimer || !m_top_memoTimer)
        {
            Log.Warning($"DI_Sequencebackground ({gameObject.name}) -> Reference(s) missing!");
            return;
        }
        var p = DI_SequenceArea.EdgeGap(m_pauseButtonRT);
        var n = m_itemAmount;
        var cell = MathF.Min(m_pauseButtonRT.rect.height, (m_parentRT.rect.width - 2 * p - p * (n + 1)) / n);
        m_GLG.spacing = new Vector2(p, p);
        m_GLG.cellSize = new Vector2(cell, cell);
        m_GLG.padding = new Padding(p, p, p, p);
        m_rt.sizeDelta = new Vector2(cell * n + p * (n + 1), 2 * p + cell);
        m_bot_memoTimer.SetWidth(m_rt.sizeDelta.X);
        m_top_memoTimer.SetWidth(m_rt.sizeDelta.X);
    }
}
