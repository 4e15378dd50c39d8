/*
 * Paints the diving tile from back to front: tower and board, water, the upside-down diver, then
 * foam drops over the hands.
 */
using Podium.Engine;
using static Podium.Game.IconPainter;

namespace Podium.Game;

/// <summary>A diver head first, arms together, between the board and the pool.</summary>
internal static class DivingIcon
{
    private static readonly Color TileColor = Color.Hex("#F06292");
    private static readonly Color Board = Color.Hex("#FFFFFF");
    private static readonly Color Tower = Color.Hex("#AD1457");
    private static readonly Color Pool = Color.Hex("#29B6F6");
    private static readonly Color Foam = Color.Hex("#E1F5FE");

    public static void Paint(SpritePainter p)
    {
        Tile(p, TileColor);
        p.Rect(new Rect(24, 62, 18, 194 - 62), Tower);
        p.RoundedRect(new Rect(24, 52, 96, 14), 7, Board);
        foreach (var (x, y) in new[] { (112f, 40f), (132f, 32f), (150f, 34f) })
            p.Circle(V(x, y), 4, Board.WithAlpha(0.8f));
        // The wave runs left to right, so the bottom corners are added right one first; the other
        // order would make the outline cross itself. The foam line repeats the same wave arguments
        // to stay on the water's edge.
        p.Polygon(Pool, Wave(16, 240, 204, 5, 48).Concat(new[] { V(240, 240), V(16, 240) }).ToArray());
        p.Polyline(6, false, Foam, Wave(16, 240, 204, 5, 48));
        Limb(p, 22, White, V(180, 34), V(176, 98));
        Limb(p, 26, White, V(176, 98), V(170, 134));
        p.Circle(V(167, 162), 15, White);
        // Both arms start at the shoulders, bend outwards round the head and meet near (167, 200),
        // just above the water line.
        Limb(p, 12, White, V(156, 134), V(134, 166), V(166, 200));
        Limb(p, 12, White, V(184, 136), V(200, 168), V(168, 200));
        foreach (var (x, y, r) in new[] { (132f, 190f, 7f), (200f, 188f, 7f), (146f, 176f, 5f), (188f, 174f, 5f) })
            p.Circle(V(x, y), r, Foam);
    }
}
