namespace Podium.Game.Games.Race.AT;

/// <summary>
/// The sprint as the rest of the game sees it: a side-scrolling foot race between two runners, each pressing
/// one run button; a steady fast rhythm builds up speed. Lane 0 (player 1) is the bottom one. Start reading
/// here; the scene is built by <see cref="AT_SceneBuilder"/>, tuned by <see cref="AT_Tuning"/>, run by
/// <see cref="AT_GameManager"/> and its two <see cref="AT_TrackManager"/>s.
/// </summary>
public static class AT_Game
{
    public const string SceneName = "AthleticsScene";

    /// <summary>The sprint's player 1 (lane 0) runs at the bottom.</summary>
    public static readonly SeatMap Seats = SeatMap.BottomFirst;

    /// <summary>The seat of lane <paramref name="laneIndex"/> (0 or 1).</summary>
    public static Seat SeatOfLane(int laneIndex) => Seats.SeatOf(laneIndex + 1);

    public static readonly GameDescriptor Descriptor = new(
        OlympicGames.ATHLETICS, SceneName, AT_SceneBuilder.Build, Seats,
        ControlHints.ButtonRows(1, "ACTION_RUN"),
        SeatAutoplayer.For<AT_Autoplayer>())
    {
        // the scores only say who finished first; the best is the winner's time
        best = RecordRule.FastestRace,
    };
}
