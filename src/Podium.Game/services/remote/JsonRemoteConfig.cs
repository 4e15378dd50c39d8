using System.Text.Json;

namespace Podium.Game;

/// <summary>
/// Remote configuration read from an address in the settings: an http(s) address or a file path holding one
/// flat JSON object of key → text (numbers and true/false are taken as their text; nested values are skipped).
/// No address, an unreachable one or a file that isn't such an object is a failed fetch: the defaults stay.
/// </summary>
public sealed class JsonRemoteConfig : IRemoteConfigSdk
{
    /// <summary>A larger answer is not a configuration.</summary>
    public const long MaxBytes = 256 * 1024;

    private readonly string address;
    private readonly TimeSpan timeout;
    private readonly object gate = new();
    private Dictionary<string, string> defaults = new();
    private Dictionary<string, string> fetched;
    private Dictionary<string, string> active = new();

    public JsonRemoteConfig(string address, TimeSpan timeout)
    {
        this.address = address?.Trim() ?? "";
        this.timeout = timeout;
    }

    public void SetDefaults(IReadOnlyDictionary<string, string> values)
    {
        lock (gate) defaults = new Dictionary<string, string>(values);
    }

    public async Task<RemoteFetchResult> FetchAsync(TimeSpan cacheExpiration)
    {
        if (address.Length == 0) return RemoteFetchResult.Failed("no remote configuration address is set");
        var (bytes, problem) = await Read().ConfigureAwait(false);
        if (bytes == null) return RemoteFetchResult.Failed(problem);
        var (values, parseProblem) = Parse(bytes);
        if (values == null) return RemoteFetchResult.Failed($"{address}: {parseProblem}");
        lock (gate) fetched = values;
        return RemoteFetchResult.Succeeded;
    }

    public Task<bool> ActivateAsync()
    {
        lock (gate)
        {
            if (fetched == null) return Task.FromResult(false);
            active = fetched;
            fetched = null;
            return Task.FromResult(true);
        }
    }

    public string GetValue(string key)
    {
        lock (gate) return active.TryGetValue(key, out var v) ? v : defaults.TryGetValue(key, out var d) ? d : "";
    }

    private async Task<(byte[], string)> Read()
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && !uri.IsFile)
            return await BoundedDownload.GetAsync(uri, MaxBytes, timeout).ConfigureAwait(false);
        var path = uri is { IsFile: true } ? uri.LocalPath : address;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) return (null, $"{path} does not exist");
            if (info.Length > MaxBytes) return (null, $"{path} is larger than {MaxBytes} bytes");
            return (await File.ReadAllBytesAsync(path).ConfigureAwait(false), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return (null, $"{path} couldn't be read: {e.Message}");
        }
    }

    /// <summary>The flat key → text object in <paramref name="bytes"/>, or null and why not.</summary>
    public static (Dictionary<string, string> values, string problem) Parse(byte[] bytes)
    {
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return (null, $"it holds a JSON {doc.RootElement.ValueKind}, not an object");
            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                switch (p.Value.ValueKind)
                {
                    case JsonValueKind.String: values[p.Name] = p.Value.GetString(); break;
                    case JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False: values[p.Name] = p.Value.GetRawText(); break;
                }
            }
            return (values, null);
        }
        catch (JsonException e)
        {
            return (null, $"it is not JSON ({e.Message})");
        }
    }
}
