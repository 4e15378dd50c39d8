/*
 * Paints the archery tile from back to front: shadow, rings, then an arrow running from the
 * target's centre to the upper right.
 */
using Podium.Engine;
using static Podium.Game.IconPainter;

namespace Podium.Game;

/// <summary>A ringed target with an arrow in the gold.</summary>
internal static class ArcheryIcon
{
    private static readonly Color TileColor = Color.Hex("#26A69A");
    private static readonly Color[] Rings =
    {
        Color.Hex("#FAFAFA"), Color.Hex("#212121"), Color.Hex("#1E88E5"), Color.Hex("#E53935"), Color.Hex("#FDD835"),
    };
    private static readonly Color Shaft = Color.Hex("#5D4037");
    private static readonly Color Fletching = Color.Hex("#FF7043");

    public static void Paint(SpritePainter p)
    {
        Tile(p, TileColor);
        var c = V(118, 140);
        p.Circle(c + V(5, 7), 96, Ink.WithAlpha(0.25f));
        // Radii shrink by 18 from 94 to 22. The largest must come first, or it would cover the
        // others; a sixth colour would get radius 4.
        for (var i = 0; i < Rings.Length; i++) p.Circle(c, 94 - 18 * i, Rings[i]);
        var tail = V(214, 44);
        p.Polyline(9, false, Shaft, c, tail);
        p.Polygon(Fletching, tail, V(214, 12), V(198, 28), V(206, 52));
        p.Polygon(Fletching, tail, V(246, 44), V(230, 60), V(206, 52));
        p.Circle(c, 7, Shaft);
    }
}
