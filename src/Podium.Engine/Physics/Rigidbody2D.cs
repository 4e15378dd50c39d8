using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Podium.Engine;

/// <summary>
/// Makes its object and the colliders on it (and on children without a body of their own) move as one body
/// in the physics world of the object's scene, stepped in the fixed step. Positions, velocities and forces
/// are in world units (see <see cref="Physics2D"/>); angles in degrees.
/// <para>Pose: after each step a moving body writes its position and rotation to the transform; moving the
/// transform yourself teleports the body before the next step. <see cref="MovePosition"/> instead moves it
/// through the next step, pushing what is in the way. Gravity is the world's gravity × <see cref="gravityScale"/>.
/// <see cref="mass"/> is the whole body's mass whatever its shapes. Disabling it, or deactivating or
/// destroying its object, takes the body out of the world; its velocity is kept for when it comes back.</para>
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    private const float DefaultAngularDamping = 0.05f;

    private RigidbodyType2D bodyTypeField = RigidbodyType2D.Dynamic;
    private float massField = 1f;
    private float linearDampingField;
    private float angularDampingField = DefaultAngularDamping;
    private Vector2 velocityField;
    private float angularVelocityField;
    private RigidbodyConstraints2D constraintsField;
    private bool simulatedField = true;
    private Vector2? moveTarget;
    private float? rotateTarget;
    private Vector2 velocityBeforeMove;
    private float angularVelocityBeforeMove;
    private Vector2 positionBeforeStep;

    internal Body body;
    internal PhysicsWorld world;
    internal (Vector2 position, float radians) lastPose;

    public float gravityScale = 1f;
    /// <summary>The surface of the body's colliders that have none of their own.</summary>
    public PhysicsMaterial2D sharedMaterial;

    public RigidbodyType2D bodyType
    {
        get => bodyTypeField;
        set
        {
            bodyTypeField = value;
            if (body == null) return;
            body.BodyType = ToBodyType(value);
            ApplyMass();
        }
    }

    public bool isKinematic
    {
        get => bodyTypeField == RigidbodyType2D.Kinematic;
        set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    public float mass
    {
        get => massField;
        set
        {
            massField = Math.Max(1e-4f, value);
            ApplyMass();
        }
    }

    /// <summary>Each fixed step takes step × <see cref="linearDamping"/> of the velocity off (0 = none).</summary>
    public float linearDamping
    {
        get => linearDampingField;
        set
        {
            linearDampingField = Math.Max(0f, value);
            if (body != null) body.LinearDamping = linearDampingField;
        }
    }

    public float drag { get => linearDamping; set => linearDamping = value; }

    public float angularDamping
    {
        get => angularDampingField;
        set
        {
            angularDampingField = Math.Max(0f, value);
            if (body != null) body.AngularDamping = angularDampingField;
        }
    }

    public float angularDrag { get => angularDamping; set => angularDamping = value; }

    public Vector2 velocity
    {
        get => body?.LinearVelocity.ToEngine() ?? velocityField;
        set
        {
            velocityField = value;
            if (body != null) body.LinearVelocity = value.ToAether();
        }
    }

    public Vector2 linearVelocity { get => velocity; set => velocity = value; }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float angularVelocity
    {
        get => body != null ? body.AngularVelocity * Mathf.Rad2Deg : angularVelocityField;
        set
        {
            angularVelocityField = value;
            if (body != null) body.AngularVelocity = value * Mathf.Deg2Rad;
        }
    }

    /// <summary>World position (a transform moved since the last step counts already); setting it teleports the body and its transform.</summary>
    public Vector2 position
    {
        get
        {
            world?.FollowTransform(this);
            return body?.Position.ToEngine() ?? PhysicsUnits.WorldPosition(transform);
        }
        set
        {
            PhysicsUnits.SetWorldPosition(transform, value);
            world?.FollowTransform(this);
        }
    }

    /// <summary>World rotation in degrees; setting it turns the body and its transform at once.</summary>
    public float rotation
    {
        get
        {
            world?.FollowTransform(this);
            return body != null ? body.Rotation * Mathf.Rad2Deg : transform.rotationZ;
        }
        set
        {
            transform.rotationZ = value;
            world?.FollowTransform(this);
        }
    }

    public RigidbodyConstraints2D constraints
    {
        get => constraintsField;
        set
        {
            constraintsField = value;
            if (body != null) body.FixedRotation = freezeRotation;
        }
    }

    public bool freezeRotation
    {
        get => (constraintsField & RigidbodyConstraints2D.FreezeRotation) != 0;
        set => constraints = value ? constraintsField | RigidbodyConstraints2D.FreezeRotation : constraintsField & ~RigidbodyConstraints2D.FreezeRotation;
    }

    /// <summary>When false the body and its colliders stay in place and take no part in contacts or queries.</summary>
    public bool simulated
    {
        get => simulatedField;
        set
        {
            simulatedField = value;
            if (body != null) body.Enabled = value;
        }
    }

    public Vector2 worldCenterOfMass => body?.WorldCenter.ToEngine() ?? position;

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (body == null || bodyTypeField != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse) body.ApplyLinearImpulse(force.ToAether());
        else body.ApplyForce(force.ToAether());
    }

    public void AddForceAtPosition(Vector2 force, Vector2 point, ForceMode2D mode = ForceMode2D.Force)
    {
        if (body == null || bodyTypeField != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse) body.ApplyLinearImpulse(force.ToAether(), point.ToAether());
        else body.ApplyForce(force.ToAether(), point.ToAether());
    }

    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (body == null || bodyTypeField != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse) body.ApplyAngularImpulse(torque);
        else body.ApplyTorque(torque);
    }

    /// <summary>Moves the body to a world position during the next fixed step, pushing dynamic bodies on the way.</summary>
    public void MovePosition(Vector2 target) => moveTarget = target;

    /// <summary>Turns the body to a world angle in degrees during the next fixed step.</summary>
    public void MoveRotation(float degrees) => rotateTarget = degrees;

    public void Sleep()
    {
        if (body != null) body.Awake = false;
    }

    public void WakeUp()
    {
        if (body != null) body.Awake = true;
    }

    public bool IsSleeping() => body != null && !body.Awake;
    public bool IsAwake() => body != null && body.Awake;

    protected override void OnEnable() => PhysicsSystem.For(EngineHost.Current).Register(this);

    protected override void OnDisable() => PhysicsSystem.For(EngineHost.Current).Unregister(this);

    protected internal override void OnCloned(Component original)
    {
        // a copy may already have registered itself while being made
        if (!ReferenceEquals(body?.Tag, this))
        {
            body = null;
            world = null;
        }
    }

    // ---- the world's side ----

    internal void Attach(PhysicsWorld owner, Body created)
    {
        world = owner;
        body = created;
        body.Tag = this;
        body.IgnoreGravity = true;
        body.LinearDamping = linearDampingField;
        body.AngularDamping = angularDampingField;
        body.FixedRotation = freezeRotation;
        body.LinearVelocity = velocityField.ToAether();
        body.AngularVelocity = angularVelocityField * Mathf.Deg2Rad;
        body.Enabled = simulatedField;
        ApplyMass();
    }

    internal void Detach()
    {
        velocityField = body.LinearVelocity.ToEngine();
        angularVelocityField = body.AngularVelocity * Mathf.Rad2Deg;
        body = null;
        world = null;
    }

    /// <summary>Gives the body <see cref="mass"/>, spread as its shapes' areas spread it.</summary>
    internal void ApplyMass()
    {
        if (body == null || bodyTypeField != RigidbodyType2D.Dynamic) return;
        foreach (var f in body.FixtureList) f.Shape.Density = 1f;
        // at density 1 the shapes weigh their area; lines and missing shapes weigh nothing
        var shapeMass = body.FixtureList.Sum(f => f.Shape.MassData.Mass);
        if (shapeMass > 0f)
        {
            foreach (var f in body.FixtureList) f.Shape.Density = massField / shapeMass;
            body.ResetMassData();
        }
        else
        {
            body.ResetMassData();
            body.Mass = massField;
        }
    }

    internal void BeforeStep(Vector2 gravity, float dt)
    {
        positionBeforeStep = body.Position.ToEngine();
        if (bodyTypeField == RigidbodyType2D.Dynamic && gravityScale != 0f && body.Awake)
            body.ApplyForce((gravity * gravityScale * body.Mass).ToAether());
        velocityBeforeMove = body.LinearVelocity.ToEngine();
        angularVelocityBeforeMove = body.AngularVelocity;
        if (moveTarget is { } target) body.LinearVelocity = ((target - positionBeforeStep) / dt).ToAether();
        if (rotateTarget is { } degrees) body.AngularVelocity = DeltaDegrees(body.Rotation * Mathf.Rad2Deg, degrees) * Mathf.Deg2Rad / dt;
        if (moveTarget != null || rotateTarget != null) body.Awake = true;
    }

    internal void AfterStep()
    {
        if (moveTarget != null) body.LinearVelocity = velocityBeforeMove.ToAether();
        if (rotateTarget != null) body.AngularVelocity = angularVelocityBeforeMove;
        moveTarget = null;
        rotateTarget = null;
        if ((constraintsField & RigidbodyConstraints2D.FreezePosition) != 0) HoldFrozenAxes();
    }

    private void HoldFrozenAxes()
    {
        var p = body.Position.ToEngine();
        var v = body.LinearVelocity.ToEngine();
        if ((constraintsField & RigidbodyConstraints2D.FreezePositionX) != 0) (p.X, v.X) = (positionBeforeStep.X, 0f);
        if ((constraintsField & RigidbodyConstraints2D.FreezePositionY) != 0) (p.Y, v.Y) = (positionBeforeStep.Y, 0f);
        body.SetTransform(p.ToAether(), body.Rotation);
        body.LinearVelocity = v.ToAether();
    }

    // the shortest turn from one angle to another, in -180..180
    private static float DeltaDegrees(float from, float to) => Mathf.Repeat(to - from + 180f, 360f) - 180f;

    internal static BodyType ToBodyType(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => BodyType.Kinematic,
        RigidbodyType2D.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };
}
