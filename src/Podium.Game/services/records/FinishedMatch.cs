namespace Podium.Game;

/// <summary>
/// A match whose result is final, as the records take it: the scores as (player 1, player 2), who won as the
/// end window tells it, the seconds played from the start signal, and the CPU level it was played at.
/// </summary>
public sealed record FinishedMatch(
    OlympicGames game, PlayerAmount players, MatchResult winner, double player1Score, double player2Score,
    double playSeconds, int cpuLevel)
{
    public bool OnePlayer => players != PlayerAmount.TWO_PLAYERS;
}
