using System.Diagnostics;

namespace Podium.Game;

/// <summary>The process's memory as the run report gives it.</summary>
public static class WorkingSet
{
    public const double BytesPerMB = 1024 * 1024;

    /// <summary>
    /// The working set now in MiB, after a full compacting collection, so that two readings compare what the
    /// run keeps rather than how much garbage happened to be waiting.
    /// </summary>
    public static long SettledMB()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        return (long)Math.Round(process.WorkingSet64 / BytesPerMB);
    }

    /// <summary>The largest working set of the run so far, in MiB.</summary>
    public static long PeakMB()
    {
        using var process = Process.GetCurrentProcess();
        return (long)Math.Round(process.PeakWorkingSet64 / BytesPerMB);
    }
}
