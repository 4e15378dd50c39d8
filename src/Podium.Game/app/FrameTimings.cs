namespace Podium.Game;

/// <summary>How long each frame's update and drawing took, in milliseconds, for the run report.</summary>
public sealed class FrameTimings
{
    private readonly List<float> update = new(), draw = new();

    public readonly record struct Summary(double p50, double p95, double max);

    public void AddUpdate(TimeSpan took) => update.Add((float)took.TotalMilliseconds);
    public void AddDraw(TimeSpan took) => draw.Add((float)took.TotalMilliseconds);

    public Summary Update => Summarise(update);
    public Summary Draw => Summarise(draw);

    private static Summary Summarise(List<float> samples)
    {
        if (samples.Count == 0) return default;
        var sorted = samples.ToArray();
        Array.Sort(sorted);
        return new Summary(Percentile(sorted, 0.50), Percentile(sorted, 0.95), sorted[^1]);
    }

    /// <summary>The nearest-rank percentile of sorted samples.</summary>
    private static double Percentile(float[] sorted, double p) =>
        sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
}
