/*
 * Sends Info, Warning and Error through Write, which stamps the line in UTC and serializes the
 * outputs under one lock; before OpenFile and after Dispose, only the file output drops out.
 */
namespace Podium.Engine;

/// <summary>
/// Keep these sorted by severity, because Write compares them with &gt;= against ConsoleLevel.
/// </summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The host's log: to the console (when enabled), to a log file in the data folder, and to listeners.
/// Error lines are kept for the run report.
/// </summary>
public sealed class EngineLog : IDisposable
{
    private readonly object gate = new();
    private StreamWriter file;

    public bool ToConsole { get; set; }
    public LogLevel ConsoleLevel { get; set; } = LogLevel.Warning;
    public List<string> Errors { get; } = new();
    public event Action<LogLevel, string> Written;

    public void OpenFile(string path)
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            // Append keeps earlier lines, and AutoFlush pushes each one out without waiting for
            // Dispose.
            file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The failed open never assigned file, so this warning goes to the other outputs.
            Write(LogLevel.Warning, $"Log file {path} couldn't be opened: {e.Message}");
        }
    }

    public void Info(string line) => Write(LogLevel.Info, line);
    public void Warning(string line) => Write(LogLevel.Warning, line);
    public void Error(string line) => Write(LogLevel.Error, line);

    public void Write(LogLevel level, string line)
    {
        lock (gate)
        {
            if (level == LogLevel.Error) Errors.Add(line);
            var stamped = $"{DateTime.UtcNow:HH:mm:ss.fff} {level.ToString().ToUpperInvariant(),-7} {line}";
            file?.WriteLine(stamped);
            if (ToConsole && level >= ConsoleLevel) Console.Error.WriteLine(stamped);
        }
        // Raised outside the lock, so a slow listener doesn't hold up other threads; it gets the
        // line unstamped.
        Written?.Invoke(level, line);
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}
