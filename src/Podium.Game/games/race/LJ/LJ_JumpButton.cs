namespace Podium.Game.Games.Race.LJ;

/// <summary>A long jumper's jump button (see <see cref="RaceButton"/>).</summary>
public sealed class LJ_JumpButton : RaceButton
{
    public override void PressButton()
    {
        if (LJ_GameManager.Instance) LJ_GameManager.Instance.PressJumpButton(m_playerIndex);
    }
}
