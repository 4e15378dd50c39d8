namespace Podium.Game.Tests;

/// <summary>An application that counts the times the game asked to quit.</summary>
public sealed class CountingApplication : IApplicationService
{
    public int Quits { get; private set; }
    public void Quit() => Quits++;
}
