using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.DI;

/// <summary>The band the shared row sits in: centred on the screen and clear of the pause button on both sides.</summary>
public sealed class DI_SequenceArea : Behaviour
{
    public RectTransform m_rt, m_screenRT, m_pauseButtonRT;

    protected override void Start()
    {
        m_rt ??= gameObject.rectTransform;
        if (!m_screenRT || !m_pauseButtonRT)
        {
            Log.Warning($"DI_SequenceArea ({gameObject.name}) -> Reference(s) missing!");
            return;
        }
        var screenWidth = m_screenRT.rect.width;
        var clear = m_pauseButtonRT.rect.width + EdgeGap(m_pauseButtonRT);
        var w = (screenWidth - clear) / screenWidth;
        m_rt.anchorMin = new Vector2(1f - w, m_rt.anchorMin.Y);
        m_rt.anchorMax = new Vector2(w, m_rt.anchorMax.Y);
    }

    /// <summary>The gap between the screen's edge and the pause button's near side, whatever its pivot.</summary>
    public static float EdgeGap(RectTransform pauseButton) =>
        MathF.Abs(pauseButton.anchoredPosition.X) - pauseButton.pivot.X * pauseButton.rect.width;
}
