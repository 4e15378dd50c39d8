namespace Podium.Game.Games.Race.LJ;

/// <summary>START_RUN: the athletes are setting off and take no run presses yet.</summary>
public enum LJ_STATE { INIT = 0, COUNTDOWN = 1, START_RUN = 2, GAME = 3, END = 4 }
