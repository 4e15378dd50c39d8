/*
 * Paints the karate tile from back to front: sleeves, jacket body, lapels, belt, hanging ends and
 * knot.
 */
using Podium.Engine;
using static Podium.Game.IconPainter;

namespace Podium.Game;

/// <summary>A white karate jacket closed by a knotted black belt.</summary>
internal static class KarateIcon
{
    private static readonly Color TileColor = Color.Hex("#AD1457");
    private static readonly Color Gi = Color.Hex("#FAFAFA");
    private static readonly Color GiShade = Color.Hex("#CFD8DC");
    private static readonly Color Belt = Color.Hex("#212121");

    public static void Paint(SpritePainter p)
    {
        Tile(p, TileColor);
        // sleeves, then the body with its crossed lapels
        p.Polygon(GiShade, V(70, 60), V(20, 150), V(50, 170), V(88, 110));
        // Mirrors the first sleeve about x 128, so change both together.
        p.Polygon(GiShade, V(186, 60), V(236, 150), V(206, 170), V(168, 110));
        p.Polygon(Gi, V(70, 52), V(186, 52), V(196, 224), V(60, 224));
        p.Polygon(GiShade, V(104, 52), V(128, 52), V(150, 140), V(138, 150));
        p.Polygon(Gi, V(128, 52), V(152, 52), V(128, 150), V(116, 140));
        // This edge line separates the white lapel from the equally white jacket behind it.
        p.Polyline(5, false, GiShade, V(152, 52), V(122, 148));
        p.Rect(new Rect(58, 148, 140, 26), Belt);
        p.Polygon(Belt, V(120, 164), V(134, 164), V(116, 226), V(98, 220));
        p.Polygon(Belt, V(126, 164), V(140, 164), V(160, 220), V(142, 226));
        // The hanging ends start at y 164, inside the belt, and the knot is drawn after them to
        // cover their tops.
        p.RoundedRect(new Rect(114, 146, 30, 32), 8, Belt);
        p.RoundedRect(new Rect(120, 152, 18, 20), 5, Color.Hex("#424242"));
    }
}
