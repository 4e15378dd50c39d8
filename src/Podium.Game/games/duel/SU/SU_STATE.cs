namespace Podium.Game.Games.Duel.SU;

/// <summary>Phases of a sumo match. SUMO_OUT lasts from a wrestler leaving the mat to the next countdown.</summary>
public enum SU_STATE { INIT = 0, COUNTDOWN = 1, GAME = 2, SUMO_OUT = 3, END = 4 }
