/*
 * Holds the penalty scene's colours as read-only values, set once when the class is initialised;
 * the scene builder takes the grass and middle-band colours from here. The player shades come from
 * the shared PlayerColors, so a change there shows here too, while the others are fixed in this
 * class. Two lookups turn a seat into its player's bright or deep shade.
 */
using Podium.Engine;

namespace Podium.Game.Games.Aim.FB;

/// <summary>The colours of the penalty scene.</summary>
public static class FB_Palette
{
    public static readonly Color P1 = PlayerColors.Player1Bright;
    public static readonly Color P1Dark = PlayerColors.Player1Deep;
    public static readonly Color P2 = PlayerColors.Player2Bright;
    public static readonly Color P2Dark = PlayerColors.Player2Deep;

    public static readonly Color Grass = Color.Hex("#43A047");
    public static readonly Color GrassStripe = Color.Hex("#4CAF50");
    public static readonly Color Line = Color.Hex("#F1F8E9");
    public static readonly Color Band = Color.Hex("#2E7D32");

    public static readonly Color Post = Color.white;
    public static readonly Color PostShade = Color.Hex("#B0BEC5");
    public static readonly Color Net = Color.Hex("#ECEFF1");
    public static readonly Color NetBack = Color.Hex("#1B5E20");

    /// <summary>The keeper wears neither player's colour.</summary>
    public static readonly Color KeeperShirt = Color.Hex("#FDD835");
    public static readonly Color KeeperShirtDark = Color.Hex("#F9A825");
    public static readonly Color KeeperShorts = Color.Hex("#263238");
    public static readonly Color Glove = Color.Hex("#FB8C00");
    public static readonly Color Skin = Color.Hex("#F5C9A3");
    public static readonly Color Hair = Color.Hex("#4E342E");
    /// <summary>
    /// Same value as KeeperShorts and GaugeFrame, but held separately: recolouring one leaves the
    /// other two as they are.
    /// </summary>
    public static readonly Color Outline = Color.Hex("#263238");

    public static readonly Color TargetGlow = Color.Hex("#FFF59D");
    public static readonly Color TargetRing = Color.Hex("#FF6F00");
    public static readonly Color TargetCentre = Color.Hex("#FFD600");

    public static readonly Color Ball = Color.white;
    public static readonly Color BallPatch = Color.Hex("#212121");
    public static readonly Color Shadow = Color.Hex("#1B5E20");

    public static readonly Color GaugeFrame = Color.Hex("#263238");
    public static readonly Color GaugeLow = Color.Hex("#66BB6A");
    public static readonly Color GaugeMid = Color.Hex("#FFEE58");
    public static readonly Color GaugeHigh = Color.Hex("#EF5350");

    public static readonly Color ClockFace = Color.white;
    public static readonly Color ClockFill = Color.Hex("#FFB300");
    public static readonly Color Spark = Color.Hex("#FFEE58");
    public static readonly Color Puff = Color.Hex("#ECEFF1");

    /// <summary>
    /// Chooses by side of the screen, not by score number: FB_Game.Seats puts player 1 of the
    /// totals at the top, so SeatOf(1) gives P2 here, and SeatOf(2), the bottom seat, gives P1.
    /// </summary>
    public static Color Player(Seat seat) => seat.IsTop ? P2 : P1;
    /// <summary>
    /// Must keep the same seat test as Player, or a seat would pair one player's bright shade with
    /// the other's deep one.
    /// </summary>
    public static Color PlayerDark(Seat seat) => seat.IsTop ? P2Dark : P1Dark;
}
