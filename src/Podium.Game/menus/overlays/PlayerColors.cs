using Podium.Engine;

namespace Podium.Game;

/// <summary>The two players' colours: player 1 (bottom) red, player 2 (top) blue.</summary>
public static class PlayerColors
{
    // deep enough that white scores and labels on them read at 4.5:1 or better
    public static readonly Color Player1 = Color.Hex("#D32F2F");
    public static readonly Color Player2 = Color.Hex("#1976D2");
    /// <summary>The family's bright and deep shades, for art painted in a player's colour (suits, mallets, bars).</summary>
    public static readonly Color Player1Bright = Color.Hex("#E53935"), Player1Deep = Color.Hex("#B71C1C");
    public static readonly Color Player2Bright = Color.Hex("#1E88E5"), Player2Deep = Color.Hex("#0D47A1");
    /// <summary>A series game not played yet.</summary>
    public static readonly Color Unplayed = Color.white;

    public static Color Of(bool player1) => player1 ? Player1 : Player2;
}
