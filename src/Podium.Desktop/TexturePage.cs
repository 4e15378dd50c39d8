using Raylib_cs;

namespace Podium.Desktop;

/// <summary>
/// One render texture that small painted sprites share, so consecutive sprites draw without a texture change
/// (each change costs a draw call). Areas are handed out in shelves, top to bottom, each with a free
/// <see cref="Gap"/> around it (filled with the area's edge) so filtering never reaches a neighbour. An area
/// given back is handed out again, whole or split, to a sprite that fits in it; the page is unloaded once none
/// of its areas is in use.
/// </summary>
internal sealed class TexturePage : IDisposable
{
    public const int Size = 1024;
    /// <summary>Sprites up to this size across and down are placed on pages; larger ones get a texture of their own.</summary>
    public const int MaxArea = 256;
    public const int Gap = 1;

    private int shelfTop, shelfHeight, cursor;
    /// <summary>Slots (areas with their gaps) given back and not yet handed out again.</summary>
    private readonly List<Rectangle> freed = new();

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

    /// <summary>
    /// A free area of <paramref name="width"/> by <paramref name="height"/> (drawing coordinates, y down), or
    /// false when the page is full. An area handed out again still holds what was painted there before.
    /// </summary>
    public bool TryPlace(int width, int height, out Rectangle area)
    {
        if (TryReuse(width + 2 * Gap, height + 2 * Gap, out area)) return Placed();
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
        return Placed();
    }

    private bool Placed()
    {
        InUse++;
        return true;
    }

    /// <summary>The smallest freed slot that holds <paramref name="width"/> by <paramref name="height"/>; what is left of it is freed again, to the right and below.</summary>
    private bool TryReuse(int width, int height, out Rectangle area)
    {
        area = default;
        var best = -1;
        for (var i = 0; i < freed.Count; i++)
            if (freed[i].Width >= width && freed[i].Height >= height && (best < 0 || freed[i].Width * freed[i].Height < freed[best].Width * freed[best].Height))
                best = i;
        if (best < 0) return false;
        var slot = freed[best];
        freed.RemoveAt(best);
        if (slot.Width > width) freed.Add(new Rectangle(slot.X + width, slot.Y, slot.Width - width, height));
        if (slot.Height > height) freed.Add(new Rectangle(slot.X, slot.Y + height, slot.Width, slot.Height - height));
        area = new Rectangle(slot.X + Gap, slot.Y + Gap, width - 2 * Gap, height - 2 * Gap);
        return true;
    }

    /// <summary>Takes back an area handed out by <see cref="TryPlace"/>.</summary>
    public void GiveBack(Rectangle area)
    {
        InUse--;
        freed.Add(new Rectangle(area.X - Gap, area.Y - Gap, area.Width + 2 * Gap, area.Height + 2 * Gap));
    }

    public void Dispose() => Raylib.UnloadRenderTexture(Target);
}
