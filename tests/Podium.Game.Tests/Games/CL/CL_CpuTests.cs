/*
 * Compares what the CPU says it will do with what it then does. `PlayAlone` runs a one-player
 * match in which the human never taps, collecting planned taps from the log and made taps from the
 * sounds, both as the same log texts so the lists can be compared directly. One test matches them
 * in order, the other compares the share of misses across difficulties.
 */
using Podium.Engine;
using Podium.Game.Games.Aim.CL;

namespace Podium.Game.Tests.Games.CL;

public class CL_CpuTests
{
    /// <summary>What the CPU planned for each pass (from its log) and what its tap then sounded like.</summary>
    private static (List<string> plans, List<string> taps, int passes) PlayAlone(Difficulty difficulty, int seed)
    {
        using var m = new ClimbingMatch(PlayerAmount.ONE_PLAYER, difficulty: difficulty, seed: seed);
        var plans = new List<string>();
        var taps = new List<string>();
        // Translates each tap's sound into the log line of the same outcome; other clips are not
        // in the map and are skipped.
        var names = new Dictionary<string, string>
        {
            [CL_Sounds.Perfect.name] = CL_PlayerController.CriticalLog,
            [CL_Sounds.Climb.name] = CL_PlayerController.CorrectLog,
            [CL_Sounds.Miss.name] = CL_PlayerController.MissLog,
        };
        var plannable = new HashSet<string>(names.Values);
        // Attached before the match runs to play, so the plan for the first pass is not lost.
        m.Host.Host.Log.Written += (_, line) =>
        {
            if (plannable.Contains(line)) plans.Add(line);
        };
        m.RunUntilPlaying();
        var passes = 0;
        var heard = m.Host.Speaker.History.Count;
        var dir = m.Climber(Seat.Top).iDir;
        while (m.OpenWindow == null)
        {
            m.Step();
            // Skips the sounds already handled, so each one is counted once even when several are
            // added in a single step.
            foreach (var played in m.Host.Speaker.History.Skip(heard))
                if (names.TryGetValue(played.clip, out var name)) taps.Add(name);
            heard = m.Host.Speaker.History.Count;
            var now = m.Climber(Seat.Top).iDir;
            // A pass ends when the marker turns round, which shows as a change of `iDir`.
            if (now != dir) passes++;
            dir = now;
            Assert.True(passes < 500, "the CPU never finished");
        }
        // The idle human cannot win, so any other window means the match ended in an unexpected
        // way.
        Assert.Equal("lose", m.OpenWindow);
        return (plans, taps, passes);
    }

    [Theory]
    [InlineData(Difficulty.VERY_EASY)]
    [InlineData(Difficulty.VERY_HARD)]
    public void Cpu_makes_the_tap_it_planned_once_per_pass(Difficulty difficulty)
    {
        var (plans, taps, passes) = PlayAlone(difficulty, seed: 5);
        // the last plan may still wait for its tap when the match ends
        Assert.Equal(plans.Take(taps.Count), taps);
        Assert.InRange(plans.Count, taps.Count, taps.Count + 1);
        // The tap of the unfinished last pass may already be made, so taps can exceed the counted
        // turns by one.
        Assert.InRange(taps.Count, passes, passes + 1);
    }

    [Fact]
    public void Cpu_misses_far_more_often_at_very_easy_than_at_very_hard()
    {
        // Averages the miss shares of three matches, so each seed weighs the same however many
        // taps it had.
        double MissShare(Difficulty d) => Enumerable.Range(1, 3)
            .Select(seed => PlayAlone(d, seed).taps)
            .Select(taps => taps.Count(t => t == CL_PlayerController.MissLog) / (double)taps.Count).Average();
        // by the table, a planned miss is (1 − 0.61) × (1 − 0.11) ≈ 35 % at VERY_EASY, (1 − 0.91) × (1 − 0.26) ≈ 7 % at VERY_HARD
        Assert.InRange(MissShare(Difficulty.VERY_EASY), 0.2, 0.5);
        Assert.InRange(MissShare(Difficulty.VERY_HARD), 0.0, 0.17);
    }
}
