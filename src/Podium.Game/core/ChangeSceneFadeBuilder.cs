using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The full-screen fade overlay of the persistent object, on a canvas above every scene's. Its animation
/// runs on the real clock, so leaving a paused match still fades: it covers the screen and plays the
/// transition sound, changes the scene at the covered frame, uncovers the new scene and switches itself off.
/// While it shows it takes every touch, so nothing is pressed twice during a change.
/// </summary>
public static class ChangeSceneFadeBuilder
{
    public const string CanvasName = "FadeCanvas";
    public const string OverlayName = "ChangeSceneFade";
    public const string ClipName = "ChangeSceneFade";
    /// <summary>Above every scene's canvases.</summary>
    public const int SortingOrder = 1000;

    public const float CoverSeconds = 0.3f;
    public const float CoveredSeconds = 0.12f;
    public const float UncoverSeconds = 0.35f;
    public static float ChangeAt => CoverSeconds;
    public static float Length => CoverSeconds + CoveredSeconds + UncoverSeconds;

    private static readonly Color CoverColour = Color.Hex("#14213D");

    /// <summary>Builds the overlay's canvas under <paramref name="parent"/>; returns the canvas and the (inactive) overlay.</summary>
    public static (Canvas canvas, GameObject overlay) Build(Transform parent, AudioClip transitionMusic)
    {
        var canvasGo = new GameObject(CanvasName, parent, ui: true);
        var canvas = canvasGo.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;

        var overlay = new GameObject(OverlayName, canvasGo.transform, ui: true);
        overlay.SetActive(false);
        overlay.rectTransform.Stretch();
        var cover = overlay.AddComponent<Image>();
        cover.color = CoverColour with { a = 0f };
        cover.raycastTarget = true;
        overlay.AddComponent<FadeFunctions>().transitionMusic = transitionMusic;
        var animation = overlay.AddComponent<Animation>();
        animation.updateMode = AnimatorUpdateMode.UnscaledTime;
        animation.clip = Clip();
        return (canvas, overlay);
    }

    private static AnimationClip Clip()
    {
        var uncoverFrom = CoverSeconds + CoveredSeconds;
        return new AnimationClip(ClipName, Length)
            .AddAlphaTrack("", nameof(Image), (0f, 0f), (CoverSeconds, 1f), (uncoverFrom, 1f), (Length, 0f))
            .AddEvent(0f, nameof(FadeFunctions.PlaySound))
            .AddEvent(ChangeAt, nameof(FadeFunctions.ChangeScene))
            .AddEvent(Length, nameof(FadeFunctions.Disable));
    }
}
