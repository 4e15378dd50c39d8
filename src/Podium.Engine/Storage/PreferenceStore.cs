using System.Text.Json;

namespace Podium.Engine;

/// <summary>
/// The persistent key → int or text store, kept as one flat JSON object in a file. Reads take a default;
/// nothing reaches disk until <see cref="Save"/>, which hands the values to a background writer that writes a
/// temporary file and renames it over the old one, so the file on disk is always a whole old or a whole new
/// version; <see cref="Flush"/> waits for it. A file that cannot be read (not
/// JSON, not an object, values that are neither numbers nor texts, too large) is set aside beside it with a
/// log line, its readable entries are kept, and the game goes on. The game keeps more than one such file (the
/// preferences, the records); <see cref="Name"/> says which one a log line is about.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    /// <summary>A larger file is not a preferences file this game wrote.</summary>
    public const long MaxFileBytes = 16L * 1024 * 1024;

    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly string path;
    private readonly EngineLog log;
    private readonly StoreFileWriter writer;
    private bool disposed;

    /// <summary>A store with no file (tests that need no disk).</summary>
    public PreferenceStore(EngineLog log) : this(null, log) { }

    /// <summary>The store kept in the file at <paramref name="path"/>; <paramref name="name"/> is what the file holds, as its log lines name it.</summary>
    public PreferenceStore(string path, EngineLog log, string name = "Preferences")
    {
        this.path = path;
        this.log = log;
        Name = name;
        if (path == null) return;
        writer = new StoreFileWriter(path, name, log);
        Load();
    }

    public string FilePath => path;

    /// <summary>What the file holds, as its log lines name it ("Preferences").</summary>
    public string Name { get; }

    /// <summary>Where an unreadable file was moved, if one was.</summary>
    public string SetAsidePath { get; private set; }

    public bool HasKey(string key) => key != null && values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        key != null && values.TryGetValue(key, out var v) && v is long l && l is >= int.MinValue and <= int.MaxValue ? (int)l : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        key != null && values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        key != null && values.TryGetValue(key, out var v) ? v switch { long l => l, double d => (float)d, _ => defaultValue } : defaultValue;

    public void SetInt(string key, int value) => values[key ?? throw new ArgumentNullException(nameof(key))] = (long)value;
    public void SetString(string key, string value) => values[key ?? throw new ArgumentNullException(nameof(key))] = value ?? "";
    /// <summary>Stores a real; infinity and NaN have no JSON form, so they are refused with a log line.</summary>
    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (float.IsFinite(value)) values[key] = (double)value;
        else log.Warning($"{Name}: {value} for \"{key}\" is not a finite number and is not stored");
    }
    public void DeleteKey(string key) { if (key != null) values.Remove(key); }
    public void DeleteAll() => values.Clear();

    public IReadOnlyDictionary<string, object> Snapshot => values;

    /// <summary>
    /// Saves the store: a snapshot of its values goes to the background writer, which writes only the newest of
    /// the snapshots waiting, so a save never blocks the frame on the disk. Once the store is disposed a save
    /// writes at once instead.
    /// </summary>
    public void Save()
    {
        if (writer == null) return;
        if (disposed) writer.WriteNow(values.ToArray());
        else writer.Enqueue(values.ToArray());
    }

    /// <summary>Waits until every save so far is on disk. Returns false (the failures have been logged) when one couldn't be written.</summary>
    public bool Flush() => writer?.Flush() ?? true;

    /// <summary>Writes what is pending; later saves still reach the file, each at once.</summary>
    public void Dispose()
    {
        disposed = true;
        Flush();
    }

    private void Load()
    {
        if (!File.Exists(path)) return;
        byte[] bytes;
        try
        {
            if (new FileInfo(path).Length > MaxFileBytes)
            {
                SetAside($"it is larger than {MaxFileBytes / (1024 * 1024)} MiB");
                return;
            }
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"{Name} file {path} couldn't be read ({e.Message}); starting with defaults");
            return;
        }
        var problem = Parse(bytes);
        if (problem != null) SetAside(problem);
    }

    private string Parse(byte[] bytes)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(bytes, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException e)
        {
            return $"it is not valid JSON ({e.Message})";
        }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return $"it holds a JSON {doc.RootElement.ValueKind}, not an object";
            var bad = new List<string>();
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                var name = NameOf(p);
                var value = name == null ? null : ValueOf(p.Value);
                if (value != null) values[name] = value;
                else bad.Add(name ?? "(not text)");
            }
            return bad.Count == 0 ? null : $"{bad.Count} value(s) are neither numbers nor texts (first: \"{bad[0]}\")";
        }
    }

    /// <summary>The entry's key; null when its bytes are not text (JSON parsing leaves UTF-8 inside strings unchecked).</summary>
    private static string NameOf(JsonProperty p)
    {
        try
        {
            return p.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>A long, a finite double or a text; null for anything the store can't hold (and so couldn't save).</summary>
    private static object ValueOf(JsonElement e)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.String:
                try
                {
                    return e.GetString();
                }
                catch (InvalidOperationException)
                {
                    return null;   // bytes that are not UTF-8, or an escaped lone surrogate: not a text
                }
            case JsonValueKind.Number when e.TryGetInt64(out var l):
                return l;
            case JsonValueKind.Number when e.TryGetDouble(out var d) && double.IsFinite(d):
                return d;
            default:
                return null;
        }
    }

    private void SetAside(string reason)
    {
        var target = path + ".bad";
        for (var i = 1; File.Exists(target); i++) target = $"{path}.bad{i}";
        try
        {
            File.Move(path, target);
            SetAsidePath = target;
            log.Warning($"{Name} file {path} was set aside as {target} because {reason}; starting from what could be read");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"{Name} file {path} is unreadable because {reason}, and couldn't be set aside ({e.Message})");
        }
    }
}

/// <summary>The running host's preference store, for game code.</summary>
public static class Preferences
{
    private static PreferenceStore S => EngineHost.Current.Preferences;
    public static bool HasKey(string key) => S.HasKey(key);
    public static int GetInt(string key, int defaultValue = 0) => S.GetInt(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => S.GetString(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => S.GetFloat(key, defaultValue);
    public static void SetInt(string key, int value) => S.SetInt(key, value);
    public static void SetString(string key, string value) => S.SetString(key, value);
    public static void SetFloat(string key, float value) => S.SetFloat(key, value);
    public static void DeleteKey(string key) => S.DeleteKey(key);
    public static void DeleteAll() => S.DeleteAll();
    public static void Save() => S.Save();
}
