using System.Diagnostics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Opens an address in the desktop's browser through the system's opener, started directly with the address
/// as its one argument: no shell sees the address, so nothing in it is run as a command.
/// </summary>
public sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        var start = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        // explorer takes the address as the document to open, like the other two
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"The browser couldn't be started for {address.AbsoluteUri}: {e.Message}");
        }
    }

    private static string Opener() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
