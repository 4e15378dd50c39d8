using System.Numerics;

namespace Podium.Engine;

/// <summary>One live particle: where it is (world or canvas space), how it moves, how old it is.</summary>
public record struct Particle(Vector2 position, Vector2 velocity, float age, float lifetime)
{
    public float life01 => lifetime <= 0 ? 1f : Math.Clamp(age / lifetime, 0f, 1f);
}
