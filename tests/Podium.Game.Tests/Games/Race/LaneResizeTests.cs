/*
 * Plays autoplayed two-player races, sets the screen to 960 by 1280 while play is on, and measures
 * the lanes afterwards. Strips reduces each game's own lane types to a name, a lane rectangle and
 * its pieces, which lets AssertCovered apply one coverage check to every game. Two further tests
 * look at what depends on the lane's width: the kayak river with its spawn points, and the x at
 * which a runner is judged. Each test waits for play to start, resizes, then steps at least one
 * frame before it measures, and reaches scene objects through Host.Use.
 */
using System.Numerics;
using Podium.Engine;
using Podium.Game.Games.Race;
using Podium.Game.Games.Race.AT;
using Podium.Game.Games.Race.HR;
using Podium.Game.Games.Race.KY;
using Podium.Game.Games.Race.SW;

namespace Podium.Game.Tests.Games.Race;

/// <summary>A window widened to a 3:4 tablet's shape mid-race: every scrolling strip still covers its lane from end to end.</summary>
public class LaneResizeTests
{
    private const int WideWidth = 960, WideHeight = 1280;
    /// <summary>
    /// Canvas units forgiven at each lane end and at each joint between pieces, so float rounding
    /// does not count as a gap.
    /// </summary>
    private const float Slack = 0.5f;

    /// <summary>
    /// The names are parsed back to OlympicGames in the test. A game added here also needs an arm
    /// in Strips, which throws for a match type it does not know.
    /// </summary>
    public static TheoryData<string> Races => new()
    {
        nameof(OlympicGames.ATHLETICS), nameof(OlympicGames.HORSE_RIDING), nameof(OlympicGames.SWIMMING), nameof(OlympicGames.KAYAK),
    };

    /// <summary>Each strip of the scene's lanes: its pieces and the rectangle they must cover.</summary>
    private static IEnumerable<(string name, RectTransform lane, IEnumerable<RectTransform> pieces)> Strips(MatchManager match) => match switch
    {
        AT_GameManager sprint => sprint.m_trackmanagers.Select(l => (l.name, l.m_RT, (IEnumerable<RectTransform>)l.m_trackParts)),
        HR_GameManager horse => horse.m_trackmanagers.Select(l => (l.name, l.m_RT, (IEnumerable<RectTransform>)l.m_trackParts)),
        SW_GameManager swim => swim.m_trackmanagers.SelectMany(l => new[]
        {
            ($"{l.name} far rope", l.m_topRailManager.m_RT, l.m_topRailManager.m_railPartList),
            ($"{l.name} near rope", l.m_botRailManager.m_RT, l.m_botRailManager.m_railPartList),
            ($"{l.name} floor", l.m_tileManager.m_RT, l.m_tileManager.m_tilePartList.Select(t => (RectTransform)t.transform)),
        }),
        KY_GameManager kayak => SeatFacts.Both.Select(kayak.KayakAt)
            .Select(k => ($"{k.seat} water", River(k), (IEnumerable<RectTransform>)k.water.Pieces)),
        _ => throw new InvalidOperationException($"{match.GetType().Name} has no scrolling strips"),
    };

    /// <summary>
    /// Works in lane coordinates with zero at the lane's centre, taking each piece's
    /// anchoredPosition as the middle of the piece. A piece at 250 that is 300 wide therefore spans
    /// 100 to 400.
    /// </summary>
    private static void AssertCovered(MatchManager match, string when)
    {
        foreach (var (name, lane, pieces) in Strips(match))
        {
            var half = lane.rect.width / 2f;
            // Pieces may come in any order, so they are sorted by left edge before neighbours are
            // compared.
            var spans = pieces.Select(p => (from: p.anchoredPosition.X - p.sizeDelta.X / 2f, to: p.anchoredPosition.X + p.sizeDelta.X / 2f))
                .OrderBy(s => s.from).ToList();
            // Indexing the first span throws when a strip has no pieces, so an empty strip fails
            // the test too.
            Assert.True(spans[0].from <= -half + Slack, $"{name} {when}: nothing from {-half} to {spans[0].from}");
            Assert.True(spans[^1].to >= half - Slack, $"{name} {when}: nothing from {spans[^1].to} to {half}");
            // Overlaps pass and only a gap wider than Slack fails. Looking at the direct
            // predecessor is enough while the pieces of a strip share one width, because right
            // edges then sort like left edges.
            for (var i = 1; i < spans.Count; i++)
                Assert.True(spans[i].from <= spans[i - 1].to + Slack, $"{name} {when}: a gap from {spans[i - 1].to} to {spans[i].from}");
        }
    }

    [Theory]
    [MemberData(nameof(Races))]
    public void A_window_widened_mid_race_leaves_no_gap_in_any_strip(string game)
    {
        using var m = new GameMatch(GameDescriptors.Find(Enum.Parse<OlympicGames>(game)), PlayerAmount.TWO_PLAYERS, autoplay: true);
        m.RunUntilPlaying();
        m.Seconds(3f);
        // Coverage has to hold before the resize, so that a later failure can be put down to the
        // new width.
        m.Host.Use(() => AssertCovered(MatchManager.Current, "before the resize"));

        m.Host.Use(() => m.Host.Host.Screen.SetSize(WideWidth, WideHeight));
        // Checks after every single frame, since a gap that closes again a few frames later would
        // still be seen by a player. The loop ends early, without failing, if the match stops
        // playing.
        for (var i = 0; i < 120 && m.IsPlaying; i++)
        {
            m.Step();
            m.Host.Use(() => AssertCovered(MatchManager.Current, $"{i + 1} frames after the resize"));
        }
    }

    /// <summary>The window a kayak's river is seen through.</summary>
    private static RectTransform River(KY_PlayerController kayak) => (RectTransform)kayak.itemToMove.parent;

    /// <summary>On a 3:4 window the river still runs its half's whole width, and items still wait out of sight beyond its right edge.</summary>
    [Fact]
    public void A_widened_window_widens_the_kayak_river_and_moves_the_spawns_past_its_new_edge()
    {
        using var m = new GameMatch(GameDescriptors.Find(OlympicGames.KAYAK), PlayerAmount.TWO_PLAYERS, autoplay: true);
        m.RunUntilPlaying();
        m.Host.Use(() => m.Host.Host.Screen.SetSize(WideWidth, WideHeight));
        // One frame has to pass for the layout to take up the new screen size.
        m.Step();
        m.Host.Use(() =>
        {
            foreach (var seat in SeatFacts.Both)
            {
                var kayak = ((KY_GameManager)MatchManager.Current).KayakAt(seat);
                var river = River(kayak);
                Assert.Equal(((RectTransform)river.parent).rect.width, river.rect.width, 1);
                foreach (var spawn in kayak.spawnPositions)
                {
                    // The spawn's world position is brought into the river's own space, where
                    // rect.xMax is measured, so the comparison holds however the seat's river is
                    // turned or scaled.
                    var at = river.InverseTransformPoint(new Vector2(spawn.position.X, spawn.position.Y));
                    Assert.True(at.X > river.rect.xMax, $"the {seat} spawn at {at.X} is inside the river, which ends at {river.rect.xMax}");
                }
            }
        });
    }

    /// <summary>The runner stands at its anchor's share of the new width, and the finish is judged there.</summary>
    [Theory]
    [InlineData(nameof(OlympicGames.ATHLETICS))]
    [InlineData(nameof(OlympicGames.HORSE_RIDING))]
    public void After_a_resize_the_finish_is_judged_where_the_runner_now_stands(string game)
    {
        using var m = new GameMatch(GameDescriptors.Find(Enum.Parse<OlympicGames>(game)), PlayerAmount.TWO_PLAYERS, autoplay: true);
        m.RunUntilPlaying();
        m.Seconds(2f);
        m.Host.Use(() => m.Host.Host.Screen.SetSize(WideWidth, WideHeight));
        m.Step();
        m.Host.Use(() =>
        {
            // The cast in the first arm gives the switch a single sequence type, RaceLane, to
            // which the second arm converts.
            var lanes = MatchManager.Current switch
            {
                AT_GameManager sprint => sprint.m_trackmanagers.Cast<RaceLane>(),
                HR_GameManager horse => horse.m_trackmanagers,
                _ => throw new InvalidOperationException(),
            };
            foreach (var lane in lanes)
            {
                var width = lane.m_RT.rect.width;
                // Without this guard the next check could pass on a lane that had kept its old
                // width.
                Assert.True(width > ScreenInfo.ReferenceWidth, $"{lane.name} did not widen");
                // RunnerX is measured from the lane's centre: an anchor at 0.25 of a lane 800 wide
                // gives 200 - 400 = -200.
                Assert.Equal(lane.m_playerRT.anchorMin.X * width - width / 2f, lane.RunnerX, 2);
            }
        });
    }
}
