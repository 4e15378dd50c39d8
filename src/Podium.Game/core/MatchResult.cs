namespace Podium.Game;

/// <summary>Who won a match, as the game decides it.</summary>
public enum MatchResult { Player1, Player2, Tie }
