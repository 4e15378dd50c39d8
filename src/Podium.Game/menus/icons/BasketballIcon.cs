/*
 * Paints the basketball tile: an offset shade, the ball, a highlight, then the seams and the rim.
 */
using Podium.Engine;
using static Podium.Game.IconPainter;

namespace Podium.Game;

/// <summary>An orange ball with its black seams.</summary>
internal static class BasketballIcon
{
    private static readonly Color TileColor = Color.Hex("#4527A0");
    private static readonly Color Ball = Color.Hex("#FB8C00");
    private static readonly Color BallShade = Color.Hex("#E65100");
    private static readonly Color Seam = Color.Hex("#3E2723");

    public static void Paint(SpritePainter p)
    {
        Tile(p, TileColor);
        var c = V(128, 132);
        const float r = 84f;
        p.Circle(c + V(6, 8), r, BallShade);
        p.Circle(c, r, Ball);
        p.Ellipse(c + V(-30, -34), 26, 16, White.WithAlpha(0.25f));
        const float seam = 7f;
        p.Polyline(seam, false, Seam, V(c.X, c.Y - r), V(c.X, c.Y + r));
        p.Polyline(seam, false, Seam, V(c.X - r, c.Y), V(c.X + r, c.Y));
        // The side seams are arcs of circles centred 128 pixels left and right of the ball, each
        // passing 18 pixels from its middle. ArcInside drops the points beyond radius 83, and the
        // rim drawn last covers the cut ends.
        p.Polyline(seam, false, Seam, ArcInside(c + V(-128, 0), 110, -70, 70, c, r - 1));
        p.Polyline(seam, false, Seam, ArcInside(c + V(128, 0), 110, 110, 250, c, r - 1));
        p.Ring(c, r, 6, Seam);
    }
}
