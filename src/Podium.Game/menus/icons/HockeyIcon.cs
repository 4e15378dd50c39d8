/*
 * Paints the hockey tile in layers: table, markings and goals, then puck and mallet on top.
 */
using Podium.Engine;
using static Podium.Game.IconPainter;

namespace Podium.Game;

/// <summary>An air-hockey table from above with a mallet and the puck.</summary>
internal static class HockeyIcon
{
    private static readonly Color TileColor = Color.Hex("#4DD0E1");
    private static readonly Color Table = Color.Hex("#E0F7FA");
    private static readonly Color Line = Color.Hex("#80DEEA");
    private static readonly Color Goal = Color.Hex("#37474F");
    private static readonly Color Mallet = Color.Hex("#E53935");
    private static readonly Color MalletRim = Color.Hex("#B71C1C");
    private static readonly Color Puck = Color.Hex("#212121");

    public static void Paint(SpritePainter p)
    {
        Tile(p, TileColor);
        var table = new Rect(40, 24, 176, 208);
        p.RoundedRect(table, 36, Table);
        // The line spans y 125 to 131, centred on the table's middle at (128, 128) like the ring.
        // Both goals sit flush inside the table's short edges, at y 24 and 232, so resizing the
        // table means moving them too.
        p.Rect(new Rect(40, 125, 176, 6), Line);
        p.Ring(V(128, 128), 30, 6, Line);
        p.RoundedRect(new Rect(92, 24, 72, 10), 5, Goal);
        p.RoundedRect(new Rect(92, 222, 72, 10), 5, Goal);
        p.Circle(V(160, 86), 20, Puck);
        // The lighter top sits 2 pixels higher than the puck's base, which suggests thickness.
        p.Circle(V(160, 84), 14, Color.Hex("#424242"));
        var m = V(104, 178);
        p.Circle(m + V(3, 5), 38, Ink.WithAlpha(0.3f));
        // Discs of one centre shrink from 38 to 16 to form rim, dish and knob.
        p.Circle(m, 38, MalletRim);
        p.Circle(m, 30, Mallet);
        p.Circle(m, 16, MalletRim);
        p.Circle(m + V(-4, -4), 9, Color.Hex("#EF5350"));
    }
}
