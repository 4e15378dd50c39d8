namespace Podium.Game.Tests.Services;

/// <summary>Remembers the addresses the game asked to open.</summary>
internal sealed class RecordingBrowser : IBrowser
{
    public List<string> Opened { get; } = new();
    public void Open(Uri address) => Opened.Add(address.AbsoluteUri);
}
