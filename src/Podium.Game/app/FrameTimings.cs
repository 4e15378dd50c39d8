namespace Podium.Game;

/// <summary>How long each frame's update and drawing took, in milliseconds, for the run report; its memory stays the same in a run of any length.</summary>
public sealed class FrameTimings
{
    private readonly TimingSamples update = new(), draw = new();

    public readonly record struct Summary(double p50, double p95, double max);

    public void AddUpdate(TimeSpan took) => update.Add((float)took.TotalMilliseconds);
    public void AddDraw(TimeSpan took) => draw.Add((float)took.TotalMilliseconds);

    public Summary Update => update.Summary();
    public Summary Draw => draw.Summary();
}
