using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Podium.Engine;

/// <summary>
/// A component the engine calls back. Order of callbacks:
/// <list type="number">
/// <item><c>Awake</c>, once, when the object is first active in the hierarchy (after the whole scene is built
/// when created by a scene builder; at once when added to an active object at run time).</item>
/// <item><c>OnEnable</c>, right after <c>Awake</c> and each time the behaviour becomes enabled and active.</item>
/// <item><c>Start</c>, once, before the first <c>Update</c> in which the behaviour is active and enabled.</item>
/// <item>Per frame: <c>FixedUpdate</c> for each fixed step due (0 or more), then <c>Update</c>, timed routines, delayed
/// calls, animation, then <c>LateUpdate</c>.</item>
/// <item><c>OnDisable</c> when disabled or its object deactivated (this stops all its timed routines);
/// <c>OnDestroy</c> when destroyed (after <c>OnDisable</c> if it was enabled).</item>
/// </list>
/// Delayed calls (<see cref="Invoke"/>) keep running while disabled; they end when the behaviour is destroyed.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabledField = true;
    internal bool awoken, started, enabledCalled;
    internal List<Coroutine> coroutines = new();
    /// <summary>Which of FixedUpdate, Update and LateUpdate this class has: calling the others would do nothing.</summary>
    internal readonly FrameCallbacks frameCallbacks;

    private static readonly ConcurrentDictionary<Type, FrameCallbacks> CallbacksByType = new();

    protected Behaviour() => frameCallbacks = CallbacksByType.GetOrAdd(GetType(), t =>
        (Declares(t, nameof(FixedUpdate)) ? FrameCallbacks.FixedUpdate : 0) |
        (Declares(t, nameof(Update)) ? FrameCallbacks.Update : 0) |
        (Declares(t, nameof(LateUpdate)) ? FrameCallbacks.LateUpdate : 0));

    /// <summary>True when a class between <paramref name="type"/> and this one declares the callback (an override or anything named so).</summary>
    private static bool Declares(Type type, string name)
    {
        const BindingFlags instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t != null && t != typeof(Behaviour); t = t.BaseType)
            // asked by name: listing every method of a class makes reflection build objects for all of them
            if (t.GetMember(name, MemberTypes.Method, instance).Any(m => ((MethodInfo)m).GetParameters().Length == 0)) return true;
        return false;
    }

    public bool enabled
    {
        get => enabledField;
        set
        {
            if (enabledField == value) return;
            enabledField = value;
            UiTreeWalker.StateChanged();
            if (gameObject != null && gameObject.activeInHierarchy && awoken) SyncEnabledState();
        }
    }

    public bool isActiveAndEnabled => enabledField && gameObject != null && gameObject.activeInHierarchy;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void FixedUpdate() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>Window focus: false when the program loses focus, true when it gets it back.</summary>
    protected internal virtual void OnApplicationFocus(bool focused) { }
    /// <summary>The program is about to quit.</summary>
    protected internal virtual void OnApplicationQuit() { }

    internal void CallAwake()
    {
        if (awoken) return;
        awoken = true;
        EngineHost.Current.Guard(this, this, static b => b.Awake());
    }

    /// <summary>Brings OnEnable/OnDisable in line with the current enabled + active state.</summary>
    internal void SyncEnabledState()
    {
        var shouldBeOn = isActiveAndEnabled && !destroyed;
        if (shouldBeOn && !enabledCalled)
        {
            enabledCalled = true;
            EngineHost.Current.StartsMayBeDue();
            EngineHost.Current.Guard(this, this, static b => b.OnEnable());
        }
        else if (!shouldBeOn && enabledCalled)
        {
            enabledCalled = false;
            if (gameObject == null || !gameObject.activeInHierarchy || destroyed) StopAllCoroutines();
            EngineHost.Current.Guard(this, this, static b => b.OnDisable());
        }
    }

    internal void DisableForDestroy()
    {
        if (enabledCalled)
        {
            enabledCalled = false;
            StopAllCoroutines();
            EngineHost.Current.Guard(this, this, static b => b.OnDisable());
        }
        StopAllCoroutines();
    }

    internal void CallStart()
    {
        started = true;
        EngineHost.Current.Guard(this, this, static b => b.Start());
    }

    internal void CallUpdate() => Update();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallOnDestroy() => EngineHost.Current.Guard(this, this, static b => b.OnDestroy());

    // ---- timed routines ----

    /// <summary>Starts a timed routine. It stops when the object is deactivated or destroyed.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (!gameObject.activeInHierarchy)
        {
            EngineHost.Current.Log.Warning($"Coroutine couldn't be started because the game object '{gameObject.name}' is inactive");
            return null;
        }
        var co = new Coroutine(this, routine);
        coroutines.Add(co);
        EngineHost.Current.Coroutines.Start(co);
        return co;
    }

    /// <summary>Starts a routine by method name (a parameterless method returning <see cref="IEnumerator"/>).</summary>
    public Coroutine StartCoroutine(string methodName)
    {
        var m = FindMethod(methodName);
        if (m == null || !typeof(IEnumerator).IsAssignableFrom(m.ReturnType))
        {
            EngineHost.Current.Log.Error($"Coroutine '{methodName}' couldn't be started: no such routine on {GetType().Name}");
            return null;
        }
        return StartCoroutine((IEnumerator)MethodCall.Invoke(m, this, null));
    }

    public void StopCoroutine(Coroutine co)
    {
        if (co == null) return;
        co.Stop();
        coroutines.Remove(co);
    }

    public void StopCoroutine(string methodName)
    {
        foreach (var co in coroutines.ToArray())
            if (co.MethodName == methodName) StopCoroutine(co);
    }

    public void StopAllCoroutines()
    {
        foreach (var co in coroutines) co.Stop();
        coroutines.Clear();
    }

    // ---- delayed calls by name ----

    /// <summary>Calls the parameterless method <paramref name="methodName"/> after <paramref name="delay"/> scaled seconds.</summary>
    public void Invoke(string methodName, float delay) => EngineHost.Current.Invokes.Schedule(this, methodName, delay, -1f);

    /// <summary>Calls the method after <paramref name="delay"/> and then every <paramref name="repeatRate"/> scaled seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float repeatRate) =>
        EngineHost.Current.Invokes.Schedule(this, methodName, delay, repeatRate);

    public void CancelInvoke() => EngineHost.Current.Invokes.Cancel(this, null);
    public void CancelInvoke(string methodName) => EngineHost.Current.Invokes.Cancel(this, methodName);
    public bool IsInvoking(string methodName) => EngineHost.Current.Invokes.IsPending(this, methodName);

    /// <summary>Calls a parameterless method by name at once (animation events and the like use this).</summary>
    public bool SendMessage(string methodName, object argument = null)
    {
        var m = FindMethod(methodName, argument != null);
        if (m == null) return false;
        EngineHost.Current.Guard(this, () => MethodCall.Invoke(m, this, m.GetParameters().Length == 1 ? new[] { argument } : null));
        return true;
    }

    internal System.Reflection.MethodInfo FindMethod(string methodName, bool withArgument = false) =>
        MethodCache.Find(GetType(), methodName, withArgument);
}
