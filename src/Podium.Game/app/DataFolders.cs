namespace Podium.Game;

/// <summary>Where the game keeps preferences, logs and analytics when no --data-dir is given.</summary>
public static class DataFolders
{
    public const string DefaultDescription = "$XDG_DATA_HOME/podium or ~/.local/share/podium on Linux, %APPDATA%\\Podium on Windows, ~/Library/Application Support/Podium on macOS";

    /// <summary>The usual per-user data folder of this system.</summary>
    public static string Default()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Podium");
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support", "Podium");
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // the XDG rules say a relative value is to be ignored
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(root, "podium");
    }

    /// <summary>Creates the folder when missing and returns its full path; throws IOException naming it when it can't.</summary>
    public static string Prepare(string dir)
    {
        var full = Path.GetFullPath(dir);
        try
        {
            Directory.CreateDirectory(full);
            return full;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"data folder {full} couldn't be created: {e.Message}", e);
        }
    }
}
