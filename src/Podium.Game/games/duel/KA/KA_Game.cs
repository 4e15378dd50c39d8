using Podium.Engine;

namespace Podium.Game.Games.Duel.KA;

/// <summary>
/// Karate as the rest of the game sees it: rock-paper-scissors exchanges until a fighter has lost all six
/// points. Karate numbers the top fighter first. Start reading here; the scene is built by
/// <see cref="KA_SceneBuilder"/>, tuned by <see cref="KA_Tuning"/>, run by <see cref="KA_GameManager"/>.
/// </summary>
public static class KA_Game
{
    public const string SceneName = "KarateScene";

    /// <summary>Karate's player 1 is the top fighter.</summary>
    public static readonly SeatMap Seats = SeatMap.TopFirst;

    public static readonly GameDescriptor Descriptor = new(
        OlympicGames.KARATE, SceneName, KA_SceneBuilder.Build, Seats,
        SeatFacts.Both.SelectMany(seat => new[]
        {
            ControlHints.Button(seat, PlayerAction.Button1 + KA_Exchange.Rock, "ACTION_ROCK"),
            ControlHints.Button(seat, PlayerAction.Button1 + KA_Exchange.Paper, "ACTION_PAPER"),
            ControlHints.Button(seat, PlayerAction.Button1 + KA_Exchange.Scissors, "ACTION_SCISSORS"),
        }).ToArray(),
        SeatAutoplayer.For<KA_Autoplayer>())
    {
        // the best fight is the one won with the most points to spare
        best = RecordRule.WidestWin,
    };
}
