/*
 * Checks the draw that CreateOlympics makes from the game list: which games may enter, how many
 * there are, and that a new draw clears the state of the one before. Draw returns a copy of the
 * drawn list, so that two draws from one manager can be compared.
 */
namespace Podium.Game.Tests.Olympics;

public sealed class SeriesDrawTests
{
    /// <summary>
    /// Two separate flags bar a game: these lose m_visible, the next list loses m_available, and
    /// neither may be drawn.
    /// </summary>
    private static readonly OlympicGames[] Hidden = { OlympicGames.SOCCER, OlympicGames.CLIMBING };
    private static readonly OlympicGames[] Unavailable = { OlympicGames.DIVING, OlympicGames.KAYAK, OlympicGames.SUMO };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_series_is_a_fresh_order_of_seven_different_playable_games(int seed)
    {
        using var f = new SeriesFixture(available: 15, seed: seed);
        f.Host.Use(() =>
        {
            foreach (var entry in f.Manager.m_gameList)
            {
                if (Hidden.Contains(entry.m_game)) entry.m_visible = false;
                if (Unavailable.Contains(entry.m_game)) entry.m_available = false;
            }
        });
        var first = Draw(f);
        f.Host.Use(() =>
        {
            // a series left half-way must not leak into the next one
            f.Manager.m_currentOlympicModeGameIndex = 3;
            f.Manager.m_olympicsResults.AddRange(new[] { 0, 1, 1 });
            f.Manager.m_P1_OlympicScore = 1;
            f.Manager.m_P2_OlympicScore = 2;
        });
        var second = Draw(f);

        foreach (var series in new[] { first, second })
        {
            Assert.Equal(GameManager.OlympicSeriesLength, series.Count);
            Assert.Equal(series.Count, series.Distinct().Count());
            Assert.DoesNotContain(series, g => Hidden.Contains(g) || Unavailable.Contains(g));
        }
        // Lists compare element by element, so the same seven games in another order count as
        // different. The host gets a fixed seed, which keeps the outcome repeatable.
        Assert.NotEqual(first, second);
        Assert.Equal(second[0], f.Manager.m_currentGame);
        Assert.Equal((0, 0, 0, 0), (f.Manager.m_currentOlympicModeGameIndex, f.Manager.m_olympicsResults.Count,
            f.Manager.m_P1_OlympicScore, f.Manager.m_P2_OlympicScore));
        Assert.Equal(2, f.Services.Requests.Count(r => r == "LogEvent(Olimpiadas,2Player,Iniciar)"));
    }

    /// <summary>
    /// With 12 playable games the draw stops at 7; with none it gives an empty series rather than
    /// failing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    [InlineData(7, 7)]
    [InlineData(12, 7)]
    public void A_series_holds_every_playable_game_up_to_seven(int available, int expected)
    {
        using var f = new SeriesFixture(available);
        Assert.Equal(expected, f.Manager.OlympicsGameCount);
        var series = Draw(f);
        Assert.Equal(expected, series.Distinct().Count());
        Assert.Equal(expected, series.Count);
        // The fixture makes the first games in menu order playable, so the drawn ones must come
        // from that same stretch.
        Assert.Subset(f.Manager.m_gameOrder.Take(available).ToHashSet(), series.ToHashSet());
    }

    /// <summary>
    /// ToList copies, so an earlier result stays intact if the manager refills its list on the next
    /// draw.
    /// </summary>
    private static List<OlympicGames> Draw(SeriesFixture f) => f.Host.Use(() =>
    {
        f.Manager.CreateOlympics();
        return f.Manager.m_olympicModeGames.ToList();
    });
}
