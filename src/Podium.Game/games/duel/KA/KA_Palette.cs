/*
 * Keeps the scene's colours in one place, so KA_Art's painters ask for a role or a fighter's side
 * instead of a literal. The bright and deep player colours come from PlayerColors, so a change
 * there reaches this scene too.
 */
using Podium.Engine;

namespace Podium.Game.Games.Duel.KA;

/// <summary>The colours of the karate scene.</summary>
public static class KA_Palette
{
    public static readonly Color P1 = PlayerColors.Player1Bright;
    public static readonly Color P1Dark = PlayerColors.Player1Deep;
    public static readonly Color P1Light = Color.Hex("#FFCDD2");
    public static readonly Color P2 = PlayerColors.Player2Bright;
    public static readonly Color P2Dark = PlayerColors.Player2Deep;
    public static readonly Color P2Light = Color.Hex("#BBDEFB");

    public static readonly Color Floor = Color.Hex("#F7E7C1");
    public static readonly Color FloorLine = Color.Hex("#E8CF96");
    public static readonly Color Mat = Color.Hex("#FFF6E0");
    public static readonly Color MatBorder = Color.Hex("#F4B400");

    public static readonly Color Skin = Color.Hex("#F5C9A3");
    public static readonly Color Hair = Color.Hex("#3E2723");
    /// <summary>
    /// Also colours the gesture bubble, the lit button's hand and the panel plate, so a tint here
    /// spreads beyond the clothing.
    /// </summary>
    public static readonly Color Gi = Color.Hex("#FFFFFF");
    public static readonly Color GiShade = Color.Hex("#CFD8DC");
    public static readonly Color Belt = Color.Hex("#212121");
    public static readonly Color Outline = Color.Hex("#4E342E");

    public static readonly Color Dimmed = Color.Hex("#B0BEC5");
    public static readonly Color DimmedDark = Color.Hex("#78909C");
    /// <summary>
    /// Doubles as the hand colour on a dimmed button.
    /// </summary>
    public static readonly Color HeartEmpty = Color.Hex("#D7CCC8");
    public static readonly Color Heart = Color.Hex("#FF1744");
    public static readonly Color Impact = Color.Hex("#FFD600");
    public static readonly Color ImpactCore = Color.Hex("#FF6D00");

    /// <summary>
    /// Top takes the P2 colours, although KA_Game seats the top fighter as player 1; choose by
    /// side, not by player number.
    /// </summary>
    public static Color Player(bool top) => top ? P2 : P1;
    public static Color PlayerDark(bool top) => top ? P2Dark : P1Dark;
    public static Color PlayerLight(bool top) => top ? P2Light : P1Light;
}
