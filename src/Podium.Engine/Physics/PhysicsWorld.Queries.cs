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

    /// <summary>Every collider the ray from <paramref name="origin"/> crosses within <paramref name="distance"/>, nearest first, each once.</summary>
    internal List<RaycastHit2D> Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask, bool nearestOnly)
    {
        var hits = new List<RaycastHit2D>();
        if (direction.LengthSquared() <= 0f || !(distance > 0f)) return hits;
        Sync();
        var length = Math.Min(distance, MaxQueryDistance);
        var end = origin + Vector2.Normalize(direction) * length;
        aether.RayCast((fixture, point, normal, fraction) =>
        {
            if (!Accepts(fixture, layerMask, out var collider)) return -1f;
            var hit = new RaycastHit2D(collider, point.ToEngine(), normal.ToEngine(), fraction * length, fraction);
            if (nearestOnly)
            {
                hits.Clear();
                hits.Add(hit);
                return fraction;
            }
            hits.Add(hit);
            return 1f;
        }, origin.ToAether(), end.ToAether());
        return hits.OrderBy(h => h.fraction).DistinctBy(h => h.collider.entry).ToList();
    }

    /// <summary>The colliders that overlap a circle, in registration order.</summary>
    internal List<Collider2D> OverlapCircle(Vector2 center, float radius, int layerMask)
    {
        Sync();
        var circle = new CircleShape(Math.Max(radius, 0f), 1f);
        var at = new nkast.Aether.Physics2D.Common.Transform(center.ToAether(), 0f);
        var r = new nkast.Aether.Physics2D.Common.Vector2(radius, radius);
        var box = new AABB(center.ToAether() - r, center.ToAether() + r);
        return Query(box, (fixture, collider) =>
        {
            fixture.Body.GetTransform(out var xf);
            for (var child = 0; child < fixture.Shape.ChildCount; child++)
                if (Collision.TestOverlap(circle, 0, fixture.Shape, child, ref at, ref xf)) return true;
            return false;
        }, layerMask);
    }

    internal List<Collider2D> OverlapPoint(Vector2 point, int layerMask)
    {
        Sync();
        var p = point.ToAether();
        var box = new AABB(p, p);
        return Query(box, (fixture, _) => fixture.TestPoint(ref p), layerMask);
    }

    private List<Collider2D> Query(AABB box, Func<Fixture, Collider2D, bool> overlaps, int layerMask)
    {
        var found = new List<Collider2D>();
        aether.QueryAABB(fixture =>
        {
            if (Accepts(fixture, layerMask, out var collider) && !found.Contains(collider) && overlaps(fixture, collider)) found.Add(collider);
            return true;
        }, ref box);
        return found.OrderBy(c => c.entry.Order).ToList();
    }

    private bool Accepts(Fixture fixture, int layerMask, out Collider2D collider)
    {
        collider = fixture.Tag as Collider2D;
        if (collider?.entry == null || !collider.IsAlive) return false;
        if (collider.isTrigger && !system.queriesHitTriggers) return false;
        return (layerMask & (1 << collider.gameObject.layer)) != 0;
    }
}
