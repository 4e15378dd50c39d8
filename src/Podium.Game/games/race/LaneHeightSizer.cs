using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race;

/// <summary>
/// Scales a picture drawn for a lane <see cref="m_baseTrackHeight"/> tall uniformly with its lane's real height
/// (times <see cref="m_baseScale"/>), once at creation, so it keeps its share of the lane on any screen. Without
/// a lane it keeps its size and says so. Each race names its own.
/// </summary>
public abstract class LaneHeightSizer(float baseScale) : Behaviour
{
    /// <summary>The lane height the races' pictures are drawn for.</summary>
    public const float ReferenceLaneHeight = 864.0001f;

    /// <summary>What is scaled; defaults to this object's own rectangle.</summary>
    public RectTransform m_RT;
    /// <summary>The lane whose height sets the scale.</summary>
    public RectTransform m_trackRT;
    public float m_baseTrackHeight = ReferenceLaneHeight;
    public float m_baseScale = baseScale;

    protected override void Start()
    {
        if (!m_trackRT)
        {
            Log.Warning(GetType().Name + "(" + gameObject.name + ") -> Reference missing!");
            return;
        }
        var rt = m_RT ? m_RT : GetComponent<RectTransform>();
        if (!rt || m_baseTrackHeight <= 0f) return;
        var scale = m_trackRT.rect.height / m_baseTrackHeight * m_baseScale;
        rt.localScale = new Vector3(scale, scale, 1f);
    }
}
