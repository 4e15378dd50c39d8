using System.Runtime.InteropServices;

namespace Podium.Desktop;

/// <summary>
/// Asks the X server named by DISPLAY whether it takes a connection. The window library crashes the process
/// when it can't reach that server, so a stale DISPLAY (an old SSH session, a stopped virtual screen) is caught
/// here first and reported as a missing display.
/// </summary>
internal static class X11Display
{
    private const string Library = "libX11.so.6";

    /// <summary>False only when the X library is there and refuses a connection; true when there is nothing to ask.</summary>
    public static unsafe bool Reachable()
    {
        if (!NativeLibrary.TryLoad(Library, out var library)) return true;
        try
        {
            if (!NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open)
                || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out var close)) return true;
            // a null name means the DISPLAY variable, as the window library reads it
            var display = ((delegate* unmanaged<nint, nint>)open)(0);
            if (display == 0) return false;
            ((delegate* unmanaged<nint, int>)close)(display);
            return true;
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }
}
