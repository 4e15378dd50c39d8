namespace Podium.Game.Games.Aim.DI;

/// <summary>A direction of the row and of the buttons, as the player who reads it sees it.</summary>
public enum DI_ARROW { LEFT = 0, UP = 1, RIGHT = 2, DOWN = 3 }
