namespace Podium.Engine;

/// <summary>A method called by name on the animated object's behaviours when playback reaches <see cref="time"/>.</summary>
public sealed record AnimationEvent(float time, string functionName, object argument = null);
