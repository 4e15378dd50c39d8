using System.Numerics;
using Raylib_cs;

namespace Podium.Desktop;

/// <summary>Triangles straight into raylib's batch: a texture, then corners with their colour and texture coordinate.</summary>
internal static class TriangleBatch
{
    /// <summary>While a frame is drawn on screen, the shading that picks a shader for plain or textured triangles.</summary>
    public static ScreenShading Shading { get; set; }

    /// <summary>Whether the triangles begun last are textured, for the shading's colour folding (smoothed ones fold as plain).</summary>
    private static bool textured;

    /// <summary>Starts triangles of <paramref name="vertexCount"/> corners on <paramref name="textureId"/> (0 = plain white).</summary>
    public static void Begin(uint textureId, int vertexCount) =>
        Begin(textureId == 0 ? TriangleFill.Plain : TriangleFill.Textured, textureId, vertexCount);

    /// <summary>Starts triangles of <paramref name="vertexCount"/> corners filled as <paramref name="fill"/>, on <paramref name="textureId"/> (0 = plain white).</summary>
    public static void Begin(TriangleFill fill, uint textureId, int vertexCount)
    {
        textured = fill == TriangleFill.Textured;
        Shading?.Select(fill);
        Rlgl.CheckRenderBatchLimit(vertexCount);
        // raylib's batch starts a new draw call of a stale mode on a texture change, and resets the texture
        // when the mode then changes: set the texture, settle the mode, and set the texture again
        var id = textureId == 0 ? Rlgl.GetTextureIdDefault() : textureId;
        Rlgl.SetTexture(id);
        Rlgl.Begin((int)DrawMode.Triangles);
        Rlgl.End();
        Rlgl.SetTexture(id);
        Rlgl.Begin((int)DrawMode.Triangles);
    }

    public static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public static void Vertex(Vector2 p, Color c, Vector2 uv = default)
    {
        if (Shading != null) c = Shading.Fold(c, textured);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>An untextured quad from its four corners in order around it, each with its colour.</summary>
    public static void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color ca, Color cb, Color cc, Color cd)
    {
        Vertex(a, ca);
        Vertex(b, cb);
        Vertex(c, cc);
        Vertex(a, ca);
        Vertex(c, cc);
        Vertex(d, cd);
    }

    /// <summary>A textured quad from its four corners in order around it, with their texture coordinates.</summary>
    public static void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Vector2 ua, Vector2 ub, Vector2 uc, Vector2 ud, Color color)
    {
        Vertex(a, color, ua);
        Vertex(b, color, ub);
        Vertex(c, color, uc);
        Vertex(a, color, ua);
        Vertex(c, color, uc);
        Vertex(d, color, ud);
    }
}
