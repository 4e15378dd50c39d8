using Podium.Engine;

namespace Podium.Game;

/// <summary>No browser installed (tests, tools): the address is noted in the log only.</summary>
public sealed class NullBrowser : IBrowser
{
    public bool Open(Uri address)
    {
        Log.Info($"Links: {address.AbsoluteUri} not opened; no browser installed");
        return true;
    }

    public bool TakeLateFailure() => false;
}
