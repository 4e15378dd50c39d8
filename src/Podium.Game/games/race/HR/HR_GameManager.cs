using Podium.Engine;

namespace Podium.Game.Games.Race.HR;

/// <summary>
/// Horse riding: two lanes, a run and a jump button per player. Run presses set the lane's target speed from
/// the time since the previous press; a jump freezes the speed and locks both buttons of the lane until the
/// horse lands. Fences stand on every few pieces; a horse that touches one keeps only a share of its speed.
/// The first lane whose finish reaches its horse wins. In one-player mode lane 1 (player 2) is ridden by the
/// CPU, which presses run at its difficulty's interval and jumps exactly at every jump point.
/// </summary>
public sealed class HR_GameManager : StandardMatch<HR_GameManager, HR_STATE>
{
    public HR_Tuning m_tuning;
    /// <summary>Shows the per-player press statistics; set by the scene when the debug console is on.</summary>
    public bool m_ShowDebugTexts;
    /// <summary>Index = player − 1.</summary>
    public HR_RunButton[] m_runBbuttons = new HR_RunButton[2];
    public HR_JumpButton[] m_jumpButtons = new HR_JumpButton[2];
    /// <summary>The lanes; index 0 is player 1's.</summary>
    public HR_TrackManager[] m_trackmanagers = new HR_TrackManager[2];
    public AudioClip m_backgroundMusic, m_footstepClip, m_shootClip, m_applauseClip, m_obstacleHitClip, m_obstacleFallClip;
    public int m_p1Score, m_p2Score;

    /// <summary>Run-press statistics per player, with their texts.</summary>
    public readonly RunPressStatistics m_presses = new();

    protected override OlympicGames Game => OlympicGames.HORSE_RIDING;

    /// <summary>The CPU's run-press interval now; the stored difficulty is read anew for every press.</summary>
    public float CpuPressInterval => m_tuning.m_IApressRates.At(CurrentDifficulty);

    /// <summary>Share of its speed a horse keeps after a hit, for the stored difficulty.</summary>
    public float HitPenalty => m_tuning.m_obstacleHitPenalties.At(CurrentDifficulty);

    public override void GetScores(ref int player1, ref int player2) =>
        (player1, player2) = HR_Game.Seats.ToMatch(m_p1Score, m_p2Score);

    protected override void SetUpMatch() => EnableDebugTexts(m_ShowDebugTexts);

    protected override void SetUpSeats()
    {
        base.SetUpSeats();
        if (!IsOnePlayer || !m_trackmanagers[1]) return;
        m_trackmanagers[1].m_isIA = true;
        // nobody sits at the top against the CPU, so its lane turns to read upright beside player 1's
        m_trackmanagers[1].transform.localRotationZ = 0f;
    }

    /// <summary>Empties the six statistics texts and shows or hides them; hidden, the statistics are still kept.</summary>
    public void EnableDebugTexts(bool enable)
    {
        m_ShowDebugTexts = enable;
        m_presses.Show(enable);
    }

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

    public float GetSpeed(float pressRate) => RaceRhythm.TargetSpeed(pressRate, m_tuning.m_speedLimit);

    /// <summary>A run press of player <paramref name="playerIndex"/> (1 or 2): the first starts the horse, later ones set its target speed.</summary>
    public void PressRunButton(int playerIndex)
    {
        if (!InState(HR_STATE.GAME) || playerIndex is < 1 or > 2) return;
        var i = playerIndex - 1;
        var lane = m_trackmanagers[i];
        if (lane) lane.SetMoving(true);
        if (m_presses.Press(i, RaceRhythm.Now) is { } interval && lane) lane.SetTargetSpeed(GetSpeed(interval));
    }

    public void PressJumpButton(int playerIndex)
    {
        if (!InState(HR_STATE.GAME) || playerIndex is < 1 or > 2) return;
        var lane = m_trackmanagers[playerIndex - 1];
        if (lane) lane.Jump();
    }

    protected override void OnCountdownEnd()
    {
        GameSound.Play(m_shootClip);
        if (AudioManager.Instance) AudioManager.Instance.PlayMusic(m_backgroundMusic, m_tuning.m_musicVolume);
        EnableButtons(true);
        if (IsOnePlayer && m_trackmanagers[1]) m_trackmanagers[1].StartIA();
    }

    /// <summary>A lane's finish reached its horse: that lane's player wins, both lanes stop.</summary>
    public void ArrivedToFinish(HR_TrackManager trackManager)
    {
        if (!InState(HR_STATE.GAME)) return;
        DisableButtons();
        if (trackManager == m_trackmanagers[0]) m_p1Score++;
        else m_p2Score++;
        if (AudioManager.Instance) AudioManager.Instance.StopMusic(true);
        GameSound.Play(m_applauseClip);
        m_state = HR_STATE.END;
        foreach (var lane in m_trackmanagers)
            if (lane) lane.SetMoving(false);
        EndGame();
    }

    public override void ReloadScene()
    {
        if (AudioManager.Instance) AudioManager.Instance.StopMusic(true);
        base.ReloadScene();
    }
}
