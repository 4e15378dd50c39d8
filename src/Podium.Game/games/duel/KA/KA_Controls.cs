using Podium.Engine;

namespace Podium.Game.Karate;

/// <summary>The keys of the two fighters' buttons, rock, paper, scissors, left to right on the screen.</summary>
public static class KA_Controls
{
    public static readonly Key[] Player1Keys = { Key.Z, Key.X, Key.C };
    public static readonly Key[] Player2Keys = { Key.Digit7, Key.Digit8, Key.Digit9 };
    private static readonly string[] ActionCodes = { "ACTION_ROCK", "ACTION_PAPER", "ACTION_SCISSORS" };

    /// <summary>Player 1 is the bottom fighter, player 2 the top one.</summary>
    public static Key KeyFor(int player, int pick) => (player == 2 ? Player2Keys : Player1Keys)[pick];

    /// <summary>The controls screen's lines: one per hand and player.</summary>
    public static IReadOnlyList<ControlHint> Hints { get; } =
        new[] { 1, 2 }.SelectMany(player => Enumerable.Range(0, KA_Exchange.PickCount)
            .Select(pick => new ControlHint(player, KeyCap.NameOf(KeyFor(player, pick)), ActionCodes[pick]))).ToList();

    /// <summary>Presses a fighter's key for the next frame, as the keyboard would.</summary>
    public static void Press(int player, int pick) => EngineHost.Current.Input.TapKey(KeyFor(player, pick));
}
