using Podium.Engine;

namespace Podium.Game;

/// <summary>No application shell installed: a quit request is noted in the log and ignored.</summary>
public sealed class NullApplicationService : IApplicationService
{
    public void Quit() => Log.Info("Application: quit requested; no application service installed");
}
