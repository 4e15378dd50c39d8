using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Vector2 = System.Numerics.Vector2;

namespace Podium.Engine;

/// <summary>
/// Works out, after each step, which collider pairs touch and which overlap a trigger, compares with the step
/// before and sends Enter / Stay / Exit messages to the behaviours of both sides (the collider's object and,
/// when it is another one, its body's object). Only active, enabled behaviours receive them. A trigger pair
/// counts when at least one side moves with a body. A pair that ends because one side was disabled or
/// destroyed still tells the remaining side it has exited.
/// </summary>
internal sealed class ContactTracker
{
    private const string CollisionEnter = "OnCollisionEnter2D", CollisionStay = "OnCollisionStay2D", CollisionExit = "OnCollisionExit2D";
    private const string TriggerEnter = "OnTriggerEnter2D", TriggerStay = "OnTriggerStay2D", TriggerExit = "OnTriggerExit2D";
    private static readonly string[] Messages = [CollisionEnter, CollisionStay, CollisionExit, TriggerEnter, TriggerStay, TriggerExit];
    // shapes closer than this count as overlapping, as in the library's own overlap test
    private const float OverlapDistance = 10f * nkast.Aether.Physics2D.Settings.Epsilon;

    private readonly PhysicsWorld world;
    private readonly World aether;
    // this step's pairs and the step before's; the older ones are cleared and filled again each step
    // (only ever added to and cleared, so each is walked in the order its pairs were found)
    private Dictionary<(ColliderEntry, ColliderEntry), Touch> touching = new(PairComparer.Instance), spareTouching = new(PairComparer.Instance);
    private HashSet<(ColliderEntry, ColliderEntry)> overlapping = new(PairComparer.Instance), spareOverlapping = new(PairComparer.Instance);
    private readonly Dictionary<(ColliderEntry, ColliderEntry), Vector2> impactVelocity = new(PairComparer.Instance);
    // the trigger fixture being checked, so the library's overlap callback is made once
    private QueryReportFixtureDelegate reportOverlap;
    private Fixture queriedTrigger;
    private int queriedChild;
    private HashSet<(ColliderEntry, ColliderEntry)> overlapsFound;
    private readonly List<AABB> bodyBoxes = new();

    // touches of the step before last, emptied and kept for the next ones found
    private readonly Stack<Touch> spareTouches = new();

    /// <summary>A touching pair: the normal points from a to b; the other's velocity relative to a's.</summary>
    private sealed class Touch
    {
        public ColliderEntry a, b;
        public Vector2 normal, relativeVelocity;
        public Vector2[] points = new Vector2[nkast.Aether.Physics2D.Settings.MaxManifoldPoints];
        public int pointCount;

        public void AddPoint(Vector2 p)
        {
            if (pointCount == points.Length) Array.Resize(ref points, 2 * points.Length);
            points[pointCount++] = p;
        }
    }

    public ContactTracker(PhysicsWorld world, World aether)
    {
        this.world = world;
        this.aether = aether;
    }

    /// <summary>Called by the solver when two shapes start touching: keeps their velocities from before the hit.</summary>
    public bool Began(Contact contact)
    {
        if (Pair(contact.FixtureA, contact.FixtureB) is { } key && !impactVelocity.ContainsKey(key))
            impactVelocity[key] = Velocity(key.Item2) - Velocity(key.Item1);
        return true;
    }

    public void Report()
    {
        var nowTouching = CurrentTouches(spareTouching);
        var nowOverlapping = CurrentOverlaps(spareOverlapping);
        var previousTouching = spareTouching = touching;
        var previousOverlapping = spareOverlapping = overlapping;
        touching = nowTouching;
        overlapping = nowOverlapping;
        impactVelocity.Clear();

        foreach (var (key, touch) in nowTouching)
            SendCollision(previousTouching.ContainsKey(key) ? CollisionStay : CollisionEnter, touch);
        foreach (var (key, touch) in previousTouching)
            if (!nowTouching.ContainsKey(key)) SendCollision(CollisionExit, touch);
        foreach (var pair in nowOverlapping)
            SendTrigger(previousOverlapping.Contains(pair) ? TriggerStay : TriggerEnter, pair);
        foreach (var pair in previousOverlapping)
            if (!nowOverlapping.Contains(pair)) SendTrigger(TriggerExit, pair);
    }

    private Dictionary<(ColliderEntry, ColliderEntry), Touch> CurrentTouches(Dictionary<(ColliderEntry, ColliderEntry), Touch> found)
    {
        foreach (var spare in found.Values) spareTouches.Push(spare);
        found.Clear();
        // the world's contacts are a ring from its list's head, walked without an enumerator
        for (var c = aether.ContactList.Next; c != aether.ContactList; c = c.Next)
        {
            if (!c.IsTouching || !c.Enabled || Pair(c.FixtureA, c.FixtureB) is not { } key) continue;
            c.GetWorldManifold(out var normal, out FixedArray2<nkast.Aether.Physics2D.Common.Vector2> points);
            // a pair met again (shapes of several parts) adds its points to the first contact's
            if (!found.TryGetValue(key, out var touch))
            {
                touch = spareTouches.Count > 0 ? spareTouches.Pop() : new Touch();
                touch.a = key.Item1;
                touch.b = key.Item2;
                touch.normal = ReferenceEquals(c.FixtureA.Tag, key.Item1.collider) ? normal.ToEngine() : -normal.ToEngine();
                touch.relativeVelocity = impactVelocity.TryGetValue(key, out var v) ? v : Velocity(key.Item2) - Velocity(key.Item1);
                touch.pointCount = 0;
                found[key] = touch;
            }
            for (var i = 0; i < c.Manifold.PointCount; i++) touch.AddPoint(points[i].ToEngine());
        }
        return found;
    }

    private HashSet<(ColliderEntry, ColliderEntry)> CurrentOverlaps(HashSet<(ColliderEntry, ColliderEntry)> found)
    {
        found.Clear();
        overlapsFound = found;
        reportOverlap ??= ReportOverlap;
        BoxesOnBodies();
        foreach (var trigger in world.Colliders)
        {
            if (!trigger.IsTrigger) continue;
            foreach (var f in trigger.Fixtures)
                for (var child = 0; child < f.Shape.ChildCount; child++)
                {
                    var box = FreshBox(f, child);
                    // a pair needs a side that moves with a body: a trigger of its own touching no body's box has none
                    if (trigger.Body == null && !TouchesABody(box)) continue;
                    queriedTrigger = f;
                    queriedChild = child;
                    aether.QueryAABB(reportOverlap, ref box);
                }
        }
        queriedTrigger = null;
        overlapsFound = null;
        return found;
    }

    // the fixture's own box can be stale for a body moved by its transform: work it out afresh
    private static AABB FreshBox(Fixture f, int child)
    {
        f.Body.GetTransform(out var placed);
        f.Shape.ComputeAABB(out var box, ref placed, child);
        return box;
    }

    /// <summary>Fills <see cref="bodyBoxes"/> with the boxes of every collider that moves with a body.</summary>
    private void BoxesOnBodies()
    {
        bodyBoxes.Clear();
        foreach (var entry in world.Colliders)
        {
            if (entry.Body == null) continue;
            foreach (var f in entry.Fixtures)
                for (var child = 0; child < f.Shape.ChildCount; child++) bodyBoxes.Add(FreshBox(f, child));
        }
    }

    private bool TouchesABody(AABB box)
    {
        for (var i = 0; i < bodyBoxes.Count; i++)
        {
            var other = bodyBoxes[i];
            if (AABB.TestOverlap(ref box, ref other)) return true;
        }
        return false;
    }

    private bool ReportOverlap(Fixture other)
    {
        if (Pair(queriedTrigger, other) is { } key && (key.Item1.Body != null || key.Item2.Body != null) &&
            world.System.ShouldCollide(key.Item1.collider, key.Item2.collider) && Overlap(queriedTrigger, queriedChild, other))
            overlapsFound.Add(key);
        return true;
    }

    /// <summary>The library's overlap test of two shapes, on outlines made once per fixture rather than on every call.</summary>
    private static bool Overlap(Fixture a, int childA, Fixture b)
    {
        var input = new DistanceInput { ProxyA = Outline(a, childA), UseRadii = true };
        a.Body.GetTransform(out input.TransformA);
        b.Body.GetTransform(out input.TransformB);
        for (var childB = 0; childB < b.Shape.ChildCount; childB++)
        {
            input.ProxyB = Outline(b, childB);
            Distance.ComputeDistance(out var output, out _, input);
            if (output.Distance < OverlapDistance) return true;
        }
        return false;
    }

    private static DistanceProxy Outline(Fixture f, int child) => ((Collider2D)f.Tag).entry.Outline(f, child);

    /// <summary>The two colliders of two fixtures in registration order, or null for one collider with itself or one body with itself.</summary>
    private static (ColliderEntry, ColliderEntry)? Pair(Fixture fa, Fixture fb)
    {
        if (fa.Tag is not Collider2D ca || fb.Tag is not Collider2D cb) return null;
        var a = ca.entry;
        var b = cb.entry;
        if (a == null || b == null || a == b || fa.Body == fb.Body) return null;
        return a.Order < b.Order ? (a, b) : (b, a);
    }

    private static Vector2 Velocity(ColliderEntry e) => e.Body?.body?.LinearVelocity.ToEngine() ?? Vector2.Zero;

    // most pairs in most steps have no listener: the messages' arguments and closures are made only for one
    private static void SendCollision(string message, Touch t)
    {
        if (Listens(t.a, message)) Send(t.a, message, CollisionSeenBy(t, fromA: true));
        if (Listens(t.b, message)) Send(t.b, message, CollisionSeenBy(t, fromA: false));
    }

    private static Func<object> CollisionSeenBy(Touch t, bool fromA)
    {
        var (self, other, sign) = fromA ? (t.a, t.b, 1f) : (t.b, t.a, -1f);
        return () => new Collision2D(other.collider, self.collider, sign * t.relativeVelocity,
            Arrays.Of(t.pointCount, i => new ContactPoint2D(t.points[i], -sign * t.normal, self.collider, other.collider)));
    }

    private static void SendTrigger(string message, (ColliderEntry a, ColliderEntry b) pair)
    {
        if (Listens(pair.a, message)) Send(pair.a, message, pair.b.collider);
        if (Listens(pair.b, message)) Send(pair.b, message, pair.a.collider);
    }

    /// <summary>
    /// Whether the collider's object or its body's has a behaviour that takes the message. Asked for both sides of
    /// every pair in every step, so the answers for all messages are kept until the tree (objects, components,
    /// activation) or a behaviour's enabled flag changes.
    /// </summary>
    private static bool Listens(ColliderEntry receiver, string message)
    {
        var now = (GameObject.TreeVersion, UiTreeWalker.StateVersion);
        if (receiver.listenersAt != now)
        {
            receiver.listeners = ListeningNow(receiver);
            receiver.listenersAt = now;
        }
        return (receiver.listeners & (1 << Array.IndexOf(Messages, message))) != 0;
    }

    private static int ListeningNow(ColliderEntry receiver)
    {
        var collider = receiver.collider;
        if (!collider.IsAlive || !collider.gameObject.activeInHierarchy) return 0;
        var mask = PhysicsMessage.Listening(collider.gameObject, Messages);
        var bodyObject = collider.attachedRigidbody?.gameObject;
        if (bodyObject != null && bodyObject != collider.gameObject) mask |= PhysicsMessage.Listening(bodyObject, Messages);
        return mask;
    }

    private static void Send(ColliderEntry receiver, string message, Collider2D other) => Send(receiver, message, () => other);

    /// <summary>Sends to the collider's object and its body's; both get the same argument, made at most once.</summary>
    private static void Send(ColliderEntry receiver, string message, Func<object> makeArgument)
    {
        var collider = receiver.collider;
        object made = null;
        object Argument() => made ??= makeArgument();
        PhysicsMessage.Send(collider.gameObject, message, Argument);
        var bodyObject = collider.attachedRigidbody?.gameObject;
        if (bodyObject != null && bodyObject != collider.gameObject) PhysicsMessage.Send(bodyObject, message, Argument);
    }

    /// <summary>An ordered pair of colliders of one world, compared by identity and hashed by their registration numbers.</summary>
    private sealed class PairComparer : IEqualityComparer<(ColliderEntry, ColliderEntry)>
    {
        public static readonly PairComparer Instance = new();

        public bool Equals((ColliderEntry, ColliderEntry) x, (ColliderEntry, ColliderEntry) y) =>
            ReferenceEquals(x.Item1, y.Item1) && ReferenceEquals(x.Item2, y.Item2);

        public int GetHashCode((ColliderEntry, ColliderEntry) p) => HashCode.Combine(p.Item1.Order, p.Item2.Order);
    }
}
