using Podium.Engine;

namespace Podium.Game;

/// <summary>Quitting a run of the program: the request ends the run after its frame, as closing the window does.</summary>
public sealed class SessionQuit : IApplicationService
{
    public bool Requested { get; private set; }

    public void Quit()
    {
        Log.Info("Application: quit requested");
        Requested = true;
    }
}
