using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The desktop's analytics service: each event becomes one JSON line appended to <c>analytics.jsonl</c> in the
/// data folder, <c>{"time": ISO-8601 UTC, "name": …, "params": {…}}</c>. Nothing leaves the machine. Safe to
/// call from any thread; a line that can't be written is reported once per failure in the log and dropped.
/// </summary>
public sealed class JsonLinesAnalytics : IAnalyticsSdk
{
    public const string FileName = "analytics.jsonl";
    public const string SelectContentEvent = "select_content";

    // no byte-order mark: every line of the file is a JSON document on its own
    private static readonly Encoding Utf8 = new UTF8Encoding(false);
    private static readonly JsonSerializerOptions Text = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string path;
    private readonly EngineLog log;
    private readonly Func<DateTime> utcNow;
    private readonly object gate = new();

    public JsonLinesAnalytics(string dataDir, EngineLog log, Func<DateTime> utcNow = null)
    {
        path = Path.Combine(dataDir, FileName);
        this.log = log;
        this.utcNow = utcNow ?? (() => DateTime.UtcNow);
    }

    public string FilePath => path;

    /// <summary>Available when the file can be opened for appending.</summary>
    public Task<AnalyticsDependencyStatus> CheckAndFixDependenciesAsync() => Task.Run(() =>
    {
        try
        {
            lock (gate)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                using var probe = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            }
            return AnalyticsDependencyStatus.Available;
        }
        catch (UnauthorizedAccessException)
        {
            return AnalyticsDependencyStatus.UnavailablePermission;
        }
        catch (IOException)
        {
            return AnalyticsDependencyStatus.UnavailableOther;
        }
    });

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) => Append(name, parameters);

    public void LogSelectContent(string parameterName, string value) =>
        Append(SelectContentEvent, new Dictionary<string, string> { [parameterName] = value });

    private void Append(string name, IReadOnlyDictionary<string, string> parameters)
    {
        var line = Line(utcNow(), name, parameters);
        try
        {
            lock (gate) File.AppendAllText(path, line + "\n", Utf8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Analytics: event {name} couldn't be written to {path}: {e.Message}");
        }
    }

    /// <summary>One event as its line, spaced for a person reading the file.</summary>
    public static string Line(DateTime time, string name, IReadOnlyDictionary<string, string> parameters)
    {
        var sb = new StringBuilder();
        sb.Append("{\"time\": ").Append(Quote(time.ToUniversalTime().ToString("yyyy-MM-ddTHH:mm:ss.fffZ", System.Globalization.CultureInfo.InvariantCulture)));
        sb.Append(", \"name\": ").Append(Quote(name));
        sb.Append(", \"params\": {");
        var first = true;
        foreach (var (key, value) in parameters)
        {
            if (!first) sb.Append(", ");
            first = false;
            sb.Append(Quote(key)).Append(": ").Append(Quote(value));
        }
        return sb.Append("}}").ToString();
    }

    private static string Quote(string text) => JsonSerializer.Serialize(text ?? "", Text);
}
