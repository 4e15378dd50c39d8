using Podium.Engine;

namespace Podium.Game;

/// <summary>The two players' colours: player 1 (bottom) red, player 2 (top) blue.</summary>
public static class PlayerColors
{
    public static readonly Color Player1 = Color.Hex("#E53935");
    public static readonly Color Player2 = Color.Hex("#1E88E5");
    /// <summary>A series game not played yet.</summary>
    public static readonly Color Unplayed = Color.white;

    public static Color Of(bool player1) => player1 ? Player1 : Player2;
}
