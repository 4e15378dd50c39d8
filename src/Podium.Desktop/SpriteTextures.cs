using System.Numerics;
using System.Runtime.CompilerServices;
using Podium.Engine;
using Raylib_cs;
using Rectangle = Raylib_cs.Rectangle;

namespace Podium.Desktop;

/// <summary>
/// Sprite recipes painted into textures, once per recipe and size step (across and down apart, so a
/// stretched sprite is painted stretched, pixel for pixel as it shows), and kept while used. Sprites that
/// paint the same (a scene built again after a replay) share their textures. A texture is painted at twice
/// its size and averaged down on the GPU, so shape edges come out anti-aliased (the window's multisampling
/// does not reach render textures). Textures hold premultiplied alpha. A size is painted once it has held
/// still for <see cref="SettleFrames"/> frames; while it changes (a sprite whose size animates) a painted
/// size of the sprite stands in, shown shrunk (or briefly enlarged), and when none can, the sprite is painted
/// at its rest size, the size its own scaling animates from, so one texture serves the whole animation.
/// Small sprites share <see cref="TexturePage"/>s. The least recently used are unloaded when the cache holds
/// too many or too large, and what a scene left behind is unloaded once the next has shown for a moment
/// without drawing it.
/// </summary>
internal sealed class SpriteTextures : IDisposable
{
    public const int Supersample = 2;
    public const int MaxTextureSize = 2048;
    /// <summary>Size steps per doubling: a sprite is painted at most 19% larger than it shows.</summary>
    public const int StepsPerOctave = 4;
    public const int MaxEntries = 512;
    /// <summary>Room for the textures of about one scene; a texture drawn in the current frame is never unloaded, so a scene that needs more holds more.</summary>
    public const long MaxBytes = 8L * 1024 * 1024;
    /// <summary>A size asked for at the same scale this many frames in a row is painted even when another size could stand in.</summary>
    public const int SettleFrames = 6;
    /// <summary>A stand-in may be this many steps smaller (shown enlarged, at most twice), so a growing sprite is soft only until it settles; a larger one may stand in at any size.</summary>
    public const int StandInStepsSmaller = StepsPerOctave;
    private const int BytesPerPixel = 4;
    /// <summary>Frames a newly loaded scene draws before the textures it has not drawn are unloaded.</summary>
    public const int SceneSweepFrames = 60;
    /// <summary>Two scales closer than this share are the same: the sprite holds still.</summary>
    private const float StillScale = 1e-4f;

    // blend factors of OpenGL, for painting premultiplied colour into a transparent target
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;
    // texture parameters of OpenGL
    private const int GlMagFilter = 0x2800, GlMinFilter = 0x2801, GlNearest = 0x2600, GlLinear = 0x2601;

    private readonly Dictionary<(Recipe recipe, int across, int down), LinkedListNode<Entry>> entries = new();
    /// <summary>One recipe for every sprite that paints the same, while any of its sizes is painted.</summary>
    private readonly Dictionary<Sprite, Recipe> recipes = new(SpriteRecipeComparer.Instance);
    private readonly ConditionalWeakTable<Sprite, Recipe> recipeOf = new();
    private readonly LinkedList<Entry> byUse = new();
    private readonly List<TexturePage> pages = new();
    // sizes without a texture of their own: the frame each was first asked for at an unchanged scale, the last frame it was asked for, and that scale
    private readonly Dictionary<(Recipe recipe, int across, int down), (int since, int last, Vector2 scale)> unpainted = new();
    private readonly List<(Recipe, int, int)> forgotten = new();
    /// <summary>Own textures sampling the nearest texel instead of filtering bilinearly.</summary>
    private readonly HashSet<uint> nearest = new();
    private long bytes;
    private int frame;
    private int sceneStartFrame;
    private int sweepFrame = -1;
    private bool released;

    /// <summary>The sprites that paint alike, and their painted sizes.</summary>
    private sealed class Recipe(Sprite sprite)
    {
        public readonly Sprite Sprite = sprite;
        public readonly List<Entry> Painted = new();
        /// <summary>Set once its last size is unloaded: sprites still mapped to it look their recipe up again.</summary>
        public bool Dropped;
    }

    /// <summary>A painted size: on a page (<see cref="Page"/>, at <see cref="Area"/>) or in a texture of its own (<see cref="Own"/>).</summary>
    private sealed record Entry((Recipe recipe, int across, int down) Key, TexturePage Page, Rectangle Area, RenderTexture2D Own, Rect Uv, long Bytes)
    {
        public int LastUsedFrame;
        public PlacedTexture Placed => Page != null
            ? new(Page.Target.Texture.Id, Uv, (int)Area.Width, (int)Area.Height)
            : new(Own.Texture.Id, Uv, Own.Texture.Width, Own.Texture.Height);
    }

    private const long PageBytes = (long)TexturePage.Size * TexturePage.Size * BytesPerPixel;

    public int Count => entries.Count;

    /// <summary>Starts a frame: textures used in it are not unloaded before the next.</summary>
    public void BeginFrame()
    {
        frame++;
        if (frame == sweepFrame) UnloadUnusedSince(sceneStartFrame);
        forgotten.Clear();
        foreach (var (key, asked) in unpainted)
            if (asked.last < frame - 1) forgotten.Add(key);
        foreach (var key in forgotten) unpainted.Remove(key);
    }

    /// <summary>
    /// The texture of <paramref name="sprite"/> for showing it at <paramref name="scale"/> screen pixels per
    /// sprite pixel, painted when missing; <paramref name="restScale"/> is the scale it shows at without its
    /// transforms' own scaling.
    /// </summary>
    public PlacedTexture Get(Sprite sprite, Vector2 scale, Vector2 restScale)
    {
        var recipe = RecipeOf(sprite);
        var key = (recipe, Step(sprite.width, scale.X), Step(sprite.height, scale.Y));
        if (entries.TryGetValue(key, out var node)) return Use(node);
        var settled = Settled(key, scale);
        if (!settled && StandIn(key) is { } near) return Use(entries[near.Key]);

        // a size still changing is painted no smaller than at rest, which then stands in for the sizes it passes through
        var paint = settled ? key : (recipe, Math.Max(key.Item2, Step(sprite.width, restScale.X)), Math.Max(key.Item3, Step(sprite.height, restScale.Y)));
        if (paint == key) unpainted.Remove(key);
        var entry = Paint(paint);
        entries[entry.Key] = byUse.AddFirst(entry);
        recipe.Painted.Add(entry);
        bytes += entry.Bytes;
        while (byUse.Last is { } oldest && oldest.Value.LastUsedFrame != frame && (entries.Count > MaxEntries || bytes > MaxBytes))
            Evict(oldest);
        return entry.Placed;
    }

    /// <summary>A scene has loaded: what it does not draw in its first <see cref="SceneSweepFrames"/> frames is unloaded then.</summary>
    public void SceneChanged()
    {
        sceneStartFrame = frame + 1;
        sweepFrame = sceneStartFrame + SceneSweepFrames;
    }

    private void UnloadUnusedSince(int since)
    {
        while (byUse.Last is { } oldest && oldest.Value.LastUsedFrame < since) Evict(oldest);
    }

    /// <summary>
    /// Has a texture the sprite has to itself sample the nearest texel (<paramref name="nearest"/>) or filter
    /// bilinearly, from the next triangles on. Drawn pixel for pixel both look the same, and the nearest costs a
    /// software renderer far less; any other way only bilinear filtering looks right.
    /// </summary>
    public void Sample(PlacedTexture placed, bool nearest)
    {
        if (!placed.Own || this.nearest.Contains(placed.Id) == nearest) return;
        // triangles already in the batch keep the filtering they were given
        Rlgl.DrawRenderBatchActive();
        var filter = nearest ? GlNearest : GlLinear;
        Rlgl.TextureParameters(placed.Id, GlMagFilter, filter);
        Rlgl.TextureParameters(placed.Id, GlMinFilter, filter);
        if (nearest) this.nearest.Add(placed.Id);
        else this.nearest.Remove(placed.Id);
    }

    /// <summary>Set when textures were unloaded since the last call: their memory can go back to the system.</summary>
    public bool TakeReleased()
    {
        var was = released;
        released = false;
        return was;
    }

    private Recipe RecipeOf(Sprite sprite)
    {
        if (recipeOf.TryGetValue(sprite, out var recipe) && !recipe.Dropped) return recipe;
        if (!recipes.TryGetValue(sprite, out recipe)) recipes[sprite] = recipe = new Recipe(sprite);
        recipeOf.AddOrUpdate(sprite, recipe);
        return recipe;
    }

    /// <summary>Whether <paramref name="key"/> has been asked for at <paramref name="scale"/> over the last <see cref="SettleFrames"/> frames.</summary>
    private bool Settled((Recipe, int, int) key, Vector2 scale)
    {
        if (!unpainted.TryGetValue(key, out var asked) || asked.last < frame - 1) asked = (frame, frame, scale);
        else if (asked.last < frame)
        {
            var still = Vector2.Distance(asked.scale, scale) <= StillScale * asked.scale.Length();
            asked = (still ? asked.since : frame, frame, scale);
        }
        unpainted[key] = asked;
        return frame - asked.since >= SettleFrames;
    }

    private PlacedTexture Use(LinkedListNode<Entry> node)
    {
        byUse.Remove(node);
        byUse.AddFirst(node);
        node.Value.LastUsedFrame = frame;
        return node.Value.Placed;
    }

    /// <summary>The nearest painted size of the recipe that can stand in for <paramref name="key"/>, larger ones first; none when all are too small.</summary>
    private static Entry StandIn((Recipe recipe, int across, int down) key)
    {
        Entry best = null;
        var bestCost = int.MaxValue;
        foreach (var e in key.recipe.Painted)
        {
            int da = e.Key.across - key.across, dd = e.Key.down - key.down;
            if (da < -StandInStepsSmaller || dd < -StandInStepsSmaller) continue;
            // shrinking looks better than enlarging: a smaller size costs a step more
            var cost = Math.Abs(da) + Math.Abs(dd) + (da < 0 || dd < 0 ? 1 : 0);
            if (cost >= bestCost) continue;
            best = e;
            bestCost = cost;
        }
        return best;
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

    private Entry Paint((Recipe recipe, int across, int down) key)
    {
        var sprite = key.recipe.Sprite;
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
            entry = new Entry(key, page, area, default, uv, 0) { LastUsedFrame = frame };
        }
        else
        {
            var own = ColourTarget.Load(width, height);
            Raylib.SetTextureFilter(own.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(own.Texture, TextureWrap.Clamp);
            DrawDown(large, own, new Rectangle(0, 0, width, height));
            entry = new Entry(key, null, default, own, PlacedTexture.Whole, (long)width * height * BytesPerPixel) { LastUsedFrame = frame };
        }
        Raylib.UnloadRenderTexture(large);
        return entry;
    }

    private TexturePage PageWithRoom(int width, int height, out Rectangle area)
    {
        foreach (var page in pages)
            if (page.TryPlace(width, height, out area)) return page;
        var added = new TexturePage();
        pages.Add(added);
        bytes += PageBytes;
        added.TryPlace(width, height, out area);
        return added;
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
    /// Averages <paramref name="large"/> down into <paramref name="area"/> of <paramref name="target"/> and
    /// <paramref name="margin"/> pixels around it, cleared first: each pixel samples the meeting point of its two-by-two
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
        Raylib.BeginScissorMode((int)into.X, (int)into.Y, (int)into.Width, (int)into.Height);
        Raylib.ClearBackground(Transparent);
        Raylib.EndScissorMode();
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
        var recipe = entry.Key.recipe;
        recipe.Painted.Remove(entry);
        if (recipe.Painted.Count == 0)
        {
            recipes.Remove(recipe.Sprite);
            recipe.Dropped = true;
        }
        bytes -= entry.Bytes;
        if (entry.Page == null)
        {
            nearest.Remove(entry.Own.Texture.Id);
            Raylib.UnloadRenderTexture(entry.Own);
            released = true;
            return;
        }
        entry.Page.GiveBack(entry.Area);
        if (entry.Page.InUse > 0) return;
        pages.Remove(entry.Page);
        bytes -= PageBytes;
        entry.Page.Dispose();
        released = true;
    }

    public void Dispose()
    {
        while (byUse.Last != null) Evict(byUse.Last);
    }
}
