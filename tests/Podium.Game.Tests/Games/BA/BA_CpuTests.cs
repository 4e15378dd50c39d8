/*
 * Watches the CPU seat play the top court while the human seat is idle. The first test follows one
 * ball through its phases: a pause, an aim that grows from nothing towards `vFuerzaObj`, then the
 * throw. The others compare how many balls two difficulties get through and check that ending the
 * match freezes the aim.
 */
using Podium.Engine;
using Podium.Game.Games.Aim.BA;

namespace Podium.Game.Tests.Games.BA;

/// <summary>The CPU's search and build-up: how fast it aims is what the difficulty changes, and the throw it makes is the one it chose.</summary>
public sealed class BA_CpuTests
{
    [Theory]
    [InlineData(0, 3f)]
    [InlineData(2, 5f)]
    [InlineData(4, 7f)]
    public void The_cpu_thinks_then_builds_its_aim_up_at_its_difficultys_speed_and_throws_what_it_chose(int difficulty, float speed)
    {
        using var m = new BasketballMatch(PlayerAmount.ONE_PLAYER, difficulty);
        m.Idle(Seat.Bottom);
        m.RunUntilPlaying();
        var ball = m.Ball(Seat.Top);
        var placedAt = m.Host.Use(() => Time.time);
        m.RunUntil(() => m.Match.m_IA.tirando, "the CPU to start aiming", 2f);
        // The pause is 0.8 s from when the ball was first seen; two extra frames are allowed
        // because the state is only observed between steps.
        Assert.InRange(m.Host.Use(() => Time.time) - placedAt, 0.8f - 1e-3f, 0.8f + 2 * GameTestHost.Frame);
        m.Step(3);
        Assert.True(m.Host.Use(() => ball.lineR.Visible), "the player sees the CPU's preview grow");
        var aimedAt = m.Host.Use(() => Time.time);
        m.RunUntil(() => ball.m_thrown, "the CPU's throw", 10f);
        var (chosen, made) = m.Host.Use(() => (m.Match.m_IA.vFuerzaObj.Length(), m.Match.m_IA.vFuerzaAct.Length()));
        var took = m.Host.Use(() => Time.time) - aimedAt;
        // The aim's length grows at `speed` per second, so a chosen throw of length 6 takes 2 s at
        // speed 3. The 0.1 s covers the steps between aiming and observing.
        Assert.InRange(took, chosen / speed - 0.1f, chosen / speed + 0.1f);
        // The aim grows in fixed steps, so it may pass the chosen length by up to one step's
        // growth but must not fall short.
        Assert.InRange(made, chosen, chosen + speed * Time.fixedDeltaTime + 1e-3f);
    }

    [Fact]
    public void A_harder_cpu_throws_more_often()
    {
        int Throws(int difficulty)
        {
            using var m = new BasketballMatch(PlayerAmount.ONE_PLAYER, difficulty, seed: 5);
            m.Idle(Seat.Bottom);
            m.RunUntilPlaying();
            var balls = new HashSet<BA_Ball>();
            for (var i = 0; i < 60 * 30; i++)
            {
                m.Step();
                // A set counts each ball once however many steps it stays, and balls change after
                // throws, so its size measures the rate of throwing. The shared seed keeps the two
                // runs comparable.
                if (m.Ball(Seat.Top) is { } b) balls.Add(b);
            }
            return balls.Count;
        }
        Assert.True(Throws(4) > Throws(0) * 1.2f);
    }

    [Fact]
    public void The_cpu_aims_no_further_once_the_match_has_ended()
    {
        using var m = new BasketballMatch(PlayerAmount.ONE_PLAYER);
        m.Idle(Seat.Bottom);
        m.RunUntilPlaying();
        m.RunUntil(() => m.Match.m_IA.tirando, "the CPU to start aiming", 2f);
        var ball = m.Ball(Seat.Top);
        m.Host.Use(() => m.Match.EndGame());
        // Read after `EndGame`, so growth during the next four seconds would show as a difference.
        var aim = m.Host.Use(() => m.Match.m_IA.vFuerzaAct);
        m.Seconds(4f);
        Assert.False(ball.m_thrown);
        Assert.Equal(aim, m.Host.Use(() => m.Match.m_IA.vFuerzaAct));
    }
}
