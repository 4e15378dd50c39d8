using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The progress scene between two games of a series: the running score, one marker point per series game
/// showing who won it, and the next game marked. Children of a point: 1 won by player 1, 2 won by player 2,
/// 4 the next game, 5 the series complete (on the last point); 0 and 3 are its base and its game, always shown.
/// </summary>
public sealed class OlympicsMenuController : OlympicsScreen
{
    public const int WonByPlayer1Child = 1, WonByPlayer2Child = 2, NextGameChild = 4, CompleteChild = 5;
    public const string EventTextCode = "OLYMPICS_EVENT";

    public List<GameObject> olymPicPoints = new();
    public Label textJugador1, textJugador2;
    public AudioClip musicMenuCampeonato, buttonClip;
    public Button m_nextButton;
    /// <summary>"Event 3/7": the game about to be played.</summary>
    public Label m_eventText;

    protected override Button AutoplayButton => m_nextButton;
    protected override IEnumerable<Button> Buttons => new[] { m_nextButton, m_homeButton };

    protected override void Open()
    {
        GameServices.Current.Ads.DestroyBanner();
        if (AudioManager.Instance) AudioManager.Instance.PlayMusic(musicMenuCampeonato, 1f);
        if (!Manager) return;
        if (textJugador1) textJugador1.text = Manager.m_P1_OlympicScore.ToString();
        if (textJugador2) textJugador2.text = Manager.m_P2_OlympicScore.ToString();
        var results = Manager.m_olympicsResults ?? new List<int>();
        ShowMarkers(results);
        var games = Manager.m_olympicModeGames?.Count ?? 0;
        if (m_eventText) m_eventText.text = $"{GameTextsContainer.GetText(EventTextCode)} {Math.Min(results.Count + 1, games)}/{games}";
    }

    private void ShowMarkers(List<int> results)
    {
        var points = olymPicPoints.Count;
        for (var i = 0; i < results.Count && i < points; i++)
            Activate(i, results[i] == 1 ? WonByPlayer2Child : WonByPlayer1Child);
        if (results.Count < points) Activate(results.Count, NextGameChild);
        else if (points > 0) Activate(points - 1, CompleteChild);
    }

    private void Activate(int point, int child)
    {
        var p = olymPicPoints[point];
        if (p && child < p.transform.childCount) p.transform.GetChild(child).gameObject.SetActive(true);
    }

    /// <summary>
    /// The next game: the progress music fades out; the first game of a series loads straight away, later ones
    /// through the game manager with no ad (the ad came between the last game and this scene).
    /// </summary>
    public void GoToNextOlympicGame()
    {
        if (!Leave() || !Manager) return;
        if (AudioManager.Instance)
        {
            AudioManager.Instance.PlayMusic(buttonClip, 1f);
            AudioManager.Instance.StopMusic(true);
        }
        if (Manager.m_currentOlympicModeGameIndex == 0) Manager.FadeToChangeScene(Manager.GetCurrentGameSceneName());
        else Manager.MostrarIntersticial(AfterInterstitial.NEXT_OLYMPIC_GAME, true);
    }
}
