namespace Podium.Game.Games.Table.HO;

/// <summary>
/// Air hockey as the rest of the game sees it: each player steers a mallet with a finger on their own half
/// and shoots the puck into the other's goal. Air hockey numbers the top mallet first. Start reading here;
/// the scene is built by <see cref="HO_SceneBuilder"/>, tuned by <see cref="HO_Tuning"/>, run by <see cref="Ctrl_GameHockey"/>.
/// </summary>
public static class HO_Game
{
    public const string SceneName = "HockeyScene";

    /// <summary>Mallet 1 is the top one.</summary>
    public static readonly SeatMap Seats = SeatMap.TopFirst;

    public static readonly GameDescriptor Descriptor = new(
        OlympicGames.HOCKEY, SceneName, HO_SceneBuilder.Build, Seats,
        ControlHints.Fingers("ACTION_MALLET"),
        SeatAutoplayer.For<HO_Autoplayer>())
    {
        // the best match is the one won by the most goals
        best = RecordRule.WidestWin,
    };
}
