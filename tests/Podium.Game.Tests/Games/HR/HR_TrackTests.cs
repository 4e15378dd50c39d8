/*
 * Checks how a lane lays out its pieces, places fences and the finish, and brings a race to its
 * end. Most tests watch the top lane, index 1 of the match's lanes, while the CPU runs it, and use
 * the RunUntil condition both to collect or assert something on each pass and to stop at the END
 * state. The last test breaks the bottom lane before its first layout and expects the other lane
 * to finish alone.
 */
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
        // Only a few pieces exist at a time and the same fence is met on many frames, so labels
        // are gathered into a set over the whole race.
        var fenced = new HashSet<string>();
        m.RunUntil(() =>
        {
            // pieces past the finish are unlabelled
            foreach (var part in cpu.m_trackParts.Select(p => p.GetComponent<HR_TrackPart>()).Where(p => p.m_isObstacle && p.m_distanceLabelTxt.text != ""))
                fenced.Add(part.m_distanceLabelTxt.text);
            return m.Match.m_state == HR_STATE.END;
        }, "the CPU to finish", 120f);

        // Sorting parses the labels as numbers because as text "90" would come before "210". The
        // seven labels are 30 apart, which gives one fence for every third piece if a piece counts
        // for 10.
        Assert.Equal(new[] { "210", "180", "150", "120", "90", "60", "30" }, fenced.OrderByDescending(int.Parse));
        var finish = m.Host.Use(() => cpu.m_finishTrackPart.GetComponent<HR_TrackPart>());
        Assert.True(finish.m_isFinish);
        Assert.False(finish.m_isObstacle);
        Assert.False(finish.m_obstacle.gameObject.activeSelf);
        Assert.Equal("", finish.m_distanceLabelTxt.text);
    }

    // a race no longer than the pieces on screen used to get no finish at all, and so never ended
    [Fact]
    public void A_race_of_three_pieces_starts_with_its_finish_in_sight_and_ends()
    {
        // The tuning must change before the lanes lay themselves out, so it goes through the
        // constructor, not through a later call.
        using var m = new HorseMatch(PlayerAmount.ONE_PLAYER, autoplay: true, tune: t => t.m_trackPartsToFinish = 3);
        m.Idle(Seat.Bottom);
        m.RunUntilPlaying();
        var cpu = m.Match.m_trackmanagers[1];
        // With a race of three pieces the finish is the third one laid out, so it is there before
        // any piece has moved.
        Assert.Equal(new[] { false, false, true }, m.Host.Use(() => cpu.m_trackParts.Select(p => p.GetComponent<HR_TrackPart>().m_isFinish).ToArray()));
        m.RunUntilState(HR_STATE.END, 60f);
        Assert.Equal(1, m.Match.m_p2Score);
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
            // Presses are compared only when the horse was in the air on the previous check too. A
            // press counted in the same step as the take-off is therefore allowed.
            if (cpu.m_isJumping && wasJumping) Assert.Equal(presses, lastPresses);
            // Counts the change from ground to air, so a jump lasting many frames adds one.
            if (cpu.m_isJumping && !wasJumping) jumps++;
            wasJumping = cpu.m_isJumping;
            lastPresses = presses;
            // Checked on every pass, since a look at the end of the race would only see the fences
            // still on the lane by then.
            Assert.DoesNotContain(m.Fences(Seat.Top), HorseMatch.Knocked);
            return m.Match.m_state == HR_STATE.END;
        }, "the CPU to finish", 120f);
        // One jump for each of the seven fences from 210 down to 30: a needless extra jump fails
        // this as much as a missing one.
        Assert.Equal(7, jumps);
    }

    public static TheoryData<string> MissingReferences() => new() { "pieces", "horse", "picture" };

    [Theory]
    [MemberData(nameof(MissingReferences))]
    public void A_lane_missing_a_scene_reference_lays_out_nothing_and_the_race_runs_on(string missing)
    {
        using var m = new HorseMatch(PlayerAmount.TWO_PLAYERS, autoplay: true);
        var broken = m.Lane(Seat.Bottom);
        // No frame may run between building the match and this change, or the lane would already
        // be laid out with its references intact.
        m.Host.Use(() =>
        {
            // before the lanes lay themselves out on the first frame
            switch (missing)
            {
                // The array keeps a length of three but holds only nulls, so a check of its length
                // alone would not notice.
                case "pieces": broken.m_trackParts = new RectTransform[3]; break;
                case "horse": broken.m_playerRT = null; break;
                default:
                    // The lane's own picture and the one on each piece are both cleared, so
                    // neither is left to take a width from.
                    broken.m_trackSp = null;
                    foreach (var piece in broken.m_trackParts) piece.GetComponent<Image>().sprite = null;
                    break;
            }
        });
        m.RunUntilState(HR_STATE.END, 120f);
        // A width still at zero shows that the layout stopped before measuring the picture. The
        // score of 0 to 1 then shows that the intact top lane finished and won.
        Assert.Equal(0f, m.Host.Use(() => broken.m_spriteWidth));
        Assert.Equal(new[] { 0, 1 }, m.Host.Use(() => new[] { m.Match.m_p1Score, m.Match.m_p2Score }));
    }
}
