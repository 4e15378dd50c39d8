using Podium.Engine;

namespace Podium.Game.Games.Race.LJ;

/// <summary>
/// Long jump as the rest of the game sees it: two athletes side by side, one attempt each. Each taps run to
/// build speed and jump before the take-off board; the longer jump wins, equal jumps tie. Lane 0 (player 1)
/// is the bottom one. Start reading here; the scene is built by <see cref="LJ_SceneBuilder"/>, tuned by
/// <see cref="LJ_Tuning"/>, run by <see cref="LJ_GameManager"/> and its two <see cref="LJ_TrackManager"/>s.
/// </summary>
public static class LJ_Game
{
    public const string SceneName = "LongJumpScene";

    /// <summary>Player 1 (lane 0) jumps at the bottom.</summary>
    public static readonly SeatMap Seats = SeatMap.BottomFirst;

    /// <summary>The seat of lane <paramref name="laneIndex"/> (0 or 1).</summary>
    public static Seat SeatOfLane(int laneIndex) => Seats.SeatOf(laneIndex + 1);

    /// <summary>The run button comes first in each row, the jump button second.</summary>
    public const int RunButtonIndex = 0, JumpButtonIndex = 1;

    public static readonly GameDescriptor Descriptor = new(
        OlympicGames.LONG_JUMP, SceneName, LJ_SceneBuilder.Build, Seats,
        SeatFacts.Both.SelectMany(seat => new[]
        {
            ControlHints.Button(seat, PlayerAction.Button1, "ACTION_RUN"),
            ControlHints.Button(seat, PlayerAction.Button2, "ACTION_JUMP"),
        }).ToArray(),
        SeatAutoplayer.For<LJ_Autoplayer>())
    {
        // the score is the distance jumped; a foul (0) sets nothing
        best = RecordRule.LongestJump,
    };
}
