using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// A contact as seen by one of the two colliders: <see cref="collider"/>, <see cref="rigidbody"/> and
/// <see cref="gameObject"/> are the other side's; <see cref="otherCollider"/> is the receiver's own.
/// <see cref="relativeVelocity"/> is the other's velocity minus the receiver's, in world units per second,
/// taken before the contact was resolved (so it tells how hard the hit was).
/// </summary>
public sealed class Collision2D
{
    internal Collision2D(Collider2D other, Collider2D own, Vector2 relativeVelocity, ContactPoint2D[] contacts)
    {
        collider = other;
        otherCollider = own;
        this.relativeVelocity = relativeVelocity;
        this.contacts = contacts;
    }

    public Collider2D collider { get; }
    public Collider2D otherCollider { get; }
    public Rigidbody2D rigidbody => collider?.attachedRigidbody;
    public Rigidbody2D otherRigidbody => otherCollider?.attachedRigidbody;
    public GameObject gameObject => collider?.gameObject;
    public Transform transform => collider?.transform;
    public Vector2 relativeVelocity { get; }
    public ContactPoint2D[] contacts { get; }
    public int contactCount => contacts.Length;
    public ContactPoint2D GetContact(int index) => contacts[index];
}
