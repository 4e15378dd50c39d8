using Podium.Engine;

namespace Podium.Game.Games.Race.SW;

/// <summary>
/// The swimming race: two lanes, each with its colour marker; the first lane whose finish tile reaches the
/// swimmer wins. Both button rows show the same colour order, shuffled per race. In one-player mode lane 1
/// (player 2) is swum by the CPU, which never taps a wrong colour.
/// </summary>
public sealed class SW_GameManager : StandardMatch<SW_GameManager, SW_STATE>
{
    public SW_Tuning m_tuning;
    /// <summary>The four colour/picture pairs; shuffled at the start of a race.</summary>
    public SW_ButtonInfo[] m_buttons = new SW_ButtonInfo[4];
    /// <summary>The CPU lane's colour marker, hidden in one-player mode.</summary>
    public GameObject m_iaColorMarker;
    /// <summary>The lanes; index 0 is player 1's.</summary>
    public SW_TrackManager[] m_trackmanagers = new SW_TrackManager[2];
    public AudioClip m_backgroundMusic, m_applauseClip, m_errorClip;
    public AudioClip[] m_splashClips = Array.Empty<AudioClip>();
    public int m_p1Score, m_p2Score;

    protected override OlympicGames Game => OlympicGames.SWIMMING;

    /// <summary>The CPU's tap interval now; the stored difficulty is read anew for every tap.</summary>
    public float CpuTapInterval => m_tuning.m_IApressRates.At(CurrentDifficulty);

    public override void GetScores(ref int player1, ref int player2) =>
        (player1, player2) = SW_Game.Seats.ToMatch(m_p1Score, m_p2Score);

    protected override void SetUpMatch() => InitButtons();

    protected override void SetUpSeats()
    {
        base.SetUpSeats();
        if (!IsOnePlayer) return;
        if (m_iaColorMarker) m_iaColorMarker.SetActive(false);
        if (!m_trackmanagers[1]) return;
        m_trackmanagers[1].m_isIA = true;
        // nobody sits at the top against the CPU, so its lane turns to read upright beside player 1's
        m_trackmanagers[1].transform.localRotationZ = 0f;
    }

    /// <summary>Shuffles the colours, then gives both rows the same order, child by child.</summary>
    public void InitButtons()
    {
        for (var i = 0; i < m_buttons.Length; i++)
        {
            var a = Rand.Range(i, m_buttons.Length);
            (m_buttons[i], m_buttons[a]) = (m_buttons[a], m_buttons[i]);
        }
        foreach (var group in m_buttonsCG)
        {
            if (!group) continue;
            var row = group.transform.Children.Select(c => c.GetComponent<SW_Button>()).Where(b => b).ToList();
            for (var j = 0; j < row.Count && j < m_buttons.Length; j++) row[j].SetButtonInfo(m_buttons[j]);
        }
    }

    public override void EnableButtons(bool enable)
    {
        base.EnableButtons(enable);
        foreach (var lane in m_trackmanagers)
            if (lane) lane.m_isInteractable = enable;
    }

    public ButtonGroup ButtonGroupOf(int playerIndex) =>
        m_buttonsCG != null && playerIndex >= 0 && playerIndex < m_buttonsCG.Length ? m_buttonsCG[playerIndex] : null;

    protected override void OnCountdownEnd()
    {
        if (AudioManager.Instance) AudioManager.Instance.PlayMusic(m_backgroundMusic, m_tuning.m_musicVolume);
        EnableButtons(true);
        if (IsOnePlayer && m_trackmanagers[1]) m_trackmanagers[1].StartIA();
    }

    /// <summary>A lane's finish tile reached its swimmer: that lane's player wins, both lanes stop.</summary>
    public void ArrivedToFinish(SW_TrackManager trackManager)
    {
        if (!InState(SW_STATE.GAME)) return;
        EnableButtons(false);
        if (trackManager == m_trackmanagers[0]) m_p1Score = 1;
        else m_p2Score = 1;
        if (AudioManager.Instance) AudioManager.Instance.StopMusic(true);
        GameSound.Play(m_applauseClip);
        m_state = SW_STATE.END;
        foreach (var lane in m_trackmanagers)
            if (lane) lane.SetMoving(false);
        EndGame();
    }

    public void PlayErrorSound() => GameSound.Play(m_errorClip);
}
