namespace Podium.Game;

/// <summary>Reads a match's scores the way the end windows do: as reals when the match says so, else as integers.</summary>
public static class MatchScores
{
    public static (double player1, double player2) Read(iGameManager match)
    {
        if (match == null) return (0, 0);
        if (match.m_floatScores)
        {
            float p1 = 0, p2 = 0;
            match.GetScoresFloat(ref p1, ref p2);
            return (p1, p2);
        }
        int i1 = 0, i2 = 0;
        match.GetScores(ref i1, ref i2);
        return (i1, i2);
    }
}
