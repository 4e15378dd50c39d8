/*
 * Checks what counts as a basket and what it is worth, in two ways. Some tests throw a real ball
 * and let the physics carry it through the ring or onto the floor, waiting on `encestado` or the
 * streak. Others call `Canasta` on a court directly, which scores without a ball and lets a streak
 * be built at once. Points, streak and score texts are then read from the court, and each seat's
 * court keeps its own.
 */
using System.Numerics;
using Podium.Engine;
using Podium.Game.Games.Aim.BA;

namespace Podium.Game.Tests.Games.BA;

/// <summary>Baskets through the ring, the streak's worth, the floor breaking it, and the score texts.</summary>
public sealed class BA_ScoringTests
{
    [Fact]
    public void A_throw_dropped_through_the_ring_scores_one_point_once()
    {
        using var m = new BasketballMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        var ball = m.WaitForBall(Seat.Bottom);
        // `ThrowIntoRing` works from the waiting ball's position, so `WaitForBall` has to come
        // first.
        m.Throw(Seat.Bottom, m.ThrowIntoRing(Seat.Bottom));
        m.RunUntil(() => ball.encestado, "the ball to drop in", 3f);
        Assert.Equal(1, m.PointsOf(Seat.Bottom));
        Assert.Equal("01", m.Host.Use(() => m.Court(Seat.Bottom).txtPuntos.text));
        // it bounces about under the basket; however it goes, it has counted
        m.Seconds(3f);
        Assert.Equal(1, m.PointsOf(Seat.Bottom));
        Assert.Equal(0, m.PointsOf(Seat.Top));
    }

    [Fact]
    public void The_top_court_scores_falling_towards_its_own_floor_at_the_top_of_the_screen()
    {
        using var m = new BasketballMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        var ball = m.WaitForBall(Seat.Top);
        m.Throw(Seat.Top, m.ThrowIntoRing(Seat.Top));
        m.RunUntil(() => ball.encestado, "the ball to drop in", 3f);
        // The pair is compared whole, so a point credited to the wrong court fails as clearly as a
        // missing one.
        Assert.Equal((0, 1), (m.PointsOf(Seat.Bottom), m.PointsOf(Seat.Top)));
    }

    [Fact]
    public void A_ball_rising_through_the_ring_scores_only_when_it_falls_back_down_through_it()
    {
        using var m = new BasketballMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        var ball = m.WaitForBall(Seat.Bottom);
        // a ball put under the ring and thrown straight up, hard enough to clear it and come back down
        var (start, velocity) = m.Host.Use(() =>
        {
            var ring = Physics2D.WorldPosition(m.Court(Seat.Bottom).m_ringMiddle.transform);
            // Starts 1.2 world units below the ring's middle with no sideways speed, so the ball
            // meets the ring's centre once going up and once coming down.
            return (ring - new Vector2(0f, 1.2f), new Vector2(0f, 7f));
        });
        m.Host.Use(() =>
        {
            // The body and the transform are both moved, each in its own unit: the body in world
            // units, the transform in canvas units. Moving just one would leave the picture and
            // the physics apart when the throw starts.
            ball.body.position = start;
            ball.transform.position = new Vector3(start * ScreenInfo.UnitsPerWorldUnit, 0f);
            ball.RealizarTiro(velocity);
        });
        // The bottom court's gravity pulls down, so a negative vertical speed means the ball has
        // passed its highest point and has already gone up through the ring.
        m.RunUntil(() => ball.body.linearVelocity.Y < 0f, "the ball to top out", 2f);
        Assert.False(ball.encestado);
        Assert.Equal(0, m.PointsOf(Seat.Bottom));
        m.RunUntil(() => ball.encestado, "the ball to fall back through", 2f);
        Assert.Equal(1, m.PointsOf(Seat.Bottom));
    }

    /// <summary>The n-th basket of a streak: its points, the total after it, and the flash it shows (none for a single point).</summary>
    [Theory]
    [InlineData(1, 1, 1, null)]
    [InlineData(2, 1, 2, null)]
    [InlineData(3, 2, 4, "x2")]
    [InlineData(5, 2, 8, "x2")]
    [InlineData(6, 3, 11, "x3")]
    [InlineData(8, 3, 17, "x3")]
    public void A_streak_raises_the_worth_of_a_basket_to_two_from_the_third_and_three_from_the_sixth(int basket, int worth, int total, string flash)
    {
        using var m = new BasketballMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        var court = m.Court(Seat.Bottom);
        var before = 0;
        m.Host.Use(() =>
        {
            // Scores the baskets before the one under test. For the sixth, five baskets give 1 + 1
            // + 2 + 2 + 2 = 8, and the sixth adds 3 to make 11.
            for (var i = 1; i < basket; i++) court.Canasta();
            // Earlier baskets in the streak may have left their flash showing; hiding it means a
            // visible flash afterwards can only come from the last basket.
            court.txtPuntosNuevos.gameObject.SetActive(false);
            before = court.iPuntos;
            court.Canasta();
        });
        Assert.Equal(worth, court.iPuntos - before);
        Assert.Equal(total, court.iPuntos);
        // The first two baskets are worth one point and must leave the flash hidden, so the check
        // covers both cases.
        Assert.Equal(flash != null, m.Host.Use(() => court.txtPuntosNuevos.gameObject.activeInHierarchy));
        if (flash != null) Assert.Equal(flash, court.txtPuntosNuevos.text);
        Assert.Equal(total.ToString("00"), court.txtPuntos.text);
        Assert.Equal(total.ToString("00"), court.txtPuntos2.text);
    }

    [Fact]
    public void A_missed_ball_on_the_floor_breaks_the_streak()
    {
        using var m = new BasketballMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        var court = m.Court(Seat.Bottom);
        // Two baskets bring the streak to the point where the next would be worth two, which is
        // what makes the break visible in the total.
        m.Host.Use(() =>
        {
            court.Canasta();
            court.Canasta();
        });
        var ball = m.WaitForBall(Seat.Bottom);
        // a lob away from the basket lands on the floor
        m.Throw(Seat.Bottom, new Vector2(1f, 2f));
        m.RunUntil(() => court.canastasSeguidas == 0, "the streak to break", 4f);
        Assert.False(ball.encestado);
        Assert.Equal(2, court.iPuntos);
        m.Host.Use(court.Canasta);
        // After the break the basket is worth 1 again, giving 2 + 1 = 3; had the streak survived,
        // it would be the third in a row and the total would be 4.
        Assert.Equal(3, court.iPuntos);
    }

    [Fact]
    public void A_grounded_ball_goes_two_seconds_after_touching_the_floor_and_the_next_ball_comes_after_a_throw_whatever_it_does()
    {
        using var m = new BasketballMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        var ball = m.WaitForBall(Seat.Bottom);
        // Thrown straight down, so the ball reaches the floor soon after release and its removal
        // time starts early.
        m.Throw(Seat.Bottom, new Vector2(0f, -1f));
        m.Seconds(1.4f);
        // At 1.4 s the court still holds the thrown ball, and at 1.6 s it holds a new one, which
        // puts the replacement between those two times.
        Assert.Same(ball, m.Ball(Seat.Bottom));
        m.Seconds(0.2f);
        Assert.NotSame(ball, m.Ball(Seat.Bottom));
        Assert.True(m.Host.Use(() => m.Court(Seat.Bottom).m_canShoot));
        m.Seconds(1.5f);
        // By now about 3.1 s have passed since the throw. A destroyed engine object converts to
        // false, so this tests that the old ball is gone and not merely replaced on the court.
        Assert.False(m.Host.Use(() => (bool)ball));
    }

    [Fact]
    public void Scores_start_at_00_and_against_the_cpu_both_scoreboards_read_upright_with_red_on_the_left()
    {
        using var m = new BasketballMatch(PlayerAmount.ONE_PLAYER);
        m.RunUntilPlaying();
        m.Host.Use(() =>
        {
            foreach (var label in m.Match.m_p1Scores.Concat(m.Match.m_p2Scores)) Assert.Equal("00", label.text);
            Assert.Equal(0f, m.Match.m_topScoreboard.rotationZ, 3);
            // Each of the two boards is compared by its labels' positions on the canvas, so a
            // board turned around would fail even with the right texts.
            for (var board = 0; board < 2; board++)
                Assert.True(UiProbe.CanvasCentre(m.Match.m_p1Scores[board].gameObject).X < UiProbe.CanvasCentre(m.Match.m_p2Scores[board].gameObject).X,
                    $"scoreboard {board} shows red on the right");
        });
    }
}
