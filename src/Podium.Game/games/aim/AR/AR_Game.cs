namespace Podium.Game.Games.Aim.AR;

/// <summary>
/// Archery as the rest of the game sees it: two archers shoot at their targets for a minute while the aim
/// swings by itself and the wind pushes every arrow; the higher total wins. Archer 1 (index 0) is the bottom
/// one. Start reading here; the scene is built by <see cref="AR_SceneBuilder"/>, tuned by <see cref="AR_Tuning"/>,
/// run by <see cref="AR_GameManager"/>.
/// </summary>
public static class AR_Game
{
    public const string SceneName = "ArcheryScene";

    /// <summary>Archer 1 is the bottom one.</summary>
    public static readonly SeatMap Seats = SeatMap.BottomFirst;

    public static readonly GameDescriptor Descriptor = new(
        OlympicGames.ARCHERY, SceneName, AR_SceneBuilder.Build, Seats,
        ControlHints.ButtonRows(1, "ACTION_SHOOT"),
        SeatAutoplayer.For<AR_Autoplayer>())
    {
        // the score is the archer's total, won or lost
        best = RecordRule.HighestTotal,
    };
}
