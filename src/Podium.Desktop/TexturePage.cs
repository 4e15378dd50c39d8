using Raylib_cs;

namespace Podium.Desktop;

/// <summary>
/// One render texture that small painted sprites share, so consecutive sprites draw without a texture change
/// (each change costs a draw call). Areas are handed out in shelves, top to bottom, each with a free
/// <see cref="Gap"/> around it (filled with the area's edge) so filtering never reaches a neighbour; they are
/// not reused, and the page is unloaded once none of its areas is in use.
/// </summary>
internal sealed class TexturePage : IDisposable
{
    public const int Size = 1024;
    /// <summary>Sprites up to this size across and down are placed on pages; larger ones get a texture of their own.</summary>
    public const int MaxArea = 256;
    public const int Gap = 1;

    private int shelfTop, shelfHeight, cursor;

    public TexturePage()
    {
        Target = ColourTarget.Load(Size, Size);
        Raylib.BeginTextureMode(Target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Raylib.EndTextureMode();
        Raylib.SetTextureFilter(Target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Target.Texture, TextureWrap.Clamp);
    }

    public RenderTexture2D Target { get; }
    /// <summary>Areas handed out and not yet given back.</summary>
    public int InUse { get; private set; }

    public static bool Fits(int width, int height) => width <= MaxArea && height <= MaxArea;

    /// <summary>A free area of <paramref name="width"/> by <paramref name="height"/> (drawing coordinates, y down), or false when the page is full.</summary>
    public bool TryPlace(int width, int height, out Rectangle area)
    {
        area = default;
        if (cursor + width + 2 * Gap > Size)
        {
            shelfTop += shelfHeight;
            shelfHeight = cursor = 0;
        }
        if (shelfTop + height + 2 * Gap > Size) return false;
        area = new Rectangle(cursor + Gap, shelfTop + Gap, width, height);
        cursor += width + 2 * Gap;
        shelfHeight = Math.Max(shelfHeight, height + 2 * Gap);
        InUse++;
        return true;
    }

    public void GiveBack() => InUse--;

    public void Dispose() => Raylib.UnloadRenderTexture(Target);
}
