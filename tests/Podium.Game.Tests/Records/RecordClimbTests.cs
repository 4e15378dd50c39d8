using Podium.Engine;
using Podium.Game.Tests.Games.CL;

namespace Podium.Game.Tests.Records;

/// <summary>
/// Climbing numbers its climbers top first and scores the winner 100, so its best is the winner's time by the
/// end window's result, not by its own numbering: a person's win keeps the climb's time, the CPU's keeps none.
/// </summary>
public class RecordClimbTests
{
    public static TheoryData<PlayerAmount, Seat, bool, HeadToHead> Climbs() => new()
    {
        // players, first to the top, a best kept, two-player counts
        { PlayerAmount.ONE_PLAYER, Seat.Bottom, true, default },
        { PlayerAmount.ONE_PLAYER, Seat.Top, false, default },
        { PlayerAmount.TWO_PLAYERS, Seat.Top, true, new HeadToHead(1, 0, 1) },
        { PlayerAmount.TWO_PLAYERS, Seat.Bottom, true, new HeadToHead(1, 1, 0) },
    };

    [Theory]
    [MemberData(nameof(Climbs))]
    public void A_won_climb_keeps_its_time_as_the_best_and_a_cpu_win_keeps_none(PlayerAmount players, Seat finisher, bool kept, HeadToHead counts)
    {
        using var m = new ClimbingMatch(players, difficulty: Difficulty.VERY_HARD);
        m.RunUntilPlaying();
        var startedAt = m.Host.Use(() => Time.time);
        m.Seconds(2f);
        m.NearTheTop(finisher, distance: 2610);
        if (!m.Climber(finisher).isCpu)
        {
            m.RunUntilMarker(finisher, x => MathF.Abs(x) is > 55f and < 75f, "in the good zone");
            m.Tap(finisher);
        }
        m.RunUntil(() => m.OpenWindow != null, "the end window");
        var climbed = m.Host.Use(() => Time.time) - startedAt;

        var book = RecordRace.Book(m);
        if (kept) Assert.InRange(book.Best(OlympicGames.CLIMBING).Value, 2.0, climbed);
        else Assert.Null(book.Best(OlympicGames.CLIMBING));
        Assert.Equal(counts, book.Matches(OlympicGames.CLIMBING));
        if (players == PlayerAmount.ONE_PLAYER)
            Assert.Equal(finisher == Seat.Bottom ? (1, 0) : (0, 1), book.AgainstCpu(OlympicGames.CLIMBING, (int)Difficulty.VERY_HARD));
    }
}
