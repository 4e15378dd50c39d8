using Podium.Engine;
using Podium.Game.Games.Table.TE;
using Xunit.Abstractions;
using static Podium.Game.Games.Table.TE.Ctrl_GamePingPong;

namespace Podium.Game.Tests.Games.TE;

/// <summary>The CPU of one-player mode, with the human seat played by the built-in player.</summary>
public class TE_CpuTests(ITestOutputHelper output)
{
    /// <summary>One CPU press during a rally: its hit chance just before, whether it went to the ball's spot, and whether the ball went back.</summary>
    private readonly record struct CpuPress(float chance, bool rightSpot, int returnOfPoint, bool returned = false);

    private static List<CpuPress> WatchCpu(TennisMatch m, float seconds, float step)
    {
        var presses = new List<CpuPress>();
        var wasIdle = true;
        var returnsThisPoint = 0;
        var top = m.Paddle(2);
        var ball = m.Match.goPelotaAct;
        for (var t = 0f; t < seconds && m.Match.m_state != TE_STATE.END; t += GameTestHost.Frame)
        {
            m.Host.Frames(1);
            if (m.Match.goPelotaAct != ball && !m.Match.saque && presses.Count > 0 && !TE_Spots.IsTop(m.Match.posPelotaAct))
                presses[^1] = presses[^1] with { returned = true };
            ball = m.Match.goPelotaAct;
            if (m.Match.saque) returnsThisPoint = 0;
            var idle = top.quieto;
            // a swing that starts during a rally (the CPU's serve is no return and takes nothing off its chance)
            if (wasIdle && !idle && !m.Match.saque)
            {
                returnsThisPoint++;
                presses.Add(new CpuPress(top.pDarCPU + step, top.posicion == m.Match.posPelotaAct, returnsThisPoint));
            }
            wasIdle = idle;
        }
        return presses;
    }

    [Theory]
    [InlineData(Difficulty.VERY_EASY, 11)]
    [InlineData(Difficulty.VERY_HARD, 12)]
    public void The_cpus_first_return_of_every_point_is_certain_its_chance_drops_with_each_return_and_its_swings_meet_the_ball(Difficulty difficulty, int seed)
    {
        using var m = new TennisMatch(PlayerAmount.ONE_PLAYER, difficulty: difficulty, autoplay: true, seed: seed);
        m.UntilPlay();
        var step = m.Host.Use(() => m.Match.m_tuning.m_difficultyIndexes[difficulty]);
        var presses = WatchCpu(m, 300f, step);
        Assert.Contains(presses, p => p.returnOfPoint > 3);
        foreach (var p in presses)
        {
            Assert.Equal(100f - step * (p.returnOfPoint - 1), p.chance, 3);
            if (p.returnOfPoint == 1) Assert.True(p.rightSpot);
            // its reaction and swing land inside the hittable window, however fast the rally has got
            Assert.Equal(p.rightSpot, p.returned);
        }
    }

    /// <summary>Over the same seeds, the built-in player (a steady, human-like one) mostly beats the easiest CPU and seldom the hardest.</summary>
    [Fact]
    public void A_steady_player_beats_the_very_easy_cpu_mostly_and_the_very_hard_one_seldom()
    {
        const int matches = 8;
        int Wins(Difficulty difficulty) => WinRate.Over(matches, difficulty, output, seed =>
        {
            using var m = new TennisMatch(PlayerAmount.ONE_PLAYER, difficulty: difficulty, autoplay: true, seed: seed);
            m.Until(() => m.Match.m_state == TE_STATE.END, 900f);
            var (human, cpu) = m.Points;
            return human > cpu;
        }).Wins;
        var easy = Wins(Difficulty.VERY_EASY);
        var hard = Wins(Difficulty.VERY_HARD);
        Assert.True(easy >= 6, $"the human won {easy} of {matches} at VERY_EASY");
        Assert.True(hard <= 2, $"the human won {hard} of {matches} at VERY_HARD");
    }

    [Fact]
    public void The_cpu_serves_after_seven_tenths_of_a_second_on_the_right_side()
    {
        using var m = TennisMatch.FirstServedBy(2, PlayerAmount.ONE_PLAYER);
        m.UntilPlay();
        var start = m.Host.Use(() => Time.time);
        m.Until(() => !m.Paddle(2).quieto, 1f);
        Assert.InRange(m.Host.Use(() => Time.time) - start, 0.7f, 0.7f + 3 * GameTestHost.Frame);
        m.Until(() => !m.Match.saque, 1f);
        Assert.False(TE_Spots.IsTop(m.Match.posPelotaAct));
    }

    [Fact]
    public void In_one_player_mode_the_top_buttons_are_hidden_and_their_keys_move_nothing()
    {
        // the human serves first, so the CPU's paddle has nothing to do until the serve
        using var m = TennisMatch.FirstServedBy(1, PlayerAmount.ONE_PLAYER);
        m.UntilPlay();
        Assert.False(m.Host.Use(() => m.Match.goBotonesTop.activeSelf));
        Assert.True(m.Paddle(2).cpu);
        var at = m.Host.Use(() => m.Paddle(2).transform.localPosition);
        m.Tap(TennisMatch.KeyOf(2, left: true));
        m.Tap(TennisMatch.KeyOf(2, left: false));
        m.Host.Seconds(0.3f);
        Assert.True(m.Paddle(2).quieto);
        Assert.Equal(at, m.Host.Use(() => m.Paddle(2).transform.localPosition));
    }
}
