namespace Podium.Engine.Tests;

/// <summary>A fresh folder holding (or about to hold) one preferences file, removed afterwards.</summary>
public sealed class PreferenceFolder : IDisposable
{
    public const string FileName = "preferences.json";

    public PreferenceFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "podium-prefs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }
    public string File => System.IO.Path.Combine(Path, FileName);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // a child process may still be closing the file; the temp folder gets cleaned anyway
        }
    }
}
