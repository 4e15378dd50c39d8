/*
 * Phases of a match; jump presses count only during GAME.
 */
namespace Podium.Game.Games.Race.HR;

public enum HR_STATE { INIT = 0, COUNTDOWN = 1, GAME = 2, END = 3 }
