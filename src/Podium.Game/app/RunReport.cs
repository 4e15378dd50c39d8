using System.Text.Json;
using System.Text.Json.Serialization;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The JSON account of a run: seed, simulated time, wall time (from the end of the first frame), frames,
/// start-up time, the scenes loaded, the matches and Olympics series the game recorded, every error line, frame times and
/// the peak memory.
/// </summary>
public sealed class RunReport
{
    private const int Decimals = 3;

    public int seed { get; init; }
    public double simulatedSeconds { get; init; }
    public double wallSeconds { get; init; }
    /// <summary>From the process's start to the end of the first frame: loading, the start scene built and shown.</summary>
    public double startSeconds { get; init; }
    public int frames { get; init; }
    public List<string> scenes { get; init; } = new();
    public List<MatchRecord> matches { get; init; } = new();
    public List<OlympicsRecord> olympics { get; init; } = new();
    public List<string> errors { get; init; } = new();
    public FrameMs frameMs { get; init; } = new();
    public long peakWorkingSetMB { get; init; }
    /// <summary>The working set once the first simulated hour had run; null for a shorter run.</summary>
    public long? workingSetMBAtHour1 { get; init; }
    public long workingSetMBAtEnd { get; init; }

    public sealed class FrameMs
    {
        public FrameTimings.Summary update { get; init; }
        public FrameTimings.Summary draw { get; init; }
        /// <summary>The buffer swap, in which a software renderer rasterises; only in a window.</summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public FrameTimings.Summary? present { get; init; }
        /// <summary>The whole frame: update + draw + present; only in a window.</summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public FrameTimings.Summary? frame { get; init; }
    }

    /// <summary>The report of the run on <paramref name="host"/> so far.</summary>
    public static RunReport Of(EngineHost host, int seed, double wallSeconds, FrameTimings timings, long? workingSetMBAtHour1 = null,
        double startSeconds = 0)
    {
        host.MakeCurrent();
        var record = RunRecord.Current;
        return new RunReport
        {
            seed = seed,
            simulatedSeconds = Math.Round(host.Time.unscaledTime, Decimals),
            wallSeconds = Math.Round(wallSeconds, Decimals),
            startSeconds = Math.Round(startSeconds, Decimals),
            frames = host.Time.frameCount,
            scenes = host.SceneManager.LoadedHistory.ToList(),
            matches = record.Matches.ToList(),
            olympics = record.Olympics.ToList(),
            errors = host.Log.Errors.ToList(),
            frameMs = new FrameMs
            {
                update = Round(timings.Update), draw = Round(timings.Draw),
                present = timings.Present is { } present ? Round(present) : null,
                frame = timings.Frame is { } frame ? Round(frame) : null,
            },
            peakWorkingSetMB = WorkingSet.PeakMB(),
            workingSetMBAtHour1 = workingSetMBAtHour1,
            workingSetMBAtEnd = WorkingSet.SettledMB(),
        };
    }

    public string ToJson() => JsonSerializer.Serialize(this, new JsonSerializerOptions { WriteIndented = true });

    /// <summary>Writes the report to <paramref name="target"/> ("-" = standard output). Throws IOException naming the file.</summary>
    public void Write(string target)
    {
        var json = ToJson() + Environment.NewLine;
        if (target == "-")
        {
            Console.Out.Write(json);
            Console.Out.Flush();
            return;
        }
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(target));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            File.WriteAllText(target, json);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"run report {target} couldn't be written: {e.Message}", e);
        }
    }

    private static FrameTimings.Summary Round(FrameTimings.Summary s) =>
        new(Math.Round(s.p50, Decimals), Math.Round(s.p95, Decimals), Math.Round(s.max, Decimals));
}
