namespace Podium.Engine;

/// <summary>
/// A named node of the scene tree with a transform and components. An object is active in the hierarchy
/// when it and all its ancestors are active. A destroyed object compares equal to null, as a missing
/// reference would, so "do nothing when the reference is missing" reads the same for both.
/// </summary>
public sealed class GameObject
{
    /// <summary>
    /// Bumped by every change to which objects and components a search finds: creation, components added or
    /// removed, activation, parents and sibling order, destruction, scene loads. One count for all hosts,
    /// atomic, so a search remembered at the same count is still right.
    /// </summary>
    private static long treeChanges;

    internal static long TreeVersion => Volatile.Read(ref treeChanges);
    internal static void TreeChanged() => Interlocked.Increment(ref treeChanges);

    public string name;
    public string tag = "Untagged";
    public int layer;
    internal bool activeSelfField = true;
    internal bool destroyed;
    internal bool persistent;
    internal Scene scene;
    internal readonly List<Component> components = new();

    public Transform transform { get; private set; }
    public RectTransform rectTransform => transform as RectTransform;
    public Scene Scene => scene;
    public bool activeSelf => activeSelfField;
    public bool activeInHierarchy
    {
        get
        {
            // up the parents in a loop; a parent that reads as null (destroyed) ends the walk as if there were none
            for (var go = this; ; )
            {
                if (!go.activeSelfField || go.destroyed) return false;
                var parent = go.transform.parentField;
                if (parent is null || parent.ReadsNull) return true;
                go = parent.gameObject;
            }
        }
    }
    public bool IsAlive => !destroyed;

    /// <summary>Creates an object at the root of the scene being built or the active scene.</summary>
    public GameObject(string name, bool ui = false) : this(name, null, ui) { }

    /// <summary>Creates an object under <paramref name="parent"/> (at the scene root when null).</summary>
    public GameObject(string name, Transform parent, bool ui = false)
    {
        this.name = name ?? "GameObject";
        var host = EngineHost.Current;
        transform = ui ? new RectTransform() : new Transform();
        transform.gameObject = this;
        components.Add(transform);
        if (parent != null)
        {
            scene = parent.gameObject.scene;
            transform.parentField = parent;
            parent.children.Add(transform);
        }
        else
        {
            scene = host.SceneManager.SceneForNewObjects;
            scene.roots.Add(this);
        }
        TreeChanged();
        host.RegisterObject(this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type) => AddComponent((Component)Activator.CreateInstance(type));

    private Component AddComponent(Component c)
    {
        if (destroyed) throw new InvalidOperationException($"Cannot add {c.GetType().Name} to destroyed object '{name}'");
        c.gameObject = this;
        components.Add(c);
        TreeChanged();
        c.OnAdded();
        if (c is Behaviour b) EngineHost.Current.RegisterBehaviour(b);
        return c;
    }

    public T GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.destroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class => (component = GetComponent<T>()) != null;

    public T[] GetComponents<T>() where T : class
    {
        var count = 0;
        foreach (var c in components)
            if (c is T && !c.destroyed) count++;
        if (count == 0) return Array.Empty<T>();
        var found = new T[count];
        var i = 0;
        foreach (var c in components)
            if (c is T t && !c.destroyed) found[i++] = t;
        return found;
    }

    public T GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        includeInactive || activeInHierarchy ? FirstInTree<T>(includeInactive) : null;

    // below an object active in the hierarchy, a child is active in it exactly when it is active itself
    private T FirstInTree<T>(bool includeInactive) where T : class
    {
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.children)
        {
            var go = child.gameObject;
            if (!includeInactive && (!go.activeSelfField || go.destroyed)) continue;
            var found = go.FirstInTree<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    internal void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (includeInactive || activeInHierarchy) CollectInTree(list, includeInactive);
    }

    private void CollectInTree<T>(List<T> list, bool includeInactive) where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.destroyed) list.Add(t);
        foreach (var child in transform.children)
        {
            var go = child.gameObject;
            if (includeInactive || (go.activeSelfField && !go.destroyed)) go.CollectInTree(list, includeInactive);
        }
    }

    public T GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.parentField)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public bool CompareTag(string t) => tag == t;

    /// <summary>
    /// Activates or deactivates the object. Behaviours that become active in the hierarchy get Awake (first time)
    /// and OnEnable; those that stop being active get OnDisable and lose their timed routines.
    /// </summary>
    public void SetActive(bool value)
    {
        if (activeSelfField == value || destroyed) return;
        activeSelfField = value;
        TreeChanged();
        PropagateActiveChange();
    }

    internal void PropagateActiveChange()
    {
        var host = EngineHost.Current;
        if (host.SceneManager.IsBuilding) return;
        if (activeInHierarchy) host.Awaken(this);
        else DisableRecursive();
    }

    private void DisableRecursive()
    {
        foreach (var c in components.ToArray())
            if (c is Behaviour b && b.awoken) b.SyncEnabledState();
        foreach (var child in transform.children.ToArray()) child.gameObject.DisableRecursive();
    }

    internal void SetSceneRecursive(Scene s)
    {
        scene = s;
        foreach (var child in transform.children) child.gameObject.SetSceneRecursive(s);
    }

    /// <summary>Keeps the object (a root) alive across scene loads.</summary>
    public void DontDestroyOnLoad()
    {
        var root = transform.root.gameObject;
        root.persistent = true;
        var host = EngineHost.Current;
        root.scene?.roots.Remove(root);
        root.SetSceneRecursive(host.SceneManager.PersistentScene);
        host.SceneManager.PersistentScene.roots.Add(root);
        TreeChanged();
    }

    // ---- creation and destruction ----

    /// <summary>Destroys the object (and its children) at the end of the frame, or after <paramref name="delay"/> scaled seconds.</summary>
    public static void Destroy(GameObject go, float delay = 0f)
    {
        if (go == null) return;
        EngineHost.Current.ScheduleDestroy(go, delay);
    }

    /// <summary>Removes a component at the end of the frame.</summary>
    public static void Destroy(Component c)
    {
        if (c == null) return;
        if (c is Transform) throw new InvalidOperationException("A transform cannot be removed from its object");
        EngineHost.Current.ScheduleDestroy(c);
    }

    /// <summary>Destroys the object and its children now: OnDisable, then OnDestroy, children first.</summary>
    public static void DestroyImmediate(GameObject go)
    {
        if (go == null) return;
        go.DestroyNow();
    }

    internal void DestroyNow()
    {
        if (destroyed) return;
        foreach (var child in transform.children.ToArray()) child.gameObject.DestroyNow();
        foreach (var c in components.ToArray()) DestroyComponentNow(c);
        destroyed = true;
        if (transform.parentField != null) transform.parentField.children.Remove(transform);
        else scene?.roots.Remove(this);
        TreeChanged();
        EngineHost.Current.UnregisterObject(this);
    }

    internal static void DestroyComponentNow(Component c)
    {
        if (c.destroyed) return;
        if (c is Behaviour b)
        {
            b.DisableForDestroy();
            if (b.awoken) b.CallOnDestroy();
            EngineHost.Current.Invokes.Cancel(b, null);
            EngineHost.Current.BehaviourDestroyed();
        }
        c.OnRemoved();
        c.destroyed = true;
        if (c is not Transform) c.gameObject.components.Remove(c);
        TreeChanged();
    }

    /// <summary>Copies <paramref name="template"/> and its children under <paramref name="parent"/>; references inside the copy point into the copy.</summary>
    public static GameObject Instantiate(GameObject template, Transform parent = null) =>
        ObjectCloner.Clone(template, parent);

    public static T Instantiate<T>(T template, Transform parent = null) where T : Component
    {
        var copy = ObjectCloner.Clone(template.gameObject, parent);
        var index = template.gameObject.components.IndexOf(template);
        return (T)copy.components[index];
    }

    /// <summary>Finds an active object by name or by a '/'-separated path from a scene root.</summary>
    public static GameObject Find(string path) => EngineHost.Current.SceneManager.Find(path);

    public static GameObject FindWithTag(string t) => EngineHost.Current.FindWithTag(t);

    public override string ToString() => name;

    // a destroyed object reads as null
    public static bool operator ==(GameObject a, GameObject b)
    {
        var aNull = a is null || a.destroyed;
        var bNull = b is null || b.destroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(GameObject a, GameObject b) => !(a == b);
    public override bool Equals(object obj) => obj is GameObject g ? this == g : obj is null && destroyed;
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
    public static implicit operator bool(GameObject g) => g is not null && !g.destroyed;
}
