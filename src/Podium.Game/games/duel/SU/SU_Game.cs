namespace Podium.Game.Games.Duel.SU;

/// <summary>
/// Sumo as the rest of the game sees it: two wrestlers shove each other off a round mat by pressing the colour
/// the signal shows. Player 1 is the bottom wrestler. Start reading here; the scene is built by
/// <see cref="SU_SceneBuilder"/>, tuned by <see cref="SU_Tuning"/>, run by <see cref="SU_GameManager"/>.
/// </summary>
public static class SU_Game
{
    public const string SceneName = "SumoScene";

    /// <summary>Sumo's wrestler 1 is the bottom one.</summary>
    public static readonly SeatMap Seats = SeatMap.BottomFirst;

    public static readonly GameDescriptor Descriptor = new(
        OlympicGames.SUMO, SceneName, SU_SceneBuilder.Build, Seats,
        ControlHints.ButtonRows(SU_SceneBuilder.RowOrder.Length, "ACTION_COLOURS"),
        SeatAutoplayer.For<SU_Autoplayer>())
    {
        // the best bout is the one won by the most rounds
        best = RecordRule.WidestWin,
    };
}
