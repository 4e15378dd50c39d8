namespace Podium.Game;

// The UI layers held by the persistent object (the fade overlay among them) and their camera.
public sealed partial class GameManager
{
    /// <summary>Gives every UI layer of the persistent object that has lost its camera the current scene's main camera.</summary>
    public void CheckCameraForCanvases()
    {
        // the persistent object carries no UI layer yet
    }
}
