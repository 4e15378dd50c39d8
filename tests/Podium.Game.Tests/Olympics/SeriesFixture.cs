using Podium.Engine;
using Podium.Game.Tests.Lifecycle;

namespace Podium.Game.Tests.Olympics;

/// <summary>
/// An Olympics series on a headless game host, played through the real screens and their keys: the
/// catalogue makes a chosen number of games available (in menu order), and every game is played in one fake
/// event scene holding a <see cref="FakeMatch"/> and the real overlays, whose scores the test sets.
/// </summary>
public sealed class SeriesFixture : IDisposable
{
    public const string EventScene = "FakeEventScene";

    public SeriesFixture(int available = GameManager.OlympicSeriesLength, PlayerAmount players = PlayerAmount.TWO_PLAYERS,
        bool withTieWindow = false, bool autoplay = false, int seed = 1)
    {
        Host = new GameTestHost(seed, options: new GameLaunchOptions { Players = players, Autoplay = autoplay }, services: Services.Install);
        Host.Use(() =>
        {
            var m = Host.Manager;
            var playable = m.m_gameOrder.Take(available).ToHashSet();
            foreach (var entry in m.m_gameList)
            {
                entry.m_available = playable.Contains(entry.m_game);
                entry.m_sceneName = EventScene;
            }
            m.m_currentGameMode = GameModes.OLYMPICS;
        });
        Host.Register(EventScene, _ =>
        {
            Match = new GameObject("Match").AddComponent<FakeMatch>();
            Match.game = GameManager.Instance.m_currentGame;
            Overlays = MatchOverlays.Build(Match, withTieWindow);
        });
        if (!Host.Use(() => Host.Host.SceneManager.IsRegistered(SharedScenes.MainMenu)))
            Host.Register(SharedScenes.MainMenu, _ => new GameObject("Menu"));
    }

    public GameTestHost Host { get; }
    public RecordingServices Services { get; } = new();
    public GameManager Manager => Host.Manager;
    public FakeMatch Match { get; private set; }
    public MatchOverlaySet Overlays { get; private set; }
    public OlympicsRecord Record => Host.Use(() => RunRecord.Current.Olympics.LastOrDefault());

    public int Ads => Services.Requests.Count(r => r == "ShowInterstitialAd");

    /// <summary>What the main menu's Olympics popup does: draw a series and fade to its progress scene.</summary>
    public void StartSeries()
    {
        Host.Use(() =>
        {
            Manager.CreateOlympics();
            Manager.FadeToChangeScene(SharedScenes.OlympicsMenu);
        });
        Host.FinishSceneChange();
    }

    /// <summary>A key pressed and let go, then the scene change it starts (if any) run to its end.</summary>
    public void Press(Key key)
    {
        Host.PressKey(key);
        Host.FinishSceneChange();
    }

    /// <summary>Plays the loaded series game: the tutorial closed with its key, the countdown, the scores, the window shown.</summary>
    public void PlayEvent(int player1, int player2)
    {
        Host.Seconds(OverlayAnimations.PopupShowSeconds + 0.1f);
        Host.PressKey(Key.Enter);
        Host.Seconds(OverlayAnimations.PopupHideSeconds + 3.5f);
        Host.Use(() => Match.Finish(player1, player2));
        Host.Seconds(StandardMatch<FakeMatch, FK_STATE>.DefaultEndWindowDelay + OverlayAnimations.WindowShowSeconds + 0.2f);
    }

    /// <summary>From the progress scene: the next game, played with the given scores, and on through the result window.</summary>
    public void PlayNext(int player1, int player2)
    {
        Press(Key.Enter);
        PlayEvent(player1, player2);
        Press(Key.Enter);
    }

    public OlympicsMenuController Progress => Host.Get<OlympicsMenuController>();
    public OlympicsEnding Ending => Host.Get<OlympicsEnding>();

    /// <summary>Which of the children that carry meaning (1, 2, 4, 5) are shown on each marker point, as "1", "2", "4", "5" or "".</summary>
    public string[] Markers() => Progress.olymPicPoints.Select(p =>
        string.Concat(new[] { 1, 2, 4, 5 }.Where(c => p.transform.GetChild(c).gameObject.activeSelf))).ToArray();

    public void Dispose() => Host.Dispose();
}
