namespace Podium.Engine;

public enum AnimatorConditionMode
{
    /// <summary>A trigger is set (and is used up by the transition taken).</summary>
    Trigger,
    /// <summary>A bool is true.</summary>
    If,
    /// <summary>A bool is false.</summary>
    IfNot,
    /// <summary>An int or float is above the threshold.</summary>
    Greater,
    /// <summary>An int or float is below the threshold.</summary>
    Less,
    IntEquals,
    IntNotEquals,
}
