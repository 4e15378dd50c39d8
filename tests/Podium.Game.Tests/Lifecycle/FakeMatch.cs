/*
 * Drives the StandardMatch flow with no game behind it. A test fills in the score fields, which
 * GetScores and GetScoresFloat hand out on request, and Finish stores integer scores and ends the
 * match. Two counters record how often play began and the match ended.
 */
namespace Podium.Game.Tests.Lifecycle;

public enum FK_STATE { INIT, COUNTDOWN, GAME, END }

/// <summary>A standard match with no game in it: the test sets the scores and says when it ends.</summary>
public sealed class FakeMatch : StandardMatch<FakeMatch, FK_STATE>, IDiveSequenceResult
{
    public const string TutorialKey = "fake-match-tutorial-seen";

    public OlympicGames game = OlympicGames.SUMO;
    public int p1, p2;
    public float f1, f2;
    public int playStarts, matchEnds;
    /// <summary>
    /// Index 0 is player 1, index 1 player 2.
    /// </summary>
    public bool[] sequenceCorrect = { true, true };

    protected override OlympicGames Game => game;
    protected override string TutorialSeenKey => TutorialKey;
    protected override void OnCountdownEnd() => playStarts++;
    protected override void OnMatchEnd() => matchEnds++;

    public override void GetScores(ref int player1, ref int player2)
    {
        player1 = p1;
        player2 = p2;
    }

    public override void GetScoresFloat(ref float player1, ref float player2)
    {
        player1 = f1;
        player2 = f2;
    }

    public bool IsSequenceCorrect(int playerIndex) => sequenceCorrect[playerIndex];

    /// <summary>
    /// The scores are stored before EndGame, so that it finds them; f1 and f2 keep their values.
    /// </summary>
    public void Finish(int player1, int player2)
    {
        p1 = player1;
        p2 = player2;
        EndGame();
    }
}
