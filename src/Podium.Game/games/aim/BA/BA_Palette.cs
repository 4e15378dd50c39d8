/*
 * Keeps the basketball scene's colours in one place as shared read-only values, created once when
 * the type is first used. Score is the one choice made here, giving a seat the colour of its
 * player's points.
 */
using Podium.Engine;

namespace Podium.Game.Games.Aim.BA;

/// <summary>The colours of the basketball hall.</summary>
public static class BA_Palette
{
    public static readonly Color WallHigh = Color.Hex("#283593");
    // deep enough that the yellow streak flash reads on the wall's lightest part
    public static readonly Color WallLow = Color.Hex("#4F5FB5");
    /// <summary>
    /// White at 6% opacity, so it only slightly lightens whatever lies behind it.
    /// </summary>
    public static readonly Color Panel = new(1f, 1f, 1f, 0.06f);
    public static readonly Color FloorLight = Color.Hex("#FFCC80");
    public static readonly Color FloorDark = Color.Hex("#E0A25A");
    public static readonly Color FloorLine = Color.Hex("#FFFFFF");
    public static readonly Color Ball = Color.Hex("#FB8C00");
    public static readonly Color BallShade = Color.Hex("#E65100");
    public static readonly Color Seam = Color.Hex("#3E2723");
    public static readonly Color Aura = new(1f, 0.95f, 0.55f, 0.55f);
    public static readonly Color Board = Color.Hex("#FAFAFA");
    public static readonly Color BoardEdge = Color.Hex("#90A4AE");
    public static readonly Color Target = Color.Hex("#E53935");
    public static readonly Color Ring = Color.Hex("#FF5722");
    public static readonly Color Pole = Color.Hex("#546E7A");
    public static readonly Color Net = Color.Hex("#FFFFFF");
    public static readonly Color Dot = new(1f, 1f, 1f, 0.9f);
    /// <summary>
    /// At 82% opacity some of the hall still shows through, so the score and clock colours must
    /// read against a dark but not solid ground.
    /// </summary>
    public static readonly Color Scoreboard = new(0.05f, 0.06f, 0.12f, 0.82f);
    public static readonly Color Clock = Color.Hex("#FFEB3B");
    /// <summary>The players' scores on the dark scoreboard: their colours, lit up so they read on it.</summary>
    public static readonly Color ScoreP1 = Color.Hex("#E57373");
    public static readonly Color ScoreP2 = Color.Hex("#42A5F5");
    /// <summary>
    /// Same value as Clock but a separate entry, so either can change alone; check a new one
    /// against WallLow.
    /// </summary>
    public static readonly Color Streak = Color.Hex("#FFEB3B");
    public static readonly Color HintText = Color.Hex("#FFFFFF");
    public static readonly Color Divider = Color.Hex("#1A237E");

    /// <summary>
    /// Follows BA_Game.Seats, where the bottom court is player 1's: the top seat gets ScoreP2.
    /// </summary>
    public static Color Score(Seat seat) => seat.IsTop ? ScoreP2 : ScoreP1;
}
