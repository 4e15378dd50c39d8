using Podium.Engine;

namespace Podium.Game.Games.Race.LJ;

/// <summary>A player's jump button; its own group switches it on and off.</summary>
public sealed class LJ_JumpButton : Behaviour
{
    /// <summary>1 or 2.</summary>
    public int m_playerIndex;
    public ButtonGroup m_cg;

    public void Enable(bool enable) => LJ_ButtonLook.Show(m_cg, enable);

    public void PressButton()
    {
        if (LJ_GameManager.Instance) LJ_GameManager.Instance.PressJumpButton(m_playerIndex);
    }
}
