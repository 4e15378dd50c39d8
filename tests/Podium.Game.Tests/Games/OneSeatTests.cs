namespace Podium.Game.Tests.Games;

/// <summary>
/// Only one seat plays: a seat map the wrong way round would credit the idle seat. A game in which the idle
/// seat must serve stalls; the first seed whose match goes the distance counts. Run once per game for each
/// seat, the two seats in classes of their own, so they run side by side.
/// </summary>
public abstract class OneSeatTests(Seat played)
{
    private const int StallSeeds = 10;
    private const float StallSeconds = 60f;

    [Theory]
    [MemberData(nameof(EveryGameTests.Games), MemberType = typeof(EveryGameTests))]
    public void The_only_seat_that_plays_wins_as_the_window_reads_it(OlympicGames game)
    {
        for (var seed = 1; seed <= StallSeeds; seed++)
        {
            using var m = new GameMatch(EveryGameTests.Of(game), PlayerAmount.TWO_PLAYERS, autoplay: true, seed: seed);
            m.Idle(played.Rival);
            if (ScoresAtEndOrStall(m) is not { } scores) continue;
            Assert.True(scores[played.Index] > scores[played.Rival.Index],
                $"{played} played alone but the scores read {scores[0]} : {scores[1]}");
            return;
        }
        Assert.Fail($"{game} stalled on every seed from 1 to {StallSeeds} with only the {played} seat playing");
    }

    /// <summary>
    /// The scores as the end window reads them, or as they stand once they have not moved for
    /// <see cref="StallSeconds"/> (a puck left on the idle seat's side); null when they stall level.
    /// </summary>
    private static double[] ScoresAtEndOrStall(GameMatch m)
    {
        var scores = (0.0, 0.0);
        var since = 0f;
        for (var t = 0f; t < EveryGameTests.MatchSeconds && since < StallSeconds; t += 1f, since += 1f)
        {
            m.Seconds(1f);
            if (m.Records.Count > 0) return m.Records[0].scores;
            var now = m.Host.Use(() => MatchScores.Read(MatchManager.Current));
            if (now != scores) (scores, since) = (now, 0f);
        }
        return scores.Item1 == scores.Item2 ? null : new[] { scores.Item1, scores.Item2 };
    }
}

[RunsLong]
public sealed class BottomSeatAloneTests() : OneSeatTests(Seat.Bottom);

[RunsLong]
public sealed class TopSeatAloneTests() : OneSeatTests(Seat.Top);
