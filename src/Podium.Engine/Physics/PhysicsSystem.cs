namespace Podium.Engine;

/// <summary>
/// Owns one <see cref="PhysicsWorld"/> per loaded scene that has bodies or colliders (made when the first one
/// appears, released when the scene unloads) and steps them in each fixed step. Also holds what applies to
/// every world: which layers collide, pairs of colliders that ignore each other, and whether queries see
/// triggers. Created by the first body, collider or query.
/// </summary>
public sealed class PhysicsSystem : EngineSystem
{
    public const int LayerCount = 32;

    private readonly Dictionary<Scene, PhysicsWorld> worlds = new(ReferenceEqualityComparer.Instance);
    private readonly int[] collidesWith = Enumerable.Repeat(~0, LayerCount).ToArray();
    private readonly HashSet<(Collider2D, Collider2D)> ignoredPairs = new(new PairComparer());
    private readonly List<PhysicsWorld> stepping = new();
    private Scene lastAsked;
    private PhysicsWorld lastWorld;

    public bool queriesHitTriggers = true;

    public int WorldCount => worlds.Count;

    internal static PhysicsSystem For(EngineHost host) => host.Physics ??= host.AddSystem(new PhysicsSystem());

    /// <summary>The world of a scene, or null when it has none.</summary>
    public PhysicsWorld WorldOf(Scene scene) => scene != null && worlds.TryGetValue(scene, out var w) ? w : null;

    internal PhysicsWorld GetOrCreate(Scene scene)
    {
        // game code asks for the active scene's world (its gravity, say) in tight loops
        if (scene != null && ReferenceEquals(scene, lastAsked)) return lastWorld;
        if (!worlds.TryGetValue(scene, out var w)) worlds[scene] = w = new PhysicsWorld(scene, this);
        lastAsked = scene;
        lastWorld = w;
        return w;
    }

    /// <summary>The worlds queries look in: the active scene's, then that of the objects kept across loads.</summary>
    internal QueryWorldPair QueryWorlds() => new(WorldOf(Host.SceneManager.ActiveScene), WorldOf(Host.SceneManager.PersistentScene));

    internal void Register(Rigidbody2D rb) => GetOrCreate(rb.gameObject.Scene).Add(rb);
    internal void Unregister(Rigidbody2D rb) => rb.world?.Remove(rb);
    internal void Register(Collider2D c) => GetOrCreate(c.gameObject.Scene).Add(c);
    internal void Unregister(Collider2D c) => WorldHolding(c)?.Remove(c);

    private PhysicsWorld WorldHolding(Collider2D c) =>
        c.entry == null ? null : worlds.Values.FirstOrDefault(w => w.Colliders.Contains(c.entry));

    protected internal override void FixedStep(float dt)
    {
        // a step's callbacks may load or leave scenes, so step a copy of the list
        stepping.AddRange(worlds.Values);
        try
        {
            foreach (var w in stepping) w.Step(dt);
        }
        finally
        {
            stepping.Clear();
        }
    }

    protected internal override void SceneUnloaded(Scene scene)
    {
        // an ignored pair of destroyed colliders would keep their whole scene alive
        ignoredPairs.RemoveWhere(p => !p.Item1.IsAlive || !p.Item2.IsAlive);
        if (ReferenceEquals(scene, lastAsked)) (lastAsked, lastWorld) = (null, null);
        if (!worlds.Remove(scene, out var world)) return;
        var (bodies, colliders) = world.Dispose();
        // objects that moved to another scene after joining this one carry on there
        foreach (var rb in bodies) Register(rb);
        foreach (var c in colliders) Register(c);
    }

    // ---- what collides with what ----

    public void IgnoreLayerCollision(int a, int b, bool ignore)
    {
        CheckLayer(a);
        CheckLayer(b);
        SetBit(a, b, !ignore);
        SetBit(b, a, !ignore);
    }

    public bool GetIgnoreLayerCollision(int a, int b)
    {
        CheckLayer(a);
        CheckLayer(b);
        return (collidesWith[a] & (1 << b)) == 0;
    }

    public void IgnoreCollision(Collider2D a, Collider2D b, bool ignore)
    {
        if (ignore) ignoredPairs.Add((a, b));
        else ignoredPairs.Remove((a, b));
    }

    internal bool ShouldCollide(Collider2D a, Collider2D b) =>
        (collidesWith[a.gameObject.layer & (LayerCount - 1)] & (1 << b.gameObject.layer)) != 0 && !ignoredPairs.Contains((a, b));

    private void SetBit(int layer, int other, bool on)
    {
        if (on) collidesWith[layer] |= 1 << other;
        else collidesWith[layer] &= ~(1 << other);
    }

    private static void CheckLayer(int layer)
    {
        if (layer < 0 || layer >= LayerCount) throw new ArgumentOutOfRangeException(nameof(layer), layer, $"Layers are 0..{LayerCount - 1}");
    }

    /// <summary>An unordered pair of colliders, compared by identity.</summary>
    private sealed class PairComparer : IEqualityComparer<(Collider2D, Collider2D)>
    {
        public bool Equals((Collider2D, Collider2D) x, (Collider2D, Collider2D) y) =>
            (ReferenceEquals(x.Item1, y.Item1) && ReferenceEquals(x.Item2, y.Item2)) ||
            (ReferenceEquals(x.Item1, y.Item2) && ReferenceEquals(x.Item2, y.Item1));

        public int GetHashCode((Collider2D, Collider2D) p) =>
            System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(p.Item1) ^ System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(p.Item2);
    }
}
