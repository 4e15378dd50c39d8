/*
 * Paints the goal first and the ball over it, with the ball's seams and patches computed from its
 * centre and radius instead of being placed by hand.
 */
using System.Numerics;
using Podium.Engine;
using static Podium.Game.IconPainter;

namespace Podium.Game;

/// <summary>A black-and-white ball in front of the goal and its net.</summary>
internal static class SoccerIcon
{
    private static readonly Color TileColor = Color.Hex("#2E7D32");
    private static readonly Color Net = Color.Hex("#A5D6A7");
    private static readonly Color Patch = Color.Hex("#212121");
    private static readonly Color Leather = Color.Hex("#FAFAFA");
    private static readonly Color LeatherShade = Color.Hex("#B0BEC5");

    public static void Paint(SpritePainter p)
    {
        Tile(p, TileColor);
        for (var x = 48; x <= 208; x += 20) p.Polyline(3, false, Net, V(x, 38), V(x, 118));
        for (var y = 58; y <= 118; y += 20) p.Polyline(3, false, Net, V(34, y), V(222, y));
        // Follows the net so that the posts cover the ends of the horizontal strings, which run to
        // the posts' centre lines at x 34 and 222.
        p.Polyline(10, false, White, V(34, 124), V(34, 34), V(222, 34), V(222, 124));
        var c = V(128, 156);
        const float r = 74f;
        p.Circle(c + V(5, 7), r, Ink.WithAlpha(0.3f));
        p.Circle(c, r, LeatherShade);
        p.Circle(c - V(3, 3), r - 4, Leather);
        var centre = RegularPolygon(c, 24, 5);
        foreach (var corner in centre)
        {
            // The corners lie 24 from the centre, so there is a length to normalize. With r at 74
            // the seam runs from 24 out to 50, and the outer patch, centred at 60 with radius 13,
            // ends at 73, just inside the ball's edge.
            var outward = Vector2.Normalize(corner - c);
            p.Polyline(4, false, Patch, corner, c + outward * (r - 24));
            p.Polygon(Patch, RegularPolygon(c + outward * (r - 14), 13, 5, MathF.Atan2(outward.Y, outward.X) * Mathf.Rad2Deg + 90));
        }
        // Comes after the seams to cover their inner ends.
        p.Polygon(Patch, centre);
    }
}
