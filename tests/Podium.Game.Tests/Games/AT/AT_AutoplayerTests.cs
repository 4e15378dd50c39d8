/*
 * Collects a hundred press intervals of the top seat's built-in player and checks their range,
 * their spread and how often it hesitates.
 */
using Podium.Engine;
using Podium.Game.Games.Race.AT;

namespace Podium.Game.Tests.Games.AT;

public class AT_AutoplayerTests
{
    [Fact]
    public void The_built_in_player_presses_its_run_key_at_an_uneven_human_rhythm_with_the_odd_hesitation()
    {
        using var m = new SprintMatch(PlayerAmount.TWO_PLAYERS, autoplay: true, seed: 4);
        m.RunUntilPlaying();
        var timing = m.Tuning.Autoplayer;
        var intervals = new List<float>();
        var last = 0f;
        m.RunUntil(() =>
        {
            var i = SprintMatch.Index(Seat.Top);
            // The first press has no interval before it, and a changed press time marks a new
            // press, so each gap is taken once.
            if (m.Match.m_presses.m_pressAmount[i] > 1 && m.Match.m_presses.m_lastPress[i] != last) intervals.Add(m.Match.m_presses.m_pressRate[i]);
            last = m.Match.m_presses.m_lastPress[i];
            return intervals.Count >= 100;
        }, "a hundred presses", 60f);

        const float Frame = GameTestHost.Frame;
        // Presses fall on frames, so a gap may miss its planned length by one frame either way.
        Assert.All(intervals, gap => Assert.InRange(gap, timing.gapMin - Frame, timing.gapMax + timing.reactionMax + Frame));
        var steady = intervals.Count(gap => gap <= timing.gapMax + Frame);
        // Of 100 gaps, at least one and at most 20 must be hesitations longer than the normal
        // maximum.
        Assert.InRange(steady, 80, 99);
        Assert.True(intervals.Distinct().Count() > 5, "the rhythm never varied");
    }
}
