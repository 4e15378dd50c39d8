using System.Runtime.CompilerServices;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The standard match lifecycle, written once for every game that follows it:
/// INIT → (tutorial, while INIT) → COUNTDOWN → GAME → (the game's own states) → END → end window.
/// <para>A derived game provides:</para>
/// <list type="bullet">
/// <item><typeparamref name="TState"/>: its state enumeration, beginning INIT=0, COUNTDOWN=1, GAME=2 and holding END
/// (the names are looked up, so the game's own states may sit between GAME and END). A game whose play state
/// has a name of its own puts it right after COUNTDOWN: that state is then the one called GAME here.</item>
/// <item><see cref="MatchManager.Game"/>.</item>
/// <item>Set-up: <see cref="SetUpMatch"/> (players reset, score labels) runs before the common steps of
/// <see cref="Initialize"/>, <see cref="SetUpSeats"/> after them (by default, in one-player mode, player 2's
/// controls at index 1 of <see cref="m_buttonsCG"/> are hidden). A game whose order differs overrides
/// <see cref="Initialize"/> and calls <see cref="CloseOverlays"/> and <see cref="OpenTutorialOrCountdown"/> itself.</item>
/// <item>Play: <see cref="OnCountdownEnd"/> starts play once the state is GAME (every round, in games with rounds);
/// the game detects the end and calls <see cref="EndGame"/>; <see cref="OnMatchEnd"/> stops its players.</item>
/// <item>Who won: <see cref="DecideResult"/> (default: the higher score wins, equal is a tie) and, in OLYMPICS,
/// <see cref="Player2TakesOlympicPoint"/> (default: player 2 when its score is greater or equal). A tie only
/// counts as a tie when the scene has a <see cref="m_tieWindow"/>; otherwise it is the human's loss.</item>
/// <item>A game whose difficulty step or end clip does not simply follow the result overrides
/// <see cref="StepDifficultyAtEnd"/> or <see cref="EndClipIsWin"/>.</item>
/// <item>Delays: <see cref="EndWindowDelay"/> (1.5 s of scaled time; 0 or less opens the window at once).</item>
/// <item><c>GetScores</c> or <c>GetScoresFloat</c> (with <c>m_floatScores</c>) as (player 1, player 2).</item>
/// </list>
/// The engine callbacks are taken: per-frame work goes in <see cref="MatchUpdate"/>, creation work in
/// <see cref="MatchManager.OnCreated"/>. Autoplay needs nothing here: with <c>--autoplay</c> the game manager's
/// <c>m_autoplay</c> is set, the game's autoplayer (from its descriptor) plays the human seats, and the overlays
/// close and press on by themselves through their own buttons.
/// </summary>
public abstract class StandardMatch<TSelf, TState> : MatchManager
    where TSelf : StandardMatch<TSelf, TState>
    where TState : struct, Enum
{
    /// <summary>Seconds of scaled time between the end of the match and its window.</summary>
    public const float DefaultEndWindowDelay = 1.5f;
    /// <summary>Alpha of the pause button while it takes no touches.</summary>
    public const float DisabledPauseButtonAlpha = 0.3f;

    protected static readonly TState INIT = State("INIT");
    protected static readonly TState COUNTDOWN = State("COUNTDOWN");
    protected static readonly TState GAME = PlayState();
    protected static readonly TState END = State("END");

    /// <summary>The scene's match manager.</summary>
    public static TSelf Instance
    {
        get => HostScoped<TSelf>.Value;
        private set => HostScoped<TSelf>.Value = value;
    }

    public TState m_state;

    public GameObject m_tutorialGO, m_pauseGO, m_countdownGO;
    public GameObject m_winWindow, m_loseWindow, m_winOlympicsWindow;
    /// <summary>Only in games that can end in a tie.</summary>
    public GameObject m_tieWindow;
    public ButtonGroup m_pauseButtonCG;
    /// <summary>The players' controls: index 0 = player 1, index 1 = player 2.</summary>
    public ButtonGroup[] m_buttonsCG = new ButtonGroup[2];

    protected virtual float EndWindowDelay => DefaultEndWindowDelay;

    private bool ended;

    // the states are looked up through the enumeration's type rather than the generic calls, which would be
    // compiled anew for every game's enumeration when its scene first loads
    private static TState State(string name) =>
        Enum.GetUnderlyingType(typeof(TState)) != typeof(int)
            ? throw new InvalidOperationException($"{typeof(TState).Name} must be an int enumeration: states are compared as ints")
            : Enum.TryParse(typeof(TState), name, out var s) ? (TState)s
            : throw new InvalidOperationException($"{typeof(TState).Name} needs a state named {name}");

    private static TState PlayState()
    {
        if (Enum.TryParse(typeof(TState), "GAME", out var game)) return (TState)game;
        var afterCountdown = Convert.ToInt32(COUNTDOWN) + 1;
        foreach (TState s in Enum.GetValues(typeof(TState)))
            if (Convert.ToInt32(s) == afterCountdown) return s;
        throw new InvalidOperationException($"{typeof(TState).Name} needs a state named GAME or one right after COUNTDOWN");
    }

    private protected sealed override void RegisterInstance() => Instance = (TSelf)this;

    protected sealed override void Start() => Initialize();

    protected sealed override void Update()
    {
        if (Input.BackKeyDown && CanPauseFromOutside) Pause();
        MatchUpdate();
    }

    /// <summary>The game's per-frame work.</summary>
    protected virtual void MatchUpdate() { }

    /// <summary>Play runs in GAME; a game with more states of play widens this.</summary>
    public override bool IsPlaying => InState(GAME) && Time.timeScale > 0f;

    // compared as numbers: an equality comparer over the enumeration would be made and compiled anew for every
    // game's enumeration when its scene first loads
    protected bool InState(TState s) => Unsafe.As<TState, int>(ref m_state) == Unsafe.As<TState, int>(ref s);

    // ---- start ----

    /// <summary>The match's start: the game's set-up, the common steps, then the tutorial or the countdown.</summary>
    protected virtual void Initialize()
    {
        SetUpMatch();
        CloseOverlays();
        OpenTutorialOrCountdown();
        SetUpSeats();
    }

    /// <summary>The game's own set-up before the common steps (players reset, score labels).</summary>
    protected virtual void SetUpMatch() { }

    /// <summary>The seats after the common steps: in one-player mode player 2's controls are hidden.</summary>
    protected virtual void SetUpSeats()
    {
        if (IsOnePlayer && m_buttonsCG is { Length: > 1 } && m_buttonsCG[1]) m_buttonsCG[1].gameObject.SetActive(false);
    }

    /// <summary>End windows off, controls off, countdown off, pause overlay off (time scale 1).</summary>
    protected void CloseOverlays()
    {
        foreach (var w in new[] { m_winWindow, m_loseWindow, m_winOlympicsWindow, m_tieWindow })
            if (w) w.SetActive(false);
        EnableButtons(false);
        if (m_countdownGO) m_countdownGO.SetActive(false);
        ShowPause(false);
    }

    /// <summary>A single game whose tutorial was seen starts at once; otherwise (and always in OLYMPICS) the tutorial opens.</summary>
    protected void OpenTutorialOrCountdown()
    {
        if (Mode == GameModes.SINGLE_GAME && TutorialSeen) StartGame();
        else ShowTutorial(true);
    }

    public void ShowTutorial(bool show)
    {
        if (!m_tutorialGO) return;
        MarkTutorialSeen();
        m_tutorialGO.SetActive(show);
    }

    /// <summary>The tutorial's close: starts the countdown only from INIT.</summary>
    public void OnTutorialClose()
    {
        if (InState(INIT)) StartGame();
    }

    public virtual void StartGame()
    {
        m_state = COUNTDOWN;
        if (m_countdownGO) m_countdownGO.SetActive(true);
    }

    /// <summary>The countdown's end: GAME, then the game's start of play.</summary>
    public virtual void CountdownEnd()
    {
        m_state = GAME;
        NotePlayStarted();
        OnCountdownEnd();
    }

    /// <summary>The game starts (or restarts, after a round) play; the state is already GAME.</summary>
    protected abstract void OnCountdownEnd();

    // ---- pause ----

    public override void Pause() => ShowPause(true);

    public void ShowPause(bool show)
    {
        if (!m_pauseGO) return;
        m_pauseGO.SetActive(show);
        FreezeMatch(show);
    }

    public void SetPaused(bool paused) => FreezeMatch(paused);

    public override void Unpause() => FreezeMatch(false);

    public override bool IsTutoActive() => m_tutorialGO && m_tutorialGO.activeSelf;

    /// <summary>
    /// The back key pauses in whatever state the match is, except over the tutorial (its own back key closes
    /// it), over the pause overlay (its own back key resumes) and once an end window shows (its back key goes home).
    /// </summary>
    protected override bool CanPauseFromOutside => m_pauseGO && !m_pauseGO.activeSelf && !IsTutoActive() && !EndWindowShowing;

    private bool EndWindowShowing =>
        new[] { m_winWindow, m_loseWindow, m_winOlympicsWindow, m_tieWindow }.Any(w => w && w.activeSelf);

    public void EnablePauseButton(bool enable)
    {
        if (!m_pauseButtonCG) return;
        m_pauseButtonCG.alpha = enable ? 1f : DisabledPauseButtonAlpha;
        m_pauseButtonCG.interactable = enable;
        m_pauseButtonCG.blocksRaycasts = enable;
    }

    public virtual void EnableButtons(bool enable)
    {
        if (m_buttonsCG == null) return;
        foreach (var group in m_buttonsCG)
            if (group) group.interactable = enable;
    }

    // ---- end ----

    /// <summary>Who won. Default: by the scores, the higher one wins.</summary>
    protected virtual MatchResult DecideResult() => ResultByScores();

    /// <summary>In OLYMPICS: whether player 2 takes this game's point. Default: player 2's score ≥ player 1's.</summary>
    protected virtual bool Player2TakesOlympicPoint()
    {
        var (p1, p2) = MatchScores.Read(this);
        return p2 >= p1;
    }

    /// <summary>One-player mode: the difficulty steps up after a human win, down otherwise.</summary>
    protected virtual void StepDifficultyAtEnd(MatchResult result) => StepDifficulty(result == MatchResult.Player1);

    /// <summary>Whether the end sounds the WIN clip: always with two players, after a human win with one.</summary>
    protected virtual bool EndClipIsWin(MatchResult result) => !IsOnePlayer || result == MatchResult.Player1;

    /// <summary>The game stops its players and CPU as the match ends (the state is already END).</summary>
    protected virtual void OnMatchEnd() { }

    /// <summary>
    /// The end of the match: difficulty step (one player), END, the end clip, the window choice (and in
    /// OLYMPICS the series point), the records, then the window after <see cref="EndWindowDelay"/> of scaled time.
    /// </summary>
    public void EndGame()
    {
        // END is final: a second end (two finishes in one step) must not step the difficulty or credit a point again
        if (ended) return;
        ended = true;
        var result = DecideResult();
        var tie = result == MatchResult.Tie && m_tieWindow;
        var humanWon = result == MatchResult.Player1;
        StepDifficultyAtEnd(result);
        m_state = END;
        OnMatchEnd();
        PlayEndClip(!EndClipIsWin(result));

        string window;
        // who won, as the window shown tells it: against the CPU a tie without its own window is a loss
        var shownResult = tie ? MatchResult.Tie : IsOnePlayer && !humanWon ? MatchResult.Player2 : result;
        if (tie) window = nameof(ShowTieWindow);
        else if (!IsOlympics) window = !IsOnePlayer || humanWon ? nameof(ShowWinWindow) : nameof(ShowLoseWindow);
        else
        {
            var player2Takes = Player2TakesOlympicPoint();
            CreditOlympicPoint(player2Takes);
            shownResult = player2Takes ? MatchResult.Player2 : MatchResult.Player1;
            window = nameof(ShowWinOlympicsWindow);
        }
        RecordResult(shownResult);
        if (EndWindowDelay > 0) Invoke(window, EndWindowDelay);
        else SendMessage(window);
    }

    private static void PlayEndClip(bool lose)
    {
        if (!Manager || !AudioManager.Instance) return;
        AudioManager.Instance.PlaySound(lose ? Manager.m_LOSEClip : Manager.m_WINClip, 1f, true);
    }

    public void ShowWinWindow() => Open(m_winWindow);
    public void ShowLoseWindow() => Open(m_loseWindow);
    public void ShowWinOlympicsWindow() => Open(m_winOlympicsWindow);
    public void ShowTieWindow() => Open(m_tieWindow);

    private static void Open(GameObject window)
    {
        if (window) window.SetActive(true);
    }
}
