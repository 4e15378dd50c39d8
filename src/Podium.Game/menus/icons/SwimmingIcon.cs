/*
 * Paints the swimmer first and the water after, so the waves lie in front of the figure wherever
 * they meet.
 */
using Podium.Engine;
using static Podium.Game.IconPainter;

namespace Podium.Game;

/// <summary>A swimmer in a capped head, one arm over the waves.</summary>
internal static class SwimmingIcon
{
    private static readonly Color TileColor = Color.Hex("#29B6F6");
    private static readonly Color Water = Color.Hex("#0277BD");
    private static readonly Color Foam = Color.Hex("#E1F5FE");
    private static readonly Color Cap = Color.Hex("#FDD835");
    private static readonly Color Goggles = Color.Hex("#263238");

    public static void Paint(SpritePainter p)
    {
        Tile(p, TileColor);
        Limb(p, 22, White, V(124, 150), V(154, 84), V(204, 118));
        p.Circle(V(96, 136), 26, White);
        // An inner radius of 0 makes this a filled half disc, and 27 against the head's 26 keeps a
        // white rim from showing round the cap.
        p.Arc(V(96, 136), 0, 27, 180, 360, Cap);
        p.RoundedRect(new Rect(100, 132, 26, 10), 5, Goggles);
        // The two added points close the wave into a solid area, bottom right before bottom left
        // so that the outline doesn't cross itself.
        p.Polygon(Water, Wave(16, 240, 168, 7, 64).Concat(new[] { V(240, 240), V(16, 240) }).ToArray());
        p.Polyline(8, false, Foam, Wave(20, 236, 168, 7, 64));
        p.Polyline(6, false, Foam.WithAlpha(0.6f), Wave(28, 228, 204, 6, 56));
    }
}
