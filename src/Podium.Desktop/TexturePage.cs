using Podium.Engine;
using Raylib_cs;

namespace Podium.Desktop;

/// <summary>
/// One render texture that small painted sprites share, so consecutive sprites draw without a texture change
/// (each change costs a draw call), its areas handed out by <see cref="PageAreas"/>; the page is unloaded once
/// none of its areas is in use.
/// </summary>
internal sealed class TexturePage : IDisposable
{
    /// <summary>A megabyte a page: small enough that what one scene leaves on a page holds little memory.</summary>
    public const int Size = 512;
    public const int Gap = 1;
    /// <summary>Sprites up to this size across and down (two to a row with their gaps) are placed on pages; larger ones get a texture of their own.</summary>
    public const int MaxArea = Size / 2 - 2 * Gap;

    private readonly PageAreas areas = new(Size, Gap);

    public TexturePage()
    {
        Target = ColourTarget.Load(Size, Size);
        Raylib.BeginTextureMode(Target);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Raylib.EndTextureMode();
        Raylib.SetTextureFilter(Target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Target.Texture, TextureWrap.Clamp);
    }

    public RenderTexture2D Target { get; }
    /// <summary>Areas handed out and not yet given back.</summary>
    public int InUse => areas.InUse;

    public static bool Fits(int width, int height) => width <= MaxArea && height <= MaxArea;

    /// <summary>
    /// A free area of <paramref name="width"/> by <paramref name="height"/> (drawing coordinates, y down), or
    /// false when the page is full. An area handed out again still holds what was painted there before.
    /// </summary>
    public bool TryPlace(int width, int height, out Rectangle area)
    {
        var placed = areas.TryPlace(width, height, out var a);
        area = new Rectangle(a.x, a.y, a.width, a.height);
        return placed;
    }

    /// <summary>Takes back an area handed out by <see cref="TryPlace"/>.</summary>
    public void GiveBack(Rectangle area) => areas.GiveBack(new PageArea((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height));

    public void Dispose() => Raylib.UnloadRenderTexture(Target);
}
