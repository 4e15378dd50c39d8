using System.Text.Json;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Reads and writes <see cref="ServiceSettings"/>. A file that can't be read as settings (not JSON, a value of
/// the wrong type, too large) is set aside beside it with a log line and the defaults are used, as with the
/// preferences; a missing file is written with the defaults.
/// </summary>
public static class ServiceSettingsFile
{
    /// <summary>A larger file is not a settings file.</summary>
    public const long MaxFileBytes = 1024 * 1024;

    private static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>The settings in <paramref name="dataDir"/>; with no folder, the defaults.</summary>
    public static ServiceSettings Load(string dataDir, EngineLog log)
    {
        if (dataDir == null) return new ServiceSettings();
        var path = Path.Combine(dataDir, ServiceSettings.FileName);
        if (!File.Exists(path))
        {
            var defaults = new ServiceSettings();
            Write(path, defaults, log);
            return defaults;
        }
        try
        {
            if (new FileInfo(path).Length > MaxFileBytes) return SetAside(path, $"it is larger than {MaxFileBytes / 1024} KiB", log);
            return JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllBytes(path), Json)
                ?? SetAside(path, "it holds null", log);
        }
        catch (JsonException e)
        {
            return SetAside(path, $"it is not a settings object ({e.Message})", log);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Settings file {path} couldn't be read ({e.Message}); using the defaults");
            return new ServiceSettings();
        }
    }

    /// <summary>Writes the settings atomically (temporary file + rename); false, with a log line, when the disk refuses.</summary>
    public static bool Write(string path, ServiceSettings settings, EngineLog log)
    {
        var tmp = path + ".tmp";
        try
        {
            File.WriteAllBytes(tmp, JsonSerializer.SerializeToUtf8Bytes(settings, Json));
            File.Move(tmp, path, true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Settings file {path} couldn't be written: {e.Message}");
            return false;
        }
    }

    private static ServiceSettings SetAside(string path, string reason, EngineLog log)
    {
        var target = path + ".bad";
        for (var i = 1; File.Exists(target); i++) target = $"{path}.bad{i}";
        try
        {
            File.Move(path, target);
            log.Warning($"Settings file {path} was set aside as {target} because {reason}; using the defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Settings file {path} is unreadable because {reason}, and couldn't be set aside ({e.Message}); using the defaults");
        }
        return new ServiceSettings();
    }
}
