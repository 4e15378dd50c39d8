/*
 * Checks how a lane builds its track from a few pieces that are reused. A piece that has passed
 * the runner moves to the far end and gets the next distance label, until one becomes the finish;
 * later ones stay blank. RaceToTheFinish drives both runners at fixed rhythms and calls a watcher
 * at each check, which lets a test record the pieces as they are recycled. Short races and lanes
 * with missing references cover the edges of that layout.
 */
using Podium.Engine;
using Podium.Game.Games.Race.AT;

namespace Podium.Game.Tests.Games.AT;

public class AT_TrackTests
{
    /// <summary>Runs the race with the bottom runner pressing every 12 frames (0.2 s) and the top one every 18 (0.3 s).</summary>
    private static void RaceToTheFinish(SprintMatch m, Action watch)
    {
        var frame = 0;
        m.RunUntil(() =>
        {
            // The watcher runs before the taps and before the end check, so it also sees the state
            // in which the race ends.
            watch();
            // By the speed formula, 0.2 s aims at 0.8 of the limit and 0.3 s at 0.7, so the bottom
            // runner must win.
            if (frame % 12 == 0) EngineHost.Current.Input.TapKey(m.KeyOf(Seat.Bottom, PlayerAction.Button1));
            if (frame % 18 == 0) EngineHost.Current.Input.TapKey(m.KeyOf(Seat.Top, PlayerAction.Button1));
            frame++;
            return m.Match.m_state == AT_STATE.END;
        }, "the finish", 120f);
    }

    [Fact]
    public void Recycled_pieces_count_down_by_ten_to_a_finish_twenty_four_pieces_on_and_the_faster_runner_wins()
    {
        using var m = new SprintMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        Assert.Equal(new[] { "240", "230", "220" }, m.Labels(Seat.Bottom));
        var lane = m.Lane(Seat.Bottom);
        // The first piece starts level with the runner, so its label is his full distance to the
        // finish.
        Assert.Equal(m.Host.Use(() => lane.RunnerX), m.Host.Use(() => lane.m_trackParts[0].anchoredPosition.X), 3);

        var recycled = new List<(string label, bool finish)>();
        var left = 0;
        RaceToTheFinish(m, () =>
        {
            // A new leftmost index means the piece at the old one has just moved to the far end,
            // so its label and finish flag are already the new ones.
            if (lane.m_mostLeftTrackPartIndex == left) return;
            var part = lane.m_trackParts[left].GetComponent<AT_TrackPart>();
            recycled.Add((part.m_distanceLabelTxt.text, part.m_isFinish));
            left = lane.m_mostLeftTrackPartIndex;
        });

        // The three opening pieces use up 240 to 220, so recycling goes on with 210 for i = 1 down
        // to 10 for i = 21. The next piece is the finish and has no label.
        var expected = Enumerable.Range(1, 21).Select(i => ((240 - 20 - 10 * i).ToString(), false)).Append(("", true));
        Assert.Equal(expected, recycled.Take(22));
        // pieces recycled behind the runner while the finish comes up to him stay blank
        Assert.All(recycled.Skip(22), r => Assert.Equal(("", false), r));
        var (finishX, runnerX, lastStep) = m.Host.Use(() =>
            (lane.m_finishTrackPart.anchoredPosition.X, lane.RunnerX, m.Tuning.m_baseMovement * m.Tuning.m_speedLimit * Time.fixedDeltaTime));
        // The race ends on the physics step that takes the finish past the runner, so the
        // overshoot is at most one step's movement at top speed.
        Assert.InRange(runnerX - finishX, 0f, lastStep);
        Assert.True(m.Host.Use(() => lane.m_finishTrackPart.GetComponent<AT_TrackPart>().m_finishLineGO.activeSelf));

        Assert.Equal((1, 0), m.Host.Use(() => (m.Match.m_p1Score, m.Match.m_p2Score)));
        Assert.All(m.Host.Use(() => m.Match.m_trackmanagers.Select(l => (l.m_isMoving, l.m_speed, l.m_player.m_animator.speed)).ToArray()),
            l => Assert.Equal((false, 0f, 0f), l));
        Assert.Equal("WinWindow", m.RunUntilEndWindow(5f).window);
        Assert.Equal(new double[] { 1, 0 }, m.Records[0].scores);
    }

    /// <summary>A race of three pieces or fewer has its finish on an opening piece, labelled as the countdown reaches it.</summary>
    [Theory]
    [InlineData(1, new[] { "", "", "" })]
    [InlineData(2, new[] { "10", "", "" })]
    [InlineData(3, new[] { "20", "10", "" })]
    public void A_race_of_at_most_three_pieces_starts_with_its_finish_in_sight(int pieces, string[] labels)
    {
        // The piece count is changed before the lanes lay themselves out; a later change would
        // leave the opening labels as they were.
        using var m = new SprintMatch(PlayerAmount.TWO_PLAYERS, tune: t => t.m_trackPartsToFinish = pieces);
        m.RunUntilPlaying();
        var lane = m.Lane(Seat.Top);
        Assert.Equal(labels, m.Labels(Seat.Top));
        // The finish sits at index pieces - 1, and the first label is ten times that: 3 pieces put
        // it at index 2 behind 20 and 10.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == pieces - 1).ToArray(),
            m.Host.Use(() => lane.m_trackParts.Select(p => p.GetComponent<AT_TrackPart>().m_isFinish).ToArray()));

        RaceToTheFinish(m, () => { });
        // Only one runner may score, even with the finish so close to the start.
        Assert.Equal(1, m.Host.Use(() => m.Match.m_p1Score + m.Match.m_p2Score));
        // Recycling must not make a second finish once the first has been placed.
        Assert.Single(m.Host.Use(() => lane.m_trackParts.Where(p => p.GetComponent<AT_TrackPart>().m_isFinish).ToArray()));
    }

    /// <summary>A lane missing its pieces, its runner or its pictures lays out nothing and races without failing.</summary>
    [Theory]
    [InlineData("pieces")]
    [InlineData("runner")]
    [InlineData("picture")]
    public void A_lane_missing_a_scene_reference_lays_out_nothing_and_never_fails(string missing)
    {
        using var m = new SprintMatch(PlayerAmount.TWO_PLAYERS);
        var lane = m.Host.Use(() =>
        {
            var source = m.Lane(Seat.Bottom);
            var go = new GameObject("BareLane", source.transform.parent, ui: true);
            var bare = go.AddComponent<AT_TrackManager>();
            // The "pieces" case is an array of three nulls, not an empty array, so the lane meets
            // missing entries where it expects pieces.
            bare.m_trackParts = missing == "pieces" ? new RectTransform[3] : source.m_trackParts.Select(p =>
            {
                var copy = new GameObject(p.gameObject.name, go.transform, ui: true);
                // In the "picture" case the pieces exist but have no Image, so there is no sprite
                // to take a width from.
                if (missing != "picture") copy.AddComponent<Image>().sprite = p.GetComponent<Image>().sprite;
                return copy.rectTransform;
            }).ToArray();
            bare.m_playerRT = missing == "runner" ? null : source.m_playerRT;
            return bare;
        });
        m.RunUntilPlaying();
        // Moving is switched on by hand, so the lane also runs its physics steps for a second
        // without a layout.
        m.Host.Use(() => lane.SetMoving(true));
        m.Seconds(1f);
        // All three still hold their default values, which shows that the layout stopped before it
        // set any of them.
        Assert.Equal((0f, 0, (RectTransform)null), m.Host.Use(() => (lane.m_spriteWidth, lane.m_nextDistance, lane.m_finishTrackPart)));
    }
}
