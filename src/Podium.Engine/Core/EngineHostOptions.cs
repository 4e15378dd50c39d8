namespace Podium.Engine;

/// <summary>How a host starts.</summary>
public sealed class EngineHostOptions
{
    public int Seed { get; init; }
    /// <summary>Folder of preferences, logs and analytics; null keeps everything in memory.</summary>
    public string DataDir { get; init; }
    public string AssetsRoot { get; init; }
    public IAudioBackend Audio { get; init; }
    public bool LogToConsole { get; init; }
    public int ScreenWidth { get; init; } = 540;
    public int ScreenHeight { get; init; } = 960;
}
