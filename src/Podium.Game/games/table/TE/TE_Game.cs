using Podium.Engine;

namespace Podium.Game.Games.Table.TE;

/// <summary>
/// Table tennis as the rest of the game sees it: each player sends their paddle left or right to meet the
/// ball. Table tennis numbers the top paddle first. Start reading here; the scene is built by
/// <see cref="TE_SceneBuilder"/>, tuned by <see cref="TE_Tuning"/>, run by <see cref="Ctrl_GamePingPong"/>.
/// </summary>
public static class TE_Game
{
    public const string SceneName = "TennisScene";

    /// <summary>Paddle 1 is the top one.</summary>
    public static readonly SeatMap Seats = SeatMap.TopFirst;

    /// <summary>The arrow keys work the bottom paddle too.</summary>
    public const Key LeftArrow = Key.Left, RightArrow = Key.Right;

    public static readonly GameDescriptor Descriptor = new(
        OlympicGames.TENNIS, SceneName, TE_SceneBuilder.Build, Seats,
        SeatFacts.Both.SelectMany(seat => new[]
        {
            ControlHints.Button(seat, PlayerAction.Button1, "ACTION_LEFT"),
            ControlHints.Button(seat, PlayerAction.Button2, "ACTION_RIGHT"),
        }).Concat(new[]
        {
            ControlHints.OwnKeys(Seat.Bottom, "ACTION_LEFT", LeftArrow),
            ControlHints.OwnKeys(Seat.Bottom, "ACTION_RIGHT", RightArrow),
        }).ToArray(),
        SeatAutoplayer.For<TE_Autoplayer>())
    {
        // the best match is the one won by the most points
        best = RecordRule.WidestWin,
    };
}
