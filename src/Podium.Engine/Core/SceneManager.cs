namespace Podium.Engine;

/// <summary>
/// Scenes registered by name, each built by code. <see cref="LoadScene"/> replaces the current scene at the
/// end of the frame: every object not marked to survive loads is destroyed, the new scene is built, and then
/// its active behaviours get Awake and OnEnable in tree order (Start comes before their first Update).
/// </summary>
public sealed class SceneManager
{
    private readonly EngineHost host;
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);
    private string pendingLoad;

    internal SceneManager(EngineHost host)
    {
        this.host = host;
        PersistentScene = new Scene("DontDestroyOnLoad");
        ActiveScene = new Scene("Untitled");
    }

    public Scene ActiveScene { get; private set; }
    public Scene PersistentScene { get; }
    internal bool IsBuilding { get; private set; }
    internal Scene SceneForNewObjects => ActiveScene;

    /// <summary>Names of the scenes loaded so far, in order (for the run report).</summary>
    public List<string> LoadedHistory { get; } = new();

    /// <summary>Raised after a scene is built and awoken.</summary>
    public event Action<Scene> SceneLoaded;

    public IEnumerable<string> SceneNames => builders.Keys;

    public void Register(string sceneName, Action<Scene> builder) => builders[sceneName] = builder;

    public bool IsRegistered(string sceneName) => sceneName != null && builders.ContainsKey(sceneName);

    /// <summary>Asks for a scene to replace the current one at the end of this frame. A later call in the same frame wins.</summary>
    public void LoadScene(string sceneName)
    {
        if (!IsRegistered(sceneName))
        {
            host.Log.Error($"Scene '{sceneName}' couldn't be loaded: it is not registered (known: {string.Join(", ", builders.Keys.Order())})");
            return;
        }
        pendingLoad = sceneName;
    }

    public bool HasPendingLoad => pendingLoad != null;

    internal void ProcessPendingLoad()
    {
        if (pendingLoad == null) return;
        var next = pendingLoad;
        pendingLoad = null;
        LoadNow(next);
    }

    internal void LoadNow(string sceneName)
    {
        var old = ActiveScene;
        foreach (var root in old.roots.ToArray()) root.DestroyNow();
        host.NotifySceneUnloaded(old);
        var scene = new Scene(sceneName);
        ActiveScene = scene;
        GameObject.TreeChanged();
        IsBuilding = true;
        try
        {
            builders[sceneName](scene);
        }
        finally
        {
            IsBuilding = false;
        }
        LoadedHistory.Add(sceneName);
        foreach (var root in scene.roots.ToArray())
            if (root.activeInHierarchy) host.Awaken(root);
        foreach (var root in PersistentScene.roots.ToArray())
            if (root.activeInHierarchy) host.Awaken(root);
        SceneLoaded?.Invoke(scene);
    }

    internal GameObject Find(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var parts = path.Split('/', 2, StringSplitOptions.RemoveEmptyEntries);
        foreach (var scene in new[] { ActiveScene, PersistentScene })
        {
            foreach (var root in scene.roots)
            {
                if (!root.activeInHierarchy) continue;
                if (parts.Length == 2)
                {
                    if (root.name != parts[0]) continue;
                    var t = root.transform.Find(parts[1]);
                    if (t != null && t.gameObject.activeInHierarchy) return t.gameObject;
                }
                else
                {
                    var found = FindByName(root.transform, path);
                    if (found != null) return found;
                }
            }
        }
        return null;
    }

    private static GameObject FindByName(Transform t, string name)
    {
        if (!t.gameObject.activeInHierarchy) return null;
        if (t.name == name) return t.gameObject;
        foreach (var c in t.children)
        {
            var f = FindByName(c, name);
            if (f != null) return f;
        }
        return null;
    }
}
