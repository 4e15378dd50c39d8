namespace Podium.Engine;

/// <summary>
/// Anything attached to a <see cref="GameObject"/>. Plain components have no callbacks;
/// see <see cref="Behaviour"/> for the ones the engine drives.
/// </summary>
public abstract class Component
{
    public GameObject gameObject { get; internal set; }
    public Transform transform => gameObject.transform;
    public string name { get => gameObject.name; set => gameObject.name = value; }
    public string tag { get => gameObject.tag; set => gameObject.tag = value; }
    internal bool destroyed;

    /// <summary>True while the component and its object exist (a destroyed one reads false, as a null reference would).</summary>
    public bool IsAlive => !destroyed && gameObject != null && !gameObject.destroyed;

    public T GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public bool CompareTag(string t) => gameObject.CompareTag(t);

    /// <summary>Called by <see cref="GameObject.Instantiate"/> after a field-by-field copy, so a component can deep-copy what it owns.</summary>
    protected internal virtual void OnCloned(Component original) { }

    /// <summary>Called by <c>AddComponent</c> right after the component is attached, before any callback (even while a scene is built).</summary>
    protected internal virtual void OnAdded() { }

    /// <summary>Called when the component is removed, before <c>OnDestroy</c> of behaviours.</summary>
    protected internal virtual void OnRemoved() { }

    public static void Destroy(GameObject go, float delay = 0f) => GameObject.Destroy(go, delay);
    public static void Destroy(Component c) => GameObject.Destroy(c);
    public static void DestroyImmediate(GameObject go) => GameObject.DestroyImmediate(go);
    public static GameObject Instantiate(GameObject template, Transform parent = null) => GameObject.Instantiate(template, parent);
    public static T Instantiate<T>(T template, Transform parent = null) where T : Component => GameObject.Instantiate(template, parent);
    public static void DontDestroyOnLoad(GameObject go) => go.DontDestroyOnLoad();
    public static T FindObjectOfType<T>(bool includeInactive = false) where T : class => EngineHost.Current.FindObjectOfType<T>(includeInactive);
    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class => EngineHost.Current.FindObjectsOfType<T>(includeInactive);

    public override string ToString() => $"{GetType().Name} on {gameObject?.name}";

    // a destroyed component reads as null, like a missing reference
    internal bool ReadsNull => destroyed || gameObject is null || gameObject.destroyed;

    public static bool operator ==(Component a, Component b)
    {
        var aNull = a is null || a.ReadsNull;
        var bNull = b is null || b.ReadsNull;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(Component a, Component b) => !(a == b);
    public override bool Equals(object obj) => obj is Component c ? this == c : obj is null && ReadsNull;
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
    public static implicit operator bool(Component c) => c is not null && !c.ReadsNull;

    internal Component ShallowCopy() => (Component)MemberwiseClone();
}
