using System.Numerics;
using Raylib_cs;

namespace Podium.Desktop;

/// <summary>
/// The shaders a frame is drawn with on screen: one for textured triangles and one for plain ones, which skips
/// the texture fetch that costs a software renderer more per pixel than anything else. Both darken what they
/// draw by a premultiplied dim (see <see cref="DimFolding"/>); a dim of zero leaves it as it is. Where the
/// shaders can't be built, raylib's own draws everything and <see cref="Works"/> is false.
/// </summary>
internal sealed class ScreenShading : IDisposable
{
    // raylib's default vertex shader feeds both
    private const string Textured = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec4 dim;
        out vec4 finalColor;
        void main()
        {
            vec4 source = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            finalColor = vec4(source.rgb * (1.0 - dim.a) + dim.rgb * source.a, source.a);
        }
        """;

    private const string Plain = """
        #version 330
        in vec4 fragColor;
        uniform vec4 colDiffuse;
        uniform vec4 dim;
        out vec4 finalColor;
        void main()
        {
            vec4 source = colDiffuse * fragColor;
            finalColor = vec4(source.rgb * (1.0 - dim.a) + dim.rgb * source.a, source.a);
        }
        """;

    private readonly Shader textured, plain;
    private readonly int texturedDim, plainDim;
    private bool drawing, dimmed;
    /// <summary>The shader in use since the last pick: null before the first, 0 for raylib's own.</summary>
    private uint? current;

    public ScreenShading()
    {
        textured = Raylib.LoadShaderFromMemory(null, Textured);
        plain = Raylib.LoadShaderFromMemory(null, Plain);
        texturedDim = Raylib.GetShaderLocation(textured, "dim");
        plainDim = Raylib.GetShaderLocation(plain, "dim");
        var fallback = Rlgl.GetShaderIdDefault();
        Works = textured.Id != fallback && plain.Id != fallback && texturedDim >= 0 && plainDim >= 0;
    }

    public bool Works { get; }

    /// <summary>Starts a frame's drawing, undimmed; the shader is picked by the first triangles.</summary>
    public void Begin()
    {
        drawing = Works;
        current = null;
        Dim(Vector4.Zero);
    }

    /// <summary>
    /// Picks the shader for the triangles that follow; a change ends raylib's current draw call. Undimmed
    /// textures draw with raylib's own shader, which the software renderer runs faster than any of ours.
    /// </summary>
    public void Select(bool withTexture)
    {
        if (!drawing) return;
        var shader = !withTexture ? plain : dimmed ? textured : default;
        if (current == shader.Id) return;
        current = shader.Id;
        if (shader.Id == 0) Raylib.EndShaderMode();
        else Raylib.BeginShaderMode(shader);
    }

    /// <summary>Darkens what is drawn from now on by <paramref name="dim"/> (premultiplied colour, alpha).</summary>
    public unsafe void Dim(Vector4 dim)
    {
        if (!drawing) return;
        Rlgl.DrawRenderBatchActive();
        Raylib.SetShaderValue(textured, texturedDim, &dim, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(plain, plainDim, &dim, ShaderUniformDataType.Vec4);
        dimmed = dim != Vector4.Zero;
        // the next triangles pick again
        current = null;
    }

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
        Raylib.UnloadShader(plain);
    }
}
