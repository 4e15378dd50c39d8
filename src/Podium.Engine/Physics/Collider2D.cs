using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Podium.Engine;

/// <summary>
/// A 2D shape that takes part in physics. Its geometry (<see cref="offset"/>, radius, size, points) is in
/// the object's local units (canvas units under a canvas, see <see cref="Physics2D"/>) and follows the
/// transform's position, rotation and scale. It moves with the
/// nearest <see cref="Rigidbody2D"/> on its object or a parent (<see cref="attachedRigidbody"/>); without
/// one it is static. A trigger reports overlaps (OnTriggerEnter2D/Stay2D/Exit2D) instead of colliding.
/// Contact messages (OnCollisionEnter2D/Stay2D/Exit2D with a <see cref="Collision2D"/>, OnTrigger… with the
/// other collider) arrive in each fixed step after the behaviours' FixedUpdate and the solver, Enter and
/// Stay before Exit. Disabling it, or deactivating or destroying its object, takes it out of the world.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private bool isTriggerField;
    private Vector2 offsetField;
    private PhysicsMaterial2D materialField;
    internal int shapeVersion;
    internal ColliderEntry entry;

    public bool isTrigger
    {
        get => isTriggerField;
        set => SetShape(ref isTriggerField, value);
    }

    public Vector2 offset
    {
        get => offsetField;
        set => SetShape(ref offsetField, value);
    }

    /// <summary>The surface; when null, the attached body's material, else friction 0.4 and no bounce.</summary>
    public PhysicsMaterial2D sharedMaterial
    {
        get => materialField;
        set => SetShape(ref materialField, value);
    }

    internal PhysicsMaterial2D EffectiveMaterial => materialField ?? attachedRigidbody?.sharedMaterial ?? PhysicsMaterial2D.Default;

    /// <summary>The body this collider moves with: the nearest enabled one on its object or a parent.</summary>
    public Rigidbody2D attachedRigidbody
    {
        get
        {
            // runs for every collider in every fixed step: no copies of the component lists
            for (var t = transform; t != null; t = t.parent)
                foreach (var c in t.gameObject.components)
                    if (c is Rigidbody2D { destroyed: false, isActiveAndEnabled: true } rb) return rb;
            return null;
        }
    }

    /// <summary>The world-unit box around the collider as the physics world has it (empty before it is in one).</summary>
    public Rect bounds => entry?.Bounds() ?? default;

    /// <summary>Whether a world point lies inside the collider.</summary>
    public bool OverlapPoint(Vector2 point) => entry?.Contains(point) ?? false;

    /// <summary>The collider's physics shapes, with <paramref name="toBody"/> mapping local units into the body's frame in world units.</summary>
    internal abstract void AddShapes(Matrix3x2 toBody, List<Shape> shapes);

    protected void SetShape<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        shapeVersion++;
    }

    protected override void OnEnable() => PhysicsSystem.For(EngineHost.Current).Register(this);

    protected override void OnDisable() => PhysicsSystem.For(EngineHost.Current).Unregister(this);

    protected internal override void OnCloned(Component original)
    {
        // a copy may already have registered itself while being made
        if (entry?.collider != this) entry = null;
    }
}
