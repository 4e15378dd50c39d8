namespace Podium.Game.Tests.Lifecycle;

/// <summary>A callback match with no game in it: counts the starts of play; the test says who won.</summary>
public sealed class FakeCallbackMatch : CallbackMatch<FakeCallbackMatch>
{
    public const string TutorialKey = "fake-callback-tutorial-seen";

    public int playStarts;

    protected override OlympicGames Game => OlympicGames.KARATE;
    protected override string TutorialSeenKey => TutorialKey;
    /// <summary>Scored as a callback game numbers its players: the top one first.</summary>
    protected override SeatMap Seats => SeatMap.TopFirst;
    public override void InitGame() => playStarts++;

    public void Win(int bottom, int top)
    {
        m_p2Score = bottom;
        m_p1Score = top;
        FinishMatch(bottom > top);
    }

    /// <summary>Ends level, showing the win window, as a game whose level total counts as a win does.</summary>
    public void LevelShowingTheWinWindow(int score)
    {
        m_p2Score = m_p1Score = score;
        FinishMatch(player1Won: false, showWinWindow: true);
    }
}
