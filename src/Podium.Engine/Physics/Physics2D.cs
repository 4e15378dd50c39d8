using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// Physics queries and settings for game code. All positions, directions and distances are world units. An
/// object under a canvas is placed in canvas units, <see cref="ScreenInfo.UnitsPerWorldUnit"/> (100) to the
/// world unit; an object outside any canvas is placed in world units already. <see cref="WorldPosition"/>
/// and <see cref="UnitsPerWorldUnit"/> convert. Queries look at the active scene's
/// world and at that of the objects kept across loads, and see triggers unless <see cref="queriesHitTriggers"/>
/// is turned off. Layer masks have bit n set for layer n.
/// </summary>
public static class Physics2D
{
    public const int AllLayers = ~0;
    public const int DefaultRaycastLayers = AllLayers;

    private static PhysicsSystem System => PhysicsSystem.For(EngineHost.Current);

    private static PhysicsWorld ActiveWorld => System.GetOrCreate(EngineHost.Current.SceneManager.ActiveScene);

    /// <summary>The active scene's gravity (default (0, −9.81)).</summary>
    public static Vector2 gravity
    {
        get => ActiveWorld.gravity;
        set => ActiveWorld.gravity = value;
    }

    public static bool queriesHitTriggers
    {
        get => System.queriesHitTriggers;
        set => System.queriesHitTriggers = value;
    }

    /// <summary>Where a transform is, in world units.</summary>
    public static Vector2 WorldPosition(Transform t) => PhysicsUnits.WorldPosition(t);

    /// <summary>Transform units per world unit where <paramref name="t"/> is placed: 100 under a canvas, else 1.</summary>
    public static float UnitsPerWorldUnit(Transform t) => PhysicsUnits.UnitsPerWorldUnit(t);

    /// <summary>The nearest collider along the ray (a false hit when none); on a tie, the active scene's.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var nearest = default(RaycastHit2D);
        foreach (var w in System.QueryWorlds())
            if (w.RaycastNearest(origin, direction, distance, layerMask, out var hit) && (!nearest || hit.distance < nearest.distance))
                nearest = hit;
        return nearest;
    }

    /// <summary>Every collider along the ray, nearest first.</summary>
    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var hits = new List<RaycastHit2D>();
        foreach (var w in System.QueryWorlds()) w.RaycastAll(origin, direction, distance, layerMask, hits);
        // stable: of hits as near, the active scene's come first
        return hits.OrderBy(h => h.distance).ToArray();
    }

    public static Collider2D OverlapCircle(Vector2 point, float radius, int layerMask = AllLayers)
    {
        foreach (var w in System.QueryWorlds())
            if (w.FirstOverlappingCircle(point, radius, layerMask) is { } found) return found;
        return null;
    }

    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = AllLayers)
    {
        var found = new List<Collider2D>();
        foreach (var w in System.QueryWorlds()) w.OverlapCircle(point, radius, layerMask, found);
        return found.ToArray();
    }

    /// <summary>Fills <paramref name="results"/> with at most its length of the overlapping colliders; returns how many.</summary>
    public static int OverlapCircleNonAlloc(Vector2 point, float radius, Collider2D[] results, int layerMask = AllLayers)
    {
        var found = OverlapCircleAll(point, radius, layerMask);
        var count = Math.Min(found.Length, results.Length);
        Array.Copy(found, results, count);
        return count;
    }

    public static Collider2D OverlapPoint(Vector2 point, int layerMask = AllLayers)
    {
        foreach (var w in System.QueryWorlds())
            if (w.FirstOverlappingPoint(point, layerMask) is { } found) return found;
        return null;
    }

    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => System.IgnoreLayerCollision(layerA, layerB, ignore);
    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => System.GetIgnoreLayerCollision(layerA, layerB);
    public static void IgnoreCollision(Collider2D a, Collider2D b, bool ignore = true) => System.IgnoreCollision(a, b, ignore);
}
