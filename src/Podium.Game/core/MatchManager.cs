using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// What the two match lifecycles (<see cref="StandardMatch{TSelf,TState}"/> and <see cref="CallbackMatch{TSelf}"/>)
/// share: the player's choice read from the game manager, the ways out of a match, the end-of-match
/// bookkeeping (difficulty step, Olympics point, the records) and the run record of the match. Games derive from one of
/// the two lifecycles, never from this class directly.
/// </summary>
public abstract class MatchManager : iGameManager
{
    private float startedAt;
    private float? playStartedAt;
    private int? difficultyBefore, difficultyAfter;
    private bool recorded;

    /// <summary>
    /// Whether the match may be played again from its pause overlay: not once this series game's point is
    /// credited (paused between the end and its window), or the series would count the game twice.
    /// </summary>
    public bool MayRestart => !pointCredited;

    private bool pointCredited;

    /// <summary>What this match did to the records; null until its result is final.</summary>
    public RecordOutcome RecordOutcome { get; private set; }

    /// <summary>The game this match plays; its difficulty is the one stepped at the end.</summary>
    protected abstract OlympicGames Game { get; }

    /// <summary>The stored flag that says the game's tutorial has been seen: the game's own key.</summary>
    protected virtual string TutorialSeenKey => GameManager.GetTutorialPreferenceKey(Game);

    /// <summary>The game's own player numbering mapped to seats: the map of its descriptor.</summary>
    protected virtual SeatMap Seats => GameDescriptors.Find(Game)?.seats ?? SeatMap.BottomFirst;

    /// <summary>The scene's match (the last one created on this host).</summary>
    public static MatchManager Current
    {
        get => HostScoped<MatchManager>.Value;
        private set => HostScoped<MatchManager>.Value = value;
    }

    /// <summary>Whether the players are playing now: no tutorial, countdown, pause, break between rounds or end.</summary>
    public abstract bool IsPlaying { get; }

    protected static GameManager Manager => GameManager.Instance;
    public GameModes Mode => Manager ? Manager.m_currentGameMode : GameModes.SINGLE_GAME;
    public PlayerAmount Players => Manager ? Manager.m_currentPlayerAmount : PlayerAmount.ONE_PLAYER;
    public bool IsOnePlayer => Players != PlayerAmount.TWO_PLAYERS;
    public bool IsOlympics => Mode == GameModes.OLYMPICS;

    /// <summary>The stored difficulty of this game (VERY_EASY when nothing is stored).</summary>
    protected int CurrentDifficulty => Manager ? Manager.GetDifficulty(Game) : 0;

    /// <summary>The CPU's level as the match screen shows it: this game's stored difficulty, stepped at the end.</summary>
    public int CpuLevel => CurrentDifficulty;

    /// <summary>The stored difficulty just before and just after this match stepped it; null until then, and in two-player mode.</summary>
    public (int before, int after)? DifficultyStep =>
        difficultyBefore is { } before && difficultyAfter is { } after ? (before, after) : null;

    protected bool TutorialSeen => Preferences.GetInt(TutorialSeenKey, 0) != 0;

    protected void MarkTutorialSeen() => Preferences.SetInt(TutorialSeenKey, 1);

    protected sealed override void Awake()
    {
        startedAt = Time.time;
        Current = this;
        RegisterInstance();
        OnCreated();
    }

    /// <summary>Stores the manager in its class's <c>Instance</c>.</summary>
    private protected abstract void RegisterInstance();

    /// <summary>The game's own work when its manager object is created (before any Start of the scene).</summary>
    protected virtual void OnCreated() { }

    // ---- pause ----

    /// <summary>Stops or restarts the match's clock (the time scale) and holds or lets go of its sounds with it.</summary>
    protected static void FreezeMatch(bool frozen)
    {
        Time.timeScale = frozen ? 0f : 1f;
        if (AudioManager.Instance) AudioManager.Instance.HoldMatchSounds(frozen);
    }

    // ---- the ways out of a match ----

    /// <summary>Play again: the same game's scene is faded in (after an interstitial ad request).</summary>
    public virtual void ReloadScene() => RunAfterInterstitial(AfterInterstitial.REPLAY);

    public override void GoToMenu() => RunAfterInterstitial(AfterInterstitial.RETURN_MENU);

    public virtual void GoToNextOlympicGame() => RunAfterInterstitial(AfterInterstitial.NEXT_OLYMPIC_GAME);

    private static void RunAfterInterstitial(AfterInterstitial action)
    {
        if (Manager) Manager.MostrarIntersticial(action, false);
    }

    // ---- end of match ----

    /// <summary>Raises this game's stored difficulty after a human win, lowers it otherwise (one-player mode only).</summary>
    protected void StepDifficulty(bool humanWon)
    {
        if (!IsOnePlayer || !Manager) return;
        difficultyBefore = Manager.GetDifficulty(Game);
        if (humanWon) Manager.IncreaseDifficulty(Game);
        else Manager.DecreaseDifficulty(Game);
        difficultyAfter = Manager.GetDifficulty(Game);
    }

    /// <summary>
    /// Credits this series game to one player: the running score and one entry of the results (0 = player 1,
    /// 1 = player 2). The last game's point ends the series, and a two-player series joins the records.
    /// </summary>
    protected void CreditOlympicPoint(bool player2Takes)
    {
        if (!Manager) return;
        pointCredited = true;
        if (player2Takes) Manager.m_P2_OlympicScore += 1;
        else Manager.m_P1_OlympicScore += 1;
        Manager.m_olympicsResults ??= new List<int>();
        Manager.m_olympicsResults.Add(player2Takes ? 1 : 0);
        var games = Manager.m_olympicModeGames?.Count ?? 0;
        if (!IsOnePlayer && games > 0 && Manager.m_olympicsResults.Count == games)
            RecordBook.Current.AddSeries(Manager.m_P1_OlympicScore, Manager.m_P2_OlympicScore);
    }

    /// <summary>The start signal: a race's time runs from here (the first start, in games with rounds).</summary>
    protected void NotePlayStarted() => playStartedAt ??= Time.time;

    /// <summary>
    /// The match's result is final: it joins the records once, with <paramref name="winner"/> as the end
    /// window tells it. Both lifecycles call this at their end, before the window opens.
    /// </summary>
    protected void RecordResult(MatchResult winner)
    {
        if (RecordOutcome != null) return;
        var (p1, p2) = MatchScores.Read(this);
        var seconds = playStartedAt is { } start ? Time.time - start : 0f;
        RecordOutcome = RecordBook.Current.Add(new FinishedMatch(Game, Players, winner, p1, p2, seconds, difficultyBefore ?? CurrentDifficulty));
    }

    /// <summary>The result by the scores: the higher one wins. Games where a lower score wins decide for themselves.</summary>
    protected MatchResult ResultByScores()
    {
        var (p1, p2) = MatchScores.Read(this);
        return p1 > p2 ? MatchResult.Player1 : p2 > p1 ? MatchResult.Player2 : MatchResult.Tie;
    }

    /// <summary>
    /// Called by an end window when it opens: the match joins the run record once, with the scores as the
    /// window read them.
    /// </summary>
    public void NoteEndWindow(string windowName, double player1, double player2)
    {
        if (recorded) return;
        recorded = true;
        var now = CurrentDifficulty;
        RunRecord.Current.Matches.Add(new MatchRecord(
            Game.ToString(), Mode.ToString(), (int)Players, new[] { player1, player2 }, windowName,
            difficultyBefore ?? now, difficultyAfter ?? now, Math.Round(Time.time - startedAt, 2)));
    }

    // ---- pausing from outside the match (back key, lost focus) ----

    /// <summary>Whether a back key or a lost window focus may pause the match now.</summary>
    protected abstract bool CanPauseFromOutside { get; }

    /// <summary>Nobody loses a point while switching windows: a lost focus pauses as the back key does.</summary>
    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused && CanPauseFromOutside) Pause();
    }
}
