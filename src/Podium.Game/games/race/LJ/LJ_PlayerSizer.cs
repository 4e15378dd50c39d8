using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.LJ;

/// <summary>Scales the athlete with her lane's height, once at creation.</summary>
public sealed class LJ_PlayerSizer : Behaviour
{
    /// <summary>The athlete; defaults to this object's own rectangle.</summary>
    public RectTransform m_RT;
    /// <summary>The lane whose height sets the scale.</summary>
    public RectTransform m_trackRT;
    public float m_baseTrackHeight = 864.0001f;
    public float m_baseScale = 0.75f;

    protected override void Start()
    {
        if (!m_trackRT)
        {
            Log.Warning("LJ_PlayerSizer(" + gameObject.name + ") -> Reference missing!");
            return;
        }
        var rt = m_RT ? m_RT : GetComponent<RectTransform>();
        if (!rt) return;
        var scale = m_trackRT.rect.height / m_baseTrackHeight * m_baseScale;
        rt.localScale = new Vector3(scale, scale, 1f);
    }
}
