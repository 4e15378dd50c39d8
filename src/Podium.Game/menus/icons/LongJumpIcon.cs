/*
 * Paints the long-jump icon from back to front: the tile, pit, board and trail come first, then
 * the figure, whose torso and legs meet at shared points.
 */
using Podium.Engine;
using static Podium.Game.IconPainter;

namespace Podium.Game;

/// <summary>A jumper in flight, legs thrown forward, over the sand pit.</summary>
internal static class LongJumpIcon
{
    private static readonly Color TileColor = Color.Hex("#8D6E63");
    private static readonly Color Sand = Color.Hex("#FFE082");
    private static readonly Color SandShade = Color.Hex("#FFCA28");
    private static readonly Color Board = Color.Hex("#FFFFFF");
    private static readonly Color Trail = Color.Hex("#FFF8E1");

    public static void Paint(SpritePainter p)
    {
        Tile(p, TileColor);
        p.RoundedRect(new Rect(88, 200, 156, 34), 14, SandShade);
        // Starts at the same y as the shade but is 8 units shorter and 4 narrower on each side, so
        // a darker rim stays visible.
        p.RoundedRect(new Rect(92, 200, 148, 26), 12, Sand);
        p.Rect(new Rect(28, 204, 40, 10), Board);
        foreach (var (x, y) in new[] { (44f, 186f), (54f, 156f), (68f, 128f), (84f, 104f) })
            p.Circle(V(x, y), 5, Trail);
        // Base thickness of the limbs; the arms take 4 less, 18 against 22.
        const float t = 22f;
        var shoulder = V(118, 88);
        // The torso ends here and both legs start here, so moving this one point keeps them
        // joined.
        var hip = V(134, 130);
        p.Circle(V(110, 60), 19, White);
        Limb(p, t, White, shoulder, hip);
        Limb(p, t - 4, White, V(120, 96), V(156, 92), V(186, 76));
        Limb(p, t, White, hip, V(178, 132), V(206, 158));
        Limb(p, t, White, hip, V(170, 154), V(198, 178));
    }
}
