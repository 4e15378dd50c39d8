using Podium.Engine;

namespace Podium.Game.Games.Duel.SU;

/// <summary>One colour button of a player; its seat button calls <see cref="PressButton"/> the moment it goes down.</summary>
public sealed class SU_Button : Behaviour
{
    public SU_Player m_player;
    public SU_Color m_color;

    public void PressButton()
    {
        if (m_player == null) return;
        m_player.PressButton(m_color);
    }
}
