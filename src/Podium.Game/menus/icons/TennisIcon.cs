/*
 * Paints the table, then the bat, then the ball, each over the one before, with darker offset
 * copies giving the bat and ball their depth.
 */
using Podium.Engine;
using static Podium.Game.IconPainter;

namespace Podium.Game;

/// <summary>A table-tennis bat and its ball over the edge of the table.</summary>
internal static class TennisIcon
{
    private static readonly Color TileColor = Color.Hex("#3949AB");
    private static readonly Color TableTop = Color.Hex("#43A047");
    private static readonly Color Rubber = Color.Hex("#E53935");
    private static readonly Color RubberEdge = Color.Hex("#B71C1C");
    private static readonly Color Wood = Color.Hex("#D7A86E");
    private static readonly Color WoodDark = Color.Hex("#8D6E63");

    public static void Paint(SpritePainter p)
    {
        Tile(p, TileColor);
        p.Polygon(TableTop, V(28, 232), V(228, 232), V(204, 196), V(52, 196));
        p.Rect(new Rect(126, 196, 4, 36), White);
        // Repeats the corners of the filled table top, so both lists must change together.
        p.Polyline(4, true, White, V(28, 232), V(228, 232), V(204, 196), V(52, 196));
        p.Polygon(WoodDark, V(140, 150), V(160, 130), V(206, 176), V(186, 196));
        p.Polygon(Wood, V(146, 148), V(158, 136), V(200, 178), V(188, 190));
        // Hides the handle's upper end: its corners at (140, 150) and (160, 130) lie about 49 and
        // 52 from this centre, within the radius of 70.
        p.Circle(V(112, 110), 70, RubberEdge);
        // Shifted 4 up and left, it still fits inside the edge disc, whose rim therefore looks
        // thickest at the lower right.
        p.Circle(V(108, 106), 64, Rubber);
        p.Ellipse(V(88, 84), 22, 12, White.WithAlpha(0.25f));
        p.Circle(V(202, 62), 20, Ink.WithAlpha(0.25f));
        p.Circle(V(198, 58), 18, White);
    }
}
