namespace Podium.Game.Games.Duel.FE;

/// <summary>
/// Fencing as the rest of the game sees it: two fencers on a drifting piste take turns to lunge and to parry
/// with one button each. Its rules number the players 0 (player 1, the bottom fencer, the human against the
/// CPU) and 1 (player 2, the top fencer, the CPU). Start reading here; the scene is built by
/// <see cref="FE_SceneBuilder"/>, tuned by <see cref="FE_Tuning"/>, run by <see cref="FE_GameManager"/>.
/// </summary>
public static class FE_Game
{
    public const string SceneName = "FencingScene";

    /// <summary>Fencing's player 1 (index 0) is the bottom fencer.</summary>
    public static readonly SeatMap Seats = SeatMap.BottomFirst;

    public static readonly GameDescriptor Descriptor = new(
        OlympicGames.FENCING, SceneName, FE_SceneBuilder.Build, Seats,
        ControlHints.ButtonRows(1, "ACTION_LUNGE"),
        SeatAutoplayer.For<FE_Autoplayer>())
    {
        // the best bout is the one won by the most touches
        best = RecordRule.WidestWin,
    };

    /// <summary>The seat of the rules' player index (0 or 1).</summary>
    public static Seat SeatOf(int playerIndex) => Seats.SeatOf(playerIndex + 1);

    /// <summary>The rules' player index of the player in <paramref name="seat"/>.</summary>
    public static int IndexOf(Seat seat) => Seats.GamePlayerOf(seat) - 1;
}
