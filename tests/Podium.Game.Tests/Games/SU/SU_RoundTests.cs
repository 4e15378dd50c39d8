/*
 * Steers sumo rounds into chosen situations and checks scoring, resets, timing and the colour
 * signal. PushOut moves a wrestler off the mat directly, so a round can be ended at a known frame
 * without a fight. RunUntilState then follows the match from GAME through SUMO_OUT to COUNTDOWN or
 * END, with short time limits that are part of what is tested. Timing is read from the engine's
 * Time.time, not from the wall clock.
 */
using System.Numerics;
using Podium.Engine;
using Podium.Game.Games.Duel.SU;

namespace Podium.Game.Tests.Games.SU;

public class SU_RoundTests
{
    private static readonly Vector3 FarOut = new(0f, 2000f, 0f);

    /// <summary>Puts a wrestler's figure outside the mat, as a shove through the rope would.</summary>
    private static void PushOut(SumoMatch m, int player, Vector3 at) =>
        m.Host.Use(() => m.Wrestler(player).m_RT.localPosition = at);

    [Fact]
    public void Both_wrestlers_out_in_one_frame_score_one_round_only()
    {
        using var m = new SumoMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilState(SU_STATE.GAME);
        PushOut(m, 1, -FarOut);
        PushOut(m, 2, FarOut);
        // Both figures are moved before this one step, so the same frame finds both of them out.
        m.Step();
        Assert.Equal(SU_STATE.SUMO_OUT, m.Match.m_state);
        // player 1's wrestler is tested first, so player 2 takes the round
        Assert.Equal((0, 1), (m.Match.puntosP1, m.Match.puntosP2));
        // Both stay out for 30 more frames, which must not score again.
        m.Step(30);
        Assert.Equal((0, 1), (m.Match.puntosP1, m.Match.puntosP2));
    }

    [Fact]
    public void A_round_ends_frozen_and_the_next_starts_from_the_marks_with_the_score_kept()
    {
        using var m = new SumoMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilState(SU_STATE.GAME);
        m.Press(1, m.Shown);
        // The two presses leave something to reset: player 1's shove gives speed, and player 2's
        // wrong colour gives a debt.
        m.Press(2, m.Other(m.Shown));
        PushOut(m, 2, FarOut);
        m.Step();
        Assert.Equal(SU_STATE.SUMO_OUT, m.Match.m_state);
        Assert.Equal("1", m.Match.m_p1ScoreText.text);
        Assert.Equal("0", m.Match.m_p2ScoreText.text);
        Assert.Equal((0f, 0f), (m.Speed(1), m.Speed(2)));
        Assert.False(m.Match.m_buttonsCG[0].interactable);
        Assert.Equal(m.Host.Use(() => m.Tuning.m_minScale), m.Host.Use(() => m.Match.m_tatamiManager.m_RT.localScale.X));

        m.RunUntilState(SU_STATE.COUNTDOWN, 1.1f);
        for (var p = 1; p <= 2; p++)
        {
            var w = m.Wrestler(p);
            Assert.Equal(m.Host.Use(() => w.posIni.position), m.Host.Use(() => w.m_RT.position));
            Assert.Equal(0, w.empujesDeber);
        }
        m.RunUntilState(SU_STATE.GAME);
        Assert.Equal((1, 0), (m.Match.puntosP1, m.Match.puntosP2));
    }

    [Fact]
    public void At_two_all_the_next_round_ends_the_match_a_second_later_and_the_window_follows()
    {
        using var m = new SumoMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilState(SU_STATE.GAME);
        // Setting the score directly makes the next round decisive; player 1 then goes out, so it
        // ends 2 to 3.
        m.Host.Use(() => (m.Match.puntosP1, m.Match.puntosP2) = (2, 2));
        PushOut(m, 1, -FarOut);
        m.Step();
        var outAt = m.Host.Use(() => Time.time);
        m.RunUntilState(SU_STATE.END, 1.2f);
        // One second, with up to two frames allowed for the steps on which the change is noticed.
        Assert.InRange(m.Host.Use(() => Time.time) - outAt, 1f, 1f + 2 * GameTestHost.Frame);
        Assert.Equal((2, 3), (m.Match.puntosP1, m.Match.puntosP2));

        // Brackets the delay: the window is still hidden 1.4 s after END and is up by 1.6 s.
        m.Host.Seconds(1.4f);
        Assert.False(m.Match.m_winWindow.activeSelf);
        m.Host.Seconds(0.2f);
        Assert.True(m.Match.m_winWindow.activeSelf);
        Assert.False(m.Match.m_loseWindow.activeSelf);
    }

    [Theory]
    [InlineData(0, 0.6f)]
    [InlineData(2, 0.4f)]
    [InlineData(4, 0.2f)]
    public void The_cpu_shoves_at_its_difficultys_interval_and_harder_than_a_person(int difficulty, float interval)
    {
        using var cpu = new SumoMatch(PlayerAmount.ONE_PLAYER, difficulty);
        cpu.RunUntilState(SU_STATE.GAME);
        var start = cpu.Host.Use(() => Time.time);
        cpu.RunUntil(() => cpu.Shoves[2] > 0, "the CPU's first shove", 1f);
        Assert.InRange(cpu.Host.Use(() => Time.time) - start, interval, interval + 3 * GameTestHost.Frame);
        // Read as soon as the first shove is counted, so it is the speed of a fresh kick.
        var cpuKick = cpu.Speed(2);
        Assert.Equal(0, cpu.Shoves[1]);

        using var person = new SumoMatch(PlayerAmount.TWO_PLAYERS);
        person.RunUntilState(SU_STATE.GAME);
        var key = person.KeyOf(2, person.Shown);
        person.Host.HoldKey(key, true);
        person.Step();
        // Released without a step of its own; Press would run another frame before the speed is
        // read.
        person.Host.HoldKey(key, false);
        person.RunUntil(() => person.Shoves[2] > 0, "player 2's shove", 1f);
        // Both wrestlers are kicked from rest, so the ratio of their speeds is the ratio of the
        // shoves.
        Assert.Equal(person.Tuning.CpuShoveFactor, cpuKick / person.Speed(2), 3);
    }

    [Fact]
    public void Pausing_freezes_the_colour_signal()
    {
        using var m = new SumoMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilState(SU_STATE.GAME);
        m.Step(10);
        m.Host.PressKey(Key.Escape);
        float Scale() => m.Host.Use(() => m.Match.m_tatamiManager.m_RT.localScale.X);
        var frozen = Scale();
        var color = m.Shown;
        // At 60 frames a second this is about 3.3 s, longer than a colour lasts, so a signal that
        // kept running would show.
        m.Step(200);
        Assert.Equal(frozen, Scale());
        Assert.Equal(color, m.Shown);
        Assert.Equal(0f, m.Host.Use(() => Time.timeScale));
    }

    [Fact]
    public void Each_colour_lasts_its_grow_and_a_half_to_two_second_shrink()
    {
        using var m = new SumoMatch(PlayerAmount.TWO_PLAYERS, seed: 5);
        m.RunUntilState(SU_STATE.GAME);
        var signal = m.Match.m_tatamiManager;
        float Scale() => m.Host.Use(() => signal.m_RT.localScale.X);
        var starts = new List<float>();
        var last = Scale();
        for (var i = 0; i < 60 * 30; i++)
        {
            m.Step();
            var now = Scale();
            // a new colour starts from the smallest size after having been larger
            if (now < last && now <= m.Tuning.m_minScale + 1e-4f) starts.Add(m.Host.Use(() => Time.time));
            last = now;
        }
        // Pairs each start with the next one, so n starts give n - 1 lifetimes and the unfinished
        // last colour is left out.
        var lives = starts.Zip(starts.Skip(1), (a, b) => b - a).ToList();
        // Needed because the range check below would pass on an empty list.
        Assert.True(lives.Count > 8, $"only {lives.Count} colours in 30 s");
        // The limits are a half-second grow plus the shortest and longest shrink: 0.5 + 0.5 = 1
        // and 0.5 + 2 = 2.5, with three frames of leeway at the top.
        Assert.All(lives, life => Assert.InRange(life, 1f, 2.5f + 3 * GameTestHost.Frame));
    }

    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, 0f)]
    [InlineData(PlayerAmount.TWO_PLAYERS, 180f)]
    public void Top_round_count_faces_player_2_only_when_a_player_sits_there(PlayerAmount players, float rotation)
    {
        using var m = new SumoMatch(players);
        m.Host.Frames(1);
        Assert.Equal(rotation, m.Host.Use(() => m.Match.m_p2ScoreText.transform.rotationZ), 3);
        Assert.Equal(0f, m.Host.Use(() => m.Match.m_p1ScoreText.transform.rotationZ), 3);
    }
}
