using Podium.Engine;

namespace Podium.Game.Games.Race.AT;

/// <summary>
/// The sprint: two lanes, one run button per player. A player's first press of the match only arms the
/// runner (the running pose, standing still); every later press sets the lane's target speed from the time
/// since the previous press. The first lane whose finish reaches its runner wins. In one-player mode lane 1
/// (player 2) is run by the CPU, which presses at a fixed interval chosen by the stored difficulty.
/// </summary>
public sealed class AT_GameManager : StandardMatch<AT_GameManager, AT_STATE>
{
    /// <summary>Alpha of a run button while it takes no presses.</summary>
    public const float DisabledButtonAlpha = 0.2f;

    public AT_Tuning m_tuning;
    /// <summary>Shows the per-player press statistics; set by the scene when the debug console is on.</summary>
    public bool m_ShowDebugTexts;
    /// <summary>The cards the statistics texts sit on, shown and hidden with them.</summary>
    public GameObject[] m_debugTextsCards = Array.Empty<GameObject>();
    /// <summary>The lanes; index 0 is player 1's.</summary>
    public AT_TrackManager[] m_trackmanagers = new AT_TrackManager[2];
    public AudioClip m_backgroundMusic, m_shootClip, m_applauseClip;
    public int m_p1Score, m_p2Score;

    public readonly RunPressStatistics m_presses = new();

    protected override OlympicGames Game => OlympicGames.ATHLETICS;

    /// <summary>The CPU's press interval now; the stored difficulty is read anew for every press.</summary>
    public float CpuPressInterval => m_tuning.m_IApressRates.At(CurrentDifficulty);

    public override void GetScores(ref int player1, ref int player2) =>
        (player1, player2) = AT_Game.Seats.ToMatch(m_p1Score, m_p2Score);

    protected override void SetUpMatch() => EnableDebugTexts(m_ShowDebugTexts);

    protected override void SetUpSeats()
    {
        base.SetUpSeats();
        if (IsOnePlayer && m_trackmanagers[1]) m_trackmanagers[1].m_isIA = true;
    }

    /// <summary>Shows or hides the six statistics texts; shown, they follow every press.</summary>
    public void EnableDebugTexts(bool enable)
    {
        m_ShowDebugTexts = enable;
        m_presses.Show(enable);
        foreach (var card in m_debugTextsCards)
            if (card) card.SetActive(enable);
    }

    public override void EnableButtons(bool enable)
    {
        base.EnableButtons(enable);
        foreach (var group in m_buttonsCG)
            if (group) group.alpha = enable ? 1f : DisabledButtonAlpha;
    }

    public float GetSpeed(float pressRate) => RaceRhythm.TargetSpeed(pressRate, m_tuning.m_speedLimit);

    /// <summary>A press of player <paramref name="playerIndex"/> (1 or 2): arms on the first, sets the target speed from the interval after.</summary>
    public void PressButton(int playerIndex)
    {
        if (!InState(AT_STATE.GAME) || playerIndex is < 1 or > 2) return;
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
    public void ArrivedToFinish(AT_TrackManager trackManager)
    {
        if (!InState(AT_STATE.GAME)) return;
        EnableButtons(false);
        if (trackManager == m_trackmanagers[0]) m_p1Score++;
        else m_p2Score++;
        if (AudioManager.Instance) AudioManager.Instance.StopMusic(true);
        GameSound.Play(m_applauseClip);
        m_state = AT_STATE.END;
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
