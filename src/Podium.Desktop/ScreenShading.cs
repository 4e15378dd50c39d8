using System.Numerics;
using Raylib_cs;

namespace Podium.Desktop;

/// <summary>
/// The shaders a frame is drawn with on screen, each as short as it can be: a software renderer pays for every
/// instruction at every pixel. Plain triangles take their vertex colour as it is, skipping the texture fetch;
/// smoothed ones fade it out at the edge of the shape they carry (<see cref="SmoothShape"/>);
/// textured ones multiply the texel by it; under a dim (see <see cref="DimFolding"/>) textured ones add the
/// dim's colour where they cover. The dim's darkening is folded into the vertex colours
/// (<see cref="Fold"/>), all of a plain or smoothed colour's dim with it. Where the shaders can't be built, raylib's own
/// draws everything and <see cref="Works"/> is false.
/// </summary>
internal sealed class ScreenShading : IDisposable
{
    // raylib's default vertex shader feeds them all
    private const string Textured = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(texture0, fragTexCoord) * fragColor;
        }
        """;

    // the vertex colour comes darkened already: what is left is the dim's own colour where the texel covers
    private const string TexturedDimmed = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 dim;
        out vec4 finalColor;
        void main()
        {
            vec4 source = texture(texture0, fragTexCoord) * fragColor;
            finalColor = source + dim * source.a;
        }
        """;

    private const string Plain = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColor;
        }
        """;

    // the texture coordinates run from -1 to 1 across the shape (see SmoothShape; a disc's centred at u = 4): the
    // distance to its edge over its change per pixel is the pixels to the edge, faded over one pixel around it
    private const string Smoothed = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
            bool disc = fragTexCoord.x > 2.0;
            vec2 p = disc ? fragTexCoord - vec2(4.0, 0.0) : fragTexCoord;
            vec2 inside = 1.0 - abs(p);
            float round = 1.0 - length(p);
            // both worked out before picking one: derivatives need every pixel of a 2 x 2 block to take them
            float toSides = min(inside.x / length(vec2(dFdx(p.x), dFdy(p.x))), inside.y / length(vec2(dFdx(p.y), dFdy(p.y))));
            float toRim = round / length(vec2(dFdx(round), dFdy(round)));
            finalColor = fragColor * clamp((disc ? toRim : toSides) + 0.5, 0.0, 1.0);
        }
        """;

    private readonly Shader textured, texturedDimmed, plain, smoothed;
    private readonly int dimLocation;
    private bool drawing;
    /// <summary>The dim in force: premultiplied colour and alpha.</summary>
    private Vector4 dim;
    /// <summary>The shader in use since the last pick: null before the first.</summary>
    private uint? current;

    public ScreenShading()
    {
        textured = Raylib.LoadShaderFromMemory(null, Textured);
        texturedDimmed = Raylib.LoadShaderFromMemory(null, TexturedDimmed);
        plain = Raylib.LoadShaderFromMemory(null, Plain);
        smoothed = Raylib.LoadShaderFromMemory(null, Smoothed);
        dimLocation = Raylib.GetShaderLocation(texturedDimmed, "dim");
        var fallback = Rlgl.GetShaderIdDefault();
        Works = textured.Id != fallback && texturedDimmed.Id != fallback && plain.Id != fallback && smoothed.Id != fallback && dimLocation >= 0;
    }

    public bool Works { get; }

    /// <summary>Starts a frame's drawing, undimmed; the shader is picked by the first triangles.</summary>
    public void Begin()
    {
        drawing = Works;
        current = null;
        Dim(Vector4.Zero);
    }

    /// <summary>Picks the shader for the triangles that follow; a change ends raylib's current draw call.</summary>
    public void Select(TriangleFill fill)
    {
        if (!drawing) return;
        var shader = fill switch
        {
            TriangleFill.Plain => plain,
            TriangleFill.Smoothed => smoothed,
            _ => dim == Vector4.Zero ? textured : texturedDimmed,
        };
        if (current == shader.Id) return;
        current = shader.Id;
        Raylib.BeginShaderMode(shader);
    }

    /// <summary>Darkens what is drawn from now on by <paramref name="dim"/> (premultiplied colour, alpha).</summary>
    public unsafe void Dim(Vector4 dim)
    {
        if (!drawing) return;
        Rlgl.DrawRenderBatchActive();
        this.dim = dim;
        // the shader adds the colour; the alpha's darkening is in the vertex colours
        var added = dim with { W = 0f };
        Raylib.SetShaderValue(texturedDimmed, dimLocation, &added, ShaderUniformDataType.Vec4);
        // the next triangles pick again
        current = null;
    }

    /// <summary>
    /// The vertex colour <paramref name="c"/> (premultiplied) as drawn under the dim: darkened, and for plain
    /// triangles (<paramref name="withTexture"/> false) with the dim's colour added where it covers.
    /// </summary>
    public Raylib_cs.Color Fold(Raylib_cs.Color c, bool withTexture)
    {
        if (!drawing || dim == Vector4.Zero) return c;
        var keep = 1f - dim.W;
        var cover = withTexture ? 0f : c.A / 255f;
        return new Raylib_cs.Color(To8(c.R * keep + dim.X * 255f * cover), To8(c.G * keep + dim.Y * 255f * cover),
            To8(c.B * keep + dim.Z * 255f * cover), c.A);
    }

    private static byte To8(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 255f));

    /// <summary>Ends the frame's drawing: back to raylib's own shader.</summary>
    public void End()
    {
        if (!drawing) return;
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
        drawing = false;
        current = null;
    }

    public void Dispose()
    {
        if (!Works) return;
        Raylib.UnloadShader(textured);
        Raylib.UnloadShader(texturedDimmed);
        Raylib.UnloadShader(plain);
        Raylib.UnloadShader(smoothed);
    }
}
