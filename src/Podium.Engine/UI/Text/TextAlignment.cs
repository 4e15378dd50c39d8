namespace Podium.Engine;

/// <summary>Where text (or a grid's cells) sits inside its rectangle.</summary>
public enum TextAlignment
{
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottomCenter, BottomRight,
}

internal static class TextAlignmentExtensions
{
    /// <summary>0 = left, 0.5 = centre, 1 = right.</summary>
    public static float Horizontal(this TextAlignment a) => (int)a % 3 / 2f;

    /// <summary>0 = bottom, 0.5 = middle, 1 = top.</summary>
    public static float Vertical(this TextAlignment a) => 1f - (int)a / 3 / 2f;
}
