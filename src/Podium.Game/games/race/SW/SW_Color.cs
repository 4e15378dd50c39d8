/*
 * Gapless values from 0 let SW_Autoplayer step modulo their count.
 */
namespace Podium.Game.Games.Race.SW;

public enum SW_Color { RED = 0, PURPLE = 1, GREEN = 2, YELLOW = 3 }
