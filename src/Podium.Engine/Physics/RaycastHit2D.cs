using System.Numerics;

namespace Podium.Engine;

/// <summary>What a ray hit, in world units; reads false when it hit nothing.</summary>
public readonly record struct RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance, float fraction)
{
    public Rigidbody2D rigidbody => collider?.attachedRigidbody;
    public Transform transform => collider?.transform;
    public static implicit operator bool(RaycastHit2D hit) => hit.collider != null;
}
