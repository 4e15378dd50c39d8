using Podium.Engine;

namespace Podium.Game.Games.Race.HR;

/// <summary>
/// Horse riding (see <see cref="RaceMatch{TSelf,TState,TLane,TTuning}"/>): a run and a jump button per
/// player. A jump freezes the speed and locks both buttons of the lane until the horse lands. Fences stand
/// on every few pieces; a horse that touches one keeps only a share of its speed. The CPU's horse jumps
/// exactly at every jump point.
/// </summary>
public sealed class HR_GameManager : RaceMatch<HR_GameManager, HR_STATE, HR_TrackManager, HR_Tuning>
{
    /// <summary>Index = player − 1.</summary>
    public HR_RunButton[] m_runBbuttons = new HR_RunButton[2];
    public HR_JumpButton[] m_jumpButtons = new HR_JumpButton[2];
    public AudioClip m_footstepClip, m_obstacleHitClip, m_obstacleFallClip;

    protected override OlympicGames Game => OlympicGames.HORSE_RIDING;
    protected override SeatMap LaneSeats => HR_Game.Seats;

    /// <summary>Share of its speed a horse keeps after a hit, for the stored difficulty.</summary>
    public float HitPenalty => m_tuning.m_obstacleHitPenalties.At(CurrentDifficulty);

    /// <summary>The rows stay on; each button locks on its own. Enabling opens the run buttons only: a jump waits for a moving horse.</summary>
    public override void EnableButtons(bool enable)
    {
        if (!enable)
        {
            DisableButtons();
            return;
        }
        foreach (var button in m_runBbuttons)
            if (button) button.Enable(true);
    }

    public void DisableButtons()
    {
        foreach (var button in m_runBbuttons)
            if (button) button.Enable(false);
        foreach (var button in m_jumpButtons)
            if (button) button.Enable(false);
    }

    /// <summary>A run press of player <paramref name="playerIndex"/> (1 or 2): the first starts the horse, later ones set its target speed.</summary>
    public void PressRunButton(int playerIndex) => RunPress(playerIndex);

    public void PressJumpButton(int playerIndex)
    {
        if (!InState(GAME) || playerIndex is < 1 or > 2) return;
        var lane = m_trackmanagers[playerIndex - 1];
        if (lane) lane.Jump();
    }
}
