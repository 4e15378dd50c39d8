namespace Podium.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: each frame (after Update, see
/// <see cref="AnimationSystem"/>) the current state moves on by the frame's scaled or real time
/// (<see cref="updateMode"/>) × <see cref="speed"/> × the state's speed, the events it passes are sent to the
/// object's behaviours, at most one transition is taken, and the animated values are written.
/// <para>Rules: the first frame starts the default state at its beginning. A trigger stays set until a
/// transition that tests it is taken (or <see cref="ResetTrigger"/>). Unknown parameter or state names are
/// logged once and ignored. Disabling the animator or deactivating its object freezes the animated values
/// where they are and forgets the state and the parameters; parameters set while it is off are kept, and when
/// it is on again it starts over from the default state. A copy made by Instantiate starts fresh too.
/// A negative speed counts as 0.</para>
/// </summary>
public sealed class Animator : Behaviour, IAnimationPlayer
{
    private AnimatorController controllerField;
    private Dictionary<string, float> values = new(StringComparer.Ordinal);
    private HashSet<string> reported = new(StringComparer.Ordinal);
    private List<AnimationEvent> due = new();
    private TrackBinder binder;
    private AnimatorController boundController;
    private AnimatorState currentState, previousState;
    private ClipPlayback currentPlay, previousPlay;
    private float fadeElapsed, fadeDuration;
    private int entries;

    public float speed = 1f;
    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;

    public AnimatorController controller
    {
        get => controllerField;
        set
        {
            if (ReferenceEquals(controllerField, value)) return;
            controllerField = value;
            ForgetState();
            values.Clear();
            boundController = null;
        }
    }

    public string CurrentStateName => (currentState ?? controllerField?.defaultState)?.name;
    public float CurrentNormalizedTime => currentPlay?.NormalizedTime ?? 0f;
    public bool IsInState(string stateName) => CurrentStateName == stateName;
    public bool IsInTransition => previousPlay != null;

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer = 0) =>
        new(CurrentStateName, CurrentNormalizedTime, currentPlay?.Length ?? 0f, currentState?.clip?.loop ?? false);

    // ---- parameters ----

    public void SetTrigger(string name) => Set(name, AnimatorControllerParameterType.Trigger, 1f);
    public void ResetTrigger(string name) => Set(name, AnimatorControllerParameterType.Trigger, 0f);
    public void SetBool(string name, bool value) => Set(name, AnimatorControllerParameterType.Bool, value ? 1f : 0f);
    public void SetInteger(string name, int value) => Set(name, AnimatorControllerParameterType.Int, value);
    public void SetFloat(string name, float value) => Set(name, AnimatorControllerParameterType.Float, value);
    public bool GetBool(string name) => Get(name, AnimatorControllerParameterType.Bool) > 0.5f;
    public int GetInteger(string name) => (int)MathF.Round(Get(name, AnimatorControllerParameterType.Int));
    public float GetFloat(string name) => Get(name, AnimatorControllerParameterType.Float);
    public bool HasParameter(string name) => controllerField?.FindParameter(name) != null;

    private void Set(string name, AnimatorControllerParameterType type, float value)
    {
        if (Declared(name, type)) values[name] = value;
    }

    private float Get(string name, AnimatorControllerParameterType type) => Declared(name, type) ? Value(name) : 0f;

    private float Value(string name) =>
        values.TryGetValue(name, out var v) ? v : controllerField?.FindParameter(name)?.defaultValue ?? 0f;

    private bool Declared(string name, AnimatorControllerParameterType type)
    {
        var p = controllerField?.FindParameter(name);
        if (p != null && p.type == type) return true;
        var problem = p == null ? "no parameter" : $"a {p.type} parameter, not a {type},";
        Report($"parameter:{name}:{type}", $"Animator on '{transform.Path}' has {problem} '{name}'" +
            (controllerField == null ? " (no controller)" : $" in controller '{controllerField.name}'"));
        return false;
    }

    private void Report(string key, string line)
    {
        if (reported.Add(key)) EngineHost.Current.Log.Warning(line);
    }

    // ---- playing ----

    /// <summary>Jumps to a state at a point of it (0 = its beginning, 1 = its end), without cross-fade.</summary>
    public void Play(string stateName, float normalizedTime = 0f) => Jump(stateName, normalizedTime, 0f);

    /// <summary>Cross-fades to a state over <paramref name="duration"/> seconds, starting it at its beginning.</summary>
    public void CrossFade(string stateName, float duration) => Jump(stateName, 0f, duration);

    private void Jump(string stateName, float normalizedTime, float fade)
    {
        var state = controllerField?.FindState(stateName);
        if (state == null)
        {
            Report($"state:{stateName}", $"Animator on '{transform.Path}' has no state '{stateName}'");
            return;
        }
        StartFade(fade);
        Enter(state, normalizedTime);
    }

    protected override void OnEnable() => AnimationSystem.For(EngineHost.Current).Add(this);

    protected override void OnDisable()
    {
        AnimationSystem.For(EngineHost.Current).Remove(this);
        ForgetState();
        values.Clear();
    }

    protected internal override void OnCloned(Component original)
    {
        values = new Dictionary<string, float>(StringComparer.Ordinal);
        reported = new HashSet<string>(StringComparer.Ordinal);
        due = new List<AnimationEvent>();
        binder = null;
        boundController = null;
        ForgetState();
    }

    private void ForgetState()
    {
        currentState = previousState = null;
        currentPlay = previousPlay = null;
    }

    void IAnimationPlayer.Tick()
    {
        if (controllerField?.defaultState == null) return;
        if (boundController != controllerField) Bind();
        var host = EngineHost.Current;
        var dt = (updateMode == AnimatorUpdateMode.UnscaledTime ? host.Time.unscaledDeltaTime : host.Time.deltaTime) * Math.Max(0f, speed);
        if (currentState == null) Enter(controllerField.defaultState, 0f);
        var entry = entries;
        if (previousPlay != null)
        {
            fadeElapsed += dt;
            if (!Advance(previousState, previousPlay, dt, entry)) return;
            if (fadeElapsed >= fadeDuration) StartFade(0f);
        }
        if (!Advance(currentState, currentPlay, dt, entry)) return;
        if (entries == entry) TakeTransition();
        if (isActiveAndEnabled) WriteValues();
    }

    /// <summary>
    /// Plays the rest of the current state's clip at once: every event still to come, in order, and its end values;
    /// a transition at its exit time follows on the next frame. A looping state has no rest to play.
    /// </summary>
    public void FinishState()
    {
        if (currentState == null || currentPlay?.Clip == null || currentPlay.Clip.loop || !isActiveAndEnabled) return;
        if (boundController != controllerField) Bind();
        var stateSpeed = StateSpeed(currentState);
        if (stateSpeed <= 0f) return;
        StartFade(0f);
        var rest = Math.Max(0f, currentPlay.Length - currentPlay.Time) / stateSpeed;
        if (Advance(currentState, currentPlay, rest, entries)) WriteValues();
    }

    private void Bind()
    {
        binder = new TrackBinder(gameObject);
        foreach (var s in controllerField.States) binder.Bind(s.clip);
        boundController = controllerField;
    }

    private void Enter(AnimatorState state, float normalizedTime)
    {
        currentState = state;
        currentPlay = new ClipPlayback(state.clip, normalizedTime * (state.clip?.length ?? 0f));
        entries++;
    }

    private void StartFade(float duration)
    {
        if (duration > 0f && currentState != null)
        {
            previousState = currentState;
            previousPlay = currentPlay;
            fadeElapsed = 0f;
            fadeDuration = duration;
        }
        else
        {
            previousState = null;
            previousPlay = null;
        }
    }

    /// <summary>Moves a state on and sends its events; false when an event turned the animator off or changed its state.</summary>
    private bool Advance(AnimatorState state, ClipPlayback play, float dt, int entry)
    {
        due.Clear();
        play.Advance(dt * Math.Max(0f, StateSpeed(state)), due);
        if (due.Count == 0) return true;
        foreach (var e in due.ToArray())
        {
            AnimationEventDispatcher.Send(gameObject, e, reported);
            if (!isActiveAndEnabled) return false;
            if (entries != entry)
            {
                WriteValues();
                return false;
            }
        }
        return true;
    }

    private float StateSpeed(AnimatorState state) => state.speed * (state.speedParameter == null ? 1f : GetFloat(state.speedParameter));

    // asked by every animator in every frame: loops, so the asking makes no closures or enumerators
    private AnimatorTransition NextTransition()
    {
        var fromAny = controllerField.AnyStateTransitions;
        for (var i = 0; i < fromAny.Count; i++)
            if ((fromAny[i].canTransitionToSelf || fromAny[i].destination != currentState) && Ready(fromAny[i])) return fromAny[i];
        foreach (var t in currentState.transitions)
            if ((!t.hasExitTime || currentPlay.NormalizedTime >= t.exitTime) && Ready(t)) return t;
        return null;
    }

    private void TakeTransition()
    {
        var next = NextTransition();
        if (next == null) return;
        foreach (var c in next.conditions)
            if (c.mode == AnimatorConditionMode.Trigger) values[c.parameter] = 0f;
        StartFade(next.duration);
        Enter(next.destination, 0f);
        // the events at the new state's start belong to this frame
        Advance(currentState, currentPlay, 0f, entries);
    }

    private bool Ready(AnimatorTransition t)
    {
        foreach (var c in t.conditions)
            if (!c.Holds(Value(c.parameter))) return false;
        return true;
    }

    private void WriteValues()
    {
        // an event may have taken the controller away
        if (currentState == null || boundController != controllerField) return;
        var curves = binder.Bind(currentState.clip);
        var previousCurves = previousState == null ? null : binder.Bind(previousState.clip);
        var weight = previousState == null ? 1f : Mathf.Clamp01(fadeElapsed / fadeDuration);
        for (var i = 0; i < binder.Count; i++)
        {
            var property = binder.Property(i);
            if (property == null) continue;
            var value = ValueIn(currentState, currentPlay, curves, i, property);
            if (previousCurves != null) value = Mathf.LerpUnclamped(ValueIn(previousState, previousPlay, previousCurves, i, property), value, weight);
            property.Write(value);
        }
    }

    private float ValueIn(AnimatorState state, ClipPlayback play, AnimationCurve[] curves, int index, AnimatedProperty property)
    {
        var curve = index < curves.Length ? curves[index] : null;
        if (curve != null) return curve.Evaluate(play.SampleTime);
        return state.writeDefaults ? binder.Default(index) : property.Read();
    }
}
