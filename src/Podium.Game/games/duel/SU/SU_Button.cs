using Podium.Engine;

namespace Podium.Game.Games.Duel.SU;

/// <summary>One colour button of a player; its press is bound to <see cref="PressButton"/> in the scene.</summary>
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
