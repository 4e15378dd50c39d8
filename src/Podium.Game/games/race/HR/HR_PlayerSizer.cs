using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.HR;

/// <summary>Scales the horse with its lane's height, once at creation: the horse is drawn for a lane <see cref="m_baseTrackHeight"/> tall.</summary>
public sealed class HR_PlayerSizer : Behaviour
{
    public RectTransform m_RT;
    public RectTransform m_trackRT;
    public float m_baseTrackHeight;
    public float m_baseScale;

    protected override void Start()
    {
        var rt = m_RT ? m_RT : GetComponent<RectTransform>();
        if (!rt || !m_trackRT || m_baseTrackHeight <= 0f) return;
        var scale = m_trackRT.rect.height / m_baseTrackHeight * m_baseScale;
        rt.localScale = new Vector3(scale, scale, 1f);
    }
}
