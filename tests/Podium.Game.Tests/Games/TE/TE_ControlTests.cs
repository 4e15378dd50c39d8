/*
 * Presses real keys in a running match and compares paddles and ball before and after a stretch of
 * game time. Most tests call UntilPlay first, because earlier presses don't count, and those that
 * need a ball in the air then call Serve. Nobody plays unless the test presses a key, so a served
 * ball that is left alone ends in a point.
 */
using System.Numerics;
using Podium.Engine;
using Podium.Game.Games.Table.TE;
using static Podium.Game.Games.Table.TE.Ctrl_GamePingPong;

namespace Podium.Game.Tests.Games.TE;

/// <summary>The paddles' controls: keys, arrows, when presses count, and pausing.</summary>
public class TE_ControlTests
{
    /// <summary>
    /// Local position, as in Marker, so that the two can be compared exactly once a slide is over.
    /// </summary>
    private static Vector3 At(TennisMatch m, int seat) => m.Host.Use(() => m.Paddle(seat).transform.localPosition);
    private static Vector3 Marker(TennisMatch m, int seat, bool left) =>
        m.Host.Use(() => (left ? m.Paddle(seat).vPosIzq : m.Paddle(seat).vPosDer).transform.localPosition);

    [Fact]
    public void Presses_before_the_countdown_ends_are_ignored()
    {
        using var m = new TennisMatch();
        m.Until(() => m.Match.m_state == TE_STATE.COUNTDOWN);
        // While saque is set, Receiver gives the seat that is to serve and posPelotaAct the spot
        // it has to press toward.
        var server = m.Receiver;
        var spot = m.Match.posPelotaAct;
        var before = At(m, server);
        m.PressToward(server, spot);
        m.Host.Seconds(0.5f);
        Assert.True(m.Paddle(server).quieto);
        Assert.Equal(before, At(m, server));
        Assert.True(m.Match.saque);

        m.UntilPlay();
        // The same press as before now serves, which shows that only its timing made the first one
        // fail.
        m.PressToward(server, spot);
        m.Until(() => !m.Match.saque, 1f);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(2, false)]
    public void A_key_slides_the_paddle_to_the_spot_on_that_side_of_the_screen(int seat, bool left)
    {
        using var m = new TennisMatch();
        m.UntilPlay();
        m.Tap(TennisMatch.KeyOf(seat, left));
        // The target spot changes at the press itself, while the paddle takes time to arrive;
        // hence the wait before its position is checked.
        Assert.Equal(TE_Spots.Spot(top: seat == 2, left), m.Paddle(seat).posicion);
        m.Host.Seconds(0.3f);
        Assert.Equal(Marker(m, seat, left), At(m, seat));
        // the spot on the screen's left is left of the table's middle for both players
        var world = m.Host.Use(() => m.Paddle(seat).transform.position.X);
        Assert.Equal(left, world < 0f);
    }

    [Theory]
    [InlineData(Key.Left, true)]
    [InlineData(Key.Right, false)]
    public void The_arrow_keys_move_the_bottom_paddle_in_either_mode(Key key, bool left)
    {
        // Each mode gets its own match, disposed at the end of its turn before the next one is
        // built.
        foreach (var players in new[] { PlayerAmount.ONE_PLAYER, PlayerAmount.TWO_PLAYERS })
        {
            using var m = new TennisMatch(players);
            m.UntilPlay();
            m.Tap(key);
            Assert.False(m.Paddle(1).quieto);
            Assert.Equal(TE_Spots.Spot(top: false, left), m.Paddle(1).posicion);
        }
    }

    [Fact]
    public void A_press_while_the_paddle_still_swings_is_ignored()
    {
        using var m = new TennisMatch();
        m.UntilPlay();
        m.Tap(TennisMatch.KeyOf(1, left: true));
        m.Tap(TennisMatch.KeyOf(1, left: false));
        // The second tap follows within the swing, so the first target stands. The same key works
        // below once quieto is true again.
        Assert.Equal(posPelota.abajoIzq, m.Paddle(1).posicion);
        m.Host.Seconds(0.4f);
        Assert.Equal(Marker(m, 1, left: true), At(m, 1));
        Assert.True(m.Paddle(1).quieto);
        m.Tap(TennisMatch.KeyOf(1, left: false));
        Assert.Equal(posPelota.abajoDer, m.Paddle(1).posicion);
    }

    [Fact]
    public void Pausing_freezes_the_ball_in_flight_and_the_sliding_paddle()
    {
        using var m = new TennisMatch(seed: 4);
        m.UntilPlay();
        m.Serve();
        var receiver = m.Receiver;
        m.Host.Seconds(0.4f);
        // Sends the paddle to the side the ball is not heading for, so it slides without returning
        // the ball.
        m.Tap(TennisMatch.KeyOf(receiver, left: !TE_Spots.IsLeft(m.Match.posPelotaAct)));
        m.Tap(Key.Escape);
        Vector3 BallAt() => m.Host.Use(() => m.Flying.imgBola.transform.localPosition);
        var ball = BallAt();
        var paddle = At(m, receiver);
        var points = m.Points;
        m.Host.Seconds(3f);
        // With the time scale at zero, three seconds of frames must change nothing; unpaused, the
        // ball and paddle would have moved on.
        Assert.Equal(0f, m.Host.Use(() => Time.timeScale));
        Assert.Equal(ball, BallAt());
        Assert.Equal(paddle, At(m, receiver));
        Assert.Equal(points, m.Points);
    }

    [Fact]
    public void A_flying_ball_grows_with_its_height_casts_its_shadow_by_it_and_bounces_once_with_a_sound()
    {
        using var m = new TennisMatch(seed: 5);
        m.UntilPlay();
        m.Serve();
        var ball = m.Flying;
        // The history covers the whole run, so bounces are counted as a difference from here.
        var bouncesBefore = m.Host.Speaker.History.Count(p => p.clip == TE_Sounds.Bounce.name);
        var lowest = float.MaxValue;
        var highest = 0f;
        var points = m.Points;
        // Nobody returns the ball, so the loop covers one flight until it costs a point.
        while (m.Points == points)
        {
            m.Host.Frames(1);
            var (h, scale, offset) = m.Host.Use(() => (ball.fAltura, ball.imgBola.transform.localScale.X,
                ball.imgSombra.transform.localPosition - ball.imgBola.transform.localPosition));
            lowest = MathF.Min(lowest, h);
            highest = MathF.Max(highest, h);
            // At height 5 the ball is drawn at 1.25 times its size, with its shadow 50 to the
            // right and 50 down.
            Assert.Equal(1f + h / 20f, scale, 4);
            Assert.Equal(10f * h, offset.X, 3);
            Assert.Equal(-10f * h, offset.Y, 3);
        }
        // Heights are sampled once a frame, so the lowest one seen may lie a little above the
        // table.
        Assert.InRange(lowest, 0f, 0.3f);
        Assert.InRange(highest, 4f, 6f);
        Assert.Equal(1, m.Host.Speaker.History.Count(p => p.clip == TE_Sounds.Bounce.name) - bouncesBefore);
    }
}
