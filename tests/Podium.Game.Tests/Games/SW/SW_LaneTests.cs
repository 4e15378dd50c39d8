/*
 * Checks the scenery that scrolls past a swimmer: two ropes and a floor of numbered tiles. Pieces
 * are recycled, so the first test picks ones that stay put in their strip and compares how far
 * they move, while the second keeps hold of all the tiles and watches their labels, flags and
 * finish line change until the race ends.
 */
using Podium.Engine;
using Podium.Game.Games.Race.SW;

namespace Podium.Game.Tests.Games.SW;

public class SW_LaneTests
{
    /// <summary>
    /// Parses the label even when it is hidden, so the race loop below asks whether the tile is
    /// numbered before it calls this.
    /// </summary>
    private static int Number(SW_TilePart tile) => int.Parse(tile.m_distanceLabelTxt.text, System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void The_near_rope_scrolls_twice_as_fast_as_the_far_rope_and_the_floor()
    {
        using var m = new SwimmingMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        m.TapEvery(Seat.Top, 0.25f, 8);
        var lane = m.Lane(Seat.Top);
        // a piece in the middle of each strip, which no step recycles
        RectTransform Middle(IReadOnlyList<RectTransform> pieces, int leftmost) => pieces[(leftmost + pieces.Count / 2) % pieces.Count];
        // Each list is a ring that begins at its leftmost index: with six pieces and leftmost 4,
        // Middle takes (4 + 3) % 6 = 1.
        var (far, near, tile) = m.Host.Use(() => (
            Middle(lane.m_topRailManager.m_railPartList, lane.m_topRailManager.m_mostLeftRailPartIndex),
            Middle(lane.m_botRailManager.m_railPartList, lane.m_botRailManager.m_mostLeftRailPartIndex),
            Middle(lane.m_tileManager.m_tilePartList.Select(t => (RectTransform)t.transform).ToList(), lane.m_tileManager.m_mostLeftTilePartIndex)));
        float[] Xs() => m.Host.Use(() => new[] { far.anchoredPosition.X, near.anchoredPosition.X, tile.anchoredPosition.X });
        var before = Xs();
        m.StepPhysics();
        // StepPhysics may cover more than one step, so only the ratios of the distances are
        // compared, not their size.
        var moved = Xs().Zip(before, (a, b) => b - a).ToArray();
        Assert.True(moved[0] > 0f);
        Assert.Equal(2 * moved[0], moved[1], 3);
        Assert.Equal(moved[0], moved[2], 3);
    }

    [Fact]
    public void The_floor_counts_down_to_a_single_finish_with_flags_over_the_last_fourteen_numbers()
    {
        const int Length = 30;
        using var m = new SwimmingMatch(PlayerAmount.TWO_PLAYERS, autoplay: true, tune: t => t.m_trackPartsToFinish = Length);
        // With the top seat idle the bottom one wins, on which the final score of 1 to 0 depends.
        m.Idle(Seat.Top);
        m.RunUntilPlaying();
        var floor = m.Lane(Seat.Bottom).m_tileManager;
        var tiles = m.Host.Use(() => floor.m_tilePartList.ToArray());
        // Single needs exactly one tile at 0, which holds only before the floor has scrolled. That
        // tile shows 29 for a track of 30.
        var centre = m.Host.Use(() => tiles.Single(t => ((RectTransform)t.transform).anchoredPosition.X == 0f));
        Assert.Equal(Length - 1, m.Host.Use(() => Number(centre)));
        Assert.All(m.Host.Use(() => tiles.Where(t => ((RectTransform)t.transform).anchoredPosition.X < 0f).ToArray()),
            t => Assert.False(t.m_distanceLabelGO.activeSelf));

        var flagged = new SortedSet<int>();
        SW_TilePart finish = null;
        m.RunUntil(() =>
        {
            foreach (var tile in tiles)
            {
                var numbered = tile.m_distanceLabelGO.activeSelf;
                if (numbered && tile.m_arrivingFlags.activeSelf) flagged.Add(Number(tile));
                // Checks both directions: with a threshold of 14, tile 14 must show its flags and
                // tile 15 must not, nor may a tile without a number.
                Assert.Equal(numbered && Number(tile) <= m.Tuning.m_arrivingFlagsFrom, tile.m_arrivingFlags.activeSelf);
                if (!tile.m_finishLine.activeSelf) continue;
                Assert.False(numbered, "the finish tile shows a number");
                Assert.True(finish == null || finish == tile, "a second finish line");
                finish = tile;
            }
            return m.Match.m_state == SW_STATE.END;
        }, "the end of the race", 120f);
        // The set is sorted, so it must equal 1, 2, 3 and so on up to the threshold; a number that
        // was skipped fails here.
        Assert.Equal(Enumerable.Range(1, m.Tuning.m_arrivingFlagsFrom), flagged);
        Assert.Same(floor.m_finishTilePart, finish);
        Assert.Equal((1, 0), m.Host.Use(() => (m.Match.m_p1Score, m.Match.m_p2Score)));
    }
}
