using Podium.Engine;
using Raylib_cs;
using Color = Podium.Engine.Color;

namespace Podium.Desktop;

/// <summary>
/// A texture of the viewport's size holding the large layers of a frame that hold still (<see cref="StillPicture"/>
/// picks them), drawn once and then shown with one unblended copy a frame under what moves and the small things. Under a pause
/// card or an end window most of the game is frozen, and behind many games lie still full-screen layers that
/// cost a software renderer several times the copy. The texture goes once no picture has been shown for a while.
/// </summary>
internal sealed class KeptPicture : IDisposable
{
    /// <summary>
    /// Frames a command holds still before it is kept: by then every sprite in it is painted at its settled size,
    /// not shown through a stand-in that would change.
    /// </summary>
    public const int StillFrames = SpriteTextures.SettleFrames + 1;
    /// <summary>
    /// The picture is shown when what it holds is worth at least this share of the viewport in textured layers:
    /// showing it costs about one full-screen layer of point-sampled texture without blending, and it replaces
    /// the clear and layers that are mostly blended and filtered.
    /// </summary>
    public const float WorthShare = 0.5f;
    /// <summary>Quads smaller than this share of the viewport are drawn each frame: they cost little, and many (scores, clocks) change often.</summary>
    public const float PickShare = 0.05f;
    /// <summary>A picture still right is drawn again for a new pick only when that holds this share of the viewport more.</summary>
    public const float GainShare = 0.25f;
    /// <summary>Pixels anything may reach past its rectangle: a line's feathered edge, a rounding.</summary>
    public const float ReachPixels = 2f;
    /// <summary>Frames without a picture shown after which the texture is unloaded.</summary>
    public const int UnusedFrames = 60;

    private readonly StillPicture plan = new(StillFrames, PickShare, WorthShare, GainShare);
    /// <summary>What else the picture depends on: the viewport, the scale and the colour it is cleared to.</summary>
    private ((int x, int y, int width, int height) viewport, float pixelsPerUnit, Color background) drawnWith;
    private RenderTexture2D target;
    private bool loaded;
    private int unused;
    private bool released;

    /// <summary>
    /// Picks from this frame's <paramref name="commands"/> from <paramref name="first"/> on what the picture is to
    /// hold (<paramref name="folded"/>: the places of dims folded into the others); returns the places picked, in
    /// order, or none when no picture is to be shown.
    /// </summary>
    public IReadOnlyList<int> Plan(ReadOnlySpan<DrawCommand> commands, int first, ReadOnlySpan<int> folded,
        (int x, int y, int width, int height) viewport, float pixelsPerUnit, Color background)
    {
        var with = (viewport, pixelsPerUnit, background);
        if (with != drawnWith) plan.Forget();
        drawnWith = with;
        var visible = new Rect(-viewport.width / 2f / pixelsPerUnit, -viewport.height / 2f / pixelsPerUnit,
            viewport.width / pixelsPerUnit, viewport.height / pixelsPerUnit);
        plan.Plan(commands, first, folded, visible, ReachPixels / pixelsPerUnit);
        if (plan.Picked.Count > 0) unused = 0;
        else if (loaded && ++unused > UnusedFrames) Unload();
        return plan.Picked;
    }

    /// <summary>True when the picture is to be shown and has to be drawn first, between <see cref="BeginDrawing"/> and <see cref="EndDrawing"/>.</summary>
    public bool MustDraw => plan.MustDraw;

    public Texture2D Texture => target.Texture;

    /// <summary>Starts drawing the picture into the texture, top row first like the screen.</summary>
    public void BeginDrawing()
    {
        var (_, _, width, height) = drawnWith.viewport;
        if (loaded && (target.Texture.Width != width || target.Texture.Height != height)) Unload();
        if (!loaded)
        {
            target = ColourTarget.Load(width, height);
            // shown texel for pixel: the nearest texel is the exact one
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Point);
            loaded = true;
        }
        Raylib.BeginTextureMode(target);
    }

    /// <summary>Ends the drawing; the picture is kept for the next frames.</summary>
    public void EndDrawing()
    {
        Raylib.EndTextureMode();
        plan.Drawn();
    }

    /// <summary>Set when the texture was unloaded since the last call: its memory can go back to the system.</summary>
    public bool TakeReleased()
    {
        var was = released;
        released = false;
        return was;
    }

    private void Unload()
    {
        Raylib.UnloadRenderTexture(target);
        loaded = false;
        released = true;
        plan.Forget();
    }

    public void Dispose()
    {
        if (loaded) Unload();
    }
}
