namespace Podium.Game.Games.Race.HR;

/// <summary>A rider's jump button (see <see cref="RaceButton"/>); locked until the horse moves and while it is in the air.</summary>
public sealed class HR_JumpButton : RaceButton
{
    public override void PressButton()
    {
        if (HR_GameManager.Instance) HR_GameManager.Instance.PressJumpButton(m_playerIndex);
    }
}
