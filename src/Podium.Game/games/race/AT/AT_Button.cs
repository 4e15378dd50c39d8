using Podium.Engine;

namespace Podium.Game.Games.Race.AT;

/// <summary>A player's run button; its press is bound to <see cref="PressButton"/> in the scene.</summary>
public sealed class AT_Button : Behaviour
{
    /// <summary>1 or 2.</summary>
    public int m_playerIndex;

    public void PressButton()
    {
        if (AT_GameManager.Instance) AT_GameManager.Instance.PressButton(m_playerIndex);
    }
}
