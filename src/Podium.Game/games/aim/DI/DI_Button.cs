using Podium.Engine;

namespace Podium.Game.Games.Aim.DI;

/// <summary>One direction button of a player, in the player's own view; its seat button calls <see cref="PressButton"/> as it goes down.</summary>
public sealed class DI_Button : Behaviour
{
    public int m_player;
    public DI_ARROW m_direction;

    public void PressButton()
    {
        if (DI_GameManager.Instance) DI_GameManager.Instance.PressButton(m_player, m_direction);
    }
}
