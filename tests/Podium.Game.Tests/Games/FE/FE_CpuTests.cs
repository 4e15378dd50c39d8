/*
 * Checks the CPU fencer's timing, its parry decision and how faults and pauses affect its wait.
 * Its lunge comes m_IAAttackTime seconds after m_IAstartTime, and several tests read these two
 * fields directly. The opening attacker depends on the seed, so Playing plays rounds until the
 * wanted fencer attacks, and the tests start from there.
 */
using Podium.Engine;
using Podium.Game.Games.Duel.FE;

namespace Podium.Game.Tests.Games.FE;

/// <summary>The CPU fencer of a one-player match, player index 1.</summary>
public class FE_CpuTests
{
    private const int Human = 0, Cpu = 1;

    /// <summary>A one-player match in play with the given fencer attacking.</summary>
    private static FencingMatch Playing(int attacker, int difficulty = 0, int seed = 1)
    {
        // The match is handed over undisposed, so the caller must dispose of it.
        var m = new FencingMatch(PlayerAmount.ONE_PLAYER, difficulty, seed: seed);
        for (var tries = 0; ; tries++)
        {
            m.RunUntilState(FE_STATE.GAME, 20f);
            if (m.Attacker == attacker) return m;
            // play the round out (the human lunges, the CPU lunges by itself), then the roles swap
            if (m.Attacker == Human) m.Press(Human);
            // Waiting for the countdown first keeps the next turn of the loop from finding the
            // GAME state of the round just played.
            m.RunUntilState(FE_STATE.COUNTDOWN, 20f);
            // Roles swap each round, so the wanted attacker turns up at tries 0 or 1; still
            // missing at 2, the swap has failed.
            Assert.True(tries < 2, "the attacker never changed");
        }
    }

    [Fact]
    public void One_player_mode_hides_the_cpus_button_and_keeps_its_lamps()
    {
        using var m = new FencingMatch(PlayerAmount.ONE_PLAYER);
        m.RunUntilState(FE_STATE.GAME);
        Assert.True(m.Host.Use(() => m.Match.m_withIA));
        Assert.False(m.Host.Use(() => m.Match.m_buttonsCG[Cpu].gameObject.activeInHierarchy));
        Assert.True(m.Host.Use(() => m.Match.m_buttonsCG[Human].gameObject.activeInHierarchy));
        Assert.True(m.Host.Use(() => m.Match.m_scoreManagers[Cpu].gameObject.activeInHierarchy));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_cpu_lunges_two_to_eight_seconds_after_the_countdown(int seed)
    {
        using var m = Playing(Cpu, seed: seed);
        var start = m.Host.Use(() => Time.time);
        // The limit lies above the longest delay of 8 seconds, so a slightly late lunge is
        // reported by the range check with its actual time.
        m.RunUntil(() => m.Match.m_isAttacking, "the CPU's lunge", 9f);
        Assert.InRange(m.Host.Use(() => Time.time) - start, 2f - GameTestHost.Frame, 8f + 2 * GameTestHost.Frame);
    }

    [Fact]
    public void The_cpu_never_faults_while_the_human_waits_to_attack()
    {
        using var m = Playing(Human);
        // Thirty seconds is well past the 8 second maximum of the CPU's own lunge delay, so a wait
        // wrongly running while it defends would show up here.
        m.Seconds(30f);
        Assert.Equal(3, m.StrikesLeft(Cpu));
        Assert.Equal((0, 0), m.Scores);
        Assert.Equal(FE_STATE.GAME, m.Host.Use(() => m.Match.m_state));
    }

    /// <summary>A table of 0 or 1 makes the CPU's one decision certain.</summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void The_cpu_decides_once_as_the_lunge_starts_whether_it_parries(float chance, bool parries)
    {
        using var m = Playing(Human);
        // The chance is the same at all five levels, so the difficulty does not matter. It must be
        // set before the lunge, because the decision is taken as the lunge starts.
        m.Host.Use(() => m.Match.m_IASuccesses = new DifficultyTable<float>(chance, chance, chance, chance, chance));
        // Holding the key for a single step lets the flags be read right as the lunge begins; they
        // must already show the decision.
        m.Hold(Seat.Bottom, PlayerAction.Button1, true);
        m.Step();
        Assert.True(m.Host.Use(() => m.Match.m_isAttacking));
        Assert.Equal(parries, m.Host.Use(() => m.Match.m_isDefending));
        m.Hold(Seat.Bottom, PlayerAction.Button1, false);
        // A second covers the rest of the lunge: unparried it gives the human 1-0, parried it
        // leaves 0-0.
        m.Seconds(1f);
        Assert.Equal(parries ? (0, 0) : (1, 0), m.Scores);
    }

    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(2, 0.4f)]
    [InlineData(4, 0.75f)]
    public void The_cpu_parries_with_its_difficultys_chance(int difficulty, float chance)
    {
        using var m = new FencingMatch(PlayerAmount.ONE_PLAYER, difficulty);
        Assert.Equal(chance, m.Host.Use(() => m.Match.m_IASuccesses.At(difficulty)));
    }

    [Fact]
    public void After_a_human_fault_the_cpu_waits_for_the_freeze_then_draws_a_fresh_delay()
    {
        using var m = Playing(Cpu);
        // The CPU is attacking, so a human press before its lunge is a fault.
        m.Press(Human);
        Assert.False(m.Host.Use(() => m.Match.m_IACanAttack));
        m.Seconds(m.Tuning.FaultFreezeSeconds + GameTestHost.Frame);
        Assert.True(m.Host.Use(() => m.Match.m_IACanAttack));
        var armedAt = m.Host.Use(() => m.Match.m_IAstartTime);
        // The start time must be set again when the freeze ends; one left from before the fault
        // would be at least a whole freeze old.
        Assert.InRange(m.Host.Use(() => Time.time) - armedAt, 0f, 3 * GameTestHost.Frame);
        Assert.InRange(m.Host.Use(() => m.Match.m_IAAttackTime), 2f, 8f);
    }

    [Fact]
    public void A_paused_cpu_never_lunges_and_its_wait_resumes_where_it_stopped()
    {
        using var m = Playing(Cpu);
        // What is left is the full wait less the time elapsed: a 5 second wait that began 1.5
        // seconds ago has 3.5 left.
        var left = m.Host.Use(() => m.Match.m_IAAttackTime - (Time.time - m.Match.m_IAstartTime));
        m.Host.PressKey(Key.Escape);
        // Twelve seconds is more than the longest possible wait, so a CPU that ignored the pause
        // would have lunged by now.
        m.Seconds(12f);
        Assert.False(m.Host.Use(() => m.Match.m_isAttacking));
        // the back key takes effect on the frame after it goes down
        Assert.InRange(m.Host.Use(() => m.Match.m_IAAttackTime - (Time.time - m.Match.m_IAstartTime)), left - 2 * GameTestHost.Frame, left);
    }
}
