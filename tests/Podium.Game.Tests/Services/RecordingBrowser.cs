namespace Podium.Game.Tests.Services;

/// <summary>Remembers the addresses the game asked to open; <see cref="Fails"/> makes it a system with no browser.</summary>
internal sealed class RecordingBrowser : IBrowser
{
    public List<string> Opened { get; } = new();
    public bool Fails { get; set; }

    public bool Open(Uri address)
    {
        Opened.Add(address.AbsoluteUri);
        return !Fails;
    }

    public bool TakeLateFailure() => false;
}
