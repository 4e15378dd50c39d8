using System.Numerics;

namespace Podium.Engine;

/// <summary>A point where two colliders touch, in world units; <see cref="normal"/> points from the other collider toward this one.</summary>
public readonly record struct ContactPoint2D(Vector2 point, Vector2 normal, Collider2D collider, Collider2D otherCollider);
