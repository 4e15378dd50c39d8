using Podium.Engine;

namespace Podium.Game;

// The Olympics series: seven different games drawn at random, a running score and one result per game.
public sealed partial class GameManager
{
    /// <summary>Games in a full series. With fewer games visible and available, a series holds every one of them.</summary>
    public const int OlympicSeriesLength = 7;

    public List<OlympicGames> m_olympicModeGames = new();
    public int m_currentOlympicModeGameIndex;
    /// <summary>One entry per finished series game: 0 = player 1 won it, 1 = player 2 won it.</summary>
    public List<int> m_olympicsResults = new();
    public int m_P1_OlympicScore, m_P2_OlympicScore;

    /// <summary>The run record of the series being played; null once it has been left for the main menu.</summary>
    private OlympicsRecord seriesRecord;
    private bool recordingSeries;

    /// <summary>
    /// How many games a new series would hold: seven, or every visible and available game when there are fewer.
    /// 0 means no series can be played (the Olympics button shows coming soon).
    /// </summary>
    public int OlympicsGameCount => Math.Min(OlympicSeriesLength, OlympicCandidates().Count);

    /// <summary>Games of the series being played, or of a full series when none has been drawn: how many places a series screen lays out.</summary>
    public int OlympicSeriesShownLength => m_olympicModeGames is { Count: > 0 } games ? games.Count : OlympicSeriesLength;

    /// <summary>The series has been played to its end: every game has its result.</summary>
    public bool OlympicSeriesFinished =>
        m_olympicModeGames is { Count: > 0 } games && m_currentOlympicModeGameIndex >= games.Count && m_olympicsResults?.Count >= games.Count;

    /// <summary>
    /// Draws a new series from the visible and available games in menu order, and resets the score. An
    /// <paramref name="opening"/> game that can be drawn opens the series in the place of the first drawn game,
    /// which moves to the opening game's place, so no game is dropped or played twice.
    /// </summary>
    public void CreateOlympics(OlympicGames? opening = null)
    {
        var candidates = OlympicCandidates();
        for (var i = 0; i < candidates.Count; i++)
        {
            var j = Rand.Range(i, candidates.Count);
            (candidates[i], candidates[j]) = (candidates[j], candidates[i]);
        }
        if (opening is { } first)
        {
            var at = candidates.IndexOf(first);
            if (at > 0) (candidates[0], candidates[at]) = (candidates[at], candidates[0]);
            else if (at < 0) Log.Warning($"{first} can't be played in a series; the series opens with the drawn game");
        }
        m_olympicModeGames = candidates.Take(OlympicSeriesLength).ToList();
        m_currentOlympicModeGameIndex = 0;
        m_olympicsResults = new List<int>();
        m_P1_OlympicScore = 0;
        m_P2_OlympicScore = 0;
        if (m_olympicModeGames.Count > 0) m_currentGame = m_olympicModeGames[0];
        GameServices.Current.Analytics.LogEvent("Olimpiadas", PlayerAmountEventName(), "Iniciar");
        StartSeriesRecord();
    }

    /// <summary>From the progress scene: load the current series game. From a finished match: advance and return to the progress scene, or end the series.</summary>
    public void GotTonextOlympicGame()
    {
        if (m_currentOlympicModeGameIndex >= m_olympicModeGames.Count)
        {
            FadeToChangeScene(SharedScenes.OlympicsEnding);
        }
        else if (m_fromOlypicsProgressScene)
        {
            m_currentGame = m_olympicModeGames[m_currentOlympicModeGameIndex];
            FadeToChangeScene(GetCurrentGameSceneName());
        }
        else
        {
            m_currentOlympicModeGameIndex++;
            FadeToChangeScene(m_currentOlympicModeGameIndex < m_olympicModeGames.Count ? SharedScenes.OlympicsMenu : SharedScenes.OlympicsEnding);
        }
    }

    /// <summary>"1Player" or "2Player", as analytics events name the player amount.</summary>
    public string PlayerAmountEventName() => m_currentPlayerAmount == PlayerAmount.TWO_PLAYERS ? "2Player" : "1Player";

    /// <summary>The games the main menu shows (visible), in menu order, that can be played (available).</summary>
    private List<OlympicGames> OlympicCandidates() =>
        m_gameOrder.Where(g => m_gameList.Any(e => e.m_game == g && e.m_visible && e.m_available)).ToList();

    // ---- the run record ----

    private void StartSeriesRecord()
    {
        seriesRecord = new OlympicsRecord { games = m_olympicModeGames.Select(g => g.ToString()).ToList() };
        RunRecord.Current.Olympics.Add(seriesRecord);
        if (recordingSeries) return;
        // every scene change follows a step of the series (a game won, the next game, the end, or leaving it)
        recordingSeries = true;
        EngineHost.Current.SceneManager.SceneLoaded += UpdateSeriesRecord;
    }

    private void UpdateSeriesRecord(Scene scene)
    {
        if (seriesRecord == null) return;
        seriesRecord.results.Clear();
        seriesRecord.results.AddRange(m_olympicsResults ?? new List<int>());
        seriesRecord.p1 = m_P1_OlympicScore;
        seriesRecord.p2 = m_P2_OlympicScore;
        seriesRecord.finished = OlympicSeriesFinished;
        // back at the main menu the series is over, finished or abandoned
        if (scene.name == SharedScenes.MainMenu) seriesRecord = null;
    }
}
