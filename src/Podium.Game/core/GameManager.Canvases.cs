using Podium.Engine;

namespace Podium.Game;

// The UI layers held by the persistent object (the fade overlay among them).
public sealed partial class GameManager
{
    public Canvas[] canvases_ = Array.Empty<Canvas>();

    /// <summary>
    /// Runs for every scene that carries a game-manager copy. Canvases draw in screen space over whatever the
    /// scene's main camera shows, so there is no camera to re-bind; the persistent layers stay on top by their
    /// sorting order. Layers lost with an unloaded scene are dropped from the list.
    /// </summary>
    public void CheckCameraForCanvases() => canvases_ = canvases_.Where(c => c != null).ToArray();
}
