namespace Podium.Engine;

/// <summary>The running host's log, for game code.</summary>
public static class Log
{
    public static void Info(string line) => EngineHost.Current.Log.Info(line);
    public static void Warning(string line) => EngineHost.Current.Log.Warning(line);
    public static void Error(string line) => EngineHost.Current.Log.Error(line);
}
