using Podium.Engine;

namespace Podium.Game.Games.Race.LJ;

/// <summary>A player's run button; its own group switches it on and off.</summary>
public sealed class LJ_RunButton : Behaviour
{
    /// <summary>1 or 2.</summary>
    public int m_playerIndex;
    public ButtonGroup m_cg;
    public bool m_isInteractable;

    protected override void Start()
    {
        if (m_cg) m_isInteractable = m_cg.interactable;
    }

    public void Enable(bool enable)
    {
        m_isInteractable = enable;
        LJ_ButtonLook.Show(m_cg, enable);
    }

    public void PressButton()
    {
        if (LJ_GameManager.Instance) LJ_GameManager.Instance.PressRunButton(m_playerIndex);
    }
}
