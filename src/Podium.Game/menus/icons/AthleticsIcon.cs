/*
 * Paints the athletics tile, with the runner built from Limb strokes over track and speed lines.
 */
using Podium.Engine;
using static Podium.Game.IconPainter;

namespace Podium.Game;

/// <summary>A sprinter in full stride over the track lines.</summary>
internal static class AthleticsIcon
{
    private static readonly Color TileColor = Color.Hex("#FF7043");
    private static readonly Color Lane = Color.Hex("#FFCCBC");

    public static void Paint(SpritePainter p)
    {
        Tile(p, TileColor);
        p.Rect(new Rect(16, 214, 224, 6), Lane);
        p.Rect(new Rect(16, 236, 224, 4), Lane.WithAlpha(0.6f));
        // Speed lines share a left end at x 24 and differ in length, stopping at x 70, 88 and 64
        // behind the runner.
        foreach (var (y, len) in new[] { (92f, 46f), (122f, 64f), (152f, 40f) })
            Limb(p, 8, Lane, V(24, y), V(24 + len, y));
        const float t = 22f;
        var neck = V(150, 84);
        var hip = V(124, 138);
        p.Circle(V(160, 52), 20, White);
        // The torso and both legs share the hip point, so moving it keeps them joined. The arms
        // have their own shoulder point, which must be moved by hand with the neck.
        Limb(p, t, White, neck, hip);
        Limb(p, t - 4, White, V(146, 94), V(180, 116), V(204, 96));
        Limb(p, t - 4, White, V(146, 94), V(112, 104), V(96, 130));
        Limb(p, t, White, hip, V(164, 160), V(156, 206));
        Limb(p, t, White, hip, V(102, 174), V(64, 178));
    }
}
