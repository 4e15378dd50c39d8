namespace Podium.Game;

/// <summary>Which edge of its parent a <see cref="VerticalSizeUI"/> rectangle hugs.</summary>
public enum CanvasPostition { TOP = 0, BOT = 1 }
