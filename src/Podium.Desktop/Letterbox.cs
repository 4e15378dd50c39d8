namespace Podium.Desktop;

/// <summary>
/// Where the game's viewport sits in the window. The canvas stretches to the window's shape between a tall
/// phone and a tablet; a wider (or taller) window shows the viewport centred on a backdrop.
/// </summary>
public static class Letterbox
{
    /// <summary>Width / height of the widest viewport (a 3:4 tablet held upright).</summary>
    public const float MaxAspect = 3f / 4f;
    /// <summary>Width / height of the tallest viewport (a 9:21 phone).</summary>
    public const float MinAspect = 9f / 21f;

    /// <summary>The viewport (x, y from the window's top-left, width, height) in a window of the given size.</summary>
    public static (int x, int y, int width, int height) Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        var aspect = windowWidth / (float)windowHeight;
        var width = windowWidth;
        var height = windowHeight;
        if (aspect > MaxAspect) width = Math.Max(1, (int)MathF.Round(windowHeight * MaxAspect));
        else if (aspect < MinAspect) height = Math.Max(1, (int)MathF.Round(windowWidth / MinAspect));
        return ((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
