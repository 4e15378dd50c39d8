using System.Collections;
using Podium.Engine;

namespace Podium.Game;

/// <summary>No outside pages installed: requests are noted in the log and ignored; no cross-promotion picture loads.</summary>
public sealed class NullLinkService : ILinkService
{
    public void SetLinks() => Log.Info("Links: store links not set; no link service installed");
    public void PressMoreGames() => Log.Info("Links: more-games page not opened; no link service installed");
    public void ClickCrossPromo() => Log.Info("Links: cross-promotion page not opened; no link service installed");

    public IEnumerator CargarRemoteConfigCross(GameManager gameManager)
    {
        Log.Info("Links: cross-promotion not loaded; no link service installed");
        yield break;
    }
}
