using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// The game's viewport in pixels (origin bottom-left, y up), its dots per inch and safe area, and the canvas
/// it maps to: a reference of 1080 × 1920 canvas units expanded to the viewport's shape, so the reference
/// rectangle always fits and the longer side gains room.
/// </summary>
public sealed class ScreenInfo
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;
    /// <summary>Canvas units per world unit.</summary>
    public const float UnitsPerWorldUnit = 100f;

    public int width { get; private set; } = 540;
    public int height { get; private set; } = 960;
    public float dpi { get; set; } = 96f;
    private Rect? safeAreaOverride;

    /// <summary>Raised after the viewport size changes.</summary>
    public event Action Resized;

    public Rect safeArea => safeAreaOverride ?? new Rect(0, 0, width, height);

    public void SetSize(int w, int h)
    {
        w = Math.Max(1, w);
        h = Math.Max(1, h);
        if (w == width && h == height) return;
        width = w;
        height = h;
        Transform.AllPosesChanged();
        Resized?.Invoke();
    }

    public void SetSafeArea(Rect? area) => safeAreaOverride = area;

    /// <summary>Pixels per canvas unit.</summary>
    public float ScaleFactor => MathF.Min(width / ReferenceWidth, height / ReferenceHeight);

    /// <summary>The canvas size in canvas units.</summary>
    public Vector2 CanvasSize => new(width / ScaleFactor, height / ScaleFactor);

    /// <summary>Screen pixels (bottom-left origin) → canvas units (centre origin).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen) => (screen - new Vector2(width, height) / 2f) / ScaleFactor;

    public Vector2 CanvasToScreen(Vector2 canvas) => canvas * ScaleFactor + new Vector2(width, height) / 2f;
}

/// <summary>The running host's screen, for game code.</summary>
public static class Screen
{
    private static ScreenInfo S => EngineHost.Current.Screen;
    public static int width => S.width;
    public static int height => S.height;
    public static float dpi => S.dpi;
    public static Rect safeArea => S.safeArea;
}
