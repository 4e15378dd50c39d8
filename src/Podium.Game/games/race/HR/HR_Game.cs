using Podium.Engine;

namespace Podium.Game.Games.Race.HR;

/// <summary>
/// Horse riding as the rest of the game sees it: a side-scrolling race over fences between two riders, each
/// with a run button (a steady quick rhythm gallops) and a jump button. Lane 0 (player 1) is the bottom one.
/// Start reading here; the scene is built by <see cref="HR_SceneBuilder"/>, tuned by <see cref="HR_Tuning"/>,
/// run by <see cref="HR_GameManager"/> and its two <see cref="HR_TrackManager"/>s.
/// </summary>
public static class HR_Game
{
    public const string SceneName = "HorseRidingScene";

    /// <summary>Player 1 (lane 0) rides at the bottom.</summary>
    public static readonly SeatMap Seats = SeatMap.BottomFirst;

    /// <summary>Both players see run left of jump on screen: run is the first button action, jump the second.</summary>
    public const PlayerAction RunAction = PlayerAction.Button1, JumpAction = PlayerAction.Button2;

    /// <summary>The seat of lane <paramref name="laneIndex"/> (0 or 1).</summary>
    public static Seat SeatOfLane(int laneIndex) => Seats.SeatOf(laneIndex + 1);

    public static readonly GameDescriptor Descriptor = new(
        OlympicGames.HORSE_RIDING, SceneName, HR_SceneBuilder.Build, Seats,
        SeatFacts.Both.SelectMany(seat => new[]
        {
            ControlHints.Button(seat, RunAction, "ACTION_RUN"),
            ControlHints.Button(seat, JumpAction, "ACTION_JUMP"),
        }).ToArray(),
        SeatAutoplayer.For<HR_Autoplayer>())
    {
        // the scores only say who finished first; the best is the winner's time
        best = RecordRule.FastestRace,
    };
}
