/*
 * Match phases; AR_GameManager runs the clock and ends ties only in GAME.
 */
namespace Podium.Game.Games.Aim.AR;

public enum AR_STATE { INIT = 0, COUNTDOWN = 1, GAME = 2, END = 3 }
