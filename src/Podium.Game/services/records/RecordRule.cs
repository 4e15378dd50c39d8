namespace Podium.Game;

/// <summary>
/// What a game calls a player's best: which result of a finished match counts, whether lower or higher is
/// better, its name (a text code) and how it reads. Each game's descriptor names its rule.
/// </summary>
public sealed record RecordRule(RecordMeasure measure, bool lowerIsBetter, string textCode, RecordUnit unit)
{
    public static readonly RecordRule FastestRace = new(RecordMeasure.WinningTime, true, "RECORD_BEST_TIME", RecordUnit.Seconds);
    public static readonly RecordRule WidestWin = new(RecordMeasure.WinningMargin, false, "RECORD_WIDEST_WIN", RecordUnit.Margin);
    public static readonly RecordRule HighestTotal = new(RecordMeasure.Score, false, "RECORD_BEST_SCORE", RecordUnit.Points);
    public static readonly RecordRule LongestJump = new(RecordMeasure.Score, false, "RECORD_LONGEST_JUMP", RecordUnit.Metres);
    public static readonly RecordRule FastestDive = new(RecordMeasure.Score, true, "RECORD_FASTEST_DIVE", RecordUnit.Dive);

    public bool Beats(double result, double best) => lowerIsBetter ? result < best : result > best;

    /// <summary>Player <paramref name="player"/>'s (1 or 2) result in <paramref name="match"/>, or null when it has none.</summary>
    public double? ResultOf(FinishedMatch match, int player)
    {
        var own = player == 1 ? match.player1Score : match.player2Score;
        var other = player == 1 ? match.player2Score : match.player1Score;
        var won = match.winner == (player == 1 ? MatchResult.Player1 : MatchResult.Player2);
        return measure switch
        {
            RecordMeasure.Score => own > 0 ? own : null,
            RecordMeasure.WinningMargin => won && own > other ? own - other : null,
            RecordMeasure.WinningTime => won && match.playSeconds > 0 ? match.playSeconds : null,
            _ => null,
        };
    }
}
