/*
 * Plays the end of a kayak race and checks the scores, window, series point and difficulty that
 * follow from who finishes first. Each match is put just short of the finish by moving the rivers,
 * then left to run until an end window opens. The results are read back through the match wrapper
 * and the game manager. The share formula is also tested alone, without a match, and the full
 * races reuse it as their expected value.
 */
using Podium.Game.Games.Race.KY;

namespace Podium.Game.Tests.Games.KY;

public class KY_FinishTests
{
    /// <summary>
    /// The share is cut, not rounded: 9999 of 10000 is 99.99 percent and scores 99. The cap covers
    /// a loser measured beyond the winner, as 10400 of 10000 would be 104.
    /// </summary>
    [Theory]
    [InlineData(9000f, 10000f, 90)]
    [InlineData(9999f, 10000f, 99)]
    [InlineData(5555f, 10000f, 55)]
    [InlineData(0f, 10000f, 0)]
    [InlineData(10000f, 10000f, 100)]
    [InlineData(10400f, 10000f, 100)]
    public void The_losers_score_is_its_share_of_the_winners_distance_truncated_and_at_most_100(float loser, float winner, int score) =>
        Assert.Equal(score, KY_GameManager.LoserShare(loser, winner));

    public static TheoryData<PlayerAmount, GameModes, Seat, float, string, int> Endings() => new()
    {
        // players, mode, finisher, how far behind the rival is, window, series point to (0 = nobody)
        { PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, Seat.Bottom, 2000f, "win", 0 },
        { PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, Seat.Top, 2000f, "lose", 0 },
        { PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, Seat.Top, 2000f, "win", 0 },
        { PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, Seat.Bottom, 2000f, "win", 0 },
        { PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, Seat.Bottom, 2000f, "olympics", 1 },
        { PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, Seat.Top, 2000f, "olympics", 2 },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void The_first_kayak_to_the_finish_takes_100_the_rival_its_share_and_the_window_and_series_point_follow(
        PlayerAmount players, GameModes mode, Seat finisher, float behind, string window, int point)
    {
        using var m = new KayakMatch(players, mode, Difficulty.HARD);
        m.RunUntilPlaying();
        m.NoSpawning();
        // The finisher has 50 units left and the rival 2050, so the finisher touches first by a
        // wide margin.
        m.NearTheFinish(finisher, toGo: 50f);
        m.NearTheFinish(finisher.Rival, toGo: 50f + behind);
        m.RunUntil(() => m.OpenWindow != null, "the end window");

        var scores = m.Scores;
        // Scores come as bottom then top; swapping them for a top finisher puts the winner in
        // Item1 in both cases.
        var byFinisher = finisher == Seat.Bottom ? scores : (scores.p2, scores.p1);
        Assert.Equal(100.0, byFinisher.Item1);
        Assert.Equal(KY_GameManager.LoserShare(m.Distance(finisher.Rival), m.Distance(finisher)), byFinisher.Item2);
        // Guards the line above, which would also hold if both kayaks had the same distance or the
        // rival had none.
        Assert.InRange(byFinisher.Item2, 75.0, 99.0);
        Assert.Equal(window, m.OpenWindow);
        Assert.True(m.Host.Use(() => m.Kayak(Seat.Bottom).stop && m.Kayak(Seat.Top).stop), "a river still flows");
        var manager = m.Host.Manager;
        Assert.Equal((point == 1 ? 1 : 0, point == 2 ? 1 : 0), (manager.m_P1_OlympicScore, manager.m_P2_OlympicScore));
        // Starting from HARD, a human win moves one step up and a loss one step down.
        if (players == PlayerAmount.ONE_PLAYER)
            Assert.Equal(finisher == Seat.Bottom ? Difficulty.VERY_HARD : Difficulty.NORMAL, (Difficulty)manager.GetDifficulty(OlympicGames.KAYAK));
    }

    [Fact]
    public void The_second_kayak_to_reach_the_finish_changes_nothing()
    {
        using var m = new KayakMatch();
        m.RunUntilPlaying();
        m.NoSpawning();
        m.NearTheFinish(Seat.Top, toGo: 30f);
        m.RunUntil(() => m.OpenWindow != null, "the end window");
        var scores = m.Scores;
        // A negative distance to go puts the kayak 5 units past the point of contact, so a finish
        // still listening would react within the second that follows.
        m.NearTheFinish(Seat.Bottom, toGo: -5f);
        m.Seconds(1f);
        Assert.Equal(scores, m.Scores);
        Assert.Single(m.Records);
    }
}
