using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// A picture described as a vector recipe, painted once into a texture by whoever draws (and never in a
/// headless run). <see cref="border"/> (left, bottom, right, top, in pixels) marks the edges kept unscaled
/// when an image draws the sprite sliced.
/// </summary>
public sealed class Sprite
{
    private readonly ShapeOp[] shapes;

    public Sprite(string name, int width, int height, IEnumerable<ShapeOp> shapes, Vector4 border = default)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Sprite '{name}' needs a positive size");
        this.name = name;
        this.width = width;
        this.height = height;
        this.shapes = shapes.ToArray();
        this.border = border;
        opaque = CoveredOpaquely();
        rectanglesOnly = this.shapes.Length > 0 && this.shapes.All(RectangleInside);
        centreColour = SpriteCentre.Colour(this.shapes, width, height, border);
    }

    public string name { get; }
    public int width { get; }
    public int height { get; }
    public Vector4 border { get; }
    public IReadOnlyList<ShapeOp> Shapes => shapes;
    public Rect rect => new(0, 0, width, height);
    /// <summary>
    /// True when every pixel comes out fully opaque: the steps that fill rectangles with opaque colour cover the
    /// whole area between them (one alone, or side by side like bands of sky and ground), and other steps only
    /// paint over or under them. A renderer may draw such a sprite without blending.
    /// </summary>
    public bool opaque { get; }

    /// <summary>The one opaque colour of the whole part inside <see cref="border"/>, when it comes out so; a renderer may fill that part plainly.</summary>
    public Color? centreColour { get; }

    /// <summary>
    /// True when every step is a plain or shaded rectangle inside the sprite's area: a renderer may draw such a
    /// sprite as its rectangles, without painting it into a texture, wherever it shows unrotated.
    /// </summary>
    public bool rectanglesOnly { get; }

    private bool RectangleInside(ShapeOp op) => op switch
    {
        FillRect f => Inside(f.area),
        // a shade of one colour, or between equal alphas, blends the same drawn straight or premultiplied
        GradientRect g => Inside(g.area) && (g.color.a == g.to.a || g.color with { a = 1f } == g.to with { a = 1f }),
        _ => false,
    };

    private bool Inside(Rect area) => area.xMin >= 0 && area.yMin >= 0 && area.xMax <= width && area.yMax <= height;

    private static Rect? OpaqueArea(ShapeOp op) => op switch
    {
        FillRect f when f.color.a >= 1f => f.area,
        GradientRect g when g.color.a >= 1f && g.to.a >= 1f => g.area,
        _ => null,
    };

    /// <summary>Whether the opaque rectangles cover the area: cut into columns at their sides, each column is covered top to bottom.</summary>
    private bool CoveredOpaquely()
    {
        var areas = shapes.Select(OpaqueArea).OfType<Rect>().Where(a => a.width > 0 && a.height > 0).ToList();
        if (areas.Count == 0) return false;
        var edges = areas.SelectMany(a => new[] { a.xMin, a.xMax }).Append(0f).Append(width)
            .Where(x => x >= 0 && x <= width).Distinct().Order().ToList();
        for (var i = 0; i + 1 < edges.Count; i++)
        {
            var (x0, x1) = (edges[i], edges[i + 1]);
            var covered = 0f;
            foreach (var a in areas.Where(a => a.xMin <= x0 && a.xMax >= x1).OrderBy(a => a.yMin))
            {
                if (a.yMin > covered) break;
                covered = Math.Max(covered, a.yMax);
            }
            if (covered < height) return false;
        }
        return true;
    }

    /// <summary>A sprite painted by <paramref name="paint"/> on a <see cref="SpritePainter"/>.</summary>
    public static Sprite Create(string name, int width, int height, Action<SpritePainter> paint, Vector4 border = default)
    {
        var painter = new SpritePainter(width, height);
        paint(painter);
        return new Sprite(name, width, height, painter.Ops, border);
    }

    public override string ToString() => name;
}
