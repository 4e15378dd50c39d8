namespace Podium.Game.Games.Race.KY;

/// <summary>
/// Kayak as the rest of the game sees it: two kayaks on rivers of three lanes, steered lane by lane onto
/// boosts and round obstacles, first to the finish wins. Start reading here; the scene is built by
/// <see cref="KY_SceneBuilder"/>, tuned by <see cref="KY_Tuning"/>, run by <see cref="KY_GameManager"/>,
/// <see cref="KY_PlayerController"/> and <see cref="KY_InputController"/>.
/// </summary>
public static class KY_Game
{
    public const string SceneName = "KayakScene";

    /// <summary>Kayak numbers the top kayak first: <c>m_p1Score</c> is the top kayak's score, <c>m_p2Score</c> the bottom one's.</summary>
    public static readonly SeatMap Seats = SeatMap.TopFirst;

    public static readonly GameDescriptor Descriptor = new(
        OlympicGames.KAYAK, SceneName, KY_SceneBuilder.Build, Seats,
        ControlHints.ButtonRows(2, "ACTION_STEER"),
        SeatAutoplayer.For<KY_Autoplayer>());
}
