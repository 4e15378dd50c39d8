using Podium.Engine;

namespace Podium.Game;

// The Olympics series: seven different games drawn at random, a running score and one result per game.
public sealed partial class GameManager
{
    public const int OlympicSeriesLength = 7;

    public List<OlympicGames> m_olympicModeGames = new();
    public int m_currentOlympicModeGameIndex;
    /// <summary>One entry per finished series game: 0 = player 1 won it, 1 = player 2 won it.</summary>
    public List<int> m_olympicsResults = new();
    public int m_P1_OlympicScore, m_P2_OlympicScore;

    /// <summary>Draws a new series from the visible and available games in menu order, and resets the score.</summary>
    public void CreateOlympics()
    {
        var candidates = m_gameOrder
            .Where(g => m_gameList.Any(e => e.m_game == g && e.m_visible && e.m_available))
            .ToList();
        for (var i = 0; i < candidates.Count; i++)
        {
            var j = Rand.Range(i, candidates.Count);
            (candidates[i], candidates[j]) = (candidates[j], candidates[i]);
        }
        // with fewer than seven games available the series holds every one of them
        m_olympicModeGames = candidates.Take(OlympicSeriesLength).ToList();
        m_currentOlympicModeGameIndex = 0;
        m_olympicsResults = new List<int>();
        m_P1_OlympicScore = 0;
        m_P2_OlympicScore = 0;
        if (m_olympicModeGames.Count > 0) m_currentGame = m_olympicModeGames[0];
        GameServices.Current.Analytics.LogEvent("Olimpiadas", PlayerAmountEventName(), "Iniciar");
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
}
