using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The final standings of a series: the winner's name and title, ribbons and confetti in the winner's colour,
/// the final score and every game's result, the winning music and one analytics event. With seven games there
/// is always a winner; a shorter series with an even number of games can end level, and then both colours
/// celebrate together. After a two-player series, the series each player has won so far show under the title.
/// </summary>
public sealed class OlympicsEnding : OlympicsScreen
{
    public const string ChampionTextCode = "OLYMPICS_CHAMPION", LevelTextCode = "DRAW_TITLE", LevelLineTextCode = "OLYMPICS_COMPLETE";
    public const string SeriesWonTextCode = "RECORD_SERIES_WON";

    public AudioClip m_olympicWinClip;
    public Image m_leftRibbonImg, m_rightRibbonImg;
    public Label m_playerText, m_winnerText;
    public GameObject m_redConfetti, m_blueConfetti;
    public Label m_p1ScoreText, m_p2ScoreText;
    /// <summary>The series won by each player, on its card; shown after a two-player series only.</summary>
    public Label m_seriesWonText;
    public GameObject m_seriesWonGO;
    /// <summary>One ball per series game, in the colour of the player who won it.</summary>
    public List<ProgressBall> m_resultBalls = new();
    /// <summary>The players' tokens and where they stand: the champion on the first step, the other on the second; level, both share the first.</summary>
    public RectTransform m_p1Token, m_p2Token;
    public System.Numerics.Vector2 m_firstPlace, m_secondPlace;
    public float m_sharedFirstOffset;

    protected override Button AutoplayButton => m_homeButton;
    protected override IEnumerable<Button> Buttons => new[] { m_homeButton };

    protected override void Open()
    {
        if (Manager) Manager.MostrarBanner(false);
        if (AudioManager.Instance) AudioManager.Instance.PlayMusic(m_olympicWinClip, 1f);
        var p1 = Manager ? Manager.m_P1_OlympicScore : 0;
        var p2 = Manager ? Manager.m_P2_OlympicScore : 0;
        if (p1 == p2) ShowLevel();
        else ShowWinner(player1: p1 > p2);
        StandOnPodium(p1, p2);
        if (m_p1ScoreText) m_p1ScoreText.text = p1.ToString();
        if (m_p2ScoreText) m_p2ScoreText.text = p2.ToString();
        ColourResults(Manager ? Manager.m_olympicsResults : null);
        ShowSeriesWon();
    }

    private void ShowSeriesWon()
    {
        var shown = Manager && Manager.m_currentPlayerAmount == PlayerAmount.TWO_PLAYERS;
        if (m_seriesWonGO) m_seriesWonGO.SetActive(shown);
        if (!shown || !m_seriesWonText) return;
        var series = RecordBook.Current.Series();
        m_seriesWonText.text = RecordText.PlayerCounts(SeriesWonTextCode, series.player1Wins, series.player2Wins, Manager.GetLanguage());
    }

    private void ShowWinner(bool player1)
    {
        var colour = PlayerColors.Of(player1);
        Paint(colour, colour, colour);
        SetTexts(player1 ? "player1" : "player2", ChampionTextCode);
        if (m_redConfetti) m_redConfetti.SetActive(player1);
        if (m_blueConfetti) m_blueConfetti.SetActive(!player1);
        LogResult(player1 ? "Ganar" : "Perder");
    }

    private void ShowLevel()
    {
        Paint(PlayerColors.Player1, PlayerColors.Player2, OverlayArt.Ink);
        SetTexts(LevelTextCode, LevelLineTextCode);
        if (m_redConfetti) m_redConfetti.SetActive(true);
        if (m_blueConfetti) m_blueConfetti.SetActive(true);
        LogResult("Empate");
    }

    private void StandOnPodium(int p1, int p2)
    {
        if (!m_p1Token || !m_p2Token) return;
        var shared = new System.Numerics.Vector2(m_sharedFirstOffset, 0f);
        (m_p1Token.anchoredPosition, m_p2Token.anchoredPosition) =
            p1 == p2 ? (m_firstPlace - shared, m_firstPlace + shared)
            : p1 > p2 ? (m_firstPlace, m_secondPlace)
            : (m_secondPlace, m_firstPlace);
    }

    private void Paint(Color left, Color right, Color text)
    {
        if (m_leftRibbonImg) m_leftRibbonImg.color = left;
        if (m_rightRibbonImg) m_rightRibbonImg.color = right;
        if (m_playerText) m_playerText.color = text;
        if (m_winnerText) m_winnerText.color = text;
    }

    private void SetTexts(string playerCode, string winnerCode)
    {
        if (m_playerText) m_playerText.text = GameTextsContainer.GetText(playerCode);
        if (m_winnerText) m_winnerText.text = GameTextsContainer.GetText(winnerCode);
    }

    private static void LogResult(string result) =>
        GameServices.Current.Analytics.LogEvent("Olimpiadas", Manager ? Manager.PlayerAmountEventName() : "1Player", result);

    private void ColourResults(List<int> results)
    {
        for (var i = 0; i < m_resultBalls.Count; i++)
        {
            var played = results != null && i < results.Count;
            if (m_resultBalls[i]) m_resultBalls[i].SetBall(played ? PlayerColors.Of(results[i] == 0) : PlayerColors.Unplayed, false);
        }
    }
}
