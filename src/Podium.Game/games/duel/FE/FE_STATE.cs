namespace Podium.Game.Games.Duel.FE;

/// <summary>Phases of a fencing match. END_ROUND lasts from a point to the next countdown (or the end).</summary>
public enum FE_STATE { INIT = 0, COUNTDOWN = 1, GAME = 2, END_ROUND = 3, END = 4 }
