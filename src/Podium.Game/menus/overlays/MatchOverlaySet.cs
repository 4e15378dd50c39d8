using Podium.Engine;

namespace Podium.Game;

/// <summary>The overlays one call put into a game scene, for the scene builder and tests to reach.</summary>
public sealed class MatchOverlaySet
{
    public Canvas Canvas { get; init; }
    /// <summary>The screen, the area the game plays in, the banner strip at the bottom and the safe area.</summary>
    public RectTransform Screen { get; init; }
    public RectTransform GameArea { get; init; }
    public RectTransform BannerArea { get; init; }
    public RectTransform SafeArea { get; init; }

    public GameObject PauseButton { get; init; }
    public ButtonGroup PauseButtonGroup { get; init; }
    /// <summary>The standard countdown, or null in a callback scene.</summary>
    public Countdown Countdown { get; init; }
    /// <summary>The callback countdown, or null in a standard scene.</summary>
    public Ctrl_CuentaAtras CuentaAtras { get; init; }
    public InGamePopup Tutorial { get; init; }
    public InGamePopup Pause { get; init; }
    public WinWindow WinWindow { get; init; }
    public LoseWindow LoseWindow { get; init; }
    public DrawWindow DrawWindow { get; init; }
    public WinOlympicsWindow WinOlympicsWindow { get; init; }
}
