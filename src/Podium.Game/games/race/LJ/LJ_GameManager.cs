using Podium.Engine;

namespace Podium.Game.Games.Race.LJ;

/// <summary>
/// Long jump: one attempt per athlete, side by side. After the countdown both athletes set off; the first to
/// finish her set-off opens run presses for both. Each run press sets the lane's target speed from the time
/// since the previous press; the jump press takes off at the speed reached. The distance is where the
/// landing finds the track, in metres from the start of the sand; running past the board or landing short of
/// the sand is a foul worth 0. The longer jump wins, equal jumps tie. In one-player mode lane 1 (player 2) is
/// the CPU's, pressing at its difficulty's interval and jumping at a point drawn once per match.
/// </summary>
public sealed class LJ_GameManager : StandardMatch<LJ_GameManager, LJ_STATE>
{
    public LJ_Tuning m_tuning;
    /// <summary>Shows the per-player press statistics; set by the scene when the debug console is on.</summary>
    public bool m_ShowDebugTexts;
    public readonly RunPressStatistics m_presses = new();
    /// <summary>Index = player − 1.</summary>
    public LJ_RunButton[] m_runBbuttons = new LJ_RunButton[2];
    public LJ_JumpButton[] m_jumpButtons = new LJ_JumpButton[2];
    /// <summary>The lanes; index 0 is player 1's.</summary>
    public LJ_TrackManager[] m_trackmanagers = new LJ_TrackManager[2];
    public AudioClip m_girlJumpClip, m_girlOuchClip, m_girlFallClip, m_girlFaceClip;
    public AudioClip m_backgroundMusic, m_whistleClip, m_applauseClip;
    /// <summary>Result per player in metres; 0 is a foul.</summary>
    public float[] m_jumpDistances = new float[2];
    /// <summary>Results received so far.</summary>
    public int m_jumps;
    public float m_p1Score, m_p2Score;
    /// <summary>The CPU's take-off position for this match.</summary>
    public float m_IAJumpPos;

    protected override OlympicGames Game => OlympicGames.LONG_JUMP;

    /// <summary>The athletes set off and run in START_RUN as well as in GAME.</summary>
    public override bool IsPlaying => (InState(LJ_STATE.START_RUN) || InState(LJ_STATE.GAME)) && Time.timeScale > 0f;

    /// <summary>The CPU's press interval now; the stored difficulty is read anew for every press.</summary>
    public float CpuPressInterval => m_tuning.m_IApressRates.At(CurrentDifficulty);

    protected override void OnCreated() => m_floatScores = true;

    public override void GetScoresFloat(ref float player1, ref float player2) =>
        (player1, player2) = LJ_Game.Seats.ToMatch(m_p1Score, m_p2Score);

    protected override void SetUpMatch()
    {
        EnableDebugTexts(m_ShowDebugTexts);
        foreach (var lane in m_trackmanagers)
            if (lane) lane.PlaceTrack(m_tuning.m_trackStartPos);
    }

    protected override void SetUpSeats()
    {
        base.SetUpSeats();
        if (!IsOnePlayer) return;
        if (m_trackmanagers[1])
        {
            m_trackmanagers[1].m_isIA = true;
            // nobody sits at the top against the CPU, so its lane turns to read upright beside player 1's
            m_trackmanagers[1].transform.localRotationZ = 0f;
        }
        m_IAJumpPos = m_tuning.m_minIAJumpPos - Rand.value * MathF.Abs(m_tuning.m_minIAJumpPos - m_tuning.m_maxIAJumpPos);
    }

    public void EnableDebugTexts(bool enable)
    {
        m_ShowDebugTexts = enable;
        m_presses.Show(enable);
    }

    /// <summary>The match's own switch of the players' controls is button by button.</summary>
    public override void EnableButtons(bool enable)
    {
        for (var i = 0; i < 2; i++)
        {
            if (m_runBbuttons[i]) m_runBbuttons[i].Enable(enable);
            if (m_jumpButtons[i]) m_jumpButtons[i].Enable(enable);
        }
    }

    public void DisableButtons() => EnableButtons(false);

    /// <summary>Player <paramref name="playerIndex"/>'s (0-based) run and jump buttons off.</summary>
    public void DisableButtons(int playerIndex)
    {
        if (m_runBbuttons[playerIndex]) m_runBbuttons[playerIndex].Enable(false);
        if (m_jumpButtons[playerIndex]) m_jumpButtons[playerIndex].Enable(false);
    }

    /// <summary>1-based.</summary>
    public void EnableJumpButton(int playerIndex)
    {
        if (m_jumpButtons[playerIndex - 1]) m_jumpButtons[playerIndex - 1].Enable(true);
    }

    /// <summary>1-based.</summary>
    public void EnableRunButton(int playerIndex)
    {
        if (m_runBbuttons[playerIndex - 1]) m_runBbuttons[playerIndex - 1].Enable(true);
    }

    public float GetSpeed(float pressRate) => RaceRhythm.TargetSpeed(pressRate, m_tuning.m_speedLimit);

    /// <summary>The countdown's end: both athletes set off; their run buttons light up, but take presses only from GAME.</summary>
    public override void CountdownEnd()
    {
        m_state = LJ_STATE.START_RUN;
        OnCountdownEnd();
    }

    protected override void OnCountdownEnd()
    {
        GameSound.Play(m_whistleClip);
        if (AudioManager.Instance) AudioManager.Instance.PlayMusic(m_backgroundMusic, m_tuning.m_musicVolume);
        foreach (var lane in m_trackmanagers)
            if (lane) lane.StartMoving();
        for (var i = 0; i < 2; i++)
            if (m_runBbuttons[i]) m_runBbuttons[i].Enable(true);
    }

    /// <summary>The end of player <paramref name="playerIndex"/>'s set-off: run presses open for both, her jump button lights up.</summary>
    public void OnSetOff(int playerIndex)
    {
        if (InState(LJ_STATE.START_RUN)) m_state = LJ_STATE.GAME;
        EnableJumpButton(playerIndex);
        if (IsOnePlayer && playerIndex == 2 && m_trackmanagers[1]) m_trackmanagers[1].StartIA();
    }

    /// <summary>A run press of player <paramref name="playerIndex"/> (1 or 2); ignored outside GAME.</summary>
    public void PressRunButton(int playerIndex)
    {
        if (!InState(LJ_STATE.GAME) || playerIndex is < 1 or > 2) return;
        var i = playerIndex - 1;
        var lane = m_trackmanagers[i];
        var now = RaceRhythm.Now;
        if (lane) lane.m_lastSpeedSet = now;
        if (m_presses.Press(i, now) is not { } interval || !lane) return;
        var baseSpeed = lane.m_isfell ? 0f : m_tuning.m_minimumSpeed;
        lane.SetTargetSpeed(baseSpeed + GetSpeed(interval));
    }

    public void PressJumpButton(int playerIndex)
    {
        if (playerIndex is < 1 or > 2 || !m_trackmanagers[playerIndex - 1]) return;
        m_trackmanagers[playerIndex - 1].Jump();
    }

    /// <summary>Player <paramref name="playerIndex"/>'s (0-based) result; the second one decides, later ones are ignored.</summary>
    public void SetJumpDistance(int playerIndex, float distance)
    {
        if (m_jumps >= 2) return;
        m_jumpDistances[playerIndex] = distance;
        m_jumps++;
        if (m_trackmanagers[playerIndex]) m_trackmanagers[playerIndex].ShowResult(distance);
        if (m_jumps < 2) return;
        (m_p1Score, m_p2Score) = (m_jumpDistances[0], m_jumpDistances[1]);
        if (m_p1Score != m_p2Score)
        {
            m_state = LJ_STATE.END;
            var winner = m_p1Score > m_p2Score ? 0 : 1;
            var loser = 1 - winner;
            Athlete(winner)?.Win();
            // a fouled loser stays where she fell
            if (m_jumpDistances[loser] > 0f) Athlete(loser)?.Lose();
        }
        GameSound.Play(m_applauseClip);
        Invoke(nameof(EndGame), m_tuning.m_endGameDelay);
    }

    private LJ_Player Athlete(int index) => m_trackmanagers[index] ? m_trackmanagers[index].m_player : null;

    protected override void OnMatchEnd()
    {
        DisableButtons();
        if (AudioManager.Instance) AudioManager.Instance.StopMusic(true);
    }

    public override void ReloadScene()
    {
        if (AudioManager.Instance) AudioManager.Instance.StopMusic(true);
        base.ReloadScene();
    }
}
