/*
 * Paints the fencing tile by calling Foil twice with end points mirrored about x 128; the second
 * foil lies on top where they cross.
 */
using System.Numerics;
using Podium.Engine;
using static Podium.Game.IconPainter;

namespace Podium.Game;

/// <summary>Two crossed foils with their bell guards.</summary>
internal static class FencingIcon
{
    private static readonly Color TileColor = Color.Hex("#546E7A");
    private static readonly Color Blade = Color.Hex("#ECEFF1");
    private static readonly Color Guard = Color.Hex("#FFCA28");
    private static readonly Color GuardShade = Color.Hex("#FF8F00");
    private static readonly Color Grip = Color.Hex("#212121");

    public static void Paint(SpritePainter p)
    {
        Tile(p, TileColor);
        Foil(p, V(62, 206), V(214, 36));
        Foil(p, V(194, 206), V(42, 36));
    }

    private static void Foil(SpritePainter p, Vector2 pommel, Vector2 tip)
    {
        // The unit direction places the guard 40 pixels from the pommel whatever the slant: the
        // first foil's lands near (89, 176). The two points must differ, since a zero vector has
        // no direction.
        var along = Vector2.Normalize(tip - pommel);
        var guard = pommel + along * 40f;
        Limb(p, 7, Blade, guard, tip);
        p.Circle(tip, 7, Blade);
        Limb(p, 14, Grip, pommel, guard);
        // The guard discs come after blade and grip to hide where they meet.
        p.Circle(guard + V(2, 3), 26, Ink.WithAlpha(0.3f));
        p.Circle(guard, 26, GuardShade);
        p.Circle(guard - along * 3f, 20, Guard);
        p.Circle(pommel, 10, Guard);
    }
}
