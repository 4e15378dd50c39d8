namespace Podium.Engine;

/// <summary>A force acts over the next fixed step (scaled by its length); an impulse changes the velocity at once.</summary>
public enum ForceMode2D { Force, Impulse }
