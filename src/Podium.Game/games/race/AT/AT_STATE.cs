/*
 * Supplies the match states that AT_GameManager plugs into the shared RaceMatch.
 */
namespace Podium.Game.Games.Race.AT;

public enum AT_STATE { INIT = 0, COUNTDOWN = 1, GAME = 2, END = 3 }
