namespace Podium.Game.Games.Aim.BA;

/// <summary>Where a box fitter puts its box against its rectangle's pivot.</summary>
public enum Position { LEFT = 0, RIGHT = 1, CENTER = 2 }
