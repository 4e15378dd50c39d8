namespace Podium.Game.Games.Table.TE;

/// <summary>Phases of a table tennis match; points are played out inside GAME.</summary>
public enum TE_STATE { INIT = 0, COUNTDOWN = 1, GAME = 2, END = 3 }
