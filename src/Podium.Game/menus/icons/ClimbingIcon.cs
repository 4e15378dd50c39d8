/*
 * Paints the climbing tile: a wall panel, its grips, then a climber whose limbs are Limb strokes
 * meeting at hip and shoulder.
 */
using Podium.Engine;
using static Podium.Game.IconPainter;

namespace Podium.Game;

/// <summary>A climber reaching for the next hold on a wall dotted with coloured grips.</summary>
internal static class ClimbingIcon
{
    private static readonly Color TileColor = Color.Hex("#AB47BC");
    private static readonly Color Wall = Color.Hex("#CE93D8");
    private static readonly Color[] Holds =
    {
        Color.Hex("#FFEB3B"), Color.Hex("#00E676"), Color.Hex("#FF9100"), Color.Hex("#18FFFF"), Color.Hex("#FF4081"),
    };

    public static void Paint(SpritePainter p)
    {
        Tile(p, TileColor);
        p.RoundedRect(new Rect(28, 20, 200, 216), 26, Wall);
        var holds = new[] { V(66, 56), V(190, 66), V(152, 38), V(60, 150), V(200, 156), V(92, 206), V(186, 214), V(52, 100) };
        // There are more grips than colours, so the index wraps: grip 5 takes colour 0 again.
        for (var i = 0; i < holds.Length; i++) p.Ellipse(holds[i], 12, 9, Holds[i % Holds.Length]);
        const float t = 20f;
        var hip = V(130, 150);
        var neck = V(126, 100);
        p.Circle(V(128, 76), 18, White);
        Limb(p, t, White, neck, hip);
        // Each hand and foot ends beside a grip in the holds array, for example this hand at (150,
        // 48) below the grip at (152, 38). Move both together.
        Limb(p, t - 5, White, V(126, 104), V(148, 78), V(150, 48));
        Limb(p, t - 5, White, V(126, 104), V(96, 124), V(66, 148));
        Limb(p, t, White, hip, V(160, 176), V(184, 210));
        Limb(p, t, White, hip, V(112, 184), V(96, 204));
    }
}
