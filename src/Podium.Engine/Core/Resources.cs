namespace Podium.Engine;

/// <summary>Text resources by name from the assets folder ("Texts" reads assets/Texts.csv).</summary>
public sealed class ResourceStore
{
    private readonly string root;
    private readonly Dictionary<string, string> overrides = new();

    public ResourceStore(string root) => this.root = root;

    public string Root => root;

    /// <summary>Replaces a resource in memory (tests, tools).</summary>
    public void Override(string name, string content) => overrides[name] = content;

    /// <summary>The text of the resource, or null with an error line naming the file when it is missing or unreadable.</summary>
    public string LoadText(string name, string extension = ".csv")
    {
        if (overrides.TryGetValue(name, out var text)) return text;
        var path = FilePath(name, extension);
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineHost.Current.Log.Error($"Resource '{name}' couldn't be read from {path}: {e.Message}");
            return null;
        }
    }

    public string FilePath(string name, string extension = "") => System.IO.Path.Combine(root, name + extension);

    /// <summary>The assets folder shipped beside the program, or the repository's when run from a build folder.</summary>
    public static string FindAssetsRoot()
    {
        var dir = AppContext.BaseDirectory;
        for (var d = new DirectoryInfo(dir); d != null; d = d.Parent)
        {
            var candidate = System.IO.Path.Combine(d.FullName, "assets");
            if (File.Exists(System.IO.Path.Combine(candidate, "Texts.csv")) || Directory.Exists(System.IO.Path.Combine(candidate, "fonts")))
                return candidate;
        }
        return System.IO.Path.Combine(dir, "assets");
    }
}

/// <summary>The running host's resources, for game code.</summary>
public static class Resources
{
    public static string LoadText(string name) => EngineHost.Current.Resources.LoadText(name);
}
