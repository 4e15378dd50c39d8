/*
 * Lets the built-in player play whole long jump matches to the end window and checks that the
 * results are plausible and the difficulty levels well spread. One match between two such players
 * is checked in detail. The win rates come from a batch of seeded matches against the CPU at the
 * easiest and hardest levels, where fouls are counted along the way.
 */
using Podium.Game.Games.Race.LJ;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Games.LJ;

public class LJ_AutoplayerTests(ITestOutputHelper output)
{
    private const int Matches = 24;
    private const float MatchSeconds = 40f;

    [Fact]
    public void The_built_in_player_runs_and_jumps_through_its_keys_and_lands_a_result_of_the_game()
    {
        using var m = new LongJumpMatch(PlayerAmount.TWO_PLAYERS, autoplay: true);
        var record = m.RunUntilEndWindow(MatchSeconds);
        Assert.All(m.Host.Use(() => m.Match.m_presses.m_pressAmount.ToArray()), presses => Assert.True(presses > 10));
        // A result of 0 is a foul and therefore allowed; any other has to lie between 0 and 12
        // metres.
        Assert.All(record.scores, metres => Assert.True(metres == 0 || metres is > 0 and < 12, $"{metres} m"));
        Assert.Equal(record.scores[0] == record.scores[1] ? "DrawWindow" : "WinWindow", record.window);
    }

    private (double winRate, double fouls) Play(Difficulty difficulty)
    {
        var fouls = 0;
        var wins = WinRate.Over(Matches, difficulty, output, seed =>
        {
            using var m = new LongJumpMatch(PlayerAmount.ONE_PLAYER, difficulty: (int)difficulty, autoplay: true, seed: seed);
            var record = m.RunUntilEndWindow(MatchSeconds);
            // The atomic increment keeps the count right even if matches are played in parallel.
            if (record.scores[0] == 0) Interlocked.Increment(ref fouls);
            return record.window == WinRate.WinWindow;
        });
        output.WriteLine($"{difficulty}: the built-in player fouled {fouls} of {Matches}");
        return (wins.Rate, fouls / (double)Matches);
    }

    [Fact]
    public void A_steady_player_wins_most_matches_at_very_easy_and_few_at_very_hard_and_fouls_now_and_then()
    {
        var (easy, easyFouls) = Play(Difficulty.VERY_EASY);
        var (hard, hardFouls) = Play(Difficulty.VERY_HARD);
        Assert.True(easy > 0.7, $"won only {easy:P0} at VERY_EASY");
        Assert.True(hard < 0.4, $"won {hard:P0} at VERY_HARD");
        // The mean covers 48 matches, so the range admits 1 to 14 fouls in all (1/48 is 0.021,
        // 14/48 is 0.292).
        Assert.InRange((easyFouls + hardFouls) / 2, 0.01, 0.3);
    }
}
