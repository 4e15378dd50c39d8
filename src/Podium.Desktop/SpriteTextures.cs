using System.Numerics;
using Podium.Engine;
using Raylib_cs;
using Rectangle = Raylib_cs.Rectangle;

namespace Podium.Desktop;

/// <summary>
/// Sprite recipes painted into textures, once per sprite and size step (across and down apart, so a
/// stretched sprite is painted stretched, pixel for pixel as it shows), and kept while used. A texture is
/// painted at twice its size and averaged down on the GPU, so shape edges come out anti-aliased (the window's
/// multisampling does not reach render textures). Textures hold premultiplied alpha. A size that has not
/// been asked for over <see cref="SettleFrames"/> frames in a row (a sprite whose size animates) shows a
/// texture of the sprite painted at a near size instead of painting a new one every frame. Small sprites
/// share <see cref="TexturePage"/>s. The least recently used are unloaded when the cache holds too many or
/// too large.
/// </summary>
internal sealed class SpriteTextures : IDisposable
{
    public const int Supersample = 2;
    public const int MaxTextureSize = 2048;
    /// <summary>Size steps per doubling: a sprite is painted at most 19% larger than it shows.</summary>
    public const int StepsPerOctave = 4;
    public const int MaxEntries = 512;
    /// <summary>Room for the textures of the scene on screen and of the one before, well inside the window's memory budget.</summary>
    public const long MaxBytes = 48L * 1024 * 1024;
    /// <summary>A size asked for this many frames in a row is painted even when a near size could stand in.</summary>
    public const int SettleFrames = 6;
    /// <summary>A stand-in may be up to this many steps larger (shown shrunk, at most by half)…</summary>
    public const int StandInStepsLarger = StepsPerOctave;
    /// <summary>…or this many smaller (shown enlarged, at most twice): a growing sprite is soft only until it settles.</summary>
    public const int StandInStepsSmaller = StepsPerOctave;
    private const int BytesPerPixel = 4;

    // blend factors of OpenGL, for painting premultiplied colour into a transparent target
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private readonly Dictionary<(Sprite sprite, int across, int down), LinkedListNode<Entry>> entries = new();
    private readonly Dictionary<Sprite, List<Entry>> bySprite = new();
    private readonly LinkedList<Entry> byUse = new();
    // sizes without a texture of their own: the frame each was first and last asked for in a row
    private readonly Dictionary<(Sprite sprite, int across, int down), (int since, int last)> unpainted = new();
    private readonly List<(Sprite, int, int)> forgotten = new();
    private TexturePage filling;
    private long bytes;
    private int frame;

    /// <summary>A painted size: on a page (<see cref="Page"/>) or in a texture of its own (<see cref="Own"/>).</summary>
    private sealed record Entry((Sprite sprite, int across, int down) Key, TexturePage Page, RenderTexture2D Own, Rect Uv, long Bytes)
    {
        public int LastUsedFrame;
        public PlacedTexture Placed => new(Page?.Target.Texture.Id ?? Own.Texture.Id, Uv);
    }

    private const long PageBytes = (long)TexturePage.Size * TexturePage.Size * BytesPerPixel;

    public int Count => entries.Count;

    /// <summary>Starts a frame: textures used in it are not unloaded before the next.</summary>
    public void BeginFrame()
    {
        frame++;
        forgotten.Clear();
        foreach (var (key, asked) in unpainted)
            if (asked.last < frame - 1) forgotten.Add(key);
        foreach (var key in forgotten) unpainted.Remove(key);
    }

    /// <summary>The texture of <paramref name="sprite"/> for showing it at <paramref name="scale"/> screen pixels per sprite pixel, painted when missing.</summary>
    public PlacedTexture Get(Sprite sprite, Vector2 scale)
    {
        var key = (sprite, Step(sprite.width, scale.X), Step(sprite.height, scale.Y));
        if (entries.TryGetValue(key, out var node)) return Use(node);
        var since = unpainted.TryGetValue(key, out var asked) ? asked.since : frame;
        unpainted[key] = (since, frame);
        if (frame - since < SettleFrames && StandIn(key) is { } near) return Use(entries[near.Key]);

        unpainted.Remove(key);
        var entry = Paint(key);
        entries[entry.Key] = byUse.AddFirst(entry);
        if (!bySprite.TryGetValue(sprite, out var painted)) bySprite[sprite] = painted = new List<Entry>();
        painted.Add(entry);
        bytes += entry.Bytes;
        while (byUse.Last is { } oldest && oldest.Value.LastUsedFrame != frame && (entries.Count > MaxEntries || bytes > MaxBytes))
            Evict(oldest);
        return entry.Placed;
    }

    private PlacedTexture Use(LinkedListNode<Entry> node)
    {
        byUse.Remove(node);
        byUse.AddFirst(node);
        node.Value.LastUsedFrame = frame;
        return node.Value.Placed;
    }

    /// <summary>The nearest painted size of the sprite that can stand in for <paramref name="key"/>, larger ones first; none when too far.</summary>
    private Entry StandIn((Sprite sprite, int across, int down) key)
    {
        if (!bySprite.TryGetValue(key.sprite, out var painted)) return null;
        Entry best = null;
        var bestCost = int.MaxValue;
        foreach (var e in painted)
        {
            int da = e.Key.across - key.across, dd = e.Key.down - key.down;
            if (!Near(da) || !Near(dd)) continue;
            // shrinking looks better than enlarging: a smaller size costs a step more
            var cost = Math.Abs(da) + Math.Abs(dd) + (da < 0 || dd < 0 ? 1 : 0);
            if (cost >= bestCost) continue;
            best = e;
            bestCost = cost;
        }
        return best;

        static bool Near(int steps) => steps <= StandInStepsLarger && steps >= -StandInStepsSmaller;
    }

    private static int Step(int spritePixels, float scale)
    {
        var fit = (float)MaxTextureSize / spritePixels;
        scale = Math.Clamp(scale, 1f / 64f, fit);
        var step = (int)MathF.Ceiling(MathF.Log2(scale) * StepsPerOctave - 1e-4f);
        // never above the size limit
        while (StepScale(step) > fit) step--;
        return step;
    }

    private static float StepScale(int step) => MathF.Pow(2f, step / (float)StepsPerOctave);

    private Entry Paint((Sprite sprite, int across, int down) key)
    {
        var sprite = key.sprite;
        var width = Math.Max(1, (int)MathF.Ceiling(sprite.width * StepScale(key.across)));
        var height = Math.Max(1, (int)MathF.Ceiling(sprite.height * StepScale(key.down)));
        var large = PaintLarge(sprite, width, height);
        Entry entry;
        if (TexturePage.Fits(width, height))
        {
            var page = PageWithRoom(width, height, out var area);
            DrawDown(large, page.Target, area, TexturePage.Gap);
            const float size = TexturePage.Size;
            // drawing coordinates run down from the top, texture coordinates of a render target up from the bottom
            var uv = new Rect(area.X / size, 1f - (area.Y + area.Height) / size, area.Width / size, area.Height / size);
            entry = new Entry(key, page, default, uv, 0) { LastUsedFrame = frame };
        }
        else
        {
            var own = ColourTarget.Load(width, height);
            Raylib.SetTextureFilter(own.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(own.Texture, TextureWrap.Clamp);
            Raylib.BeginTextureMode(own);
            Raylib.ClearBackground(Transparent);
            Raylib.EndTextureMode();
            DrawDown(large, own, new Rectangle(0, 0, width, height));
            entry = new Entry(key, null, own, PlacedTexture.Whole, (long)width * height * BytesPerPixel) { LastUsedFrame = frame };
        }
        Raylib.UnloadRenderTexture(large);
        return entry;
    }

    private TexturePage PageWithRoom(int width, int height, out Rectangle area)
    {
        if (filling != null && filling.TryPlace(width, height, out area)) return filling;
        filling = new TexturePage();
        bytes += PageBytes;
        filling.TryPlace(width, height, out area);
        return filling;
    }

    /// <summary>The sprite painted at <see cref="Supersample"/> times <paramref name="width"/> by <paramref name="height"/>.</summary>
    private static RenderTexture2D PaintLarge(Sprite sprite, int width, int height)
    {
        var large = ColourTarget.Load(width * Supersample, height * Supersample);
        Raylib.BeginTextureMode(large);
        Raylib.ClearBackground(Transparent);
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        var map = Matrix3x2.CreateScale(width * Supersample / (float)sprite.width, height * Supersample / (float)sprite.height);
        var shapes = new ShapeTessellator(map, GpuColor.Straight);
        foreach (var op in sprite.Shapes) shapes.Paint(op);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        Raylib.SetTextureFilter(large.Texture, TextureFilter.Bilinear);
        return large;
    }

    /// <summary>
    /// Averages <paramref name="large"/> down into a transparent <paramref name="area"/> of <paramref name="target"/>
    /// and <paramref name="margin"/> pixels around it: each pixel samples the meeting point of its two-by-two
    /// block, where bilinear filtering is the block's mean, and the margin repeats the edge, as a texture of its
    /// own would when filtering reaches past it. Drawn unflipped, the area reads top row first like a loaded image.
    /// </summary>
    private static void DrawDown(RenderTexture2D large, RenderTexture2D target, Rectangle area, int margin = 0)
    {
        Raylib.SetTextureWrap(large.Texture, TextureWrap.Clamp);
        var m = margin * Supersample;
        var source = new Rectangle(-m, -m, large.Texture.Width + 2 * m, large.Texture.Height + 2 * m);
        var into = new Rectangle(area.X - margin, area.Y - margin, area.Width + 2 * margin, area.Height + 2 * margin);
        Raylib.BeginTextureMode(target);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(large.Texture, source, into, Vector2.Zero, 0f, Raylib_cs.Color.White);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    private static readonly Raylib_cs.Color Transparent = new(0, 0, 0, 0);

    private void Evict(LinkedListNode<Entry> node)
    {
        var entry = node.Value;
        byUse.Remove(node);
        entries.Remove(entry.Key);
        var painted = bySprite[entry.Key.sprite];
        painted.Remove(entry);
        if (painted.Count == 0) bySprite.Remove(entry.Key.sprite);
        bytes -= entry.Bytes;
        if (entry.Page == null)
        {
            Raylib.UnloadRenderTexture(entry.Own);
            return;
        }
        entry.Page.GiveBack();
        if (entry.Page.InUse > 0) return;
        if (filling == entry.Page) filling = null;
        bytes -= PageBytes;
        entry.Page.Dispose();
    }

    public void Dispose()
    {
        while (byUse.Last != null) Evict(byUse.Last);
    }
}
