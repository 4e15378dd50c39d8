namespace Podium.Desktop;

/// <summary>Where triangles take their colour from, which picks their shader.</summary>
internal enum TriangleFill
{
    /// <summary>The vertex colour as it is.</summary>
    Plain,
    /// <summary>The texel times the vertex colour.</summary>
    Textured,
    /// <summary>The vertex colour faded out at the edge of the shape the texture coordinates describe (see <see cref="SmoothShape"/>).</summary>
    Smoothed,
}
