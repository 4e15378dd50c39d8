using System.Numerics;
using Podium.Engine;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Podium.Desktop;

/// <summary>
/// Sprite recipes painted into textures, once per sprite and size step (across and down apart, so a
/// stretched sprite is painted stretched, pixel for pixel as it shows), and kept while used. A texture is
/// painted at twice its size and averaged down, so shape edges come out anti-aliased (the window's
/// multisampling does not reach render textures). Textures hold premultiplied alpha. The least recently used
/// are unloaded when the cache holds too many or too large.
/// </summary>
internal sealed class SpriteTextures : IDisposable
{
    public const int Supersample = 2;
    public const int MaxTextureSize = 2048;
    /// <summary>Size steps per doubling: a sprite is painted at most 19% larger than it shows.</summary>
    public const int StepsPerOctave = 4;
    public const int MaxEntries = 512;
    public const long MaxBytes = 192L * 1024 * 1024;
    private const int BytesPerPixel = 4;

    // blend factors of OpenGL, for painting premultiplied colour into a transparent target
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private readonly Dictionary<(Sprite sprite, int across, int down), LinkedListNode<Entry>> entries = new();
    private readonly LinkedList<Entry> byUse = new();
    private long bytes;
    private int frame;

    private sealed record Entry((Sprite sprite, int across, int down) Key, Texture2D Texture, long Bytes)
    {
        public int LastUsedFrame;
    }

    public int Count => entries.Count;

    /// <summary>Starts a frame: textures used in it are not unloaded before the next.</summary>
    public void BeginFrame() => frame++;

    /// <summary>The texture of <paramref name="sprite"/> for showing it at <paramref name="scale"/> screen pixels per sprite pixel, painted when missing.</summary>
    public Texture2D Get(Sprite sprite, Vector2 scale)
    {
        var key = (sprite, Step(sprite.width, scale.X), Step(sprite.height, scale.Y));
        if (entries.TryGetValue(key, out var node))
        {
            byUse.Remove(node);
            byUse.AddFirst(node);
            node.Value.LastUsedFrame = frame;
            return node.Value.Texture;
        }
        var texture = Paint(sprite, StepScale(key.Item2), StepScale(key.Item3));
        var entry = new Entry(key, texture, (long)texture.Width * texture.Height * BytesPerPixel) { LastUsedFrame = frame };
        entries[entry.Key] = byUse.AddFirst(entry);
        bytes += entry.Bytes;
        while (byUse.Last is { } oldest && oldest.Value.LastUsedFrame != frame && (entries.Count > MaxEntries || bytes > MaxBytes))
            Evict(oldest);
        return texture;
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

    private static unsafe Texture2D Paint(Sprite sprite, float scaleAcross, float scaleDown)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(sprite.width * scaleAcross));
        var height = Math.Max(1, (int)MathF.Ceiling(sprite.height * scaleDown));
        var target = Raylib.LoadRenderTexture(width * Supersample, height * Supersample);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        var map = Matrix3x2.CreateScale(width * Supersample / (float)sprite.width, height * Supersample / (float)sprite.height);
        var shapes = new ShapeTessellator(map, GpuColor.Straight);
        foreach (var op in sprite.Shapes) shapes.Paint(op);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();

        var painted = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadRenderTexture(target);
        var pixels = new byte[width * height * BytesPerPixel];
        AverageDown((byte*)painted.Data, painted.Width, painted.Height, pixels, width, height);
        Raylib.UnloadImage(painted);

        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>Each output pixel is the mean of its supersampled block; the painted image is read bottom row first.</summary>
    private static unsafe void AverageDown(byte* source, int sourceWidth, int sourceHeight, byte[] into, int width, int height)
    {
        const int samples = Supersample * Supersample;
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        for (var ch = 0; ch < BytesPerPixel; ch++)
        {
            var sum = 0;
            for (var sy = 0; sy < Supersample; sy++)
            {
                var row = sourceHeight - 1 - (y * Supersample + sy);
                for (var sx = 0; sx < Supersample; sx++)
                    sum += source[(row * sourceWidth + x * Supersample + sx) * BytesPerPixel + ch];
            }
            into[(y * width + x) * BytesPerPixel + ch] = (byte)((sum + samples / 2) / samples);
        }
    }

    private void Evict(LinkedListNode<Entry> node)
    {
        byUse.Remove(node);
        entries.Remove(node.Value.Key);
        bytes -= node.Value.Bytes;
        Raylib.UnloadTexture(node.Value.Texture);
    }

    public void Dispose()
    {
        while (byUse.Last != null) Evict(byUse.Last);
    }
}
