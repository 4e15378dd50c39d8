/*
 * Checks what floats on the two rivers: how items change a kayak's speed, and where and when items
 * spawn and go out. Tests of a single item switch random spawning off and drop their own in the
 * kayak's lane, while tests of spawning let seeded matches run and then read the strips. The
 * helper at the end turns a strip's children into plain tuples in release order, which the
 * comparisons between rivers and within lanes build on. An item keeps its x on the strip while the
 * strip itself moves.
 */
using Podium.Engine;
using Podium.Game.Games.Race.KY;

namespace Podium.Game.Tests.Games.KY;

public class KY_RiverTests
{
    /// <summary>
    /// Item kinds as the match wrapper's Drop takes them: 0 is the boost and the higher numbers are
    /// obstacles.
    /// </summary>
    private const int Boost = 0, Rock = 1;

    [Fact]
    public void A_boost_doubles_the_speed_for_its_time_and_an_obstacle_inside_it_restarts_the_time_with_its_own_speed()
    {
        using var m = new KayakMatch();
        m.RunUntilPlaying();
        m.NoSpawning();
        // Dropping into the lane the kayak already steers for makes it meet both items without any
        // input.
        var lane = m.Target(Seat.Bottom);
        m.Drop(Seat.Bottom, Boost, 300f, lane);
        m.Drop(Seat.Bottom, Rock, 450f, lane);
        m.RunUntil(() => m.Speed(Seat.Bottom) == m.Tuning.FastSpeed, "the boost");
        // The time limit is the length of the boost, so the rock has to be hit before the boost
        // could run out.
        m.RunUntil(() => m.Speed(Seat.Bottom) == m.Tuning.SlowDownSpeed, "the rock", seconds: m.Tuning.RecoveryTime);
        var hitAt = m.Host.Use(() => Time.time);

        // Waits for any other speed rather than the cruising one, so a return to the boost's speed
        // would fail the next assertion.
        m.RunUntil(() => m.Speed(Seat.Bottom) != m.Tuning.SlowDownSpeed, "the speed to recover");
        Assert.Equal(m.Tuning.StartSpeed, m.Speed(Seat.Bottom));
        // Time counts from the rock. Had the boost's own time gone on, the speed would recover too
        // early and miss the lower bound; the two extra frames allow for checking once a frame.
        Assert.InRange(m.Host.Use(() => Time.time) - hitAt, m.Tuning.RecoveryTime, m.Tuning.RecoveryTime + 2 * GameTestHost.Frame);
        Assert.Equal(1, m.Played(KY_Sounds.Boost));
        Assert.Equal(1, m.Played(KY_Sounds.Hit));
    }

    [Fact]
    public void The_gull_calls_when_its_buoy_is_hit()
    {
        const int Buoy = 3;
        using var m = new KayakMatch();
        m.RunUntilPlaying();
        m.NoSpawning();
        // The kayak on the top river is used here, so the hit is also seen on the second seat.
        m.Drop(Seat.Top, Buoy, 300f, m.Target(Seat.Top));
        m.RunUntil(() => m.Played(KY_Sounds.Gull) > 0, "the gull's call");
        Assert.Equal(m.Tuning.SlowDownSpeed, m.Speed(Seat.Top));
    }

    /// <summary>The bottom kayak keeps to lane 0 and the top one to lane 2, so they meet different items; the top one cruises slower, so they drift apart.</summary>
    [Fact]
    public void Both_rivers_get_the_same_items_at_the_same_offsets_whichever_kayak_is_ahead()
    {
        using var m = new KayakMatch(seed: 4);
        m.RunUntilPlaying();
        m.Arrow(Seat.Bottom, -1);
        m.Arrow(Seat.Top, 1);
        // At 0.8 of the cruising speed the top kayak loses a fifth of the bottom one's distance,
        // which gives the gap required below.
        m.Host.Use(() => m.Kayak(Seat.Top).startSpeed = m.Tuning.StartSpeed * 0.8f);
        m.Seconds(25f);
        Assert.True(MathF.Abs(m.Distance(Seat.Bottom) - m.Distance(Seat.Top)) > 100f, "the kayaks stayed level; the test shows nothing");
        var (bottom, top) = m.Host.Use(() => (Items(m.Kayak(Seat.Bottom)), Items(m.Kayak(Seat.Top))));
        // The river that is further on may hold more items, so only the common beginning of both
        // lists is compared.
        var shared = Math.Min(bottom.Count, top.Count);
        Assert.True(shared > 10, $"only {shared} items on both rivers");
        for (var i = 0; i < shared; i++)
        {
            Assert.Equal(bottom[i].name, top[i].name);
            // Equal y to one decimal means the same lane on both strips.
            Assert.Equal(bottom[i].y, top[i].y, 1);
            // each river overshoots the release offset by up to a frame's travel, and a pair's second item joins a frame after the first
            Assert.InRange(MathF.Abs(bottom[i].x - top[i].x), 0f, 2f * m.Tuning.FastSpeed * GameTestHost.Frame + 0.5f);
        }
    }

    [Fact]
    public void Nothing_spawns_beyond_the_last_spawn_offset()
    {
        using var m = new KayakMatch();
        m.RunUntilPlaying();
        m.Host.Use(() =>
        {
            foreach (var seat in SeatFacts.Both)
            {
                var strip = m.Kayak(seat).itemToMove;
                // The strip slides towards negative x as the kayak advances, so this sets each
                // river one unit past the last offset that may spawn.
                strip.anchoredPosition = strip.anchoredPosition with { X = -(m.Tuning.LastSpawnDistance + 1f) };
            }
        });
        // Items waiting for release are counted as well, so a spawn shows up even before it has
        // joined the strip.
        var before = m.Host.Use(() => Items(m.Kayak(Seat.Bottom)).Count + m.Kayak(Seat.Bottom).itemToReleaseAt.Count);
        // Three spawn intervals leave room for several spawns if the limit did not hold.
        m.Seconds(m.Tuning.SpawnTime * 3f);
        Assert.Equal(before, m.Host.Use(() => Items(m.Kayak(Seat.Bottom)).Count + m.Kayak(Seat.Bottom).itemToReleaseAt.Count));
    }

    /// <summary>
    /// At -200 the rock is behind the kayak but still partly in the window, so being passed is not
    /// enough to remove it; at -400 no part of it is left in view.
    /// </summary>
    [Theory]
    [InlineData(300f, true)]
    [InlineData(-200f, true)]
    [InlineData(-400f, false)]
    public void Only_an_item_wholly_out_of_the_window_behind_the_kayak_goes_out(float ahead, bool stays)
    {
        using var m = new KayakMatch();
        m.RunUntilPlaying();
        m.NoSpawning();
        m.Drop(Seat.Bottom, Rock, ahead, 0);
        m.Step();
        // The reference is taken once, so the object can still be inspected after it has been
        // switched off.
        var rock = m.Host.Use(() => m.Kayak(Seat.Bottom).targetSpawnParent.Find("Rock(Clone)").gameObject);
        Assert.Equal(stays, m.Host.Use(() => rock.activeSelf));
        // The list of items on the river has to agree with the active flag.
        Assert.Equal(stays, m.Host.Use(() => m.Kayak(Seat.Bottom).onRiver.Any(box => box.gameObject == rock)));
    }

    /// <summary>Both rivers crawl, so a spawn comes every few dozen units of river: items must still not overlap in a lane.</summary>
    [Fact]
    public void Items_in_one_lane_never_overlap_however_slowly_the_rivers_go()
    {
        using var m = new KayakMatch(seed: 3);
        m.RunUntilPlaying();
        m.Host.Use(() =>
        {
            foreach (var seat in SeatFacts.Both) m.Kayak(seat).startSpeed = m.Tuning.SlowDownSpeed;
        });
        m.Seconds(30f);
        // Rounding y makes one group per lane despite float noise, and sorting by x puts
        // neighbours next to each other.
        var lanes = m.Host.Use(() => Items(m.Kayak(Seat.Bottom))).GroupBy(i => MathF.Round(i.y)).Select(lane => lane.OrderBy(i => i.x).ToList()).ToList();
        // A lane with n items has n - 1 neighbouring pairs, so this demands at least six pairs to
        // compare.
        Assert.True(lanes.Sum(lane => lane.Count - 1) > 5, "too few items share a lane; the test shows nothing");
        // With x taken as an item's centre, two neighbours need half of each width between them:
        // widths of 100 and 60 need 80.
        foreach (var lane in lanes)
            foreach (var (ahead, behind) in lane.Zip(lane.Skip(1)))
                Assert.True(behind.x - ahead.x >= (ahead.width + behind.width) / 2f, $"items at {ahead.x:0} and {behind.x:0} overlap in lane y {ahead.y:0}");
    }

    /// <summary>The items on a river in release order: kind, lane (y), river offset (x on the strip) and length on screen.</summary>
    private static List<(string name, float x, float y, float width)> Items(KY_PlayerController kayak)
    {
        // The name filter keeps instantiated items and leaves out other children of the strip.
        // Child order serves as release order, and items that went out stay in the list because
        // the active flag is not looked at.
        var strip = kayak.targetSpawnParent;
        return Enumerable.Range(0, strip.childCount).Select(i => (RectTransform)strip.GetChild(i))
            .Where(t => t.gameObject.name.EndsWith("(Clone)", StringComparison.Ordinal))
            .Select(t => (t.gameObject.name, t.anchoredPosition.X, t.anchoredPosition.Y, t.sizeDelta.X)).ToList();
    }
}
