using System.Collections;
using Podium.Engine;

namespace Podium.Game.Games.Aim.DI;

/// <summary>
/// The diving match, played in one dive: a row of arrows shows, hides, and each player enters it from memory
/// on their four direction buttons; a right row dives with its entry time, a wrong or unfinished one falls and
/// scores 0; the lower time among right rows wins. Player 2 reads the row upside down, so their row is the
/// shown one reversed with every arrow turned round. Arrays of two are in diving's own numbering (index 0 =
/// player 1); in one-player mode player 2 is the CPU, whose row is always right and whose time is drawn from
/// the difficulty's range.
/// </summary>
public sealed class DI_GameManager : StandardMatch<DI_GameManager, DI_STATE>, IDiveSequenceResult
{
    public const string FallTrigger = "fall";
    public const string JumpTrigger = "jump";
    public const int JumpAnimations = 4;
    public static readonly int Directions = Enum.GetValues<DI_ARROW>().Length;
    public static readonly Color RightPress = new(0f, 1f, 0f, 1f);
    public static readonly Color WrongPress = new(1f, 0f, 0f, 1f);

    public DI_Tuning m_tuning;
    public DI_Player[] m_players = new DI_Player[2];
    public GameObject[] m_splashEffect = new GameObject[2];
    /// <summary>Each player's view (board, sky, pool), scrolled together during the dive.</summary>
    public RectTransform[] m_scenes = new RectTransform[2];
    public ButtonGroup m_sequenceCG;
    public DI_SequenceArrow[] m_sequenceItems = Array.Empty<DI_SequenceArrow>();
    public GameObject[] m_pressedSequences = new GameObject[2];
    public DI_Light[] m_P1_pressedSequenceItems = Array.Empty<DI_Light>(), m_P2_pressedSequenceItems = Array.Empty<DI_Light>();
    public ButtonGroup[] m_memoTimersCG = new ButtonGroup[2];
    public DI_MemorizeTimer[] m_memoTimers = new DI_MemorizeTimer[2];
    public RectTransform m_pressTimerRT;
    /// <summary>Each player's entry time (or foul) once the input phase is over, on its badge.</summary>
    public Label[] m_timeTexts = new Label[2];
    public GameObject[] m_timeBadges = new GameObject[2];
    public List<DI_ARROW> m_P1_sequenceModel = new(), m_P2_sequenceModel = new();
    public List<DI_ARROW> m_P1_sequence = new(), m_P2_sequence = new();
    public bool[] m_sequenceCorrectness = { true, true };
    public float[] m_sequenceTimes = new float[2];
    public float m_pressTimeStart;
    public AudioClip m_buttonOKClip, m_buttonFailClip, m_ticktackLoop, m_splashClip;
    public AudioClip[] m_screamClips = Array.Empty<AudioClip>();
    public float m_p1Score, m_p2Score;

    private bool inputPhase;

    protected override OlympicGames Game => OlympicGames.DIVING;

    /// <summary>The window follows the dive at once.</summary>
    protected override float EndWindowDelay => 0f;

    /// <summary>The players play while their buttons are out: the input phase.</summary>
    public override bool IsPlaying => InState(DI_STATE.MEMORIZE) && inputPhase && Time.timeScale > 0f;

    public bool InputPhase => inputPhase;

    public override void GetScoresFloat(ref float player1, ref float player2) => (player1, player2) = Seats.ToMatch(m_p1Score, m_p2Score);

    public bool IsSequenceCorrect(int playerIndex)
    {
        var (p1, p2) = Seats.ToMatch(m_sequenceCorrectness[0], m_sequenceCorrectness[1]);
        return playerIndex == 0 ? p1 : p2;
    }

    public List<DI_ARROW> ModelOf(int player) => player == 1 ? m_P1_sequenceModel : m_P2_sequenceModel;

    public List<DI_ARROW> EnteredBy(int player) => player == 1 ? m_P1_sequence : m_P2_sequence;

    private DI_Light[] LightsOf(int player) => player == 1 ? m_P1_pressedSequenceItems : m_P2_pressedSequenceItems;

    private ButtonGroup ButtonsOf(int player) => m_buttonsCG[Seats.SeatOf(player).Index];

    // ---- start ----

    protected override void SetUpMatch()
    {
        SetAlpha(m_sequenceCG, 0f);
        foreach (var group in m_memoTimersCG) SetAlpha(group, 0f);
        foreach (var lights in m_pressedSequences) Show(lights, false);
        if (m_pressTimerRT) Show(m_pressTimerRT.gameObject, false);
        DisableButtons();
        foreach (var badge in m_timeBadges) Show(badge, false);
        // nobody sits at the top: the CPU's time reads the right way up for player 1
        if (IsOnePlayer && m_timeBadges[1]) m_timeBadges[1].transform.rotationZ = 0f;
    }

    protected override void OnCountdownEnd() => StartCoroutine(CR_MemorizeTime());

    /// <summary>Draws the shown row; player 2's row is it read upside down: reversed, every arrow turned round.</summary>
    public void SetSequence()
    {
        m_P1_sequenceModel.Clear();
        m_P2_sequenceModel.Clear();
        foreach (var item in m_sequenceItems)
        {
            var arrow = (DI_ARROW)Rand.Range(0, Directions);
            item.SerArrow(arrow);
            m_P1_sequenceModel.Add(arrow);
        }
        m_P2_sequenceModel.AddRange(SeenUpsideDown(m_P1_sequenceModel));
    }

    /// <summary>A row as the player across the screen reads it.</summary>
    public static DI_ARROW[] SeenUpsideDown(IReadOnlyList<DI_ARROW> row) =>
        Arrays.Of(row.Count, i => GetOpposite(row[row.Count - 1 - i]));

    public static DI_ARROW GetOpposite(DI_ARROW arrow) => arrow switch
    {
        DI_ARROW.UP => DI_ARROW.DOWN,
        DI_ARROW.DOWN => DI_ARROW.UP,
        DI_ARROW.LEFT => DI_ARROW.RIGHT,
        _ => DI_ARROW.LEFT,
    };

    /// <summary>Degrees that turn an arrow drawn pointing right to <paramref name="arrow"/>.</summary>
    public static float GetEuler(DI_ARROW arrow) => arrow switch
    {
        DI_ARROW.LEFT => 180f,
        DI_ARROW.UP => 90f,
        DI_ARROW.RIGHT => 0f,
        _ => -90f,
    };

    public static string GetRandomJump() => JumpTrigger + Rand.Range(1, JumpAnimations + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Entry times count in hundredths, halves to the even hundredth.</summary>
    public static float RoundTime(float seconds) => (float)Math.Round((double)seconds, 2, MidpointRounding.ToEven);

    private IEnumerator CR_MemorizeTime()
    {
        SetSequence();
        SetMemorizeAlpha(0f);
        var start = Time.time;
        float t;
        do
        {
            t = Mathf.Clamp01((Time.time - start) / m_tuning.FadeInSeconds);
            SetMemorizeAlpha(t);
            yield return new WaitForEndOfFrame();
        } while (t < 1f);

        start = Time.time;
        do
        {
            t = Mathf.Clamp01((Time.time - start) / m_tuning.m_memorizeTime);
            for (var i = 0; i < (IsOnePlayer ? 1 : 2); i++)
                if (m_memoTimers[i]) m_memoTimers[i].SetRemaining(1f - t);
            yield return new WaitForEndOfFrame();
        } while (t < 1f);

        SetMemorizeAlpha(0f);
        foreach (var player in m_players)
            if (player) player.ResumeAnimation();
    }

    private void SetMemorizeAlpha(float alpha)
    {
        SetAlpha(m_sequenceCG, alpha);
        SetAlpha(m_memoTimersCG[0], alpha);
        if (!IsOnePlayer) SetAlpha(m_memoTimersCG[1], alpha);
    }

    // ---- input ----

    /// <summary>A diver is ready on the end of the board; the input phase starts with player 1's diver.</summary>
    public void EnableButtons(int player)
    {
        if (player != 1 || inputPhase || !InState(DI_STATE.MEMORIZE)) return;
        inputPhase = true;
        foreach (var p in IsOnePlayer ? new[] { 1 } : new[] { 1, 2 })
        {
            var group = ButtonsOf(p);
            if (group)
            {
                group.gameObject.SetActive(true);
                group.interactable = true;
            }
            Show(m_pressedSequences[p - 1], true);
        }
        if (m_pressTimerRT) Show(m_pressTimerRT.gameObject, true);
        StartCoroutine(CR_PressTime());
    }

    public void DisableButtons()
    {
        foreach (var group in m_buttonsCG) Show(group ? group.gameObject : null, false);
    }

    public void DisableButtons(int playerIndex)
    {
        var group = ButtonsOf(playerIndex + 1);
        if (group) group.gameObject.SetActive(false);
    }

    private IEnumerator CR_PressTime()
    {
        if (AudioManager.Instance) AudioManager.Instance.PlayMusic(m_ticktackLoop, 1f);
        if (IsOnePlayer) SetIAResult();
        m_pressTimeStart = Time.time;
        var baseWidth = m_pressTimerRT ? m_pressTimerRT.sizeDelta.X : 0f;
        float t;
        do
        {
            t = Mathf.Clamp01((Time.time - m_pressTimeStart) / m_tuning.m_pressTime);
            if (m_pressTimerRT) m_pressTimerRT.sizeDelta = new(baseWidth * (1f - t), m_pressTimerRT.sizeDelta.Y);
            yield return new WaitForEndOfFrame();
        } while (t < 1f);

        inputPhase = false;
        foreach (var lights in m_pressedSequences) Show(lights, false);
        if (m_pressTimerRT) Show(m_pressTimerRT.gameObject, false);
        DisableButtons();
        CheckSequences();
        if (AudioManager.Instance) AudioManager.Instance.StopMusic(true);
    }

    /// <summary>A press of <paramref name="player"/>'s button: checked against its own place in the row; a wrong one does not end the row.</summary>
    public void PressButton(int player, DI_ARROW direction)
    {
        var entered = EnteredBy(player);
        if (!inputPhase || entered.Count >= m_tuning.m_itemAmount) return;
        var model = ModelOf(player);
        var i = entered.Count;
        entered.Add(direction);
        var correct = i < model.Count && model[i] == direction;
        GameSound.Play(correct ? m_buttonOKClip : m_buttonFailClip);
        if (!correct) m_sequenceCorrectness[player - 1] = false;
        var lights = LightsOf(player);
        if (i < lights.Length && lights[i]) lights[i].TurnOn(correct ? RightPress : WrongPress);
        if (entered.Count < m_tuning.m_itemAmount) return;
        DisableButtons(player - 1);
        m_sequenceTimes[player - 1] = RoundTime(Time.time - m_pressTimeStart);
    }

    /// <summary>The CPU's row is always complete and right; its time is drawn from the difficulty's range.</summary>
    public void SetIAResult()
    {
        m_P2_sequence.Clear();
        m_P2_sequence.AddRange(m_P2_sequenceModel);
        var range = m_tuning.m_IAtimes.At(CurrentDifficulty);
        m_sequenceTimes[1] = RoundTime(Rand.Range(range.X, range.Y));
    }

    // ---- the dive ----

    public void CheckSequences()
    {
        for (var p = 1; p <= 2; p++)
            if (EnteredBy(p).Count < m_tuning.m_itemAmount) m_sequenceCorrectness[p - 1] = false;
        m_p1Score = m_sequenceCorrectness[0] ? m_sequenceTimes[0] : 0f;
        m_p2Score = m_sequenceCorrectness[1] ? m_sequenceTimes[1] : 0f;
        for (var i = 0; i < 2; i++)
        {
            if (m_players[i]) m_players[i].SetTrigger(m_sequenceCorrectness[i] ? GetRandomJump() : FallTrigger);
            ShowTime(i);
        }
        for (var i = 0; i < 2; i++)
            if (!m_sequenceCorrectness[i] && m_screamClips.Length > 0) GameSound.Play(m_screamClips[Rand.Range(0, m_screamClips.Length)]);
        StartCoroutine(CR_DownToPool());
    }

    /// <summary>The player's entry time with two decimals as the language writes them, or the foul text.</summary>
    private void ShowTime(int index)
    {
        var text = m_timeTexts[index];
        if (!text) return;
        var language = Manager ? Manager.GetLanguage() : Texts.LanguageCode.EN;
        text.text = m_sequenceCorrectness[index]
            ? m_sequenceTimes[index].ToString("F2", EndWindowResult.CultureFor(language)) + EndWindowResult.DiveMark
            : GameTextsContainer.GetText(EndWindowResult.FoulTextCode);
        Show(m_timeBadges[index], true);
    }

    private IEnumerator CR_DownToPool()
    {
        var start = Time.time;
        float t;
        do
        {
            t = Mathf.Clamp01((Time.time - start) / m_tuning.DiveSeconds);
            foreach (var scene in m_scenes)
                if (scene) scene.anchoredPosition = new(0f, t * m_tuning.m_sceneMaxPos);
            yield return new WaitForEndOfFrame();
        } while (t < 1f);
        foreach (var splash in m_splashEffect) Show(splash, true);
        GameSound.Play(m_splashClip);
        EndGame();
    }

    // ---- the end ----

    private bool Correct1 => m_sequenceCorrectness[0];
    private bool Correct2 => m_sequenceCorrectness[1];

    /// <summary>
    /// The lower time among right rows wins; a right row beats a wrong one. Equal times are a tie, except that a
    /// single game against the CPU gives them to the human.
    /// </summary>
    protected override MatchResult DecideResult()
    {
        if (Correct1 && Correct2)
        {
            if (m_p1Score < m_p2Score) return MatchResult.Player1;
            if (m_p1Score > m_p2Score) return MatchResult.Player2;
            return IsOnePlayer && !IsOlympics ? MatchResult.Player1 : MatchResult.Tie;
        }
        if (Correct1) return MatchResult.Player1;
        return Correct2 ? MatchResult.Player2 : MatchResult.Tie;
    }

    protected override bool Player2TakesOlympicPoint() => DecideResult() == MatchResult.Player2;

    /// <summary>Only a right human row moves the difficulty: up when it beat the CPU's time, down when it matched or lost.</summary>
    protected override void StepDifficultyAtEnd(MatchResult result)
    {
        if (Correct1) StepDifficulty(!Correct2 || m_p1Score < m_p2Score);
    }

    protected override bool EndClipIsWin(MatchResult result) => !IsOnePlayer || (Correct1 && (!Correct2 || m_p1Score <= m_p2Score));

    protected override void OnMatchEnd() => StopAllCoroutines();

    public override void ReloadScene()
    {
        if (AudioManager.Instance) AudioManager.Instance.StopMusic(true);
        base.ReloadScene();
    }

    private static void SetAlpha(ButtonGroup group, float alpha)
    {
        if (group) group.alpha = alpha;
    }

    private static void Show(GameObject go, bool show)
    {
        if (go) go.SetActive(show);
    }
}
