/*
 * Opens a two-player match of each race that keeps press statistics, switches the statistics on
 * and off by hand, and inspects what is drawn. Statistics picks the RunPressStatistics object out
 * of the running match by its manager type. The test then compares each player's three text lines
 * with that player's card, both as canvas rectangles.
 */
using Podium.Engine;
using Podium.Game.Games.Race;
using Podium.Game.Games.Race.AT;
using Podium.Game.Games.Race.HR;
using Podium.Game.Games.Race.LJ;

namespace Podium.Game.Tests.Games.Race;

/// <summary>The press statistics read over any lane art: white lines inside a dark card that shows and hides with them.</summary>
public class PressStatisticsCardTests
{
    /// <summary>
    /// Each game named here needs its arm in Statistics, which otherwise throws.
    /// </summary>
    public static TheoryData<string> Races => new() { nameof(OlympicGames.ATHLETICS), nameof(OlympicGames.HORSE_RIDING), nameof(OlympicGames.LONG_JUMP) };

    private static RunPressStatistics Statistics(MatchManager match) => match switch
    {
        AT_GameManager sprint => sprint.m_presses,
        HR_GameManager horse => horse.m_presses,
        LJ_GameManager longJump => longJump.m_presses,
        _ => throw new InvalidOperationException($"{match.GetType().Name} keeps no press statistics"),
    };

    [Theory]
    [MemberData(nameof(Races))]
    public void Press_statistics_lie_inside_a_dark_card_shown_only_with_them(string game)
    {
        using var m = new GameMatch(GameDescriptors.Find(Enum.Parse<OlympicGames>(game)), PlayerAmount.TWO_PLAYERS);
        m.Step();
        m.Host.Use(() =>
        {
            var statistics = Statistics(MatchManager.Current);
            // Shown explicitly, so the check does not depend on when the match itself would show
            // them.
            statistics.Show(true);
            for (var player = 0; player < 2; player++)
            {
                var card = statistics.Cards[player];
                Assert.True(card && card.activeInHierarchy, $"player {player + 1}'s card shows");
                // The null-conditional steps turn a missing Image or sprite into a failed
                // comparison instead of an exception.
                Assert.Equal(RaceArt.StatisticsCard().name, card.GetComponent<Image>()?.sprite?.name);
                var cardBounds = UiProbe.CanvasBounds(card.rectTransform);
                var (rate, average, min) = statistics.Texts[player];
                foreach (var line in new[] { rate, average, min })
                {
                    Assert.Equal(Color.white, line.color);
                    var bounds = UiProbe.CanvasBounds(line.rectTransform);
                    Assert.True(cardBounds.xMin <= bounds.xMin && bounds.xMax <= cardBounds.xMax
                        && cardBounds.yMin <= bounds.yMin && bounds.yMax <= cardBounds.yMax, $"{line.name} of player {player + 1} lies inside its card");
                }
            }
            statistics.Show(false);
            // activeInHierarchy also turns false when a parent is switched off, so hiding the
            // cards through a common parent passes.
            Assert.All(statistics.Cards, card => Assert.False(card.activeInHierarchy));
        });
    }
}
