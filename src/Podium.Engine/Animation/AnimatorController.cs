/*
 * Builds the graph of states, transitions and parameters that describes a state machine. States
 * come first, because transitions given by name are resolved to state objects at once and an
 * unknown name throws. A transition from a state is stored in that state's own list, while those
 * from any state are kept here. Adding either kind also declares the parameters its conditions
 * name, so explicit declarations are needed only for another type or a starting value other than
 * 0.
 */
namespace Podium.Engine;

/// <summary>
/// A state machine authored in code, shared by every animator that plays it (it holds no run-time state).
/// The default state is the first one added unless <see cref="defaultState"/> says otherwise. Transitions
/// from any state are checked before those of the current state, each list in the order added; at most one
/// transition is taken per frame. A parameter named by a condition but never declared is declared with the
/// type the condition implies (a float for greater/less).
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> states = new();
    private readonly List<AnimatorTransition> anyStateTransitions = new();
    /// <summary>
    /// Keyed by exact, case-sensitive name, so "Speed" and "speed" are two parameters.
    /// </summary>
    private readonly Dictionary<string, AnimatorControllerParameter> parameters = new(StringComparer.Ordinal);

    public string name;

    public AnimatorController(string name = null) => this.name = name;

    public AnimatorState defaultState { get; set; }

    public string defaultStateName
    {
        get => defaultState?.name;
        // Throws when no state has this name, null included, so the state must be added before it
        // is made the default.
        set => defaultState = State(value);
    }

    public IReadOnlyList<AnimatorState> States => states;
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyStateTransitions;
    public IReadOnlyCollection<AnimatorControllerParameter> Parameters => parameters.Values;

    public AnimatorState AddState(string name, AnimationClip clip, float speed = 1f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        // Names must be unique because lookups by name return the first match.
        if (FindState(name) != null) throw new ArgumentException($"State '{name}' already exists in controller '{this.name}'");
        var state = new AnimatorState(name, clip, speed);
        states.Add(state);
        // Fills the default only while it is null, so a default chosen earlier survives later
        // additions.
        defaultState ??= state;
        return state;
    }

    public AnimatorState FindState(string name) => states.FirstOrDefault(s => s.name == name);

    public AnimatorTransition AddTransition(string from, string to, bool hasExitTime, float exitTime, float duration = 0f, params Condition[] conditions) =>
        AddTransition(State(from), State(to), hasExitTime, exitTime, duration, conditions);

    public AnimatorTransition AddTransition(AnimatorState from, AnimatorState to, bool hasExitTime, float exitTime, float duration = 0f, params Condition[] conditions)
    {
        ArgumentNullException.ThrowIfNull(from);
        ArgumentNullException.ThrowIfNull(to);
        var t = new AnimatorTransition(from, to, hasExitTime, exitTime, duration, conditions);
        // Runs before the transition is stored: a condition with a null or empty parameter name
        // throws here and leaves the state's list unchanged. It reads t.conditions because the
        // constructor has turned a null array into an empty one.
        DeclareImplied(t.conditions);
        from.transitions.Add(t);
        return t;
    }

    public AnimatorTransition AddAnyStateTransition(string to, params Condition[] conditions) => AddAnyStateTransition(to, 0f, conditions);

    public AnimatorTransition AddAnyStateTransition(string to, float duration, params Condition[] conditions)
    {
        // The null source marks a transition from any state; it has no exit time, so only its
        // conditions hold it back.
        var t = new AnimatorTransition(null, State(to), false, 0f, duration, conditions);
        DeclareImplied(t.conditions);
        anyStateTransitions.Add(t);
        return t;
    }

    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorControllerParameterType.Trigger, 0f);
    public AnimatorController AddBool(string name, bool defaultValue = false) => AddParameter(name, AnimatorControllerParameterType.Bool, defaultValue ? 1f : 0f);
    public AnimatorController AddInt(string name, int defaultValue = 0) => AddParameter(name, AnimatorControllerParameterType.Int, defaultValue);
    public AnimatorController AddFloat(string name, float defaultValue = 0f) => AddParameter(name, AnimatorControllerParameterType.Float, defaultValue);

    public AnimatorControllerParameter FindParameter(string name) =>
        name != null && parameters.TryGetValue(name, out var p) ? p : null;

    private AnimatorController AddParameter(string name, AnimatorControllerParameterType type, float defaultValue)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        // Overwrites an earlier entry, so an explicit declaration wins even after a transition
        // implied one: Greater("speed", 3) declares a Float at 0, and a later AddInt("speed", 2)
        // makes it an Int starting at 2.
        parameters[name] = new AnimatorControllerParameter(name, type, defaultValue);
        return this;
    }

    private void DeclareImplied(Condition[] conditions)
    {
        // Known parameters are left alone, so among conditions that share a new name the first one
        // decides the type.
        foreach (var c in conditions)
            if (FindParameter(c.parameter) == null) AddParameter(c.parameter, c.ImpliedType, 0f);
    }

    private AnimatorState State(string name) =>
        FindState(name) ?? throw new ArgumentException($"Controller '{this.name}' has no state '{name}' (states: {string.Join(", ", states.Select(s => s.name))})");

    public override string ToString() => name;
}
