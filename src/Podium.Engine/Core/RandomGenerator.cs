namespace Podium.Engine;

/// <summary>The host's seedable random generator.</summary>
public sealed class RandomGenerator
{
    private System.Random random;

    public RandomGenerator(int seed) => InitState(seed);

    public int Seed { get; private set; }

    public void InitState(int seed)
    {
        Seed = seed;
        random = new System.Random(seed);
    }

    /// <summary>An integer in [a, b); a when the range is empty.</summary>
    public int Range(int a, int b) => b <= a ? a : random.Next(a, b);

    /// <summary>A real in [a, b].</summary>
    public float Range(float a, float b) => a + (b - a) * (float)(random.Next() / (double)(int.MaxValue - 1));

    /// <summary>A real in [0, 1].</summary>
    public float value => Range(0f, 1f);
}
