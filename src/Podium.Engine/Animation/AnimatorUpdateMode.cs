namespace Podium.Engine;

/// <summary>Which clock drives an animation: the scaled one (stops while the game is paused) or the real one.</summary>
public enum AnimatorUpdateMode { Normal, UnscaledTime }
