using System.Diagnostics;

namespace Podium.Engine;

/// <summary>
/// One running engine: clocks, scenes, objects, input, audio, preferences, log and the engine systems.
/// The host that runs on a thread is <see cref="Current"/>; game statics that must not leak between hosts go
/// through <see cref="HostScoped{T}"/>. A frame is <see cref="Update"/> (input, fixed steps, Start, Update,
/// routines, delayed calls, systems, LateUpdate), then drawing by whoever shows the frame, then
/// <see cref="EndFrame"/> (end-of-frame routines, destruction, scene loads). Every host has a
/// <see cref="UiSystem"/> (pointer routing and the drawing of canvases and world sprites).
/// </summary>
public sealed class EngineHost : IDisposable
{
    [ThreadStatic] private static EngineHost current;

    private readonly Dictionary<Type, object> scoped = new();
    private readonly List<Behaviour> behaviours = new();
    // the behaviours whose class has each per-frame callback, and those still to start, all in creation order
    private readonly List<Behaviour> withFixedUpdate = new(), withUpdate = new(), withLateUpdate = new();
    private readonly List<Behaviour> toStart = new();
    private bool behaviourDestroyed;
    // set whenever a behaviour may have become ready to start: one was enabled, or a hold began or ended
    private bool startsDue;
    private GameObject coveringAtLastStarts;
    private readonly List<EngineSystem> systems = new();
    private readonly DrawList drawList = new();
    private readonly List<(GameObject go, double at)> timedDestroys = new();
    private readonly List<object> destroyQueue = new();
    private int liveObjects;
    private readonly List<PreferenceStore> stores = new();

    public const string PreferencesFileName = "preferences.json";

    public EngineHost(EngineHostOptions options)
    {
        MakeCurrent();
        Options = options;
        Log = new EngineLog { ToConsole = options.LogToConsole };
        if (options.DataDir != null) Log.OpenFile(System.IO.Path.Combine(options.DataDir, "podium.log"));
        Time = new Clock();
        Random = new RandomGenerator(options.Seed);
        Screen = new ScreenInfo();
        Screen.SetSize(options.ScreenWidth, options.ScreenHeight);
        Input = new InputState();
        Resources = new ResourceStore(options.AssetsRoot ?? ResourceStore.FindAssetsRoot());
        Preferences = OpenStore(PreferencesFileName, "Preferences");
        Audio = new AudioSystem(this, options.Audio ?? new SilentAudioBackend(() => Time.unscaledTime));
        SceneManager = new SceneManager(this);
        Coroutines = new CoroutineScheduler(this);
        Invokes = new InvokeScheduler(this);
        Hold = new ForegroundHold(this);
        Ui = AddSystem(new UiSystem());
    }

    public static EngineHost Current => current ?? throw new InvalidOperationException("No engine host runs on this thread");
    public static bool HasCurrent => current != null;

    public EngineHostOptions Options { get; }
    public Clock Time { get; }
    public EngineLog Log { get; }
    public RandomGenerator Random { get; }
    public ScreenInfo Screen { get; }
    public InputState Input { get; }
    public ResourceStore Resources { get; }
    public PreferenceStore Preferences { get; }
    public AudioSystem Audio { get; }
    /// <summary>Measures text for label layout; the desktop puts its font's measurer here.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = new EstimatedTextMeasurer();
    public SceneManager SceneManager { get; }
    /// <summary>Holds everything but one covering tree (a full-screen ad over the game).</summary>
    public ForegroundHold Hold { get; }
    internal CoroutineScheduler Coroutines { get; }
    // the engine's own systems without a search through the list: game code asks for them in tight loops (the
    // world's gravity, say); physics and animation are added by their first user
    internal UiSystem Ui { get; }
    internal PhysicsSystem Physics;
    internal AnimationSystem Animation;
    internal InvokeScheduler Invokes { get; }

    public int LiveObjectCount => liveObjects;
    public int BehaviourCount => behaviours.Count;
    public int RunningCoroutineCount => Coroutines.Count;
    /// <summary>Unhandled exceptions and error lines so far.</summary>
    public int ErrorCount => Log.Errors.Count;

    /// <summary>Makes this host the one game code on this thread talks to.</summary>
    public void MakeCurrent()
    {
        // canvases take their size from the running host's screen
        if (current != this) Transform.AllPosesChanged();
        current = this;
    }

    internal T GetScoped<T>() where T : class => scoped.TryGetValue(typeof(T), out var v) ? (T)v : null;

    internal void SetScoped<T>(T value) where T : class
    {
        if (value == null) scoped.Remove(typeof(T));
        else scoped[typeof(T)] = value;
    }

    public T AddSystem<T>(T system) where T : EngineSystem
    {
        system.Host = this;
        systems.Add(system);
        return system;
    }

    public T GetSystem<T>() where T : EngineSystem
    {
        foreach (var s in systems)
            if (s is T found) return found;
        return null;
    }

    // by index: a system may be added while the others run (the first animator or body of a scene adds its own)
    private void ForEachSystem(Action<EngineSystem> call) => ForEachSystem(call, static (s, c) => c(s));

    private void ForEachSystem<T>(T argument, Action<EngineSystem, T> call)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                call(systems[i], argument);
            }
            catch (Exception e)
            {
                ReportException(null, e);
            }
        }
    }

    // ---- the frame ----

    /// <summary>Runs one frame of <paramref name="realSeconds"/> up to drawing.</summary>
    public void Update(float realSeconds)
    {
        MakeCurrent();
        Time.BeginFrame(realSeconds, scaled: !Hold.IsHeld);
        Input.BeginFrame();
        // behaviours start before they can get this frame's pointer events
        RunPendingStarts();
        ForEachSystem(s => s.EarlyUpdate());

        RunPendingStarts();
        for (var steps = 0; Time.TryTakeFixedStep(steps); steps++)
        {
            Time.InFixedStep = true;
            try
            {
                ForEachBehaviour(withFixedUpdate, b => b.CallFixedUpdate(), needsStart: true);
                ForEachSystem(s => s.FixedStep(Clock.FixedStep));
                Coroutines.ResumeFixed();
            }
            finally
            {
                Time.InFixedStep = false;
            }
        }

        RunPendingStarts();
        ForEachBehaviour(withUpdate, b => b.CallUpdate(), needsStart: true);
        Coroutines.ResumeFrame();
        Invokes.Tick();
        ForEachSystem(s => s.Update());
        ForEachBehaviour(withLateUpdate, b => b.CallLateUpdate(), needsStart: true);
        ForEachSystem(s => s.LateUpdate());
        Audio.Update();
    }

    /// <summary>Finishes the frame after drawing: end-of-frame routines, destruction, a pending scene load.</summary>
    public void EndFrame()
    {
        MakeCurrent();
        Coroutines.ResumeEndOfFrame();
        var now = Time.time;
        for (var i = timedDestroys.Count - 1; i >= 0; i--)
        {
            if (timedDestroys[i].at > now) continue;
            destroyQueue.Add(timedDestroys[i].go);
            timedDestroys.RemoveAt(i);
        }
        foreach (var o in destroyQueue.ToArray())
        {
            if (o is GameObject go) go.DestroyNow();
            else if (o is Component c) GameObject.DestroyComponentNow(c);
        }
        destroyQueue.Clear();
        try
        {
            SceneManager.ProcessPendingLoad();
        }
        catch (Exception e)
        {
            ReportException(null, e);
        }
        if (!behaviourDestroyed) return;
        behaviourDestroyed = false;
        foreach (var list in new[] { behaviours, withFixedUpdate, withUpdate, withLateUpdate, toStart }) list.RemoveAll(b => b.destroyed);
    }

    /// <summary>One whole frame without drawing (headless).</summary>
    public void Step(float realSeconds)
    {
        Update(realSeconds);
        EndFrame();
    }

    /// <summary>
    /// Collects this frame's drawing from every system that draws, lowest order first, into the list every
    /// frame reuses (a busy frame's commands would otherwise be a large new array each frame): it holds until
    /// the next call.
    /// </summary>
    public DrawList BuildDrawList()
    {
        MakeCurrent();
        var list = drawList;
        list.Clear();
        foreach (var source in systems.OfType<IDrawSource>().OrderBy(s => s.DrawOrder))
            Guard(null, () => source.Draw(list));
        return list;
    }

    /// <summary>Loads a scene at once (start-up, tests).</summary>
    public void LoadSceneNow(string sceneName)
    {
        MakeCurrent();
        if (!SceneManager.IsRegistered(sceneName))
            throw new ArgumentException($"Unknown scene '{sceneName}'. Known scenes: {string.Join(", ", SceneManager.SceneNames.Order())}");
        SceneManager.LoadNow(sceneName);
    }

    private void RunPendingStarts()
    {
        if (!ReferenceEquals(Hold.Covering, coveringAtLastStarts)) startsDue = true;
        if (!startsDue) return;
        startsDue = false;
        coveringAtLastStarts = Hold.Covering;
        // Start may create objects whose Start must also run before their first Update
        var any = false;
        for (var pass = 0; pass < 8; pass++)
        {
            any = false;
            for (var i = 0; i < toStart.Count; i++)
            {
                var b = toStart[i];
                if (b.started || b.destroyed || !b.awoken || !b.isActiveAndEnabled || !Hold.Runs(b)) continue;
                any = true;
                b.CallStart();
            }
            if (!any) break;
        }
        // still starting after the last pass: look again next time
        if (any) startsDue = true;
        toStart.RemoveAll(b => b.started || b.destroyed);
    }

    /// <summary>Calls every running behaviour of <paramref name="list"/> (a creation-ordered list) in order.</summary>
    private void ForEachBehaviour(List<Behaviour> list, Action<Behaviour> call, bool needsStart)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var b = list[i];
            if (b.destroyed || !b.enabledCalled || (needsStart && !b.started) || !Hold.Runs(b)) continue;
            try
            {
                call(b);
            }
            catch (Exception e)
            {
                ReportException(b, e);
            }
        }
    }

    // ---- object bookkeeping ----

    internal void RegisterObject(GameObject go) => liveObjects++;

    internal void UnregisterObject(GameObject go)
    {
        liveObjects--;
        ForEachSystem(go, static (s, destroyed) => s.ObjectDestroyed(destroyed));
    }

    /// <summary>Tracks a new behaviour; outside a scene build it wakes at once unless <paramref name="awaken"/> is false
    /// (a copy being cloned wakes as a whole tree once its references point into it).</summary>
    internal void RegisterBehaviour(Behaviour b, bool awaken = true)
    {
        behaviours.Add(b);
        toStart.Add(b);
        if ((b.frameCallbacks & FrameCallbacks.FixedUpdate) != 0) withFixedUpdate.Add(b);
        if ((b.frameCallbacks & FrameCallbacks.Update) != 0) withUpdate.Add(b);
        if ((b.frameCallbacks & FrameCallbacks.LateUpdate) != 0) withLateUpdate.Add(b);
        if (awaken && !SceneManager.IsBuilding && b.gameObject.activeInHierarchy)
        {
            b.CallAwake();
            b.SyncEnabledState();
        }
    }

    /// <summary>Awake (first time) and OnEnable for every behaviour of the tree that is active, in tree order.</summary>
    internal void Awaken(GameObject go)
    {
        if (!go.activeInHierarchy) return;
        foreach (var c in go.components.ToArray())
        {
            if (c is not Behaviour b || b.destroyed) continue;
            b.CallAwake();
            if (!go.activeInHierarchy) return;
            b.SyncEnabledState();
        }
        foreach (var child in go.transform.children.ToArray())
            if (!child.gameObject.destroyed) Awaken(child.gameObject);
    }

    internal void ScheduleDestroy(GameObject go, float delay)
    {
        if (delay > 0) timedDestroys.Add((go, Time.time + delay));
        else destroyQueue.Add(go);
    }

    internal void ScheduleDestroy(Component c) => destroyQueue.Add(c);

    internal void NotifySceneUnloaded(Scene scene)
    {
        ForEachSystem(s => s.SceneUnloaded(scene));
        timedDestroys.RemoveAll(t => t.go.destroyed);
    }

    // ---- queries ----

    // searches remembered until the tree changes, by the type searched for and whether inactive objects count
    private readonly Dictionary<(Type type, bool includeInactive), (long at, Array items)> found = new();

    private IEnumerable<GameObject> LoadedRoots => SceneManager.ActiveScene.roots.Concat(SceneManager.PersistentScene.roots);

    public T FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in LoadedRoots)
        {
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class => (T[])ObjectsOfType<T>(includeInactive).Clone();

    /// <summary>
    /// <see cref="FindObjectsOfType{T}"/> without the copy, for the engine's own per-frame searches: the array is
    /// shared until the tree changes, and must not be written to.
    /// </summary>
    internal T[] ObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var now = GameObject.TreeVersion;
        if (found.TryGetValue((typeof(T), includeInactive), out var known) && known.at == now) return (T[])known.items;
        var count = 0;
        var inTree = ComponentsInTree(includeInactive, now);
        foreach (var c in inTree)
            if (c is T) count++;
        var items = new T[count];
        count = 0;
        foreach (var c in inTree)
            if (c is T t) items[count++] = t;
        found[(typeof(T), includeInactive)] = (now, items);
        return items;
    }

    // every component of the loaded scenes in tree order, with or without those of inactive objects, walked once
    // per change of the tree however many types are searched for
    private readonly ComponentsWalk activeComponents = new(), allComponents = new();

    private sealed class ComponentsWalk
    {
        public readonly List<Component> Components = new();
        public long At = -1;
    }

    private List<Component> ComponentsInTree(bool includeInactive, long now)
    {
        var walk = includeInactive ? allComponents : activeComponents;
        if (walk.At == now) return walk.Components;
        walk.Components.Clear();
        foreach (var root in LoadedRoots) root.CollectInChildren(walk.Components, includeInactive);
        walk.At = now;
        return walk.Components;
    }

    public GameObject FindWithTag(string tag)
    {
        foreach (var t in ObjectsOfType<Transform>())
            if (t.gameObject.CompareTag(tag)) return t.gameObject;
        return null;
    }

    internal Camera FindMainCamera()
    {
        foreach (var cam in ObjectsOfType<Camera>())
            if (cam.CompareTag(Camera.MainCameraTag) && cam.isActiveAndEnabled) return cam;
        return null;
    }

    // ---- application events ----

    public void BroadcastFocus(bool focused) => ForEachBehaviour(behaviours, b => b.OnApplicationFocus(focused), needsStart: false);

    public void BroadcastQuit() => ForEachBehaviour(behaviours, b => b.OnApplicationQuit(), needsStart: false);

    /// <summary>A behaviour got OnEnable: it may be ready to start.</summary>
    internal void StartsMayBeDue() => startsDue = true;

    /// <summary>A behaviour was destroyed: the frame's end drops it from the callback lists.</summary>
    internal void BehaviourDestroyed() => behaviourDestroyed = true;

    // ---- errors ----

    internal void Guard(Component source, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            ReportException(source, e);
        }
    }

    /// <summary><see cref="Guard(Component, Action)"/> for a call on <paramref name="target"/>, without a closure for each call.</summary>
    internal void Guard<T>(Component source, T target, Action<T> action)
    {
        try
        {
            action(target);
        }
        catch (Exception e)
        {
            ReportException(source, e);
        }
    }

    public void ReportException(Component source, Exception e)
    {
        if (e is System.Reflection.TargetInvocationException { InnerException: not null } tie) e = tie.InnerException;
        var where = source == null ? "" : $" in {source.GetType().Name} on '{source.gameObject?.transform.Path}'";
        Log.Error($"Unhandled {e.GetType().Name}{where}: {e.Message}\n{e.StackTrace}");
        Debug.WriteLineIf(Debugger.IsAttached, e);
    }

    /// <summary>
    /// A store kept in <paramref name="fileName"/> in the data folder (in memory only without one), written out
    /// by <see cref="FlushStores"/> and when the host is disposed. A store already open on that file is flushed
    /// first, so the new one reads what was saved and the two never write at once.
    /// </summary>
    public PreferenceStore OpenStore(string fileName, string name)
    {
        var path = Options.DataDir == null ? null : System.IO.Path.Combine(Options.DataDir, fileName);
        var earlier = stores.FindIndex(s => s.FilePath != null && s.FilePath == path);
        if (earlier >= 0)
        {
            stores[earlier].Dispose();
            stores.RemoveAt(earlier);
        }
        var store = new PreferenceStore(path, Log, name);
        stores.Add(store);
        return store;
    }

    /// <summary>Waits until every save of the host's stores is on disk; false when one couldn't be written (it was logged).</summary>
    public bool FlushStores()
    {
        var all = true;
        foreach (var store in stores) all &= store.Flush();
        return all;
    }

    public void Dispose()
    {
        // before the log closes: a failed write still gets its line
        foreach (var store in stores) store.Dispose();
        Audio.Backend.Dispose();
        Log.Dispose();
        if (current == this) current = null;
    }
}
