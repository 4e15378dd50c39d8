using Podium.Engine;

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

    private const string SteerText = "ACTION_STEER";

    /// <summary>
    /// A pad's stick steers too, leaning as the arrows point from the player's seat: the lane-up arrow (towards
    /// the middle of the screen) takes the lean away from the player, the lane-down arrow the lean towards them.
    /// </summary>
    public static readonly PlayerAction[] StickLeans = { PlayerAction.FingerUp, PlayerAction.FingerDown };

    public static readonly GameDescriptor Descriptor = new(
        OlympicGames.KAYAK, SceneName, KY_SceneBuilder.Build, Seats,
        Controls(),
        SeatAutoplayer.For<KY_Autoplayer>())
    {
        // the scores are shares of the winner's distance; the best is the winner's time
        best = RecordRule.FastestRace,
    };

    // the arrows' keys, then the stick's keys in the order the arrows stand on screen
    private static IReadOnlyList<ControlHint> Controls() =>
        ControlHints.ButtonRows(StickLeans.Length, SteerText).Concat(SeatFacts.Both.Select(seat =>
            ControlHints.OwnKeys(seat, SteerText, Enumerable.Range(0, StickLeans.Length)
                .Select(onScreen => InputBindings.KeyFor(seat.Player, StickLeans[SeatButtonRow.ScreenIndex(seat, onScreen, StickLeans.Length)]))
                .ToArray()))).ToArray();
}
