using Podium.Engine;

namespace Podium.Game.Games.Race.HR;

/// <summary>A player's run button; its press is bound to <see cref="PressButton"/> in the scene.</summary>
public sealed class HR_RunButton : Behaviour
{
    /// <summary>1 or 2.</summary>
    public int m_playerIndex;
    public ButtonGroup m_cg;
    /// <summary>Mirrors the group's interactable flag, so the CPU can see its own button is locked.</summary>
    public bool m_isInteractable;

    protected override void Start()
    {
        if (m_cg) m_isInteractable = m_cg.interactable;
    }

    public void Enable(bool enable)
    {
        m_isInteractable = enable;
        HR_ButtonLook.Set(m_cg, enable);
    }

    public void PressButton()
    {
        if (HR_GameManager.Instance) HR_GameManager.Instance.PressRunButton(m_playerIndex);
    }
}
