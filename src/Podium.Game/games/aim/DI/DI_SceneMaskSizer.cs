using Podium.Engine;

namespace Podium.Game.Games.Aim.DI;

/// <summary>A player's view window: what scrolls inside it is clipped to its half of the screen.</summary>
public sealed class DI_SceneMaskSizer : Behaviour
{
    public enum DI_ScenePosition { BOT = 0, TOP = 1 }

    public DI_ScenePosition m_position;
    public RectTransform m_rt;
    public Mask m_Mask;

    protected override void Start()
    {
        if (!m_Mask)
        {
            Log.Warning($"DI_PoolResizer ({gameObject.name}) -> Mask reference missing!");
            return;
        }
        m_Mask.enabled = true;
    }
}
