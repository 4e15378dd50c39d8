namespace Podium.Desktop;

/// <summary>No window can be opened on this machine.</summary>
public sealed class DisplayUnavailableException(string reason)
    : Exception($"no display to open a window on ({reason}); use --headless, or run under a virtual screen such as xvfb-run");
