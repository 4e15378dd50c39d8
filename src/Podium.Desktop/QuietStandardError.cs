using System.Runtime.InteropServices;

namespace Podium.Desktop;

/// <summary>
/// Sends the process's standard error to nowhere while it is open, on Linux and macOS: the sound libraries
/// print dozens of lines of their own when there is no sound card, and the game says it in one.
/// </summary>
internal sealed unsafe class QuietStandardError : IDisposable
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    private static readonly delegate* unmanaged<int, int> Dup = (delegate* unmanaged<int, int>)Export("dup");
    private static readonly delegate* unmanaged<int, int, int> Dup2 = (delegate* unmanaged<int, int, int>)Export("dup2");
    private static readonly delegate* unmanaged<byte*, int, int> Open = (delegate* unmanaged<byte*, int, int>)Export("open");
    private static readonly delegate* unmanaged<int, int> Close = (delegate* unmanaged<int, int>)Export("close");

    private readonly int saved = -1, sink = -1;

    public QuietStandardError()
    {
        if (Dup == null || Dup2 == null || Open == null || Close == null) return;
        Console.Error.Flush();
        fixed (byte* path = "/dev/null\0"u8) sink = Open(path, WriteOnly);
        if (sink < 0) return;
        saved = Dup(StandardError);
        if (saved < 0 || Dup2(sink, StandardError) < 0)
        {
            Close(sink);
            sink = -1;
        }
    }

    public void Dispose()
    {
        if (sink < 0) return;
        Dup2(saved, StandardError);
        Close(saved);
        Close(sink);
    }

    private static nint Export(string name)
    {
        if (OperatingSystem.IsWindows()) return 0;
        var libc = OperatingSystem.IsMacOS() ? "libSystem.dylib" : "libc.so.6";
        return NativeLibrary.TryLoad(libc, out var handle) && NativeLibrary.TryGetExport(handle, name, out var address) ? address : 0;
    }
}
