using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>The pieces both series scenes are made of: the camera and canvas over a two-colour backdrop, the score discs and the home button.</summary>
internal static class OlympicsSceneParts
{
    public const float ScoreDiscSize = 200f, ScoreFontSize = 110f;
    public const float ButtonWidth = 440f;

    /// <summary>
    /// A camera and a canvas filled by a backdrop that shades from <paramref name="top"/> down to <paramref name="bottom"/>:
    /// one opaque layer, which a renderer may draw without blending.
    /// </summary>
    public static RectTransform Screen(string name, Color top, Color bottom)
    {
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>().backgroundColor = bottom;
        var root = new GameObject(name, ui: true);
        root.AddComponent<Canvas>();
        var canvas = root.rectTransform;
        OverlayWidgets.Image(OverlayWidgets.Stretched("Backdrop", canvas), OlympicsArt.Backdrop(top, bottom), Color.white);
        return canvas;
    }

    /// <summary>A disc in a player's colour with the score on it; returns the score's label.</summary>
    public static Label ScoreDisc(string name, Transform parent, Vector2 position, Color colour)
    {
        var disc = OverlayWidgets.Image(name, parent, position, new Vector2(ScoreDiscSize, ScoreDiscSize), OverlayArt.Disc, colour);
        return OverlayWidgets.Label("Score", disc.rectTransform, new Vector2(0f, 4f), new Vector2(ScoreDiscSize, ScoreDiscSize * 0.8f),
            "0", ScoreFontSize, Color.white);
    }

    /// <summary>
    /// The home button. The back key does the same (its screen handles it); without <paramref name="keys"/> of its
    /// own the key-cap names the back key.
    /// </summary>
    public static Button HomeButton(Transform parent, Vector2 position, OlympicsScreen screen, float width, params Key[] keys)
    {
        var button = OverlayWidgets.Button("Home", parent, position, width, OverlayArt.Home, OverlayArt.HomeSymbol, "BUTTON_HOME",
            keys, keys.Length > 0 ? null : EndWindowOverlays.BackKeyName);
        button.onClick.AddPersistentListener(screen, nameof(OlympicsScreen.GoToMenu));
        screen.m_homeButton = button;
        return button;
    }
}
