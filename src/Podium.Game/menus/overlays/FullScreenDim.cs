using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Marks a dim laid over the whole screen. The house banner sits on its own canvas above the game's, out of the
/// dim's reach, so while a dim shows the banner is shaded with it and only the window on top stays bright.
/// </summary>
public sealed class FullScreenDim : Behaviour
{
    protected override void OnEnable() => AdScreen()?.AddDim(this);

    protected override void OnDisable() => AdScreen()?.RemoveDim(this);

    private static HouseAdScreen AdScreen() => FindObjectOfType<HouseAdScreen>();
}
