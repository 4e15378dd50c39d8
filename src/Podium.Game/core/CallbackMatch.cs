using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The callback match lifecycle, written once for the games that start through the callback countdown
/// (<see cref="Ctrl_CuentaAtras"/>) and open their end windows themselves. There is no state enumeration:
/// <see cref="toCountdown"/> and <see cref="pause"/> carry the phases (tutorial, countdown, play, halted).
/// <para>A derived game provides:</para>
/// <list type="bullet">
/// <item><see cref="MatchManager.Game"/>.</item>
/// <item>Set-up: <see cref="SetUpMatch"/> runs at scene start after the music, the hidden pause button and the
/// countdown's callback, before the tutorial or the countdown opens (the CPU flag of the top player goes here).</item>
/// <item><see cref="InitGame"/>: the countdown has finished, play starts.</item>
/// <item>Who won and when: the game computes <see cref="m_p1Score"/> and <see cref="m_p2Score"/> in its own numbering,
/// mapped to seats by <see cref="Seats"/> (its descriptor's map), and calls <see cref="FinishMatch"/>, which steps the difficulty, credits the series
/// point and opens the right window at once (no delay, no end clip).</item>
/// <item>Halting its players while the tutorial or the pause shows: override <see cref="OpenTutorial"/>,
/// <see cref="Pause"/> and friends, calling the base.</item>
/// </list>
/// <c>GetScores</c> returns the pair through <see cref="Seats"/>, so it is (match player 1, match player 2).
/// Per-frame work goes in <see cref="MatchUpdate"/>. Autoplay needs nothing here: with <c>--autoplay</c> the game
/// manager's <c>m_autoplay</c> is set, the game's autoplayer (from its descriptor) plays the human seats, and the
/// scene's <see cref="OverlayAutoplayer"/> taps the overlays' buttons.
/// </summary>
public abstract class CallbackMatch<TSelf> : MatchManager where TSelf : CallbackMatch<TSelf>
{
    public static TSelf Instance
    {
        get => HostScoped<TSelf>.Value;
        private set => HostScoped<TSelf>.Value = value;
    }

    public GameObject tutorial, countdown, pausa, btn_pausa;
    public GameObject win, lose, winOlypmics;
    /// <summary>Closing the tutorial starts the countdown (only before the first countdown).</summary>
    public bool toCountdown = true;
    /// <summary>Play is halted (tutorial or pause overlay).</summary>
    public bool pause;
    public AudioClip gameMusic;
    /// <summary>The scores of the game's own player 1 and 2 (see <see cref="Seats"/>).</summary>
    public int m_p1Score, m_p2Score;

    private bool haltedBeforePause, started, finished;

    private protected sealed override void RegisterInstance() => Instance = (TSelf)this;

    protected sealed override void Start()
    {
        if (AudioManager.Instance) AudioManager.Instance.PlayMusic(gameMusic, 1f);
        if (btn_pausa) btn_pausa.SetActive(false);
        var cuentaAtras = countdown ? countdown.GetComponent<Ctrl_CuentaAtras>() : null;
        if (cuentaAtras) cuentaAtras.callbackIniciar = StartPlay;
        SetUpMatch();
        if (TutorialSeen) OpenCountdown();
        else OpenTutorial();
    }

    protected sealed override void Update()
    {
        if (Input.BackKeyDown && CanPauseFromOutside) Pause();
        MatchUpdate();
    }

    /// <summary>The game's own set-up at scene start, before the tutorial or the countdown opens.</summary>
    protected virtual void SetUpMatch() { }

    /// <summary>The game's per-frame work.</summary>
    protected virtual void MatchUpdate() { }

    /// <summary>The countdown has finished: play starts.</summary>
    public abstract void InitGame();

    private void StartPlay()
    {
        started = true;
        NotePlayStarted();
        InitGame();
    }

    /// <summary>The tutorial-seen flag is stored and saved at once; play is halted while the tutorial shows.</summary>
    public virtual void OpenTutorial()
    {
        MarkTutorialSeen();
        Preferences.Save();
        if (tutorial) tutorial.SetActive(true);
        pause = true;
    }

    public virtual void CloseTutorial()
    {
        if (tutorial) tutorial.SetActive(false);
        if (toCountdown) OpenCountdown();
        else pause = false;
    }

    public virtual void OpenCountdown()
    {
        if (btn_pausa) btn_pausa.SetActive(true);
        if (countdown) countdown.SetActive(true);
        toCountdown = false;
    }

    public override void Pause()
    {
        haltedBeforePause = pause;
        FreezeMatch(true);
        pause = true;
        if (pausa) pausa.SetActive(true);
    }

    /// <summary>Time runs again, and play is halted only if it was before the pause (the tutorial still showing).</summary>
    public override void Unpause()
    {
        FreezeMatch(false);
        pause = haltedBeforePause;
    }

    /// <summary>
    /// Play runs from the end of the first countdown until an end window shows, while neither the tutorial
    /// nor the pause overlay shows.
    /// </summary>
    public override bool IsPlaying =>
        started && Time.timeScale > 0f && !IsTutoActive() && !(pausa && pausa.activeSelf) && !EndWindowShowing;

    private bool EndWindowShowing => new[] { win, lose, winOlypmics }.Any(w => w && w.activeSelf);

    public override bool IsTutoActive() => tutorial && tutorial.activeSelf;

    public override void GetScores(ref int player1, ref int player2) => (player1, player2) = Seats.ToMatch(m_p1Score, m_p2Score);

    public override void GetScoresFloat(ref float player1, ref float player2) => (player1, player2) = Seats.ToMatch(m_p1Score, m_p2Score);

    /// <summary>
    /// Pausing from outside needs a match under way: the pause button shown, and no tutorial, pause overlay
    /// or end window showing. (<see cref="pause"/> is no guide: not every game clears it when play starts.)
    /// </summary>
    protected override bool CanPauseFromOutside =>
        btn_pausa && btn_pausa.activeSelf && !IsTutoActive() && !(pausa && pausa.activeSelf) && !EndWindowShowing;

    /// <summary>
    /// The end of the match: in one-player mode the difficulty steps by the human's result; in OLYMPICS the
    /// winner takes the series point and the Olympics window opens; otherwise the win window opens (the lose
    /// window after a one-player loss). The result joins the records. Everything happens at once.
    /// </summary>
    protected void FinishMatch(bool player1Won) => FinishMatch(player1Won, showWinWindow: player1Won || !IsOnePlayer);

    /// <summary>The same, for a game whose single-game window does not follow the winner alone (a level match may show the win window).</summary>
    protected void FinishMatch(bool player1Won, bool showWinWindow)
    {
        // the end is final: a second finish must not step the difficulty or credit a point again
        if (finished) return;
        finished = true;
        StepDifficulty(player1Won);
        GameObject window;
        var (p1, p2) = MatchScores.Read(this);
        // level scores between two players are nobody's win; against the CPU they count as the step does
        var shownResult = !IsOlympics && !IsOnePlayer && p1 == p2 ? MatchResult.Tie : player1Won ? MatchResult.Player1 : MatchResult.Player2;
        if (IsOlympics)
        {
            CreditOlympicPoint(!player1Won);
            window = winOlypmics;
        }
        else window = showWinWindow ? win : lose;
        RecordResult(shownResult);
        if (window) window.SetActive(true);
    }
}
