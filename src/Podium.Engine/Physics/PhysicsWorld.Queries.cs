using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Podium.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>A ray longer than this (world units) is cut to it.</summary>
    public const float MaxQueryDistance = 100000f;

    // the running query's state, so that the physics library's callbacks are made once per world, not per query
    private readonly List<RaycastHit2D> castHits = new();
    private readonly List<Collider2D> overlapFound = new();
    private RayCastReportFixtureDelegate castReport;
    private QueryReportFixtureDelegate overlapReport;
    private bool overlapByCircle;
    private int queryMask;
    private float castLength;
    private bool castNearestOnly;
    private CircleShape overlapCircle;
    private nkast.Aether.Physics2D.Common.Transform overlapCircleAt;
    private nkast.Aether.Physics2D.Common.Vector2 overlapPoint;

    /// <summary>The nearest collider the ray from <paramref name="origin"/> crosses within <paramref name="distance"/>.</summary>
    internal bool RaycastNearest(Vector2 origin, Vector2 direction, float distance, int layerMask, out RaycastHit2D hit)
    {
        Cast(origin, direction, distance, layerMask, nearestOnly: true);
        hit = castHits.Count > 0 ? castHits[^1] : default;
        castHits.Clear();
        return hit;
    }

    /// <summary>Adds every collider the ray crosses within <paramref name="distance"/> to <paramref name="into"/>, nearest first, each once.</summary>
    internal void RaycastAll(Vector2 origin, Vector2 direction, float distance, int layerMask, List<RaycastHit2D> into)
    {
        Cast(origin, direction, distance, layerMask, nearestOnly: false);
        into.AddRange(castHits.OrderBy(h => h.fraction).DistinctBy(h => h.collider.entry));
        castHits.Clear();
    }

    private void Cast(Vector2 origin, Vector2 direction, float distance, int layerMask, bool nearestOnly)
    {
        castHits.Clear();
        if (direction.LengthSquared() <= 0f || !(distance > 0f)) return;
        Sync();
        castLength = Math.Min(distance, MaxQueryDistance);
        castNearestOnly = nearestOnly;
        queryMask = layerMask;
        var end = origin + Vector2.Normalize(direction) * castLength;
        castReport ??= ReportCast;
        aether.RayCast(castReport, origin.ToAether(), end.ToAether());
    }

    // with the nearest only, each report clips the ray, so the last hit kept is the nearest
    private float ReportCast(Fixture fixture, nkast.Aether.Physics2D.Common.Vector2 point, nkast.Aether.Physics2D.Common.Vector2 normal, float fraction)
    {
        if (!Accepts(fixture, queryMask, out var collider)) return -1f;
        castHits.Add(new RaycastHit2D(collider, point.ToEngine(), normal.ToEngine(), fraction * castLength, fraction));
        return castNearestOnly ? fraction : 1f;
    }

    /// <summary>Adds the colliders that overlap a circle to <paramref name="into"/>, in registration order.</summary>
    internal void OverlapCircle(Vector2 center, float radius, int layerMask, List<Collider2D> into)
    {
        QueryCircle(center, radius, layerMask);
        into.AddRange(overlapFound);
        overlapFound.Clear();
    }

    /// <summary>The first collider, in registration order, that overlaps a circle; null when none does.</summary>
    internal Collider2D FirstOverlappingCircle(Vector2 center, float radius, int layerMask)
    {
        QueryCircle(center, radius, layerMask);
        return TakeFirstFound();
    }

    /// <summary>The first collider, in registration order, that holds the point; null when none does.</summary>
    internal Collider2D FirstOverlappingPoint(Vector2 point, int layerMask)
    {
        Sync();
        overlapPoint = point.ToAether();
        var box = new AABB(overlapPoint, overlapPoint);
        Query(box, byCircle: false, layerMask);
        return TakeFirstFound();
    }

    private void QueryCircle(Vector2 center, float radius, int layerMask)
    {
        Sync();
        overlapCircle ??= new CircleShape(0f, 1f);
        overlapCircle.Radius = Math.Max(radius, 0f);
        overlapCircleAt = new nkast.Aether.Physics2D.Common.Transform(center.ToAether(), 0f);
        var r = new nkast.Aether.Physics2D.Common.Vector2(radius, radius);
        var box = new AABB(center.ToAether() - r, center.ToAether() + r);
        Query(box, byCircle: true, layerMask);
    }

    private bool OverlapsCircle(Fixture fixture)
    {
        fixture.Body.GetTransform(out var xf);
        for (var child = 0; child < fixture.Shape.ChildCount; child++)
            if (Collision.TestOverlap(overlapCircle, 0, fixture.Shape, child, ref overlapCircleAt, ref xf)) return true;
        return false;
    }

    private bool OverlapsPoint(Fixture fixture) => fixture.TestPoint(ref overlapPoint);

    private Collider2D TakeFirstFound()
    {
        var first = overlapFound.Count > 0 ? overlapFound[0] : null;
        overlapFound.Clear();
        return first;
    }

    /// <summary>Fills <see cref="overlapFound"/> with the colliders in <paramref name="box"/> that overlap the query's circle or point, in registration order.</summary>
    private void Query(AABB box, bool byCircle, int layerMask)
    {
        overlapFound.Clear();
        overlapByCircle = byCircle;
        queryMask = layerMask;
        overlapReport ??= ReportOverlap;
        aether.QueryAABB(overlapReport, ref box);
        overlapFound.Sort(static (a, b) => a.entry.Order.CompareTo(b.entry.Order));
    }

    private bool ReportOverlap(Fixture fixture)
    {
        if (Accepts(fixture, queryMask, out var collider) && !overlapFound.Contains(collider) &&
            (overlapByCircle ? OverlapsCircle(fixture) : OverlapsPoint(fixture))) overlapFound.Add(collider);
        return true;
    }

    private bool Accepts(Fixture fixture, int layerMask, out Collider2D collider)
    {
        collider = fixture.Tag as Collider2D;
        if (collider?.entry == null || !collider.IsAlive) return false;
        if (collider.isTrigger && !system.queriesHitTriggers) return false;
        return (layerMask & (1 << collider.gameObject.layer)) != 0;
    }
}
