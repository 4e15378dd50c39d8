using Xunit.Abstractions;

namespace Podium.Game.Tests;

/// <summary>
/// How often the built-in player (a steady, human-like one) beats the CPU at one difficulty over the seeds
/// 1 … <see cref="Matches"/>, played side by side; the count goes to the test's output so a run can be read back
/// when tuning.
/// </summary>
public readonly record struct WinRate(int Wins, int Matches)
{
    public const string WinWindow = "WinWindow";

    public double Rate => Wins / (double)Matches;

    public override string ToString() => $"{Wins} of {Matches} ({Rate:P0})";

    /// <summary>Plays <paramref name="matches"/> seeded matches; <paramref name="builtInPlayerWins"/> plays one and tells whether the built-in player won it.</summary>
    public static WinRate Over(int matches, Difficulty difficulty, ITestOutputHelper output, Func<int, bool> builtInPlayerWins)
    {
        var result = new WinRate(SeededRuns.Count(1, matches, builtInPlayerWins), matches);
        output.WriteLine($"{difficulty}: the built-in player won {result}");
        return result;
    }

    /// <summary>Plays each match <paramref name="open"/> gives for a seed until its end window, at most <paramref name="seconds"/>; a win window is the built-in player's win.</summary>
    public static WinRate Over<TMatch>(int matches, Difficulty difficulty, ITestOutputHelper output, float seconds, Func<int, TMatch> open)
        where TMatch : GameMatch =>
        Over(matches, difficulty, output, seed =>
        {
            using var m = open(seed);
            return m.RunUntilEndWindow(seconds).window == WinWindow;
        });
}
