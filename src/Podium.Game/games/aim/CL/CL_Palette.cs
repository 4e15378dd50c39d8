/*
 * Holds the climbing scene's colours as fixed values set once when the class is first used, with
 * two lookups that turn a seat into its player's colour pair. The player colours are copied from
 * the shared PlayerColors, while the rest are written here as hex or taken from Color.
 */
using Podium.Engine;

namespace Podium.Game.Games.Aim.CL;

/// <summary>The colours of the climbing scene.</summary>
public static class CL_Palette
{
    public static readonly Color P1 = PlayerColors.Player1Bright;
    public static readonly Color P1Dark = PlayerColors.Player1Deep;
    public static readonly Color P2 = PlayerColors.Player2Bright;
    public static readonly Color P2Dark = PlayerColors.Player2Deep;

    /// <summary>
    /// Entries with equal values, such as Rope and Harness or Track and Outline, are independent:
    /// changing one leaves the other as it was.
    /// </summary>
    public static readonly Color SkyTop = Color.Hex("#81D4FA");
    public static readonly Color SkyBottom = Color.Hex("#E1F5FE");
    public static readonly Color Wall = Color.Hex("#D7CCC8");
    public static readonly Color WallPanelLine = Color.Hex("#BCAAA4");
    public static readonly Color WallEdge = Color.Hex("#8D6E63");
    public static readonly Color Bolt = Color.Hex("#6D4C41");
    public static readonly Color Mat = Color.Hex("#546E7A");
    public static readonly Color MatStripe = Color.Hex("#78909C");
    public static readonly Color Rope = Color.Hex("#FFB300");

    /// <summary>Holds in bright colours that stand out from the wall and from both players' colours.</summary>
    public static readonly Color[] Holds =
    {
        Color.Hex("#FDD835"), Color.Hex("#43A047"), Color.Hex("#FB8C00"), Color.Hex("#8E24AA"), Color.Hex("#00ACC1"), Color.Hex("#EC407A"),
    };

    public static readonly Color FinishDark = Color.Hex("#212121");
    public static readonly Color FinishLight = Color.white;

    public static readonly Color Skin = Color.Hex("#F5C9A3");
    public static readonly Color Hair = Color.Hex("#4E342E");
    public static readonly Color Trousers = Color.Hex("#455A64");
    public static readonly Color Shoe = Color.Hex("#263238");
    public static readonly Color Harness = Color.Hex("#FFB300");
    public static readonly Color Outline = Color.Hex("#37474F");

    public static readonly Color Track = Color.Hex("#37474F");
    public static readonly Color TrackEdge = Color.Hex("#263238");
    /// <summary>
    /// Recolouring a zone does not alter the rating, which compares the marker's x with
    /// numPasosPerfectos and movBueno.
    /// </summary>
    public static readonly Color GoodZone = Color.Hex("#9CCC65");
    public static readonly Color PerfectZone = Color.Hex("#FFEE58");
    public static readonly Color ZoneInk = Color.Hex("#1B5E20");
    public static readonly Color Marker = Color.white;
    public static readonly Color Correct = Color.Hex("#43A047");

    public static readonly Color Divider = Color.Hex("#607D8B");

    /// <summary>
    /// The top seat gets player 2's colour, although climbing's own score order puts the top
    /// climber first as m_p1Score.
    /// </summary>
    public static Color Player(Seat seat) => seat.IsTop ? P2 : P1;
    /// <summary>
    /// Must test the seat the same way as Player, or a climber would mix both players' shades.
    /// </summary>
    public static Color PlayerDark(Seat seat) => seat.IsTop ? P2Dark : P1Dark;
}
