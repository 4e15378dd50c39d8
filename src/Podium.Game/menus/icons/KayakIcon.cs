/*
 * Paints the kayak icon in a single pass from back to front, so the order of the calls decides
 * which shape covers which where they overlap.
 */
using Podium.Engine;
using static Podium.Game.IconPainter;

namespace Podium.Game;

/// <summary>A paddler in a kayak with a double-bladed paddle.</summary>
internal static class KayakIcon
{
    private static readonly Color TileColor = Color.Hex("#00838F");
    private static readonly Color Hull = Color.Hex("#FFB300");
    private static readonly Color HullShade = Color.Hex("#FF8F00");
    private static readonly Color Paddle = Color.Hex("#ECEFF1");
    private static readonly Color Blade = Color.Hex("#FFFFFF");
    private static readonly Color Water = Color.Hex("#B2EBF2");

    public static void Paint(SpritePainter p)
    {
        Tile(p, TileColor);
        p.Polyline(6, false, Water.WithAlpha(0.7f), Wave(20, 236, 206, 5, 50));
        p.Polyline(5, false, Water.WithAlpha(0.45f), Wave(36, 220, 228, 4, 44));
        // The blades below are centred just past the shaft's ends, (46, 88) against (52, 92), so
        // all three calls must move together.
        Limb(p, 8, Paddle, V(52, 92), V(204, 168));
        p.Ellipse(V(46, 88), 16, 28, Blade);
        p.Ellipse(V(210, 172), 16, 28, Blade);
        p.Circle(V(128, 86), 19, White);
        Limb(p, 22, White, V(126, 112), V(128, 160));
        Limb(p, 15, White, V(126, 118), V(98, 122));
        Limb(p, 15, White, V(126, 118), V(160, 138));
        p.Polygon(HullShade, V(20, 168), V(236, 168), V(206, 192), V(50, 192));
        // Shares its top edge at y 168 with the shade but ends at 180 instead of 192, which leaves
        // the darker lower part of the hull showing.
        p.Polygon(Hull, V(20, 168), V(236, 168), V(214, 180), V(42, 180));
        p.Ellipse(V(128, 166), 30, 6, Ink);
    }
}
