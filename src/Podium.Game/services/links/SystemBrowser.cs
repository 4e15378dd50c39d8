using System.Diagnostics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Opens an address in the desktop's browser through the system's opener, started directly with the address
/// as its one argument: no shell sees the address, so nothing in it is run as a command. An opener that ends
/// with a failure (no browser behind it) is reported as a late failure.
/// </summary>
public sealed class SystemBrowser : IBrowser
{
    private int lateFailures;

    public bool Open(Uri address)
    {
        var start = new ProcessStartInfo(Opener()) { UseShellExecute = false, RedirectStandardError = true };
        // explorer takes the address as the document to open, like the other two
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            var process = Process.Start(start);
            if (process == null) return false;
            process.EnableRaisingEvents = true;
            // the opener's complaints belong in its exit code, not on the game's console
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.Exited += (_, _) =>
            {
                // explorer answers 1 even when it opened the page
                if (process.ExitCode != 0 && !OperatingSystem.IsWindows()) Interlocked.Increment(ref lateFailures);
                process.Dispose();
            };
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"The browser couldn't be started for {address.AbsoluteUri}: {e.Message}");
            return false;
        }
    }

    public bool TakeLateFailure()
    {
        while (true)
        {
            var n = Volatile.Read(ref lateFailures);
            if (n == 0) return false;
            if (Interlocked.CompareExchange(ref lateFailures, n - 1, n) == n) return true;
        }
    }

    private static string Opener() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
