namespace Podium.Game;

/// <summary>Player 1 against player 2: matches (or series) played and won by each; the rest were level.</summary>
public readonly record struct HeadToHead(int played, int player1Wins, int player2Wins);
