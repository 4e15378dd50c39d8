using Podium.Engine;

namespace Podium.Game.Games.Race;

/// <summary>
/// A tap-rhythm lane race (sprint, horse riding): two lanes, index 0 player 1's; a player's first run press
/// starts his runner, every later one sets the lane's target speed from the time since the previous press.
/// The starting shot opens the buttons; the first lane whose finish reaches its runner wins and both lanes
/// stop. In one-player mode lane 1 (player 2) is run by the CPU, which presses at its difficulty's interval.
/// <para>A race provides its lane seats (<see cref="LaneSeats"/>) and its own buttons and set-up.</para>
/// </summary>
public abstract class RaceMatch<TSelf, TState, TLane, TTuning> : StandardMatch<TSelf, TState>, IRaceMatch
    where TSelf : RaceMatch<TSelf, TState, TLane, TTuning>
    where TState : struct, Enum
    where TLane : RaceLane
    where TTuning : RaceTuning
{
    public TTuning m_tuning;
    /// <summary>Shows the per-player press statistics; set by the scene when the debug console is on.</summary>
    public bool m_ShowDebugTexts;
    /// <summary>The lanes; index 0 is player 1's.</summary>
    public TLane[] m_trackmanagers = new TLane[2];
    public AudioClip m_backgroundMusic, m_shootClip, m_applauseClip;
    public int m_p1Score, m_p2Score;

    /// <summary>Run-press statistics per player, with their texts.</summary>
    public readonly RunPressStatistics m_presses = new();

    /// <summary>Which seat each lane's player sits in.</summary>
    protected abstract SeatMap LaneSeats { get; }

    /// <summary>The CPU's run-press interval now; the stored difficulty is read anew for every press.</summary>
    public float CpuPressInterval => m_tuning.m_IApressRates.At(CurrentDifficulty);

    RaceTuning IRaceMatch.Tuning => m_tuning;
    bool IRaceMatch.IsRacing => InState(GAME);
    void IRaceMatch.CpuRunPress() => RunPress(2);
    void IRaceMatch.ArrivedToFinish(RaceLane lane) => ArrivedToFinish(lane);

    public override void GetScores(ref int player1, ref int player2) =>
        (player1, player2) = LaneSeats.ToMatch(m_p1Score, m_p2Score);

    protected override void SetUpMatch() => EnableDebugTexts(m_ShowDebugTexts);

    protected override void SetUpSeats()
    {
        base.SetUpSeats();
        if (!IsOnePlayer || !m_trackmanagers[1]) return;
        m_trackmanagers[1].m_isIA = true;
        // nobody sits at the top against the CPU, so its lane turns to read upright beside player 1's
        m_trackmanagers[1].transform.localRotationZ = 0f;
    }

    /// <summary>Shows or hides the statistics texts; hidden, the statistics are still kept.</summary>
    public void EnableDebugTexts(bool enable)
    {
        m_ShowDebugTexts = enable;
        m_presses.Show(enable);
    }

    public float GetSpeed(float pressRate) => RaceRhythm.TargetSpeed(pressRate, m_tuning.m_speedLimit);

    /// <summary>A run press of player <paramref name="playerIndex"/> (1 or 2): the first starts the runner, later ones set its target speed.</summary>
    protected void RunPress(int playerIndex)
    {
        if (!InState(GAME) || playerIndex is < 1 or > 2) return;
        var i = playerIndex - 1;
        var lane = m_trackmanagers[i];
        if (lane) lane.SetMoving(true);
        if (m_presses.Press(i, RaceRhythm.Now) is { } interval && lane) lane.SetTargetSpeed(GetSpeed(interval));
    }

    protected override void OnCountdownEnd()
    {
        GameSound.Play(m_shootClip);
        if (AudioManager.Instance) AudioManager.Instance.PlayMusic(m_backgroundMusic, m_tuning.m_musicVolume);
        EnableButtons(true);
        if (IsOnePlayer && m_trackmanagers[1]) m_trackmanagers[1].StartIA();
    }

    /// <summary>A lane's finish reached its runner: that lane's player wins, both lanes stop.</summary>
    public void ArrivedToFinish(RaceLane trackManager)
    {
        if (!InState(GAME)) return;
        EnableButtons(false);
        if (trackManager == m_trackmanagers[0]) m_p1Score++;
        else m_p2Score++;
        if (AudioManager.Instance) AudioManager.Instance.StopMusic(true);
        GameSound.Play(m_applauseClip);
        m_state = END;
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
