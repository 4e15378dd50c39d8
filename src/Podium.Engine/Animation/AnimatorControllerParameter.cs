namespace Podium.Engine;

/// <summary>A named input of a state machine and its value when the animator starts (ints and bools as 0/1).</summary>
public sealed record AnimatorControllerParameter(string name, AnimatorControllerParameterType type, float defaultValue);
