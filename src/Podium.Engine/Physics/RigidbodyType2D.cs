namespace Podium.Engine;

/// <summary>
/// Dynamic bodies move under forces, gravity and contacts; kinematic ones move only by their velocity or
/// <see cref="Rigidbody2D.MovePosition"/> and push dynamic ones; static ones never move by themselves.
/// </summary>
public enum RigidbodyType2D { Dynamic, Kinematic, Static }
