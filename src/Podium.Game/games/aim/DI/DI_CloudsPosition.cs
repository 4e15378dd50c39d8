using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.DI;

/// <summary>The clouds behind a view move up with its scroll, only a share of it, so they seem far away.</summary>
public sealed class DI_CloudsPosition : Behaviour
{
    public DI_Tuning m_tuning;
    public RectTransform m_sceneRT, m_rt;

    protected override void Start()
    {
        m_rt ??= gameObject.rectTransform;
        if (!m_sceneRT || m_tuning == null) Log.Warning($"DI_CloudsPosition ({gameObject.name}) -> m_sceneRT reference(s) missing!");
    }

    protected override void Update()
    {
        if (!m_sceneRT || m_tuning == null) return;
        var max = m_tuning.m_sceneMaxPos;
        m_rt.anchoredPosition = new Vector2(0f, m_tuning.m_cloudsMaxPos * Math.Clamp(m_sceneRT.anchoredPosition.Y, 0f, max) / max);
    }
}
