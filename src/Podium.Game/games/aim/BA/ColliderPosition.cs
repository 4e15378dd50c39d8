namespace Podium.Game.Games.Aim.BA;

/// <summary>Which of a basket's two trigger areas: the upper one at the ring, or the lower one under it.</summary>
public enum ColliderPosition { TOP = 0, BOT = 1 }
