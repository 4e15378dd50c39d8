using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Podium.Engine;
using Raylib_cs;

namespace Podium.Desktop;

/// <summary>
/// raylib's warnings and errors go to the engine's log (so errors reach the run report) instead of
/// standard output, which may be carrying the report itself. Before a log exists they go to standard error.
/// </summary>
internal static unsafe class RaylibLog
{
    public const TraceLogLevel Level = TraceLogLevel.Warning;

    private static EngineLog target;

    public static void Install()
    {
        Raylib.SetTraceLogLevel(Level);
        Raylib.SetTraceLogCallback(&OnLine);
    }

    public static void SendTo(EngineLog log) => target = log;

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnLine(int level, sbyte* format, sbyte* args)
    {
        // an exception must not cross back into native code
        try
        {
            var line = "raylib: " + Logging.GetLogMessage((nint)format, (nint)args);
            var engineLevel = (TraceLogLevel)level >= TraceLogLevel.Error ? LogLevel.Error : LogLevel.Warning;
            if (target != null) target.Write(engineLevel, line);
            else Console.Error.WriteLine(line);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"raylib: a log line couldn't be formatted ({e.Message})");
        }
    }
}
