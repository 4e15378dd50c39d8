namespace Podium.Game.Games.Aim.DI;

/// <summary>
/// Phases of a diving match. The memorize phase, the input phase and the dive all run while the state reads
/// MEMORIZE; INPUT and FALL are kept for saved states and never entered.
/// </summary>
public enum DI_STATE { INIT = 0, COUNTDOWN = 1, MEMORIZE = 2, INPUT = 3, FALL = 4, END = 5 }
