/*
 * Describes a test as a parameter name, a mode and a threshold, and evaluates it against a float
 * whatever the parameter's type. The factory methods pair each mode with the threshold it needs;
 * trigger and bool modes leave it at 0 and never read it. The controller uses the implied type to
 * declare parameters it does not know yet.
 */
namespace Podium.Engine;

/// <summary>One test a transition needs; a transition is taken when all of its conditions hold.</summary>
public readonly record struct Condition(string parameter, AnimatorConditionMode mode, float threshold = 0f)
{
    public static Condition Trigger(string parameter) => new(parameter, AnimatorConditionMode.Trigger);
    public static Condition If(string parameter) => new(parameter, AnimatorConditionMode.If);
    public static Condition IfNot(string parameter) => new(parameter, AnimatorConditionMode.IfNot);
    public static Condition Bool(string parameter, bool value) => value ? If(parameter) : IfNot(parameter);
    public static Condition IntEquals(string parameter, int value) => new(parameter, AnimatorConditionMode.IntEquals, value);
    public static Condition IntNotEquals(string parameter, int value) => new(parameter, AnimatorConditionMode.IntNotEquals, value);
    public static Condition Greater(string parameter, float value) => new(parameter, AnimatorConditionMode.Greater, value);
    public static Condition Less(string parameter, float value) => new(parameter, AnimatorConditionMode.Less, value);

    /// <summary>The parameter type a condition of this mode reads when the controller has not declared it.</summary>
    internal AnimatorControllerParameterType ImpliedType => mode switch
    {
        AnimatorConditionMode.Trigger => AnimatorControllerParameterType.Trigger,
        AnimatorConditionMode.If or AnimatorConditionMode.IfNot => AnimatorControllerParameterType.Bool,
        AnimatorConditionMode.IntEquals or AnimatorConditionMode.IntNotEquals => AnimatorControllerParameterType.Int,
        _ => AnimatorControllerParameterType.Float,
    };

    /// <summary>
    /// Bools and triggers count as set above 0.5, so 1 holds for If and exactly 0.5 holds for
    /// IfNot. Greater and Less are strict: a value equal to the threshold satisfies neither.
    /// Integer modes round both sides first, so 2.6 equals a threshold of 3, while 2.5 rounds to
    /// the even 2 and does not.
    /// </summary>
    internal bool Holds(float value) => mode switch
    {
        AnimatorConditionMode.Trigger or AnimatorConditionMode.If => value > 0.5f,
        AnimatorConditionMode.IfNot => value <= 0.5f,
        AnimatorConditionMode.Greater => value > threshold,
        AnimatorConditionMode.Less => value < threshold,
        AnimatorConditionMode.IntEquals => MathF.Round(value) == MathF.Round(threshold),
        AnimatorConditionMode.IntNotEquals => MathF.Round(value) != MathF.Round(threshold),
        _ => false,
    };
}
