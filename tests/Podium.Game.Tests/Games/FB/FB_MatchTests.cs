/*
 * Checks how a soccer match ends and how it pauses. The tests bring a match to a chosen moment, by
 * running it, setting the totals or moving its start time, and then let the real clock and end
 * window take over. What they compare is the open window, the match record, the series points, the
 * difficulty and the state of both players.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Games.FB;

public class FB_MatchTests
{
    /// <summary>
    /// Level totals are the cases to watch: in a single game 2-2 opens the win window, but in a
    /// series 5-5 and 0-0 credit player 2.
    /// </summary>
    public static TheoryData<PlayerAmount, GameModes, int, int, string, int> Endings => new()
    {
        // players, mode, bottom points, top points, window, series point (0 none, else the player credited)
        { PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, 3, 1, "win", 0 },
        { PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, 2, 2, "win", 0 },
        { PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, 1, 6, "lose", 0 },
        { PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, 1, 6, "win", 0 },
        { PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, 6, 1, "olympics", 1 },
        { PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, 5, 5, "olympics", 2 },
        { PlayerAmount.ONE_PLAYER, GameModes.OLYMPICS, 0, 0, "olympics", 2 },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void At_the_end_the_totals_choose_the_window_the_series_point_and_the_difficulty(
        PlayerAmount players, GameModes mode, int bottom, int top, string window, int point)
    {
        // Starting from NORMAL leaves a level on either side, so a step up and a step down can
        // both be seen.
        using var m = new SoccerMatch(players, mode, Difficulty.NORMAL);
        m.RunUntilPlaying();
        m.RunUntil(() => m.Match.TimeLeft < 0.1f, "the last moment of play", 70f);
        m.Host.Use(() =>
        {
            // nobody shoots in the last moment, so the totals are the ones set here
            foreach (var seat in SeatFacts.Both) m.Player(seat).EndGame();
            // Set only after EndGame has stopped both players, and just before the clock runs out,
            // so that no landing ball can add to them.
            m.Player(Seat.Bottom).points = bottom;
            m.Player(Seat.Top).points = top;
        });
        var record = m.RunUntilEndWindow(1f);

        Assert.Equal(window, m.OpenWindow);
        Assert.Equal(new double[] { bottom, top }, record.scores);
        var manager = m.Host.Manager;
        Assert.Equal((point == 1 ? 1 : 0, point == 2 ? 1 : 0), (manager.m_P1_OlympicScore, manager.m_P2_OlympicScore));
        // Only a lead for the bottom player raises the level. A 2-2 draw lowers it to EASY
        // although its window is the winning one.
        if (players == PlayerAmount.ONE_PLAYER && mode == GameModes.SINGLE_GAME)
            Assert.Equal(bottom > top ? Difficulty.HARD : Difficulty.EASY, (Difficulty)manager.GetDifficulty(OlympicGames.SOCCER));
    }

    [Fact]
    public void A_ball_in_flight_at_the_end_is_not_scored_and_a_restart_after_the_end_leaves_the_result_alone()
    {
        using var m = new SoccerMatch();
        m.RunUntilPlaying();
        var bottom = m.Player(Seat.Bottom);
        var top = m.Player(Seat.Top);
        m.Host.Use(() => bottom.points = top.points = 2);
        // Arrow and gauge are both taken at their far end, a shot that must add nothing, since the
        // totals are expected to be still 2-2 at the end.
        m.Shoot(Seat.Bottom, v => v >= 1f, v => v >= 1f);
        m.RunUntilLanded(Seat.Bottom);
        // the bottom shot has landed a second before the end, so its next shot is prepared after it
        m.Host.Use(() => m.Match.startTime = Time.time - (m.Match.gameTime - 1f));
        // and the top one, barely struck, is still flying when the clock runs out
        m.Shoot(Seat.Top, _ => true, _ => true);
        Assert.True(top.moveBall, "the top ball is in the air");
        var record = m.RunUntilEndWindow(2f);
        // The end takes the ball out of the air without scoring it, and no new arrow is swinging
        // yet for the bottom player.
        Assert.False(top.moveBall);
        Assert.False(bottom.moveArrow);
        Assert.Equal(new double[] { 2, 2 }, record.scores);

        m.RunUntil(() => bottom.moveArrow, "the bottom player's next shot, after the end");
        // the end window has the keys now: the shot is prepared but taken no further
        m.Tap(Seat.Bottom);
        m.Seconds(1f);
        Assert.True(bottom.moveArrow);
        // The totals are read again from the live match, because the record was made before the
        // late restart and could not show a change.
        Assert.Equal((2.0, 2.0), m.Host.Use(() => MatchScores.Read(MatchManager.Current)));
        Assert.Single(m.Records);
    }

    [Fact]
    public void A_pause_holds_the_arrow_the_gauge_the_ball_the_keeper_and_the_clock()
    {
        using var m = new SoccerMatch();
        m.RunUntilPlaying();
        var bottom = m.Player(Seat.Bottom);
        var top = m.Player(Seat.Top);
        // The bottom player shoots first so that its ball is in the air while the top player is
        // still brought to the growing arrow; the pause then catches both stages at once.
        m.Shoot(Seat.Bottom, v => MathF.Abs(v) < 0.2f, v => v is > 0.05f and < 0.2f);
        m.RunUntil(() => top.moveArrow && MathF.Abs(top.valorAct) > 0.2f, "the top arrow to swing");
        m.Tap(Seat.Top);
        m.Step(3);
        Assert.True(bottom.moveBall && top.growArrow);

        (float, float, float, float, int, float) Snapshot() => m.Host.Use(() =>
            (bottom.progress, top.valorAct, top.arrow.localScale.X, m.Match.TimeLeft, bottom.lastMove, bottom.timeLastPorteroMove));
        // Taken right before the pause with no step between, so the values can be compared exactly
        // afterwards.
        var before = Snapshot();
        m.Host.Use(() => m.Match.Pause());
        m.Seconds(3f);
        // A tap that got through would move the top player on from the growing arrow, which the
        // check on growArrow below would show.
        m.Tap(Seat.Top);
        m.Tap(Seat.Bottom);
        Assert.Equal(before, Snapshot());
        Assert.True(bottom.moveBall && top.growArrow, "presses under the pause do nothing");

        m.Host.Use(() => m.Match.Unpause());
        m.Step(2);
        // Shows that the freeze came from the pause: two steps after it is lifted, the ball's
        // progress has changed and the clock has gone down.
        Assert.NotEqual(before.Item1, m.Host.Use(() => bottom.progress));
        Assert.True(m.Match.TimeLeft < before.Item4);
    }
}
