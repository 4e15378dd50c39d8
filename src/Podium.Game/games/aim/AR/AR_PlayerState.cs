namespace Podium.Game.Games.Aim.AR;

/// <summary>One archer: readying an arrow, aim swinging (a release is allowed), arrow in flight, done.</summary>
public enum AR_PlayerState { PREPARING = 0, MOVING = 1, SHOOTING = 2, END = 3 }
