using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Podium.Desktop;

/// <summary>
/// One TTF face, rasterised into glyph atlases at a few pixel sizes on worker threads as soon as it loads
/// (rasterising one when a size first shows would stall that frame by tens of milliseconds); each atlas is
/// uploaded when it is first drawn from or by <see cref="UploadReady"/>, whichever comes first. The largest
/// sizes, which only big windows and headlines show, are rasterised when first asked for and hold only Basic
/// Latin's letters and digits and the glyphs texts have since asked for at that size, rasterised again when a
/// text asks for more; the largest eager size stands in for the few frames that takes. Advances come
/// from the largest size and scale linearly, so text measures the same at every size and wraps exactly as it
/// draws. Atlases hold premultiplied white (coverage in every channel, two bytes a pixel), made so on the CPU
/// before the upload, like every texture on screen.
/// </summary>
internal sealed class FontFace : IDisposable
{
    /// <summary>Atlas pixel sizes; a run draws from the smallest at least as large as it shows, so never shrinks it below two thirds.</summary>
    public static readonly int[] AtlasSizes = { 16, 24, 32, 48, 64, 96, 128 };

    /// <summary>
    /// The letters of the five languages: Basic Latin, Latin-1 and the French Œ, œ and Ÿ; the general
    /// punctuation (dashes, quotes, ellipsis, bullet) and the euro sign. Every glyph costs atlas space at every size.
    /// </summary>
    public static readonly (int first, int last)[] CodepointRanges =
    {
        (0x20, 0x7E), (0xA0, 0xFF), (0x152, 0x153), (0x178, 0x178), (0x2010, 0x2027), (0x2030, 0x203A), (0x20AC, 0x20AC),
    };

    private const int FallbackCodepoint = '?';
    /// <summary>Pixels around each glyph in an atlas, so filtering never reaches a neighbour.</summary>
    private const int GlyphPadding = 4;
    /// <summary>
    /// Atlas pixels drawn around each glyph: filtering reaches one past its edge, and every pixel more is drawn
    /// blank at a cost per pixel.
    /// </summary>
    private const int DrawnMargin = 1;
    /// <summary>The sizes up to this one are rasterised as the face loads.</summary>
    private const int LargestEagerSize = 64;

    private readonly byte[] ttf;
    private readonly int[] codepoints;
    private readonly Task<Rasterised> metrics;

    private readonly Task<Rasterised>[] rasterising = new Task<Rasterised>[AtlasSizes.Length];
    private readonly Atlas[] atlases = new Atlas[AtlasSizes.Length];
    private readonly HashSet<int> supported;
    /// <summary>The glyphs each large size is to hold.</summary>
    private readonly HashSet<int>[] largeGlyphs = new HashSet<int>[AtlasSizes.Length];

    /// <summary>What a large size holds before any text asks: the fallback, the digits and Basic Latin's letters.</summary>
    private static readonly int[] LargeStartCodepoints =
        new[] { ('0', '9'), ('A', 'Z'), ('a', 'z') }.SelectMany(r => Enumerable.Range(r.Item1, r.Item2 - r.Item1 + 1)).Append(FallbackCodepoint).ToArray();

    public readonly record struct Glyph(Rectangle source, float offsetX, float offsetY, float advance);

    /// <summary>A size's glyphs and its atlas image, made off the main thread; the image is freed once uploaded.</summary>
    private sealed class Rasterised
    {
        public int Size;
        public Dictionary<int, Glyph> Glyphs;
        public Image Image;
    }

    private sealed class Atlas
    {
        public Texture2D Texture;
        public int Size;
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
        supported = codepoints.ToHashSet();
        // text is measured as soon as the first scene is built
        metrics = Task.Run(() => Rasterise(ttf, codepoints, MetricsSize, packAtlas: false));
        for (var i = 0; i < AtlasSizes.Length && AtlasSizes[i] <= LargestEagerSize; i++) StartRasterising(i);
    }

    private void StartRasterising(int index)
    {
        var size = AtlasSizes[index];
        rasterising[index] ??= Task.Run(() => Rasterise(ttf, codepoints, size, packAtlas: true));
    }

    private void StartRasterising(int index, int[] glyphs)
    {
        var size = AtlasSizes[index];
        rasterising[index] = Task.Run(() => Rasterise(ttf, glyphs, size, packAtlas: true));
    }

    public string Path { get; }

    private Dictionary<int, Glyph> Metrics => Finished(metrics).Glyphs;
    private static int MetricsSize => AtlasSizes[^1];

    /// <summary>Width of <paramref name="text"/> in em units (multiply by the font size).</summary>
    public float WidthEm(string text)
    {
        if (string.IsNullOrEmpty(text)) return 0f;
        var metrics = Metrics;
        var width = 0f;
        foreach (var rune in text.EnumerateRunes()) width += Find(metrics, rune.Value).advance;
        return width / MetricsSize;
    }

    /// <summary>
    /// Calls <paramref name="quad"/> for every visible glyph of <paramref name="text"/> drawn <paramref name="emSize"/>
    /// units tall, pen starting at x = 0 with the em box's top at y = 0 (units grow right and down), from the
    /// atlas for <paramref name="pixelSize"/>: the glyph's area in those units, its texture and source area.
    /// </summary>
    public void Layout(string text, float emSize, float pixelSize, Action<Rectangle, Texture2D, Rectangle> quad)
    {
        var atlas = AtlasFor(pixelSize, text);
        var metrics = Metrics;
        var k = emSize / atlas.Size;
        var advanceScale = emSize / MetricsSize;
        var pen = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(rune))
            {
                var g = Find(atlas.Glyphs, rune.Value);
                const int p = DrawnMargin;
                var source = new Rectangle(g.source.X - p, g.source.Y - p, g.source.Width + 2 * p, g.source.Height + 2 * p);
                var area = new Rectangle(pen + (g.offsetX - p) * k, (g.offsetY - p) * k, source.Width * k, source.Height * k);
                quad(area, atlas.Texture, source);
            }
            pen += Find(metrics, rune.Value).advance * advanceScale;
        }
    }

    /// <summary>Uploads the atlases whose rasterising has finished; call on the thread that draws.</summary>
    public void UploadReady()
    {
        for (var i = 0; i < atlases.Length; i++)
            if (atlases[i] == null && rasterising[i] is { IsCompleted: true }) AtlasAt(i);
    }

    private Atlas AtlasFor(float pixelSize, string text)
    {
        var index = Array.FindIndex(AtlasSizes, size => size >= pixelSize);
        if (index < 0) index = AtlasSizes.Length - 1;
        return AtlasSizes[index] <= LargestEagerSize ? AtlasAt(index) : Large(index, text);
    }

    /// <summary>
    /// The large atlas at <paramref name="index"/> when it holds every glyph of <paramref name="text"/>, else the
    /// largest eager one while the large size is rasterised with the glyphs asked for so far.
    /// </summary>
    private Atlas Large(int index, string text)
    {
        var wanted = largeGlyphs[index] ??= new HashSet<int>(LargeStartCodepoints);
        foreach (var rune in text.EnumerateRunes())
            if (!Rune.IsWhiteSpace(rune) && supported.Contains(rune.Value)) wanted.Add(rune.Value);
        // a finished rasterising with more glyphs takes the place of the atlas drawn from so far
        if (rasterising[index] is { IsCompleted: true } done && atlases[index]?.Glyphs != Finished(done).Glyphs)
        {
            if (atlases[index] != null) Raylib.UnloadTexture(atlases[index].Texture);
            atlases[index] = null;
            AtlasAt(index);
        }
        var atlas = atlases[index];
        if (atlas?.Glyphs.Count != wanted.Count && rasterising[index] is null or { IsCompleted: true }) StartRasterising(index, wanted.ToArray());
        return atlas != null && Holds(atlas, text) ? atlas : AtlasAt(Array.IndexOf(AtlasSizes, LargestEagerSize));
    }

    private bool Holds(Atlas atlas, string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (!Rune.IsWhiteSpace(rune) && supported.Contains(rune.Value) && !atlas.Glyphs.ContainsKey(rune.Value)) return false;
        return true;
    }

    private static Glyph Find(Dictionary<int, Glyph> glyphs, int codepoint) =>
        glyphs.TryGetValue(codepoint, out var g) ? g : glyphs.GetValueOrDefault(FallbackCodepoint);

    private Rasterised Finished(Task<Rasterised> rasterised)
    {
        try
        {
            return rasterised.Result;
        }
        catch (AggregateException e) when (e.InnerException is IOException io)
        {
            throw new IOException($"font {Path} {io.Message}", io);
        }
    }

    private bool uploaded;

    /// <summary>Set when an atlas was uploaded since the last call, which frees its image.</summary>
    public bool TakeUploaded()
    {
        var was = uploaded;
        uploaded = false;
        return was;
    }

    private Atlas AtlasAt(int index)
    {
        if (atlases[index] != null) return atlases[index];
        var rasterised = Finished(rasterising[index]);
        var texture = Raylib.LoadTextureFromImage(rasterised.Image);
        Raylib.UnloadImage(rasterised.Image);
        rasterised.Image = default;
        uploaded = true;
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return atlases[index] = new Atlas { Texture = texture, Size = rasterised.Size, Glyphs = rasterised.Glyphs };
    }

    /// <summary>
    /// The glyphs of <paramref name="codepoints"/> at <paramref name="size"/> pixels, packed into an atlas of
    /// premultiplied white when <paramref name="packAtlas"/> (else only their metrics).
    /// </summary>
    private static unsafe Rasterised Rasterise(byte[] ttf, int[] codepoints, int size, bool packAtlas)
    {
        GlyphInfo* infos;
        fixed (byte* data = ttf)
        fixed (int* wanted = codepoints)
            infos = Raylib.LoadFontData(data, ttf.Length, size, wanted, codepoints.Length, FontType.Default);
        if (infos == null) throw new IOException("is not a readable TrueType font");
        Rectangle* recs = null;
        Image image = default;
        var glyphs = new Dictionary<int, Glyph>(codepoints.Length);
        try
        {
            if (packAtlas)
            {
                image = Raylib.GenImageFontAtlas(infos, &recs, codepoints.Length, size, GlyphPadding, 0);
                if (image.Data == null || recs == null) throw new IOException("couldn't be packed into an atlas");
            }
            for (var i = 0; i < codepoints.Length; i++)
            {
                var info = infos[i];
                var rec = recs == null ? default : recs[i];
                glyphs[info.Value] = new Glyph(rec, info.OffsetX, info.OffsetY, info.AdvanceX > 0 ? info.AdvanceX : info.Image.Width);
            }
        }
        finally
        {
            Raylib.UnloadFontData(infos, codepoints.Length);
            if (recs != null) Raylib.MemFree(recs);
        }
        if (!packAtlas) return new Rasterised { Size = size, Glyphs = glyphs };
        // the atlas comes square, a power of two, filled in rows from the top: the rows below the last hold nothing
        var used = glyphs.Values.Max(g => (int)(g.source.Y + g.source.Height)) + GlyphPadding;
        if (used < image.Height) Raylib.ImageCrop(ref image, new Rectangle(0, 0, image.Width, used));
        // the atlas comes as white with coverage in alpha: coverage in every channel makes it premultiplied
        if (image.Format != PixelFormat.UncompressedGrayAlpha) Raylib.ImageFormat(ref image, PixelFormat.UncompressedGrayAlpha);
        var pixels = (byte*)image.Data;
        for (var i = 0; i < image.Width * image.Height; i++) pixels[i * 2] = pixels[i * 2 + 1];
        return new Rasterised { Size = size, Glyphs = glyphs, Image = image };
    }

    public unsafe void Dispose()
    {
        for (var i = 0; i < atlases.Length; i++)
        {
            if (atlases[i] != null) Raylib.UnloadTexture(atlases[i].Texture);
            // a size never drawn from, or a large one rasterised again, still holds its image once its rasterising ends
            if (rasterising[i] == null) continue;
            ((IAsyncResult)rasterising[i]).AsyncWaitHandle.WaitOne();
            if (rasterising[i].IsCompletedSuccessfully && rasterising[i].Result.Image.Data != null) Raylib.UnloadImage(rasterising[i].Result.Image);
        }
    }
}
