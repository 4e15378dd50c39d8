using System.Numerics;
using Color = Podium.Engine.Color;

namespace Podium.Desktop;

/// <summary>
/// Folds plain translucent quads that cover the whole viewport (the dimming under popups and pause cards)
/// into what they cover: everything drawn before such a quad is drawn already dimmed (see
/// <see cref="ScreenShading"/>), and the quad itself is skipped, which spares a software renderer one blended
/// layer over every pixel. The picture
/// is the same: a dim of premultiplied colour P and alpha A turns a pixel C into P + (1 − A)·C, so a
/// premultiplied source S of alpha α drawn under it becomes (1 − A)·S + α·P. Where the shaders can't be built
/// the quads are drawn as they come.
/// </summary>
internal sealed class DimFolding
{
    private readonly ScreenShading shading;
    /// <summary>Command indices of the folded quads, in drawing order, and their premultiplied colours.</summary>
    private readonly List<int> dims = new();
    private readonly List<Vector4> colours = new();
    /// <summary>What the folded quads from the k-th on do together (premultiplied colour, alpha); the last entry does nothing.</summary>
    private readonly List<Vector4> ahead = new();
    private int next;

    public DimFolding(ScreenShading shading) => this.shading = shading;

    /// <summary>Forgets the quads offered so far: a frame starts, or an opaque quad at the viewport's size hides them.</summary>
    public void Clear()
    {
        dims.Clear();
        colours.Clear();
    }

    /// <summary>Offers the plain quad at <paramref name="index"/>, which covers the viewport in <paramref name="colour"/>; true when it is folded.</summary>
    public bool Offer(int index, Color colour)
    {
        if (!shading.Works || colour.a <= 0f || colour.a >= 1f) return false;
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
        var all = ahead[0];
        return new Color(all.X + (1f - all.W) * background.r, all.Y + (1f - all.W) * background.g, all.Z + (1f - all.W) * background.b, 1f);
    }

    /// <summary>The command indices of the folded quads, in order.</summary>
    public ReadOnlySpan<int> Folded => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(dims);

    /// <summary>Sets up the drawing of the first command; the shading has begun.</summary>
    public void Begin()
    {
        next = 0;
        shading.Dim(ahead[0]);
    }

    /// <summary>True when the command at <paramref name="index"/> is a folded quad, not to be drawn; the drawing after it is set up.</summary>
    public bool Skips(int index)
    {
        if (next >= dims.Count || dims[next] != index) return false;
        next++;
        shading.Dim(ahead[next]);
        return true;
    }
}
