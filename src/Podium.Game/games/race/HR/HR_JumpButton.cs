using Podium.Engine;

namespace Podium.Game.Games.Race.HR;

/// <summary>A player's jump button; locked until the horse moves and while it is in the air.</summary>
public sealed class HR_JumpButton : Behaviour
{
    /// <summary>1 or 2.</summary>
    public int m_playerIndex;
    public ButtonGroup m_cg;

    public void Enable(bool enable) => HR_ButtonLook.Set(m_cg, enable);

    public void PressButton()
    {
        if (HR_GameManager.Instance) HR_GameManager.Instance.PressJumpButton(m_playerIndex);
    }
}
