using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Podium.Engine;

/// <summary>
/// A collider's place in a world: the body it hangs on (its rigidbody's, or a static body of its own) and the
/// fixtures made from its shapes. <see cref="Refresh"/> rebuilds the fixtures when the collider's geometry,
/// its body or its placement relative to that body has changed, and keeps its own static body on its transform.
/// </summary>
internal sealed class ColliderEntry
{
    // relative placements closer than this (world units) count as unchanged, so float noise does not rebuild
    private const float PlacementTolerance = 1e-5f;

    private readonly World aether;
    private readonly List<Fixture> fixtures = new();
    // each fixture's outlines for overlap tests, one a child, made on first use; a fixture's shape never
    // changes in place (new geometry makes new fixtures), so they hold for the fixture's life
    private readonly List<DistanceProxy[]> outlines = new();
    private Body host;
    private Body ownStatic;
    private int builtVersion = -1;
    private Matrix3x2 builtPlacement;
    private (Vector2 position, float radians) staticPose;
    private (long tree, long world, (long, long) pose) checkedAt = (-1, -1, default);
    private Rigidbody2D attached;

    public ColliderEntry(Collider2D collider, World aether, int order)
    {
        this.collider = collider;
        this.aether = aether;
        Order = order;
    }

    public readonly Collider2D collider;
    /// <summary>The contact messages its objects take, one bit each, as they stood at <see cref="listenersAt"/> (tree and enabled-flag counts).</summary>
    public int listeners;
    public (long tree, long state) listenersAt = (-1, -1);
    /// <summary>Registration order; orders the two sides of a contact.</summary>
    public int Order { get; }
    public List<Fixture> Fixtures => fixtures;
    public Rigidbody2D Body => host?.Tag as Rigidbody2D;
    public bool IsTrigger => collider.isTrigger;

    /// <summary>Brings the fixtures in line; <paramref name="worldChanges"/> counts the bodies and colliders that joined or left the world.</summary>
    public void Refresh(long worldChanges)
    {
        // nothing it hangs on can have changed: no object or component came or went, no pose moved, no shape changed
        var stamp = (tree: GameObject.TreeVersion, world: worldChanges, pose: collider.transform.PoseStamp);
        if (host != null && host.World == aether && builtVersion == collider.shapeVersion && stamp == checkedAt) return;
        // the body it moves with changes only with the tree or the world's members
        if (stamp.tree != checkedAt.tree || stamp.world != checkedAt.world || host == null) attached = collider.attachedRigidbody;
        var rb = attached;
        if (rb?.body == null || rb.body.World != aether) rb = null;
        Transform frame;
        Body target;
        if (rb != null)
        {
            RemoveOwnStatic();
            frame = rb.transform;
            target = rb.body;
        }
        else
        {
            frame = collider.transform;
            target = OwnStatic(frame);
        }
        var placement = PhysicsWorld.Frame(collider.transform, frame);
        if (target != host || builtVersion != collider.shapeVersion || !Near(placement, builtPlacement)) Build(target, placement);
        checkedAt = stamp;
    }

    public void Remove()
    {
        DestroyFixtures();
        RemoveOwnStatic();
    }

    /// <summary>The fixtures died with the body they hung on.</summary>
    public void Orphan(Body removed)
    {
        if (host != removed) return;
        ForgetFixtures();
    }

    public Rect Bounds()
    {
        var any = false;
        var box = new AABB();
        foreach (var f in fixtures)
            for (var child = 0; child < f.Shape.ChildCount; child++)
            {
                f.GetAABB(out var part, child);
                if (any) box.Combine(ref part);
                else box = part;
                any = true;
            }
        return any ? Rect.MinMax(box.LowerBound.ToEngine(), box.UpperBound.ToEngine()) : default;
    }

    public bool Contains(Vector2 point)
    {
        var p = point.ToAether();
        return fixtures.Any(f => f.TestPoint(ref p));
    }

    private void Build(Body target, Matrix3x2 placement)
    {
        var oldBody = Body;
        DestroyFixtures();
        host = target;
        builtVersion = collider.shapeVersion;
        builtPlacement = placement;
        var shapes = new List<Shape>();
        collider.AddShapes(placement, shapes);
        var material = collider.EffectiveMaterial;
        foreach (var shape in shapes)
        {
            var f = target.CreateFixture(shape);
            f.Tag = collider;
            f.IsSensor = collider.isTrigger;
            f.Friction = material.friction;
            f.Restitution = material.bounciness;
            fixtures.Add(f);
            outlines.Add(null);
        }
        oldBody?.ApplyMass();
        Body?.ApplyMass();
    }

    private void DestroyFixtures()
    {
        if (host != null && host.World != null)
            foreach (var f in fixtures) host.Remove(f);
        ForgetFixtures();
    }

    private void ForgetFixtures()
    {
        fixtures.Clear();
        outlines.Clear();
        host = null;
    }

    /// <summary>The library's outline of one child of one of its fixtures, as its overlap test makes it.</summary>
    public DistanceProxy Outline(Fixture f, int child)
    {
        for (var i = 0; i < fixtures.Count; i++)
            if (ReferenceEquals(fixtures[i], f))
                return (outlines[i] ??= OutlinesOf(f))[child];
        return new DistanceProxy(f.Shape, child);
    }

    // apart from Outline, whose every call would otherwise make the closure
    private static DistanceProxy[] OutlinesOf(Fixture f) => Arrays.Of(f.Shape.ChildCount, c => new DistanceProxy(f.Shape, c));

    private Body OwnStatic(Transform frame)
    {
        var pose = PhysicsWorld.Pose(frame);
        if (ownStatic == null)
        {
            ownStatic = aether.CreateBody(pose.position.ToAether(), pose.radians, BodyType.Static);
            ownStatic.Tag = collider;
        }
        else if (pose != staticPose) Move(ownStatic, pose);
        staticPose = pose;
        return ownStatic;
    }

    /// <summary>
    /// Moves its own static body. A trigger takes part in no contact (the contact filter refuses every pair with
    /// one), so its move skips the library's search for new contacts, which goes over every box moved since the
    /// last search each time; its moved box is in the tree at once for overlap checks and queries.
    /// </summary>
    private void Move(Body body, (Vector2 position, float radians) pose)
    {
        var position = pose.position.ToAether();
        if (collider.isTrigger) body.SetTransformIgnoreContacts(ref position, pose.radians);
        else body.SetTransform(position, pose.radians);
    }

    private void RemoveOwnStatic()
    {
        if (ownStatic == null) return;
        if (host == ownStatic) ForgetFixtures();
        aether.Remove(ownStatic);
        ownStatic = null;
    }

    private static bool Near(Matrix3x2 a, Matrix3x2 b) =>
        MathF.Abs(a.M11 - b.M11) < PlacementTolerance && MathF.Abs(a.M12 - b.M12) < PlacementTolerance &&
        MathF.Abs(a.M21 - b.M21) < PlacementTolerance && MathF.Abs(a.M22 - b.M22) < PlacementTolerance &&
        MathF.Abs(a.M31 - b.M31) < PlacementTolerance && MathF.Abs(a.M32 - b.M32) < PlacementTolerance;
}
