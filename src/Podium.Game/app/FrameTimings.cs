namespace Podium.Game;

/// <summary>
/// How long each frame took, in milliseconds, for the run report: its update, its drawing and, in a window, the
/// present (the buffer swap, in which a software renderer rasterises) and the whole frame. Its memory stays the
/// same in a run of any length.
/// </summary>
public sealed class FrameTimings
{
    private readonly TimingSamples update = new(), draw = new(), present = new(), frame = new();

    public readonly record struct Summary(double p50, double p95, double max);

    public void AddUpdate(TimeSpan took) => update.Add((float)took.TotalMilliseconds);
    public void AddDraw(TimeSpan took) => draw.Add((float)took.TotalMilliseconds);

    /// <summary>One windowed frame's present and its whole time (update + draw + present, without waiting for the next frame).</summary>
    public void AddPresent(TimeSpan presentTook, TimeSpan frameTook)
    {
        present.Add((float)presentTook.TotalMilliseconds);
        frame.Add((float)frameTook.TotalMilliseconds);
    }

    public Summary Update => update.Summary();
    public Summary Draw => draw.Summary();
    /// <summary>Null in a run without a window.</summary>
    public Summary? Present => present.Count == 0 ? null : present.Summary();
    /// <summary>Null in a run without a window.</summary>
    public Summary? Frame => frame.Count == 0 ? null : frame.Summary();
}
