using System.Numerics;
using Raylib_cs;
using Color = Podium.Engine.Color;

namespace Podium.Desktop;

/// <summary>
/// Folds plain translucent quads that cover the whole viewport (the dimming under popups and pause cards)
/// into what they cover: everything drawn before such a quad is drawn already dimmed, by a shader, and the
/// quad itself is skipped, which spares a software renderer one blended layer over every pixel. The picture
/// is the same: a dim of premultiplied colour P and alpha A turns a pixel C into P + (1 − A)·C, so a
/// premultiplied source S of alpha α drawn under it becomes (1 − A)·S + α·P. Where the shader can't be built
/// the quads are drawn as they come.
/// </summary>
internal sealed class DimFolding : IDisposable
{
    // raylib's default vertex shader feeds it; the dims still ahead come in as one premultiplied colour
    private const string FragmentShader = """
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

    private readonly Shader shader;
    private readonly int dimLocation;
    private readonly bool works;
    /// <summary>Command indices of the folded quads, in drawing order, and their premultiplied colours.</summary>
    private readonly List<int> dims = new();
    private readonly List<Vector4> colours = new();
    /// <summary>What the folded quads from the k-th on do together (premultiplied colour, alpha); the last entry does nothing.</summary>
    private readonly List<Vector4> ahead = new();
    private int next;
    private bool shading;

    public DimFolding()
    {
        shader = Raylib.LoadShaderFromMemory(null, FragmentShader);
        dimLocation = Raylib.GetShaderLocation(shader, "dim");
        works = shader.Id != Rlgl.GetShaderIdDefault() && dimLocation >= 0;
    }

    /// <summary>Forgets the quads offered so far: a frame starts, or an opaque quad at the viewport's size hides them.</summary>
    public void Clear()
    {
        dims.Clear();
        colours.Clear();
    }

    /// <summary>Offers the plain quad at <paramref name="index"/>, which covers the viewport in <paramref name="colour"/>; true when it is folded.</summary>
    public bool Offer(int index, Color colour)
    {
        if (!works || colour.a <= 0f || colour.a >= 1f) return false;
        dims.Add(index);
        colours.Add(new Vector4(colour.r * colour.a, colour.g * colour.a, colour.b * colour.a, colour.a));
        return true;
    }

    /// <summary>Works out the folds of the offered quads; returns the opaque <paramref name="background"/> dimmed by all of them.</summary>
    public Color Plan(Color background)
    {
        ahead.Clear();
        ahead.AddRange(colours);
        ahead.Add(Vector4.Zero);
        for (var k = dims.Count - 1; k >= 0; k--)
        {
            var own = colours[k];
            var later = ahead[k + 1];
            var rgb = new Vector3(later.X, later.Y, later.Z) + (1f - later.W) * new Vector3(own.X, own.Y, own.Z);
            ahead[k] = new Vector4(rgb, 1f - (1f - own.W) * (1f - later.W));
        }
        next = 0;
        var all = ahead[0];
        return new Color(all.X + (1f - all.W) * background.r, all.Y + (1f - all.W) * background.g, all.Z + (1f - all.W) * background.b, 1f);
    }

    /// <summary>Sets up the drawing of the first command.</summary>
    public void Begin() => Apply(ahead[0]);

    /// <summary>True when the command at <paramref name="index"/> is a folded quad, not to be drawn; the drawing after it is set up.</summary>
    public bool Skips(int index)
    {
        if (next >= dims.Count || dims[next] != index) return false;
        next++;
        Apply(ahead[next]);
        return true;
    }

    /// <summary>Back to raylib's own shader.</summary>
    public void End()
    {
        if (!shading) return;
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
        shading = false;
    }

    private unsafe void Apply(Vector4 dim)
    {
        if (dim == Vector4.Zero)
        {
            End();
            return;
        }
        Rlgl.DrawRenderBatchActive();
        if (!shading) Raylib.BeginShaderMode(shader);
        shading = true;
        Raylib.SetShaderValue(shader, dimLocation, &dim, ShaderUniformDataType.Vec4);
    }

    public void Dispose()
    {
        if (works) Raylib.UnloadShader(shader);
    }
}
