namespace Podium.Game.Games.Aim.CL;

/// <summary>
/// Climbing as the rest of the game sees it: a timing race up two walls, one tap per swing of a marker,
/// first to the finishing band wins. Player 1 is the bottom climber. Start reading here; the scene is built by
/// <see cref="CL_SceneBuilder"/>, tuned by <see cref="CL_Tuning"/>, run by <see cref="CL_GameManager"/>
/// and <see cref="CL_PlayerController"/>.
/// </summary>
public static class CL_Game
{
    public const string SceneName = "ClimbingScene";

    /// <summary>
    /// Climbing's player 1 is the bottom climber (its score fields run the other way: <c>m_p1Score</c> is the
    /// top climber's, and the match reads them back in player order).
    /// </summary>
    public static readonly SeatMap Seats = SeatMap.BottomFirst;

    public static readonly GameDescriptor Descriptor = new(
        OlympicGames.CLIMBING, SceneName, CL_SceneBuilder.Build, Seats,
        ControlHints.ButtonRows(1, "ACTION_CLIMB"),
        SeatAutoplayer.For<CL_Autoplayer>());
}
