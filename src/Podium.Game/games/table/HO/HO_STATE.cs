namespace Podium.Game.Games.Table.HO;

/// <summary>Phases of an air hockey match. Goals and face-offs happen within GAME.</summary>
public enum HO_STATE { INIT = 0, COUNTDOWN = 1, GAME = 2, END = 3 }
