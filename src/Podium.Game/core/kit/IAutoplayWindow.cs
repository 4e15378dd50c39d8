using Podium.Engine;

namespace Podium.Game;

/// <summary>A window or screen that a demo run presses on through: the <see cref="OverlayAutoplayer"/> taps its choice.</summary>
public interface IAutoplayWindow
{
    /// <summary>The button to press on with, asked once each time the window opens; null when it offers none.</summary>
    Button AutoplayChoice();

    /// <summary>Real seconds the window is left to be read, on top of the usual wait.</summary>
    float ReadingSeconds { get; }
}
