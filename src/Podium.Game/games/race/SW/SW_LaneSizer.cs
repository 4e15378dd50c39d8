using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.SW;

/// <summary>
/// Scales a picture drawn for a lane <see cref="m_baseTrackHeight"/> tall uniformly with its lane's real height
/// (times <see cref="m_baseScale"/>), once at creation, so it keeps its share of the lane on any screen.
/// </summary>
public abstract class SW_LaneSizer : Behaviour
{
    public RectTransform m_RT;
    public RectTransform m_trackRT;
    public float m_baseTrackHeight;
    public float m_baseScale;

    protected override void Start()
    {
        if (!m_RT || !m_trackRT || m_baseTrackHeight <= 0f) return;
        var scale = m_trackRT.rect.height / m_baseTrackHeight * m_baseScale;
        m_RT.localScale = new Vector3(scale, scale, 1f);
    }
}
