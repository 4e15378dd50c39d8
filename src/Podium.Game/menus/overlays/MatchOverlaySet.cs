using System.Numerics;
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
    /// <summary>The CPU's level; inactive in two-player mode.</summary>
    public CpuLevelBadge CpuLevel { get; init; }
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

    /// <summary>
    /// Moves the pause button up or down the left edge, for a game whose play reaches that edge half-way up:
    /// its centre goes <paramref name="y"/> units above the point <paramref name="anchorY"/> of the game
    /// area's height (0 its bottom, 0.5 its middle).
    /// </summary>
    public void PlacePauseButton(float anchorY, float y)
    {
        var rt = PauseButton.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0f, anchorY);
        rt.anchoredPosition = new Vector2(rt.anchoredPosition.X, y);
    }

    /// <summary>
    /// Moves the CPU's level up or down the right edge, for a game whose play or scores reach that edge half-way
    /// up: its centre goes <paramref name="y"/> units above the point <paramref name="anchorY"/> of the game
    /// area's height, as <see cref="PlacePauseButton"/> does at the left edge.
    /// </summary>
    public void PlaceCpuLevel(float anchorY, float y) =>
        PlaceCpuLevel(new Vector2(1f, anchorY), new Vector2(CpuLevel.gameObject.rectTransform.anchoredPosition.X, y));

    /// <summary>Moves the CPU's level anywhere: its centre goes <paramref name="position"/> units from the point <paramref name="anchor"/> of the game area.</summary>
    public void PlaceCpuLevel(Vector2 anchor, Vector2 position)
    {
        var rt = CpuLevel.gameObject.rectTransform;
        rt.anchorMin = rt.anchorMax = anchor;
        rt.anchoredPosition = position;
    }
}
