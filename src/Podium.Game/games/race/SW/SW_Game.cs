namespace Podium.Game.Games.Race.SW;

/// <summary>
/// Swimming as the rest of the game sees it: a side-scrolling race between two swimmers, each tapping the
/// button of the colour its lane's marker shows; the faster the right taps come, the faster the swimmer goes.
/// Lane 0 (player 1) is the bottom one. Start reading here; the scene is built by <see cref="SW_SceneBuilder"/>,
/// tuned by <see cref="SW_Tuning"/>, run by <see cref="SW_GameManager"/> and its two <see cref="SW_TrackManager"/>s.
/// </summary>
public static class SW_Game
{
    public const string SceneName = "SwimmingScene";

    /// <summary>Swimming's player 1 (lane 0) swims at the bottom.</summary>
    public static readonly SeatMap Seats = SeatMap.BottomFirst;

    /// <summary>The seat of lane <paramref name="laneIndex"/> (0 or 1).</summary>
    public static Seat SeatOfLane(int laneIndex) => Seats.SeatOf(laneIndex + 1);

    public static readonly GameDescriptor Descriptor = new(
        OlympicGames.SWIMMING, SceneName, SW_SceneBuilder.Build, Seats,
        ControlHints.ButtonRows(SW_SceneBuilder.ButtonCount, "ACTION_COLOURS"),
        SeatAutoplayer.For<SW_Autoplayer>())
    {
        // the scores only say who touched first; the best is the winner's time
        best = RecordRule.FastestRace,
    };
}
