namespace Podium.Game;

/// <summary>
/// Frame times of one kind in a fixed amount of memory, however long the run: every time up to
/// <see cref="Capacity"/>, then a uniform sample of all of them (reservoir sampling with a fixed seed, so a run
/// reports the same way each time), and the exact largest.
/// </summary>
public sealed class TimingSamples
{
    public const int Capacity = 1 << 16;
    private const int Seed = 1;

    private readonly float[] kept = new float[Capacity];
    private readonly Random random = new(Seed);
    private long seen;
    private float max;

    public long Count => seen;

    public void Add(float milliseconds)
    {
        if (seen == 0 || milliseconds > max) max = milliseconds;
        if (seen < Capacity) kept[seen] = milliseconds;
        else if (random.NextInt64(seen + 1) is var slot && slot < Capacity) kept[slot] = milliseconds;
        seen++;
    }

    public FrameTimings.Summary Summary()
    {
        if (seen == 0) return default;
        var sorted = kept[..(int)Math.Min(seen, Capacity)];
        Array.Sort(sorted);
        return new FrameTimings.Summary(Percentile(sorted, 0.50), Percentile(sorted, 0.95), max);
    }

    /// <summary>The nearest-rank percentile of sorted samples.</summary>
    private static double Percentile(float[] sorted, double p) =>
        sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
}
