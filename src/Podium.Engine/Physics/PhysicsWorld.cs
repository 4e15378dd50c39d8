using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Podium.Engine;

/// <summary>
/// The physics of one loaded scene: its bodies and colliders in a physics-library world, stepped by the
/// <see cref="PhysicsSystem"/> in each fixed step. A step: bring bodies and colliders up to date with their
/// transforms, apply gravity, solve, write moving bodies back to their transforms, then report contacts and
/// trigger overlaps to the behaviours. Game code never runs inside the solver, so anything it does from a
/// contact callback (destroying, disabling, adding bodies) is safe; a change asked for while the solver runs
/// waits until it has finished.
/// </summary>
public sealed partial class PhysicsWorld
{
    public static readonly Vector2 DefaultGravity = new(0f, -9.81f);

    private readonly World aether;
    private readonly PhysicsSystem system;
    private readonly List<Rigidbody2D> bodies = new();
    private readonly List<ColliderEntry> colliders = new();
    private readonly List<Action> deferred = new();
    private readonly List<Rigidbody2D> stepping = new();
    private readonly ContactTracker contacts;
    private int nextOrder;
    // bumped whenever a body or collider joins or leaves
    private long membershipChanges;

    internal PhysicsWorld(Scene scene, PhysicsSystem system)
    {
        this.scene = scene;
        this.system = system;
        aether = new World(nkast.Aether.Physics2D.Common.Vector2.Zero);
        contacts = new ContactTracker(this, aether);
        aether.ContactManager.ContactFilter = ShouldCollide;
        aether.ContactManager.BeginContact = contacts.Began;
    }

    public Scene scene { get; }
    public Vector2 gravity = DefaultGravity;
    public int BodyCount => bodies.Count;
    public int ColliderCount => colliders.Count;
    internal List<ColliderEntry> Colliders => colliders;
    internal PhysicsSystem System => system;

    // ---- membership ----

    internal void Add(Rigidbody2D rb) => WhenUnlocked(() =>
    {
        // a copy made by Instantiate arrives holding its original's references
        if (bodies.Contains(rb)) return;
        var pose = Pose(rb.transform);
        rb.Attach(this, aether.CreateBody(pose.position.ToAether(), pose.radians, Rigidbody2D.ToBodyType(rb.bodyType)));
        rb.lastPose = pose;
        bodies.Add(rb);
        membershipChanges++;
    });

    internal void Remove(Rigidbody2D rb) => WhenUnlocked(() =>
    {
        if (rb.world != this || !ReferenceEquals(rb.body.Tag, rb)) return;
        var body = rb.body;
        foreach (var entry in colliders) entry.Orphan(body);
        bodies.Remove(rb);
        rb.Detach();
        membershipChanges++;
        aether.Remove(body);
    });

    internal void Add(Collider2D collider) => WhenUnlocked(() =>
    {
        if (collider.entry != null && ReferenceEquals(collider.entry.collider, collider)) return;
        collider.entry = new ColliderEntry(collider, aether, nextOrder++);
        colliders.Add(collider.entry);
        membershipChanges++;
    });

    internal void Remove(Collider2D collider) => WhenUnlocked(() =>
    {
        var entry = collider.entry;
        if (entry == null || !ReferenceEquals(entry.collider, collider) || !colliders.Remove(entry)) return;
        entry.Remove();
        collider.entry = null;
        membershipChanges++;
    });

    /// <summary>Teleports a body to its transform when a script has moved the transform since the body last wrote it.</summary>
    internal void FollowTransform(Rigidbody2D rb)
    {
        if (rb.body == null || aether.IsLocked) return;
        var pose = Pose(rb.transform);
        if (pose == rb.lastPose) return;
        rb.body.SetTransform(pose.position.ToAether(), pose.radians);
        rb.body.Awake = true;
        rb.lastPose = pose;
    }

    private void WhenUnlocked(Action change)
    {
        if (aether.IsLocked) deferred.Add(change);
        else change();
    }

    // ---- the step ----

    /// <summary>Brings bodies and colliders in line with their transforms and components.</summary>
    internal void Sync()
    {
        foreach (var rb in bodies) FollowTransform(rb);
        foreach (var entry in colliders)
        {
            // one collider with bad geometry must not stop the others
            try
            {
                entry.Refresh(membershipChanges);
            }
            catch (Exception e)
            {
                EngineHost.Current.ReportException(entry.collider, e);
            }
        }
    }

    internal void Step(float dt)
    {
        Sync();
        // the bodies as the step began: a change asked for meanwhile waits for the solver
        stepping.AddRange(bodies);
        foreach (var rb in stepping) rb.BeforeStep(gravity, dt);
        aether.Step(dt);
        foreach (var rb in stepping)
        {
            rb.AfterStep();
            WritePose(rb);
        }
        stepping.Clear();
        if (deferred.Count > 0)
        {
            foreach (var change in deferred.ToArray()) change();
            deferred.Clear();
        }
        contacts.Report();
    }

    private static void WritePose(Rigidbody2D rb)
    {
        if (rb.bodyType == RigidbodyType2D.Static || !rb.body.Awake) return;
        var t = rb.transform;
        PhysicsUnits.SetWorldPosition(t, rb.body.Position.ToEngine());
        if (!rb.freezeRotation) t.rotationZ = rb.body.Rotation * Mathf.Rad2Deg;
        // what the transform reads back, so only a real move counts as a teleport next step
        rb.lastPose = Pose(t);
    }

    private bool ShouldCollide(Fixture a, Fixture b)
    {
        if (a.Tag is not Collider2D ca || b.Tag is not Collider2D cb) return true;
        if (ca.isTrigger || cb.isTrigger) return false;
        return system.ShouldCollide(ca, cb);
    }

    /// <summary>Takes every body and shape out; returns the bodies and colliders still alive (they moved to another scene).</summary>
    internal (Rigidbody2D[] bodies, Collider2D[] colliders) Dispose()
    {
        var survivors = (bodies.Where(b => b.IsAlive).ToArray(), colliders.Select(e => e.collider).Where(c => c.IsAlive).ToArray());
        foreach (var rb in bodies.ToArray()) Remove(rb);
        foreach (var c in colliders.Select(e => e.collider).ToArray()) Remove(c);
        aether.Clear();
        return survivors;
    }

    // ---- geometry ----

    /// <summary>A transform's position (world units) and z rotation (radians).</summary>
    internal static (Vector2 position, float radians) Pose(Transform t) =>
        (PhysicsUnits.WorldPosition(t), t.rotationZ * Mathf.Deg2Rad);

    /// <summary>Maps <paramref name="local"/>'s local units into the frame of <paramref name="frame"/>'s position and rotation, in world units.</summary>
    internal static Matrix3x2 Frame(Transform local, Transform frame)
    {
        var p = frame.position;
        var f = Matrix3x2.CreateRotation(frame.rotationZ * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(p.X, p.Y);
        Matrix3x2.Invert(f, out var toFrame);
        return local.LocalToWorld * toFrame * Matrix3x2.CreateScale(1f / PhysicsUnits.UnitsPerWorldUnit(frame));
    }
}
