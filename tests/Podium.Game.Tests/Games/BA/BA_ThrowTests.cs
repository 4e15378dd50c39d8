/*
 * Follows a throw from the finger to the flight: a drag builds `v2Act`, the preview line is drawn
 * from it, and lifting the finger releases the ball. Most tests send touches through the host, one
 * calls the drag handler directly, and one holds player actions that move a virtual finger.
 * Positions cross between world units, used by the physics, and canvas units, used by fingers,
 * through `UnitsPerWorldUnit`. `VectorNear` at the end supplies the tolerance for comparing
 * vectors.
 */
using System.Numerics;
using Podium.Engine;
using Podium.Game.Games.Aim.BA;

namespace Podium.Game.Tests.Games.BA;

/// <summary>The drag, the preview and the flight: what a player sees is what the ball does.</summary>
public sealed class BA_ThrowTests
{
    [Fact]
    public void The_preview_shows_where_the_thrown_ball_will_be()
    {
        using var m = new BasketballMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        var ball = m.WaitForBall(Seat.Bottom);
        var from = m.Host.Use(() => Physics2D.WorldPosition(ball.imgPelota.transform) * ScreenInfo.UnitsPerWorldUnit);
        var drag = new Vector2(-180f, 300f);
        m.Host.FingerAt(from);
        // Moves 21 units, just past the 20-unit threshold, so the drag begins here. The next move
        // then adds exactly `drag`, since only the movement after this point counts.
        m.Host.FingerAt(from + Vector2.Normalize(drag) * (BasketballMatch.DragThreshold + 1f));
        m.Host.FingerAt(from + Vector2.Normalize(drag) * (BasketballMatch.DragThreshold + 1f) + drag);
        // Copied while the finger is still down, because the comparison needs the line as the
        // player saw it before release.
        var preview = m.Host.Use(() => ball.lineR.Points.ToArray());
        Assert.Equal(50, preview.Length);
        m.Host.LiftAt(from + Vector2.Normalize(drag) * (BasketballMatch.DragThreshold + 1f) + drag);
        Assert.Equal(drag, m.Host.Use(() => m.Court(Seat.Bottom).v2Act), new VectorNear(0.5f));
        // the preview's point every 0.02 s: compare where the ball is at 0.3 and 0.5 s (before it reaches anything)
        var thrownAt = m.Host.Use(() => Time.time);
        foreach (var index in new[] { 15, 25 })
        {
            // Point 15 belongs to 15 × 0.02 = 0.3 s and point 25 to 0.5 s. The small slack keeps
            // float rounding in the time from costing an extra step.
            m.RunUntil(() => Time.time - thrownAt >= index * 0.02f - 1e-4f, "the flight to go on", 2f);
            Assert.Equal(preview[index], m.BallAt(ball), new VectorNear(0.12f));
        }
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(2160, 3840)]
    [InlineData(1440, 1920)]
    public void The_same_drag_on_the_reference_canvas_throws_as_hard_in_any_window(int width, int height)
    {
        using var m = new BasketballMatch(PlayerAmount.TWO_PLAYERS);
        m.Host.Host.Screen.SetSize(width, height);
        m.RunUntilPlaying();
        var ball = m.WaitForBall(Seat.Bottom);
        m.Throw(Seat.Bottom, new Vector2(-3f, 6f));
        Assert.True(m.Host.Use(() => ball.m_thrown));
        // `Throw` divides the wanted velocity by `multiplicadorDiferencia` to get a drag, so
        // multiplying the recorded drag by it must return the same velocity whatever the window's
        // pixel size.
        Assert.Equal(new Vector2(-3f, 6f), m.Host.Use(() => m.Court(Seat.Bottom).v2Act * m.Match.m_tuning.multiplicadorDiferencia), new VectorNear(0.01f));
    }

    [Fact]
    public void In_one_player_mode_drags_on_the_cpu_court_do_nothing_and_the_bottom_court_plays()
    {
        using var m = new BasketballMatch(PlayerAmount.ONE_PLAYER);
        m.RunUntilPlaying();
        var cpuBall = m.Ball(Seat.Top);
        var at = m.Host.Use(() => Physics2D.WorldPosition(cpuBall.imgPelota.transform) * ScreenInfo.UnitsPerWorldUnit);
        // Starts on the CPU's own ball and pulls well past the drag threshold, so the drag is
        // refused because of the court and not because it was too short or missed the ball.
        m.Host.Drag(at, at + new Vector2(200f, -300f));
        Assert.False(m.Host.Use(() => m.Court(Seat.Top).m_dragging || cpuBall.m_thrown));
        var ball = m.WaitForBall(Seat.Bottom);
        m.Throw(Seat.Bottom, new Vector2(-2f, 5f));
        Assert.True(m.Host.Use(() => ball.m_thrown));
    }

    [Fact]
    public void A_drag_before_play_starts_throws_nothing()
    {
        using var m = new BasketballMatch(PlayerAmount.TWO_PLAYERS, tutorialSeen: false);
        m.Seconds(0.5f);
        // Calls the handler itself, so the refusal must come from the court's own check and not
        // from a screen that blocks the touch.
        m.Host.Use(() => m.Court(Seat.Bottom).OnBeginDrag(new PointerEventData()));
        Assert.False(m.Host.Use(() => m.Court(Seat.Bottom).m_dragging));
    }

    [Fact]
    public void A_keyboard_player_throws_with_the_virtual_finger_which_jumps_to_each_new_ball()
    {
        using var m = new BasketballMatch(PlayerAmount.TWO_PLAYERS);
        m.RunUntilPlaying();
        var ball = m.WaitForBall(Seat.Bottom);
        var fingerAt = m.Host.Use(() => UiSystem.Current.Finger(1).position);
        // The ball's position is in world units and the finger's in canvas units, hence the
        // conversion.
        Assert.Equal(m.BallAt(ball) * ScreenInfo.UnitsPerWorldUnit, fingerAt, new VectorNear(1f));
        // The order matters: the press comes a step before the movement so the drag starts on the
        // ball, and the movement stops a step before the press ends so the release throws what was
        // built up.
        m.Hold(Seat.Bottom, PlayerAction.FingerPress, true);
        m.Step();
        m.Hold(Seat.Bottom, PlayerAction.FingerUp, true);
        m.Seconds(0.3f);
        Assert.True(m.Host.Use(() => ball.lineR.Visible), "the preview shows while dragging");
        m.Hold(Seat.Bottom, PlayerAction.FingerUp, false);
        m.Step();
        m.Hold(Seat.Bottom, PlayerAction.FingerPress, false);
        m.Step(2);
        Assert.True(m.Host.Use(() => ball.m_thrown && ball.body.linearVelocity.Y > 0f), "released upwards");
        // `WaitForBall` returns only once the court can shoot again, so the finger is compared
        // with the new ball's position and not the thrown one's.
        var next = m.WaitForBall(Seat.Bottom);
        Assert.NotSame(ball, next);
        Assert.Equal(m.BallAt(next) * ScreenInfo.UnitsPerWorldUnit, m.Host.Use(() => UiSystem.Current.Finger(1).position), new VectorNear(1f));
    }
}

/// <summary>Two vectors within a distance.</summary>
public sealed class VectorNear(float tolerance) : IEqualityComparer<Vector2>
{
    /// <summary>
    /// The distance is inclusive, so with a tolerance of 0.5 vectors exactly 0.5 apart count as
    /// equal.
    /// </summary>
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
    /// <summary>
    /// Equal values must share a hash code, and nearness gives no usable buckets, so every vector
    /// gets the same one.
    /// </summary>
    public int GetHashCode(Vector2 v) => 0;
}
