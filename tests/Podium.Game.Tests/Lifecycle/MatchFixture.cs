using Podium.Engine;

namespace Podium.Game.Tests.Lifecycle;

/// <summary>
/// A game scene holding a fake match and the real overlays, on a headless game host. The choice (mode,
/// players), the stored tutorial flag and difficulty are set before the scene loads, as a previous run would
/// have left them.
/// </summary>
public sealed class MatchFixture : IDisposable
{
    public const string SceneName = "FakeMatchScene";

    public MatchFixture(GameModes mode = GameModes.SINGLE_GAME, PlayerAmount players = PlayerAmount.ONE_PLAYER,
        bool tutorialSeen = true, int difficulty = 0, bool withTieWindow = false, bool autoplay = false,
        OlympicGames game = OlympicGames.SUMO, bool callback = false, Action<GameManager> choice = null)
    {
        Host = new GameTestHost(options: new GameLaunchOptions { Game = game, Mode = mode, Players = players, Autoplay = autoplay },
            services: Services.Install);
        Host.Use(() =>
        {
            if (tutorialSeen) Preferences.SetInt(callback ? FakeCallbackMatch.TutorialKey : FakeMatch.TutorialKey, 1);
            for (var i = 0; i < difficulty; i++) Host.Manager.IncreaseDifficulty(game);
            var m = Host.Manager;
            m.m_WINClip = Clip(WinClip);
            m.m_LOSEClip = Clip(LoseClip);
            m.m_countdownTickClip = Clip(TickClip);
            m.m_countdownEndClip = Clip(EndClip);
            choice?.Invoke(m);
        });
        Host.Load(SceneName, _ =>
        {
            var go = new GameObject("Match");
            if (callback)
            {
                Callback = go.AddComponent<FakeCallbackMatch>();
                Overlays = MatchOverlays.Build(Callback);
            }
            else
            {
                Match = go.AddComponent<FakeMatch>();
                Match.game = game;
                Overlays = MatchOverlays.Build(Match, withTieWindow);
            }
        });
        Host.Frames(1);
    }

    public const string WinClip = "test-win", LoseClip = "test-lose", TickClip = "test-tick", EndClip = "test-countdown-end";

    /// <summary>A fresh series of seven games, whatever the catalogue makes available.</summary>
    public static void StartSeries(GameManager m)
    {
        m.m_olympicModeGames = Enumerable.Repeat(m.m_currentGame, GameManager.OlympicSeriesLength).ToList();
        m.m_currentOlympicModeGameIndex = 0;
        m.m_olympicsResults = new List<int>();
        m.m_P1_OlympicScore = m.m_P2_OlympicScore = 0;
    }

    private static AudioClip Clip(string name) => new(name, new float[64]);

    public GameTestHost Host { get; }
    public RecordingServices Services { get; } = new();
    public FakeMatch Match { get; private set; }
    public FakeCallbackMatch Callback { get; private set; }
    public MatchOverlaySet Overlays { get; private set; }
    public GameManager Manager => Host.Manager;
    public float TimeScale => Host.Use(() => Time.timeScale);

    /// <summary>How many times a clip has been started.</summary>
    public int Played(string clip) => Host.Speaker.History.Count(p => p.clip == clip);

    public int Requests(string request) => Services.Requests.Count(r => r == request);

    public bool Showing(Behaviour overlay) => overlay && overlay.gameObject.activeSelf;

    /// <summary>A key pressed and let go, as a person presses a button by its key: it clicks when let go.</summary>
    public void Tap(Key key)
    {
        Host.PressKey(key);
        Host.Frames(1);
    }

    /// <summary>Runs the countdown through to its end.</summary>
    public void RunCountdown() => Host.Seconds(3.5f);

    /// <summary>Plays the match to its end with the given scores and waits for the window.</summary>
    public void EndWith(int player1, int player2)
    {
        RunCountdown();
        Host.Use(() => Match.Finish(player1, player2));
        Host.Seconds(StandardMatch<FakeMatch, FK_STATE>.DefaultEndWindowDelay + 0.1f);
    }

    public void Dispose() => Host.Dispose();
}
