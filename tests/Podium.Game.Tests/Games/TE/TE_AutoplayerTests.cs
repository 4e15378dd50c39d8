/*
 * Watches the built-in player that presses the buttons in place of a person. The first test plays
 * a whole match frame by frame and works out from changes in score and ball who returned and who
 * lost each ball. The second turns the buttons off and expects the paddle to stay still.
 */
using Podium.Engine;
using Podium.Game.Games.Table.TE;

namespace Podium.Game.Tests.Games.TE;

public class TE_AutoplayerTests
{
    [Fact]
    public void The_built_in_players_return_most_balls_and_miss_now_and_then()
    {
        using var m = new TennisMatch(PlayerAmount.TWO_PLAYERS, autoplay: true, seed: 8);
        m.UntilPlay();
        // Three long so that seats 1 and 2 index it directly; entry 0 stays unused.
        var returns = new int[3];
        var lost = new int[3];
        var ball = m.Match.goPelotaAct;
        var saque = m.Match.saque;
        var points = m.Points;
        while (m.Match.m_state != TE_STATE.END)
        {
            // Taken before the frame runs, because a return or a point within it can change the
            // receiver.
            var heading = m.Receiver;
            m.Host.Frames(1);
            if (m.Points != points)
            {
                lost[heading]++;
                points = m.Points;
            }
            else if (m.Match.goPelotaAct != ball && !saque) returns[heading]++;
            ball = m.Match.goPelotaAct;
            // Keeps the state from before the next frame, so the new ball that a serve brings is
            // not counted as a return.
            saque = m.Match.saque;
        }
        for (var seat = 1; seat <= 2; seat++)
        {
            Assert.InRange(lost[seat], 0, 5);
            Assert.True(returns[seat] > 3 * lost[seat], $"seat {seat}: {returns[seat]} returns, {lost[seat]} points lost");
        }
        // Each point must have been charged to exactly one seat.
        Assert.Equal(m.Points.Item1 + m.Points.Item2, lost[1] + lost[2]);
    }

    [Fact]
    public void The_built_in_player_moves_its_paddle_only_through_its_buttons()
    {
        // the human seat serves first; with its buttons off the serve never comes
        using var m = TennisMatch.FirstServedBy(1, PlayerAmount.ONE_PLAYER, autoplay: true);
        m.Host.Use(() =>
        {
            foreach (var button in Component.FindObjectsOfType<SeatButton>(includeInactive: true)) button.interactable = false;
        });
        m.UntilPlay();
        m.Host.Seconds(5f);
        Assert.True(m.Paddle(1).quieto);
        Assert.True(m.Match.saque);
    }
}
