using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Podium.Desktop;

/// <summary>
/// One TTF face, rasterised into glyph atlases at a few pixel sizes when it loads (rasterising one when a
/// size first shows would stall that frame by tens of milliseconds). Advances come from the largest
/// atlas and scale linearly, so text measures the same at every size and wraps exactly as it draws.
/// Atlases hold premultiplied white, like every texture on screen.
/// </summary>
internal sealed class FontFace : IDisposable
{
    /// <summary>Atlas pixel sizes; a run draws from the smallest at least as large as it shows.</summary>
    public static readonly int[] AtlasSizes = { 16, 24, 32, 48, 64, 96, 128 };

    /// <summary>Basic Latin, Latin-1, Latin Extended-A, the general punctuation (dashes, quotes, ellipsis, bullet) and the euro sign.</summary>
    public static readonly (int first, int last)[] CodepointRanges =
    {
        (0x20, 0x7E), (0xA0, 0xFF), (0x100, 0x17F), (0x2010, 0x2027), (0x2030, 0x203A), (0x20AC, 0x20AC),
    };

    private const int FallbackCodepoint = '?';

    private readonly byte[] ttf;
    private readonly int[] codepoints;
    private readonly Atlas[] atlases = new Atlas[AtlasSizes.Length];
    private readonly Atlas metrics;

    public readonly record struct Glyph(Rectangle source, float offsetX, float offsetY, float advance);

    private sealed class Atlas
    {
        public Font Font;
        public int Size;
        public int Padding;
        public Dictionary<int, Glyph> Glyphs;
    }

    /// <summary>Loads the face from <paramref name="path"/>; throws IOException naming the file when it is missing or not a font.</summary>
    public FontFace(string path)
    {
        Path = path;
        try
        {
            ttf = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"font {path} couldn't be read: {e.Message}", e);
        }
        if (TrueTypeCheck.Problem(ttf) is { } problem) throw new IOException($"font {path} can't be used: {problem}");
        codepoints = CodepointRanges.SelectMany(r => Enumerable.Range(r.first, r.last - r.first + 1)).ToArray();
        metrics = AtlasAt(AtlasSizes.Length - 1);
        for (var i = 0; i < AtlasSizes.Length - 1; i++) AtlasAt(i);
    }

    public string Path { get; }

    /// <summary>Width of <paramref name="text"/> in em units (multiply by the font size).</summary>
    public float WidthEm(string text)
    {
        if (string.IsNullOrEmpty(text)) return 0f;
        var width = 0f;
        foreach (var rune in text.EnumerateRunes()) width += Find(metrics, rune.Value).advance;
        return width / metrics.Size;
    }

    /// <summary>
    /// Calls <paramref name="quad"/> for every visible glyph of <paramref name="text"/> drawn <paramref name="emSize"/>
    /// units tall, pen starting at x = 0 with the em box's top at y = 0 (units grow right and down), from the
    /// atlas for <paramref name="pixelSize"/>: the glyph's area in those units, its texture and source area.
    /// </summary>
    public void Layout(string text, float emSize, float pixelSize, Action<Rectangle, Texture2D, Rectangle> quad)
    {
        var atlas = AtlasFor(pixelSize);
        var k = emSize / atlas.Size;
        var advanceScale = emSize / metrics.Size;
        var pen = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(rune))
            {
                var g = Find(atlas, rune.Value);
                var p = atlas.Padding;
                var source = new Rectangle(g.source.X - p, g.source.Y - p, g.source.Width + 2 * p, g.source.Height + 2 * p);
                var area = new Rectangle(pen + (g.offsetX - p) * k, (g.offsetY - p) * k, source.Width * k, source.Height * k);
                quad(area, atlas.Font.Texture, source);
            }
            pen += Find(metrics, rune.Value).advance * advanceScale;
        }
    }

    private Atlas AtlasFor(float pixelSize)
    {
        for (var i = 0; i < AtlasSizes.Length; i++)
            if (AtlasSizes[i] >= pixelSize) return AtlasAt(i);
        return AtlasAt(AtlasSizes.Length - 1);
    }

    private static Glyph Find(Atlas atlas, int codepoint) =>
        atlas.Glyphs.TryGetValue(codepoint, out var g) ? g : atlas.Glyphs.GetValueOrDefault(FallbackCodepoint);

    private unsafe Atlas AtlasAt(int index)
    {
        if (atlases[index] != null) return atlases[index];
        var size = AtlasSizes[index];
        var font = Raylib.LoadFontFromMemory(".ttf", ttf, size, codepoints, codepoints.Length);
        if (font.GlyphCount <= 0 || font.Glyphs == null || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
            throw new IOException($"font {Path} is not a readable TrueType font");
        var glyphs = new Dictionary<int, Glyph>(font.GlyphCount);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var info = font.Glyphs[i];
            var rec = font.Recs[i];
            glyphs[info.Value] = new Glyph(rec, info.OffsetX, info.OffsetY, info.AdvanceX > 0 ? info.AdvanceX : rec.Width);
        }
        font.Texture = Premultiplied(font.Texture);
        return atlases[index] = new Atlas { Font = font, Size = size, Padding = font.GlyphPadding, Glyphs = glyphs };
    }

    /// <summary>The atlas as premultiplied white: colour = coverage.</summary>
    private static unsafe Texture2D Premultiplied(Texture2D grayAlpha)
    {
        var image = Raylib.LoadImageFromTexture(grayAlpha);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var pixels = (byte*)image.Data;
        for (var i = 0; i < image.Width * image.Height; i++)
        {
            var a = pixels[i * 4 + 3];
            pixels[i * 4] = pixels[i * 4 + 1] = pixels[i * 4 + 2] = a;
        }
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.UnloadTexture(grayAlpha);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }

    public void Dispose()
    {
        // the font's texture is the premultiplied one by now, so unloading the font frees everything once
        foreach (var atlas in atlases.Where(a => a != null)) Raylib.UnloadFont(atlas.Font);
    }
}
