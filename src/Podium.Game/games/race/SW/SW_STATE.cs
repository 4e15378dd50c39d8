/*
 * Phases of a swimming match, gating the CPU's taps.
 */
namespace Podium.Game.Games.Race.SW;

/// <summary>
/// A lock-out ending outside GAME leaves buttons off.
/// </summary>
public enum SW_STATE { INIT = 0, COUNTDOWN = 1, GAME = 2, END = 3 }
