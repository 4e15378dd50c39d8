using Podium.Engine;

namespace Podium.Game.Games.Aim.DI;

/// <summary>One arrow of the shared row; its picture points right and is turned to its direction.</summary>
public sealed class DI_SequenceArrow : Behaviour
{
    public DI_ARROW m_arrow;
    public RectTransform m_RT;

    public void SerArrow(DI_ARROW arrow)
    {
        m_arrow = arrow;
        m_RT ??= gameObject.rectTransform;
        m_RT.localRotationZ = DI_GameManager.GetEuler(arrow);
    }
}
