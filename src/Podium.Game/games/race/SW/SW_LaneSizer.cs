using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.SW;

/// <summary>
/// Scales a picture drawn for a lane of <see cref="BaseTrackHeight"/> uniformly with its lane's real height,
/// once at creation, so it keeps its share of the lane on any screen.
/// </summary>
public abstract class SW_LaneSizer : Behaviour
{
    /// <summary>The lane height the swimmer and marker pictures are drawn for.</summary>
    public const float BaseTrackHeight = 864.0001f;

    public RectTransform m_RT;
    public RectTransform m_trackRT;
    public float m_baseTrackHeight = BaseTrackHeight;
    public float m_baseScale = 1f;

    protected override void Start()
    {
        if (!m_RT || !m_trackRT || m_baseTrackHeight <= 0f) return;
        var scale = m_trackRT.rect.height / m_baseTrackHeight * m_baseScale;
        m_RT.localScale = new Vector3(scale, scale, 1f);
    }
}
