namespace Podium.Game.Games.Race.LJ;

/// <summary>A long jumper's run button (see <see cref="RaceButton"/>).</summary>
public sealed class LJ_RunButton : RaceButton
{
    public override void PressButton()
    {
        if (LJ_GameManager.Instance) LJ_GameManager.Instance.PressRunButton(m_playerIndex);
    }
}
