namespace Podium.Game.Games.Race.HR;

/// <summary>A rider's run button (see <see cref="RaceButton"/>).</summary>
public sealed class HR_RunButton : RaceButton
{
    public override void PressButton()
    {
        if (HR_GameManager.Instance) HR_GameManager.Instance.PressRunButton(m_playerIndex);
    }
}
