namespace Podium.Engine;

/// <summary>Repeatable white noise in −1..1 (xorshift), so the same recipe always makes the same sound.</summary>
internal struct NoiseSource
{
    private uint state;

    public NoiseSource(int seed) => state = (uint)seed * 2654435761u | 1u;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2f - 1f;
    }
}
