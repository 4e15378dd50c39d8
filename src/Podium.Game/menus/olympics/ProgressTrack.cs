using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Spaces the progress screen's track: its points evenly over the height between the event line and the
/// buttons, no further apart than <see cref="m_maxSpacing"/>, the panel and rail sized around them. On a screen
/// taller than the reference the header and buttons keep to its edges, so the track takes the height they
/// leave between them; refitted whenever the window changes size.
/// </summary>
public sealed class ProgressTrack : ScreenLayoutAdapter
{
    public RectTransform m_canvasRT;
    public RectTransform m_panelRT;
    public RectTransform m_railRT;
    public List<RectTransform> m_points = new();
    /// <summary>The first and last points' places on a reference screen, from the canvas's centre.</summary>
    public float m_top, m_bottom;
    public float m_x;
    public float m_maxSpacing;
    /// <summary>How much taller than the rail the panel is.</summary>
    public float m_panelPadding;

    protected override void Fit()
    {
        if (m_canvasRT == null) return;
        Place(MathF.Max(0f, m_canvasRT.rect.height - ScreenInfo.ReferenceHeight));
    }

    /// <summary>Places the track with <paramref name="extraHeight"/> more than a reference screen's room for it.</summary>
    public void Place(float extraHeight)
    {
        var count = m_points.Count;
        var spacing = count > 1 ? MathF.Min(m_maxSpacing, (m_top - m_bottom + extraHeight) / (count - 1)) : 0f;
        // the extra height opens evenly above and below, so the track's middle stays put
        var middle = (m_top + m_bottom) / 2f;
        for (var i = 0; i < count; i++)
            if (m_points[i]) m_points[i].anchoredPosition = new Vector2(m_x, middle + ((count - 1) / 2f - i) * spacing);
        var railLength = spacing * (count - 1);
        if (m_panelRT) m_panelRT.sizeDelta = m_panelRT.sizeDelta with { Y = railLength + m_panelPadding };
        if (m_railRT) m_railRT.sizeDelta = m_railRT.sizeDelta with { Y = railLength };
    }
}
