using System.Numerics;
using System.Runtime.InteropServices;
using Podium.Engine;
using Raylib_cs;
using Color = Podium.Engine.Color;
using Rectangle = Raylib_cs.Rectangle;

namespace Podium.Desktop;

/// <summary>
/// Draws a frame's draw list into the viewport: sprites from their painted textures (simple, sliced with
/// the sprite's border pixels drawn <see cref="DrawCommand.borderScale"/> canvas units wide, filled horizontally, vertically or
/// radially from the top), text runs, lines and clip areas. Sprites that are plain shapes, where that is
/// cheaper, are drawn as their shapes instead: large ones of rectangles or smooth-edged shapes, and small
/// ones of one rectangle or disc (<see cref="SmoothShape"/>). Everything blends with premultiplied alpha but
/// large opaque quads, and nothing hidden under an opaque quad that covers the viewport is drawn. Layers that
/// hold still are drawn once into a kept picture when that pays (<see cref="KeptPicture"/>).
/// </summary>
internal sealed class Renderer : IDisposable
{
    public static readonly Color Backdrop = Color.Hex("#14161C");
    /// <summary>Lines fade out over this many pixels at their edges, for smooth edges without multisampling.</summary>
    public const float LineFeatherPixels = 1.2f;
    /// <summary>Opaque quads covering at least this share of the viewport are drawn without blending.</summary>
    public const float UnblendedShare = 0.1f;
    /// <summary>
    /// Parts of sprites covering at least this share of the viewport are filled plainly where they can be: below
    /// it the texture fetches spared cost a software renderer less than the two draw calls the switch takes.
    /// </summary>
    public const float PlainFillShare = 0.02f;
    /// <summary>A sprite this close to a texel a pixel, in pixels, is drawn pixel for pixel: filtering would shift a colour by under 1/255 of a step.</summary>
    public const float PixelExact = 0.003f;

    private readonly SpriteTextures sprites = new();
    private readonly FontSet fonts;
    private readonly Stack<(int x, int y, int w, int h)> clips = new();
    private readonly List<float> angles = new();
    private float viewportArea;
    private float pixelsPerUnit;
    private readonly ScreenShading shading = new();
    private readonly DimFolding dimming;
    private readonly KeptPicture picture = new();

    public Renderer(FontSet fonts)
    {
        this.fonts = fonts;
        dimming = new DimFolding(shading);
    }

    public int CachedTextures => sprites.Count;

    /// <summary>Lets the sprite textures of earlier scenes go once the new one has shown without them.</summary>
    public void SceneChanged() => sprites.SceneChanged();

    /// <summary>Set when textures were unloaded or font images uploaded since the last call: their memory can go back to the system.</summary>
    public bool TakeReleased() => sprites.TakeReleased() | fonts.TakeUploaded() | picture.TakeReleased();

    /// <summary>Draws <paramref name="list"/> into the viewport at <paramref name="pixelsPerUnit"/> pixels per canvas unit.</summary>
    public void Draw(DrawList list, (int x, int y, int width, int height) viewport, float pixelsPerUnit)
    {
        sprites.BeginFrame();
        fonts.UploadReady();
        var toScreen = ToPixels(viewport.x + viewport.width / 2f, viewport.y + viewport.height / 2f, pixelsPerUnit);
        var commands = CollectionsMarshal.AsSpan(list.Commands);
        var first = FirstShown(commands, toScreen, viewport, list.ClearColor, out var background);
        viewportArea = (float)viewport.width * viewport.height;
        this.pixelsPerUnit = pixelsPerUnit;

        // paint missing textures first: painting switches render targets, which must not happen mid-clip; the
        // ones a kept picture shows are asked for too, so they stay for when it goes
        for (var i = first; i < commands.Length; i++)
            if (commands[i].op == DrawOp.Quad && commands[i].sprite != null && !AsShapes(commands[i], commands[i].transform * toScreen)
                && AsSmoothShape(commands[i], commands[i].transform * toScreen) == null)
                Texture(commands[i], commands[i].transform * toScreen);

        var clear = dimming.Plan(Color.Lerp(Backdrop, background, background.a) with { a = 1f });
        var kept = picture.Plan(commands, first, dimming.Folded, viewport, pixelsPerUnit, clear);
        if (picture.MustDraw)
        {
            picture.BeginDrawing();
            var toPicture = ToPixels(viewport.width / 2f, viewport.height / 2f, pixelsPerUnit);
            DrawRun(commands, first, toPicture, (0, 0, viewport.width, viewport.height), clear, kept, drawKept: true);
            picture.EndDrawing();
        }

        // clearing costs a software renderer far less than painting the viewport with a blended rectangle
        if (viewport.width < Raylib.GetScreenWidth() || viewport.height < Raylib.GetScreenHeight())
            Raylib.ClearBackground(GpuColor.Straight(Backdrop));
        if (kept.Count > 0) DrawRun(commands, first, toScreen, viewport, null, kept, drawKept: false, picture.Texture);
        else DrawRun(commands, first, toScreen, viewport, clear, kept, drawKept: false);
    }

    /// <summary>Canvas units to pixels of a target whose canvas centre is at (<paramref name="x"/>, <paramref name="y"/>), y down.</summary>
    private static Matrix3x2 ToPixels(float x, float y, float pixelsPerUnit) =>
        Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit) * Matrix3x2.CreateTranslation(x, y);

    /// <summary>
    /// Draws the commands from <paramref name="from"/> on into <paramref name="viewport"/> of the current target,
    /// over <paramref name="clear"/> or over <paramref name="picture"/> (a kept picture of the viewport): those of
    /// <paramref name="kept"/> (places in order) when <paramref name="drawKept"/>, else the others. Clips apply to both.
    /// </summary>
    private void DrawRun(ReadOnlySpan<DrawCommand> commands, int from, Matrix3x2 toScreen, (int x, int y, int width, int height) viewport,
        Color? clear, IReadOnlyList<int> kept, bool drawKept, Texture2D? picture = null)
    {
        // the viewport is the outermost clip: what a scene places beyond the canvas never spills onto the backdrop
        clips.Push((viewport.x, viewport.y, viewport.width, viewport.height));
        Raylib.BeginScissorMode(viewport.x, viewport.y, viewport.width, viewport.height);
        if (clear is { } c) Raylib.ClearBackground(GpuColor.Straight(c));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        shading.Begin();
        TriangleBatch.Shading = shading;
        // the picture comes dimmed already
        if (picture is { } p) Picture(p, viewport);
        dimming.Begin();
        var nextKept = 0;
        for (var i = from; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            if (dimming.Skips(i)) continue;
            var isKept = nextKept < kept.Count && kept[nextKept] == i;
            if (isKept) nextKept++;
            if (isKept != drawKept && command.op is not (DrawOp.PushClip or DrawOp.PopClip)) continue;
            var full = command.transform * toScreen;
            switch (command.op)
            {
                case DrawOp.Quad: Quad(command, full); break;
                case DrawOp.Text: Text(command, full); break;
                case DrawOp.Line when command.points is { Length: >= 2 }: Line(command, full); break;
                case DrawOp.PushClip: PushClip(command.rect, full); break;
                case DrawOp.PopClip: PopClip(); break;
            }
        }
        if (clips.Count > 0)
        {
            clips.Clear();
            Raylib.EndScissorMode();
        }
        TriangleBatch.Shading = null;
        shading.End();
        Raylib.EndBlendMode();
    }

    /// <summary>A picture of the whole viewport, texel for pixel and unblended; its top row is the texture's last.</summary>
    private static void Picture(Texture2D picture, (int x, int y, int width, int height) viewport)
    {
        Blending(false);
        Patch(new Rect(viewport.x, viewport.y, viewport.width, viewport.height), PlacedTexture.Whole, Matrix3x2.Identity, picture.Id, White);
        Blending(true);
    }

    private static readonly Raylib_cs.Color White = new(255, 255, 255, 255);

    /// <summary>
    /// The first command that shows: the last opaque quad covering the whole viewport outside any clip hides
    /// everything drawn before it. A plain one is drawn by the clear, in <paramref name="background"/>. Plain
    /// translucent ones covering the viewport after it are offered to <see cref="dimming"/>.
    /// </summary>
    private int FirstShown(ReadOnlySpan<DrawCommand> commands, Matrix3x2 toScreen, (int x, int y, int width, int height) viewport,
        Color clearColor, out Color background)
    {
        background = clearColor;
        var first = 0;
        var depth = 0;
        dimming.Clear();
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            if (c.op == DrawOp.PushClip) depth++;
            else if (c.op == DrawOp.PopClip) depth = Math.Max(0, depth - 1);
            else if (depth > 0 || c.op != DrawOp.Quad || c.imageType == ImageType.Filled || !Covers(c.rect, c.transform * toScreen, viewport)) continue;
            else if (Opaque(c))
            {
                first = c.sprite == null ? i + 1 : i;
                background = c.sprite == null ? c.color : clearColor;
                dimming.Clear();
            }
            else if (c.sprite == null) dimming.Offer(i, c.color);
        }
        return first;
    }

    private static bool Opaque(in DrawCommand c) => c.op == DrawOp.Quad && c.color.a >= 1f && (c.sprite == null || c.sprite.opaque);

    private static bool Covers(Rect r, Matrix3x2 full, (int x, int y, int width, int height) viewport)
    {
        if (full.M12 != 0 || full.M21 != 0) return false;
        var a = Vector2.Transform(r.min, full);
        var b = Vector2.Transform(r.max, full);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        return min.X <= viewport.x && min.Y <= viewport.y && max.X >= viewport.x + viewport.width && max.Y >= viewport.y + viewport.height;
    }

    // ---- quads ----

    private PlacedTexture? Texture(in DrawCommand c, Matrix3x2 full)
    {
        if (c.sprite == null) return null;
        var sx = new Vector2(full.M11, full.M12).Length();
        var sy = new Vector2(full.M21, full.M22).Length();
        // at rest the transforms scale nothing: one canvas unit is pixelsPerUnit pixels both ways
        return sprites.Get(c.sprite, SpriteScale(c, sx, sy), SpriteScale(c, pixelsPerUnit, pixelsPerUnit));
    }

    /// <summary>Screen pixels per sprite pixel at <paramref name="sx"/> by <paramref name="sy"/> pixels per local unit.</summary>
    private static Vector2 SpriteScale(in DrawCommand c, float sx, float sy) =>
        // sliced borders keep the sprite's shape; the other kinds show it stretched over the rectangle
        c.imageType == ImageType.Sliced
            ? new Vector2(Math.Max(sx, sy) * BorderScale(c))
            : new Vector2(sx * c.rect.width / c.sprite.width, sy * c.rect.height / c.sprite.height);

    private void Quad(in DrawCommand c, Matrix3x2 full)
    {
        if (AsShapes(c, full))
        {
            Shapes(c, full);
            return;
        }
        if (AsSmoothShape(c, full) is { } shape)
        {
            shape.Draw(SpriteToLocal(c) * full, GpuColor.Premultiplied(shape.Colour * c.color));
            return;
        }
        // a large opaque quad skips blending, which costs a software renderer dearly per pixel; a small one
        // stays in the blended batch, as switching costs a draw call
        var unblended = Opaque(c) && WorthUnblending(c.rect.width * c.rect.height, full);
        if (unblended) Blending(false);
        QuadShape(c, full);
        if (unblended) Blending(true);
    }

    private bool WorthUnblending(float localArea, Matrix3x2 full) => MathF.Abs(full.GetDeterminant()) * localArea >= viewportArea * UnblendedShare;

    /// <summary>Turns blending on or off for the triangles that follow, ending the draw call so far.</summary>
    private static void Blending(bool on)
    {
        Rlgl.DrawRenderBatchActive();
        if (on) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
    }

    /// <summary>
    /// A sprite of rectangles shown unrotated and whole is drawn as its rectangles, in plain colours: a texture
    /// fetch over every pixel costs a software renderer several times a plain fill. Its tint must be opaque when
    /// it has more than one, as a translucent one would let each show through the ones painted over it.
    /// </summary>
    private bool AsRectangles(in DrawCommand c, Matrix3x2 full) =>
        c.sprite is { rectanglesOnly: true } && (c.color.a >= 1f || c.sprite.Shapes.Count == 1) && full.M12 == 0 && full.M21 == 0
        && (c.imageType == ImageType.Simple || (c.imageType == ImageType.Sliced && c.sprite.border == Vector4.Zero))
        && WorthFillingPlainly(c.rect.width * c.rect.height, full);

    /// <summary>
    /// So is a large sprite of smooth-edged shapes (see <see cref="SmoothEdged"/>) shown whole, at any turn, on the
    /// same terms for its tint.
    /// </summary>
    private bool AsSmoothEdgedShapes(in DrawCommand c, Matrix3x2 full) =>
        c.sprite != null && c.imageType == ImageType.Simple && (c.color.a >= 1f || c.sprite.Shapes.Count == 1)
        && WorthFillingPlainly(c.rect.width * c.rect.height, full) && SmoothEdged.Only(c.sprite);

    private bool AsShapes(in DrawCommand c, Matrix3x2 full) => AsRectangles(c, full) || AsSmoothEdgedShapes(c, full);

    private bool WorthFillingPlainly(float localArea, Matrix3x2 full) => MathF.Abs(full.GetDeterminant()) * localArea >= viewportArea * PlainFillShare;

    /// <summary>A small sprite of one parallelogram or disc shown whole, as its shape: see <see cref="SmoothShape"/>.</summary>
    private SmoothShape? AsSmoothShape(in DrawCommand c, Matrix3x2 full) =>
        shading.Works && c.imageType == ImageType.Simple && c.sprite != null && SmoothShape.Of(c.sprite) is { } shape && shape.Small(SpriteToLocal(c) * full)
            ? shape : null;

    /// <summary>Sprite pixels (from the top-left corner, y down) → the command's local space: the sprite's top-left shows at the rectangle's top-left.</summary>
    private static Matrix3x2 SpriteToLocal(in DrawCommand c) =>
        Matrix3x2.CreateScale(c.rect.width / c.sprite.width, -c.rect.height / c.sprite.height) * Matrix3x2.CreateTranslation(c.rect.xMin, c.rect.yMax);

    /// <summary>
    /// The sprite's shapes in order; under an opaque tint the opaque rectangles it starts with (its ground, and what
    /// covers it plainly) skip blending together when they are large enough to be worth the switch.
    /// </summary>
    private void Shapes(in DrawCommand c, Matrix3x2 full)
    {
        var r = c.rect;
        var sprite = c.sprite;
        var tint = c.color;
        var shapes = new ShapeTessellator(SpriteToLocal(c) * full, colour => GpuColor.Premultiplied(colour * tint));
        var opaqueRun = 0;
        var opaqueArea = 0f;
        while (tint.a >= 1f && opaqueRun < sprite.Shapes.Count && OpaqueRectangle(sprite.Shapes[opaqueRun]) is { } area)
        {
            opaqueArea += area.width * area.height;
            opaqueRun++;
        }
        var unblended = WorthUnblending(opaqueArea * r.width / sprite.width * r.height / sprite.height, full);
        if (unblended) Blending(false);
        for (var i = 0; i < sprite.Shapes.Count; i++)
        {
            if (unblended && i == opaqueRun) Blending(true);
            shapes.Paint(sprite.Shapes[i]);
        }
        if (unblended && opaqueRun == sprite.Shapes.Count) Blending(true);
    }

    /// <summary>The area of a rectangle of opaque colour, or null for any other step.</summary>
    private static Rect? OpaqueRectangle(ShapeOp op) => op switch
    {
        FillRect f when f.color.a >= 1f => f.area,
        GradientRect g when g.color.a >= 1f && g.to.a >= 1f => g.area,
        _ => null,
    };

    private void QuadShape(in DrawCommand c, Matrix3x2 full)
    {
        var placed = Texture(c, full);
        if (placed is { } p) sprites.Sample(p, c.imageType == ImageType.Simple && PixelForPixel(c.rect, full, p));
        var id = placed?.Id ?? 0;
        var frame = placed?.Uv ?? PlacedTexture.Whole;
        var colour = GpuColor.Premultiplied(c.color);
        var r = c.rect;
        if (c.imageType == ImageType.Sliced && c.sprite != null && c.sprite.border != Vector4.Zero)
        {
            var centre = c.sprite.centreColour is { } plain ? GpuColor.Premultiplied(plain * c.color) : (Raylib_cs.Color?)null;
            Sliced(c.sprite, r, BorderScale(c), full, id, frame, colour, centre);
            return;
        }
        if (c.imageType != ImageType.Filled)
        {
            Patch(r, frame, full, id, colour);
            return;
        }
        var f = Math.Clamp(c.fillAmount, 0f, 1f);
        if (f <= 0f) return;
        var fromEnd = c.fillOrigin == 1;
        switch (c.fillMethod)
        {
            case FillMethod.Horizontal:
                var w = r.width * f;
                Patch(new Rect(fromEnd ? r.xMax - w : r.x, r.y, w, r.height), PlacedTexture.Map(frame, new Rect(fromEnd ? 1 - f : 0, 0, f, 1)), full, id, colour);
                break;
            case FillMethod.Vertical:
                var h = r.height * f;
                // texture v runs top to bottom, local y bottom to top
                Patch(new Rect(r.x, fromEnd ? r.yMax - h : r.y, r.width, h), PlacedTexture.Map(frame, new Rect(0, fromEnd ? 0 : 1 - f, 1, f)), full, id, colour);
                break;
            case FillMethod.Radial360:
                Radial(r, f, clockwise: !fromEnd, full, id, frame, colour);
                break;
        }
    }

    /// <summary>Whether <paramref name="area"/> shows each texel of <paramref name="placed"/> on exactly one screen pixel.</summary>
    private static bool PixelForPixel(Rect area, Matrix3x2 full, PlacedTexture placed)
    {
        if (full.M12 != 0 || full.M21 != 0) return false;
        var corner = Vector2.Transform(area.min, full);
        return OnePixel(MathF.Abs(full.M11) * area.width, placed.Width) && OnePixel(MathF.Abs(full.M22) * area.height, placed.Height)
            && OnePixel(corner.X, MathF.Round(corner.X)) && OnePixel(corner.Y, MathF.Round(corner.Y));
    }

    /// <summary>Whether screen distances <paramref name="a"/> and <paramref name="b"/> agree closely enough that sampling can't tell.</summary>
    private static bool OnePixel(float a, float b) => MathF.Abs(a - b) <= PixelExact;

    /// <summary>The local area <paramref name="area"/> showing texture area <paramref name="uv"/> (0..1 of the texture, v from the top).</summary>
    private static void Patch(Rect area, Rect uv, Matrix3x2 full, uint textureId, Raylib_cs.Color colour)
    {
        if (area.width <= 0 || area.height <= 0) return;
        TriangleBatch.Begin(textureId, 6);
        TriangleBatch.Quad(
            Vector2.Transform(new Vector2(area.xMin, area.yMax), full),
            Vector2.Transform(new Vector2(area.xMin, area.yMin), full),
            Vector2.Transform(new Vector2(area.xMax, area.yMin), full),
            Vector2.Transform(new Vector2(area.xMax, area.yMax), full),
            new Vector2(uv.xMin, uv.yMin), new Vector2(uv.xMin, uv.yMax), new Vector2(uv.xMax, uv.yMax), new Vector2(uv.xMax, uv.yMin),
            colour);
        TriangleBatch.End();
    }

    private static float BorderScale(in DrawCommand c) => c.borderScale > 0 ? c.borderScale : 1f;

    /// <summary>
    /// The nine patches of a sliced sprite; with a <paramref name="centre"/> colour a middle large enough to be worth
    /// it is filled plainly in it, last, which spares a software renderer the texture fetches over most of a panel.
    /// </summary>
    private void Sliced(Sprite sprite, Rect r, float borderScale, Matrix3x2 full, uint textureId, Rect frame, Raylib_cs.Color colour,
        Raylib_cs.Color? centre)
    {
        var b = sprite.border * borderScale; // left, bottom, right, top in local units
        var fitX = b.X + b.Z > r.width ? r.width / (b.X + b.Z) : 1f;
        var fitY = b.Y + b.W > r.height ? r.height / (b.Y + b.W) : 1f;
        float[] xs = { r.xMin, r.xMin + b.X * fitX, r.xMax - b.Z * fitX, r.xMax };
        float[] ys = { r.yMin, r.yMin + b.Y * fitY, r.yMax - b.W * fitY, r.yMax };
        var p = sprite.border;
        float[] us = { 0, p.X / sprite.width, 1 - p.Z / sprite.width, 1 };
        float[] vs = { 1, 1 - p.Y / sprite.height, p.W / sprite.height, 0 };
        if (!WorthFillingPlainly((xs[2] - xs[1]) * (ys[2] - ys[1]), full)) centre = null;
        for (var i = 0; i < 3; i++)
        for (var j = 0; j < 3; j++)
        {
            if (i == 1 && j == 1 && centre != null) continue;
            Patch(new Rect(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]),
                PlacedTexture.Map(frame, new Rect(us[i], vs[j + 1], us[i + 1] - us[i], vs[j] - vs[j + 1])), full, textureId, colour);
        }
        if (centre is not { } fill) return;
        var middle = new Rect(xs[1], ys[1], xs[2] - xs[1], ys[2] - ys[1]);
        var unblended = fill.A == 255 && WorthUnblending(middle.width * middle.height, full);
        if (unblended) Blending(false);
        Patch(middle, PlacedTexture.Whole, full, 0, fill);
        if (unblended) Blending(true);
    }

    /// <summary>The part of the quad swept from the top by <paramref name="amount"/> of a turn around its centre.</summary>
    private void Radial(Rect r, float amount, bool clockwise, Matrix3x2 full, uint textureId, Rect frame, Raylib_cs.Color colour)
    {
        var side = clockwise ? 1f : -1f;
        var end = amount * MathF.Tau;
        angles.Clear();
        angles.Add(0f);
        foreach (var corner in new[] { new Vector2(1, 1), new Vector2(1, -1), new Vector2(-1, -1), new Vector2(-1, 1) })
        {
            var a = MathF.Atan2(side * corner.X * r.width, corner.Y * r.height);
            if (a < 0) a += MathF.Tau;
            if (a < end) angles.Add(a);
        }
        angles.Add(end);
        angles.Sort();
        var c = r.center;
        Vector2 Edge(float angle)
        {
            var d = new Vector2(side * MathF.Sin(angle), MathF.Cos(angle));
            var t = MathF.Min(d.X == 0 ? float.MaxValue : r.width / 2 / MathF.Abs(d.X), d.Y == 0 ? float.MaxValue : r.height / 2 / MathF.Abs(d.Y));
            return c + d * t;
        }
        Vector2 Uv(Vector2 p) => new(frame.x + (p.X - r.xMin) / r.width * frame.width, frame.y + (r.yMax - p.Y) / r.height * frame.height);
        TriangleBatch.Begin(textureId, (angles.Count - 1) * 3);
        for (var i = 0; i + 1 < angles.Count; i++)
        {
            var p0 = Edge(angles[i]);
            var p1 = Edge(angles[i + 1]);
            TriangleBatch.Vertex(Vector2.Transform(c, full), colour, Uv(c));
            TriangleBatch.Vertex(Vector2.Transform(p0, full), colour, Uv(p0));
            TriangleBatch.Vertex(Vector2.Transform(p1, full), colour, Uv(p1));
        }
        TriangleBatch.End();
    }

    /// <summary>A line whose last point repeats its first is a closed loop.</summary>
    private static void Line(in DrawCommand c, Matrix3x2 full)
    {
        var closed = c.points.Length > 2 && c.points[0] == c.points[^1];
        var points = closed ? c.points[..^1] : c.points;
        new ShapeTessellator(full, GpuColor.Premultiplied).Polyline(points, c.lineWidth, closed, c.color, LineFeatherPixels);
    }

    // ---- text ----

    private void Text(in DrawCommand c, Matrix3x2 full)
    {
        if (string.IsNullOrEmpty(c.text) || c.fontSize <= 0) return;
        var pixels = c.fontSize * new Vector2(full.M21, full.M22).Length();
        var colour = GpuColor.Premultiplied(c.color);
        var left = c.rect.xMin;
        var emTop = c.rect.yMax;
        fonts.Face(c.bold).Layout(c.text, c.fontSize, pixels, (area, atlas, source) =>
        {
            var x0 = left + area.X;
            var x1 = x0 + area.Width;
            var y0 = emTop - area.Y;
            var y1 = y0 - area.Height;
            var uv0 = new Vector2(source.X / atlas.Width, source.Y / atlas.Height);
            var uv1 = new Vector2((source.X + source.Width) / atlas.Width, (source.Y + source.Height) / atlas.Height);
            TriangleBatch.Begin(atlas.Id, 6);
            TriangleBatch.Quad(
                Vector2.Transform(new Vector2(x0, y0), full), Vector2.Transform(new Vector2(x0, y1), full),
                Vector2.Transform(new Vector2(x1, y1), full), Vector2.Transform(new Vector2(x1, y0), full),
                uv0, new Vector2(uv0.X, uv1.Y), uv1, new Vector2(uv1.X, uv0.Y), colour);
            TriangleBatch.End();
        });
    }

    // ---- clipping ----

    private void PushClip(Rect r, Matrix3x2 full)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in new[] { r.min, r.max, new Vector2(r.xMin, r.yMax), new Vector2(r.xMax, r.yMin) })
        {
            var s = Vector2.Transform(p, full);
            min = Vector2.Min(min, s);
            max = Vector2.Max(max, s);
        }
        int x0 = (int)MathF.Floor(min.X), y0 = (int)MathF.Floor(min.Y), x1 = (int)MathF.Ceiling(max.X), y1 = (int)MathF.Ceiling(max.Y);
        if (clips.TryPeek(out var outer))
        {
            x0 = Math.Max(x0, outer.x);
            y0 = Math.Max(y0, outer.y);
            x1 = Math.Min(x1, outer.x + outer.w);
            y1 = Math.Min(y1, outer.y + outer.h);
        }
        var clip = (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        clips.Push(clip);
        Raylib.BeginScissorMode(clip.x0, clip.y0, clip.Item3, clip.Item4);
    }

    private void PopClip()
    {
        if (!clips.TryPop(out _)) return;
        if (clips.TryPeek(out var outer)) Raylib.BeginScissorMode(outer.x, outer.y, outer.w, outer.h);
        else Raylib.EndScissorMode();
    }

    public void Dispose()
    {
        sprites.Dispose();
        picture.Dispose();
        shading.Dispose();
    }
}
