using Podium.Engine;
using Podium.Game.Games.Race.HR;

namespace Podium.Game.Tests.Games.HR;

public sealed class HR_TrackTests
{
    [Fact]
    public void Fences_stand_on_every_third_piece_and_the_finish_piece_has_neither_fence_nor_label()
    {
        using var m = new HorseMatch(PlayerAmount.ONE_PLAYER, autoplay: true);
        m.Idle(Seat.Bottom);
        var cpu = m.Match.m_trackmanagers[1];
        var fenced = new HashSet<string>();
        m.RunUntil(() =>
        {
            // pieces past the finish are unlabelled
            foreach (var part in cpu.m_trackParts.Select(p => p.GetComponent<HR_TrackPart>()).Where(p => p.m_isObstacle && p.m_distanceLabelTxt.text != ""))
                fenced.Add(part.m_distanceLabelTxt.text);
            return m.Match.m_state == HR_STATE.END;
        }, "the CPU to finish", 120f);

        Assert.Equal(new[] { "210", "180", "150", "120", "90", "60", "30" }, fenced.OrderByDescending(int.Parse));
        var finish = m.Host.Use(() => cpu.m_finishTrackPart.GetComponent<HR_TrackPart>());
        Assert.True(finish.m_isFinish);
        Assert.False(finish.m_isObstacle);
        Assert.False(finish.m_obstacle.gameObject.activeSelf);
        Assert.Equal("", finish.m_distanceLabelTxt.text);
    }

    [Fact]
    public void The_cpu_never_presses_run_in_the_air_and_clears_every_fence()
    {
        using var m = new HorseMatch(PlayerAmount.ONE_PLAYER, difficulty: 4, autoplay: true);
        m.Idle(Seat.Bottom);
        var cpu = m.Match.m_trackmanagers[1];
        var jumps = 0;
        var wasJumping = false;
        var lastPresses = 0;
        m.RunUntil(() =>
        {
            var presses = m.Match.m_presses.m_pressAmount[1];
            if (cpu.m_isJumping && wasJumping) Assert.Equal(presses, lastPresses);
            if (cpu.m_isJumping && !wasJumping) jumps++;
            wasJumping = cpu.m_isJumping;
            lastPresses = presses;
            Assert.DoesNotContain(m.Fences(Seat.Top), HorseMatch.Knocked);
            return m.Match.m_state == HR_STATE.END;
        }, "the CPU to finish", 120f);
        Assert.Equal(7, jumps);
    }
}
