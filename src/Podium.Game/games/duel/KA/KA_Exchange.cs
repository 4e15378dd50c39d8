namespace Podium.Game.Games.Duel.KA;

/// <summary>
/// The rules of one rock-paper-scissors exchange, free of scene objects so they read (and test) on their own.
/// Picks are −1 (none), 0 rock, 1 paper, 2 scissors; results are those of
/// <see cref="KA_PlayerController.ShowResult"/>: 0 won, 1 lost, 2 tie.
/// </summary>
public static class KA_Exchange
{
    public const int NoPick = -1;
    public const int Rock = 0;
    public const int Paper = 1;
    public const int Scissors = 2;
    public const int PickCount = 3;

    public const int Won = 0;
    public const int Lost = 1;
    public const int Tie = 2;

    /// <summary>Fighter triggers of the three picks, by pick.</summary>
    public static readonly string[] PickTriggers = { "rock", "paper", "scissors" };

    public static bool IsPick(int value) => value is >= Rock and <= Scissors;

    /// <summary>
    /// Compares the two picks. False (no result, no damage) when either side holds anything but a pick or none.
    /// Equal picks, both none included, are a tie; a side without a pick loses to one that picked.
    /// </summary>
    public static bool TryResolve(int topValue, int botValue, out int topResult, out int botResult)
    {
        topResult = botResult = Tie;
        if (!IsPickOrNone(topValue) || !IsPickOrNone(botValue)) return false;
        if (topValue == botValue) return true;
        var topWins = botValue == NoPick || (topValue != NoPick && Beats(topValue, botValue));
        topResult = topWins ? Won : Lost;
        botResult = topWins ? Lost : Won;
        return true;
    }

    /// <summary>Paper beats rock, scissors beat paper, rock beats scissors.</summary>
    public static bool Beats(int pick, int other) => (pick - other + PickCount) % PickCount == 1;

    /// <summary>The pick that loses against <paramref name="pick"/>: scissors → paper, paper → rock, rock → scissors.</summary>
    public static int LosingAnswerTo(int pick) => (pick + PickCount - 1) % PickCount;

    /// <summary>The trigger a fighter plays for its pick, or null without one.</summary>
    public static string TriggerFor(int pick) => IsPick(pick) ? PickTriggers[pick] : null;

    private static bool IsPickOrNone(int value) => value == NoPick || IsPick(value);
}
