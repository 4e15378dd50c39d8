/*
 * Paints the sumo icon from back to front, building the wrestler from overlapping circles and
 * ellipses whose hidden parts depend on the order of the calls.
 */
using Podium.Engine;
using static Podium.Game.IconPainter;

namespace Podium.Game;

/// <summary>A round wrestler with topknot and belt, crouched in the ring.</summary>
internal static class SumoIcon
{
    private static readonly Color TileColor = Color.Hex("#FFCA28");
    private static readonly Color Skin = Color.Hex("#FFE0B2");
    private static readonly Color SkinShade = Color.Hex("#FFB74D");
    private static readonly Color Hair = Color.Hex("#212121");
    private static readonly Color Belt = Color.Hex("#5E35B1");
    private static readonly Color Ring = Color.Hex("#FFF8E1");

    public static void Paint(SpritePainter p)
    {
        Tile(p, TileColor);
        p.Ellipse(V(128, 222), 110, 22, Ring);
        // Repaints the middle in the tile's colour, so only a band of the larger ellipse remains
        // as the ring, 14 wide at the sides and 8 at top and bottom.
        p.Ellipse(V(128, 222), 96, 14, TileColor);
        // legs and arms behind the body
        p.Ellipse(V(84, 206), 34, 22, SkinShade);
        p.Ellipse(V(172, 206), 34, 22, SkinShade);
        p.Ellipse(V(50, 146), 24, 38, SkinShade);
        p.Ellipse(V(206, 146), 24, 38, SkinShade);
        // Covers the inner parts of the limbs. Its top is at y 74 while the head reaches down to
        // 102, so the two overlap without a gap.
        p.Circle(V(128, 146), 72, Skin);
        p.Circle(V(128, 70), 32, Skin);
        p.Ellipse(V(128, 36), 14, 12, Hair);
        p.Ellipse(V(128, 50), 30, 10, Hair);
        p.Circle(V(116, 74), 4, Hair);
        p.Circle(V(140, 74), 4, Hair);
        p.Polyline(4, false, SkinShade, V(120, 88), V(136, 88));
        p.Circle(V(104, 128), 5, SkinShade);
        p.Circle(V(152, 128), 5, SkinShade);
        p.RoundedRect(new Rect(66, 164, 124, 28), 8, Belt);
        // Starts at y 180, inside the belt that ends at 192, so both pieces join into one shape.
        p.RoundedRect(new Rect(114, 180, 28, 40), 6, Belt);
    }
}
