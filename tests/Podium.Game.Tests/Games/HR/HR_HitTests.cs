/*
 * Races real matches frame by frame to check what a fence does to a horse. The first test drives
 * one horse by its run key without ever jumping and compares its speed on either side of the hit.
 * The second lets the built-in player race both lanes and counts knocked fences over several
 * seeds. Both read the knock through HorseMatch.Knocked, so they depend on a knocked fence losing
 * its trigger area.
 */
using Podium.Engine;
using Podium.Game.Games.Race.HR;

namespace Podium.Game.Tests.Games.HR;

public sealed class HR_HitTests
{
    [Theory]
    [InlineData(0, 0.32f)]
    [InlineData(2, 0.26f)]
    [InlineData(4, 0.2f)]
    public void A_horse_that_hits_a_fence_keeps_the_share_of_its_speed_its_difficulty_gives(int difficulty, float kept)
    {
        using var m = new HorseMatch(PlayerAmount.ONE_PLAYER, difficulty);
        m.RunUntilPlaying();
        var lane = m.Lane(Seat.Bottom);
        var run = m.KeyOf(Seat.Bottom, HR_Game.RunAction);
        const int PressEveryFrames = 12;
        // A limit of 3600 frames turns a horse that never gets to a fence into a failure rather
        // than an endless loop.
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            // Speed is read before each step because the hit lowers it within the step, so this is
            // the last value from before the knock.
            var before = m.Host.Use(() => lane.m_speed);
            // The key is down for one frame in twelve, so it is released in between and each hold
            // counts as a new press.
            m.Host.HoldKey(run, frame % PressEveryFrames == 0);
            m.Step();
            if (!m.Fences(Seat.Bottom).Any(HorseMatch.Knocked)) continue;
            var after = m.Host.Use(() => lane.m_speed);
            // the step of the hit may first have added one pace of speed
            Assert.InRange(after / before, kept * 0.99f, kept * (1f + m.Match.m_tuning.m_speedChangePace / before) * 1.01f);
            return;
        }
        Assert.Fail("the horse never reached a fence");
    }

    [Fact]
    public void The_built_in_player_clears_most_fences_and_knocks_some()
    {
        // a knock is rare (a misjudged jump now and then, and not every one touches the rail), so count over several races
        const int Races = 6;
        var knocked = 0;
        for (var seed = 1; seed <= Races; seed++)
        {
            using var m = new HorseMatch(PlayerAmount.TWO_PLAYERS, autoplay: true, seed: seed);
            // A knocked fence is seen again on many frames; the set keeps one entry per seat and
            // distance label. It is new for each race because the labels repeat from race to race.
            var seen = new HashSet<(Seat, string)>();
            m.RunUntil(() =>
            {
                foreach (var seat in SeatFacts.Both)
                foreach (var fence in m.Fences(seat).Where(HorseMatch.Knocked))
                    seen.Add((seat, fence.GetComponentInParent<HR_TrackPart>().m_distanceLabelTxt.text));
                return m.Match.m_state == HR_STATE.END;
            }, "the race to end", 120f);
            knocked += seen.Count;
        }
        // Six races of two lanes with seven fences each make 84 fences, so between 1 and 21 knocks
        // pass.
        const int Fences = Races * 2 * 7;
        Assert.InRange(knocked, 1, Fences / 4);
    }
}
