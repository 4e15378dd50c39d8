namespace Podium.Game.Games.Aim.CL;

/// <summary>
/// Climbing as the rest of the game sees it: a timing race up two walls, one tap per swing of a marker,
/// first to the finishing band wins. Start reading here; the scene is built by
/// <see cref="CL_SceneBuilder"/>, tuned by <see cref="CL_Tuning"/>, run by <see cref="CL_GameManager"/>
/// and <see cref="CL_PlayerController"/>.
/// </summary>
public static class CL_Game
{
    public const string SceneName = "ClimbingScene";

    /// <summary>Climbing numbers the top climber first: <c>m_p1Score</c> is the top climber's score, <c>m_p2Score</c> the bottom one's.</summary>
    public static readonly SeatMap Seats = SeatMap.TopFirst;

    public static readonly GameDescriptor Descriptor = new(
        OlympicGames.CLIMBING, SceneName, CL_SceneBuilder.Build, Seats,
        ControlHints.ButtonRows(1, "ACTION_CLIMB"),
        SeatAutoplayer.For<CL_Autoplayer>())
    {
        // the scores are shares of the winner's height; the best is the winner's time
        best = RecordRule.FastestRace,
    };
}
