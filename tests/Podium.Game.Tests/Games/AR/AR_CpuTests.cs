using Podium.Engine;
using Podium.Game.Games.Aim.AR;

namespace Podium.Game.Tests.Games.AR;

public class AR_CpuTests
{
    private const int ArrowsWatched = 4;

    /// <summary>Each of the CPU's arrows leaves no sooner than its difficulty's delay, and only within a step of the angle it chose.</summary>
    [Theory]
    [InlineData((int)Difficulty.VERY_EASY)]
    [InlineData((int)Difficulty.VERY_HARD)]
    public void The_CPU_waits_for_its_delay_and_its_angle(int difficulty)
    {
        using var m = new ArcheryMatch(PlayerAmount.ONE_PLAYER, difficulty);
        var cpu = m.Host.Use(() => m.Archer(Seat.Top));
        var tuning = m.Host.Use(() => m.Match.m_tuning);
        m.Step();
        Assert.True(cpu.m_isIA);
        for (var arrow = 0; arrow < ArrowsWatched; arrow++)
        {
            m.RunUntil(() => cpu.m_state == AR_PlayerState.MOVING, "the CPU's aim to swing", 30f);
            // calm air: the CPU draws its angle again, for no wind, and nothing turns the arrow once it leaves
            m.Calm(Seat.Top);
            var chosen = cpu.m_shootAngleIA;
            Assert.InRange(chosen, tuning.m_iaAngles[0].X, tuning.m_iaAngles[0].Y);
            m.RunUntil(() => cpu.m_state == AR_PlayerState.SHOOTING, "the CPU to shoot", 30f);
            var waited = m.Host.Use(() => Time.time - cpu.m_iaStartMoving);
            Assert.True(waited >= tuning.m_IAShootIntervals.At(difficulty), $"the CPU shot after {waited} s");
            Assert.True(MathF.Abs(cpu.m_angle - chosen) < tuning.m_arrowAngleIncrement, $"the CPU shot at {cpu.m_angle}° for {chosen}°");
        }
    }

    [Fact]
    public void An_angle_the_swing_never_comes_near_leaves_the_CPU_holding_its_arrow()
    {
        using var m = new ArcheryMatch(PlayerAmount.ONE_PLAYER, (int)Difficulty.VERY_HARD);
        var cpu = m.Host.Use(() => m.Archer(Seat.Top));
        m.RunUntil(() => cpu.m_state == AR_PlayerState.MOVING, "the CPU's aim to swing");
        m.Host.Use(() => cpu.m_shootAngleIA = m.Match.m_tuning.m_maxArrowAngle + 1f);
        m.Seconds(10f);
        Assert.Equal(AR_PlayerState.MOVING, cpu.m_state);
    }

    [Fact]
    public void The_first_arrow_of_the_CPU_already_has_an_angle_for_its_wind()
    {
        using var m = new ArcheryMatch(PlayerAmount.ONE_PLAYER);
        m.Step();
        m.Host.Use(() =>
        {
            var cpu = m.Archer(Seat.Top);
            var gauge = cpu.Gauge;
            var range = m.Match.m_tuning.m_iaAngles[(int)(gauge.m_speed * AR_Windometer.MaxLevel)];
            // a wind to the right turns arrows clockwise, so the CPU aims to the left of centre (positive angles)
            var sign = gauge.m_airForce < 0f ? 1f : -1f;
            Assert.InRange(cpu.m_shootAngleIA * sign, range.X - 1e-4f, range.Y + 1e-4f);
            Assert.NotEqual(0f, cpu.m_shootAngleIA);
        });
    }

    [Fact]
    public void In_one_player_mode_the_top_key_does_not_shoot_for_the_CPU()
    {
        using var m = new ArcheryMatch(PlayerAmount.ONE_PLAYER, (int)Difficulty.VERY_EASY);
        m.RunUntilPlaying();
        Assert.False(m.Host.Use(() => m.Match.m_topGO.activeInHierarchy));
        m.Release(Seat.Top);
        m.Step(3);
        Assert.Equal(AR_PlayerState.MOVING, m.StateOf(Seat.Top));
    }
}
