using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.AT;

/// <summary>Makes the runner's rectangle (anchored at a point across) square on its height, once at creation.</summary>
public sealed class AT_PlayerSizer : Behaviour
{
    public RectTransform m_RT;

    protected override void Start()
    {
        var rt = m_RT ? m_RT : GetComponent<RectTransform>();
        if (rt) rt.sizeDelta = new Vector2(rt.rect.height, rt.sizeDelta.Y);
    }
}
