using Podium.Engine;

namespace Podium.Game.Games.Race.AT;

/// <summary>
/// The sprint (see <see cref="RaceMatch{TSelf,TState,TLane,TTuning}"/>): one run button per player. A
/// player's first press of the match only arms the runner (the running pose, standing still).
/// </summary>
public sealed class AT_GameManager : RaceMatch<AT_GameManager, AT_STATE, AT_TrackManager, AT_Tuning>
{
    /// <summary>Alpha of a run button while it takes no presses.</summary>
    public const float DisabledButtonAlpha = RaceButton.DisabledAlpha;

    protected override OlympicGames Game => OlympicGames.ATHLETICS;
    protected override SeatMap LaneSeats => AT_Game.Seats;

    public override void EnableButtons(bool enable)
    {
        base.EnableButtons(enable);
        foreach (var group in m_buttonsCG)
            if (group) group.alpha = enable ? 1f : DisabledButtonAlpha;
    }

    /// <summary>A press of player <paramref name="playerIndex"/> (1 or 2): arms on the first, sets the target speed from the interval after.</summary>
    public void PressButton(int playerIndex) => RunPress(playerIndex);
}
