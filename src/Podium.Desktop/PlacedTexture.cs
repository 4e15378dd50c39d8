using Podium.Engine;

namespace Podium.Desktop;

/// <summary>
/// Where a painted sprite lies: its texture, the part of it the sprite covers (0..1, v from the top) and that
/// part's size in texels.
/// </summary>
internal readonly record struct PlacedTexture(uint Id, Rect Uv, int Width, int Height)
{
    /// <summary>True when the sprite has the texture to itself (its filtering may change without touching others).</summary>
    public bool Own => Uv == Whole;

    public static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>The texture coordinate of <paramref name="local"/> (0..1 across the sprite) within the texture.</summary>
    public static Rect Map(Rect frame, Rect local) =>
        new(frame.x + local.x * frame.width, frame.y + local.y * frame.height, local.width * frame.width, local.height * frame.height);
}
