using Podium.Engine;
using Podium.Game.Games.Table.TE;
using static Podium.Game.Games.Table.TE.Ctrl_GamePingPong;

namespace Podium.Game.Tests.Games.TE;

/// <summary>Points in a two-player match, played through the keys.</summary>
public class TE_RallyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_serve_always_goes_cross_court(int seed)
    {
        using var m = new TennisMatch(seed: seed);
        m.UntilPlay();
        for (var point = 0; point < 3; point++)
        {
            m.UntilServe();
            var from = m.Match.posPelotaAct;
            m.Serve();
            Assert.Equal(TE_Spots.Cruzada(from), m.Match.posPelotaAct);
            // nobody answers: the point goes to the server, who serves again
            m.Until(() => m.Match.saque);
        }
    }

    [Fact]
    public void Returns_go_cross_court_or_straight_about_evenly()
    {
        using var m = new TennisMatch(seed: 7);
        m.UntilPlay();
        var cross = 0;
        var straight = 0;
        while (cross + straight < 60)
        {
            m.Serve();
            while (true)
            {
                var from = m.Match.posPelotaAct;
                if (!m.Return()) break;
                if (m.Match.posPelotaAct == TE_Spots.Cruzada(from)) cross++;
                else
                {
                    Assert.Equal(TE_Spots.Recta(from), m.Match.posPelotaAct);
                    straight++;
                }
                if (m.Match.fVel > 1.5f) break;
            }
            // let the point end so the next serve comes
            m.Until(() => m.Match.saque || m.Match.m_state == TE_STATE.END, 15f);
            if (m.Match.m_state == TE_STATE.END) break;
        }
        Assert.InRange(cross, 20, 45);
        Assert.InRange(straight, 15, 40);
    }

    /// <summary>
    /// Presses a person makes on seeing the ball arrive, a little early or late, return it at the first speed
    /// and still after ten returns.
    /// </summary>
    [Theory]
    [InlineData(-0.15f)]
    [InlineData(0f)]
    [InlineData(0.15f)]
    public void A_press_near_the_arrival_returns_the_ball_at_the_first_speed_and_after_ten_returns(float offset)
    {
        using var m = new TennisMatch(seed: 2);
        m.UntilPlay();
        m.Serve();
        for (var returns = 0; returns < 12; returns++)
            Assert.True(m.Return(offset), $"return {returns + 1} at speed {m.Match.fVel} missed");
        Assert.True(m.Match.fVel > 1.4f);
    }

    [Theory]
    [InlineData(-0.5f, false)]
    [InlineData(0.45f, false)]
    [InlineData(0f, true)]
    public void A_swing_too_early_too_late_or_on_the_wrong_spot_lets_the_ball_run_out_for_the_other_side(float offset, bool wrongSide)
    {
        using var m = new TennisMatch(seed: 3);
        m.UntilPlay();
        m.UntilServe();
        var server = m.Receiver;
        m.Serve();
        Assert.False(m.Return(offset, wrongSide));
        Assert.Equal(server == 1 ? (1, 0) : (0, 1), m.Points);
        Assert.Equal("1", m.Host.Use(() => (server == 1 ? m.Match.txtPuntosP2 : m.Match.txtPuntosP1).text));

        // the winner of the point serves the next one, a second later
        Assert.False(m.Match.saque);
        m.Host.Seconds(0.9f);
        Assert.False(m.Match.saque);
        m.UntilServe();
        Assert.Equal(server, m.Receiver);
        Assert.Equal(1f, m.Match.fVel);
    }

    /// <summary>
    /// The receiver swings at the spot a serve is heading to in the very frame the server strikes it: the ball
    /// has not crossed the table, so it flies on to the receiver instead of going straight back.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_serve_cannot_be_returned_in_the_frame_it_is_struck(int server)
    {
        using var m = TennisMatch.FirstServedBy(server, PlayerAmount.TWO_PLAYERS);
        m.UntilPlay();
        m.UntilServe();
        var serveSpot = m.Match.posPelotaAct;
        var target = TE_Spots.Cruzada(serveSpot);
        var serve = m.Match.goPelotaAct;
        var serverKey = TennisMatch.KeyOf(server, TE_Spots.IsLeft(serveSpot));
        var receiverKey = TennisMatch.KeyOf(m.SeatAt(target), TE_Spots.IsLeft(target));
        m.Host.HoldKey(serverKey, true);
        m.Host.HoldKey(receiverKey, true);
        m.Host.Frames(1);
        m.Host.HoldKey(serverKey, false);
        m.Host.HoldKey(receiverKey, false);
        m.Until(() => !m.Match.saque, 1f);
        m.Host.Seconds(TE_Clips.SwingLength);
        Assert.Equal(target, m.Match.posPelotaAct);
        Assert.Same(serve, m.Match.goPelotaAct);
    }

    [Fact]
    public void The_first_server_is_drawn_at_random()
    {
        var servers = new HashSet<int>();
        for (var seed = 1; seed <= 8; seed++)
        {
            using var m = new TennisMatch(seed: seed);
            m.Until(() => m.Match.m_state == TE_STATE.COUNTDOWN);
            Assert.True(m.Match.saque);
            servers.Add(m.Receiver);
        }
        Assert.Equal(new HashSet<int> { 1, 2 }, servers);
    }

    [Theory]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, "WinWindow")]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, "LoseWindow")]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, "WinOlympicsWindow")]
    public void At_four_all_the_next_point_ends_the_match_and_opens_the_window_at_once(PlayerAmount players, GameModes mode, string window)
    {
        using var m = new TennisMatch(players, mode);
        if (mode == GameModes.OLYMPICS) m.CloseTutorial();
        m.UntilPlay();
        m.Host.Use(() => (m.Match.puntosP1, m.Match.puntosP2) = (4, 4));
        // a person serves, and then nobody returns the ball: the server wins the point, or the CPU, which returns a serve for certain
        var server = m.Receiver;
        if (server == 1 || players == PlayerAmount.TWO_PLAYERS) m.Serve();
        var topWins = server == 2 || players == PlayerAmount.ONE_PLAYER;
        m.Until(() => m.Match.m_state == TE_STATE.END, 20f);
        Assert.Equal(topWins ? (4, 5) : (5, 4), m.Points);
        var shown = m.Host.Use(() => new[] { m.Match.m_winWindow, m.Match.m_loseWindow, m.Match.m_winOlympicsWindow }
            .Where(w => w.activeSelf).Select(w => w.name).ToList());
        Assert.Equal(new[] { window }, shown);
        // and no serve follows
        m.Host.Seconds(3f);
        Assert.False(m.Match.saque);
    }
}
