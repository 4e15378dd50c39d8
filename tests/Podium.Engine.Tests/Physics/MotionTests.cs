/*
 * Checks how bodies move under drag, forces, gravity, constraints and direct moves, and how their
 * pose is kept in step with the transform. Most scenes come from PhysicsFixture, where transforms
 * are in canvas units and bodies in world units, 100 to 1. Expected speeds are worked out from
 * fixed steps of 0.02 s, not from frames, so tests that need an exact count wait on or read
 * fixedTime.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests.Physics;

public class MotionTests
{
    /// <summary>
    /// Adds the same force in each fixed step to the body on its own object, which must therefore
    /// have a Rigidbody2D.
    /// </summary>
    private sealed class Pusher : Behaviour
    {
        public Vector2 force;
        protected override void FixedUpdate() => GetComponent<Rigidbody2D>().AddForce(force);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(3f)]
    public void Drag_takes_its_share_of_the_speed_off_each_step(float drag)
    {
        Rigidbody2D ball = null;
        using var f = new PhysicsFixture(p =>
        {
            ball = p.Ball("ball", 0, 0);
            ball.gravityScale = 0f;
            ball.drag = drag;
            ball.velocity = new Vector2(10, 0);
        });
        f.Test.Seconds(1f);
        // The steps are counted from the clock, since the frames run need not end on a given step.
        // After 50 steps with a drag of 3 the speed is 10 × 0.94^50, about 0.45.
        var steps = (int)Math.Round(f.Test.Host.Time.fixedTime / Clock.FixedStep);
        var expected = 10f * MathF.Pow(1f - Clock.FixedStep * drag, steps);
        // A float as third argument is a tolerance; an int, as in other tests here, is a number of
        // decimal places.
        Assert.Equal(expected, ball.velocity.X, 0.01f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Force_applied_each_fixed_step_gives_the_same_speed_at_any_frame_rate(int framesPerSecond)
    {
        Rigidbody2D ball = null;
        using var t = new TestHost();
        t.Load("S", _ =>
        {
            var go = new GameObject("ball");
            go.AddComponent<CircleCollider2D>();
            ball = go.AddComponent<Rigidbody2D>();
            ball.gravityScale = 0f;
            ball.mass = 2f;
            go.AddComponent<Pusher>().force = new Vector2(4, 0);
        });
        // Frames and steps do not line up: at 30 frames per second a frame can hold two steps, at
        // 144 many hold none. The loop therefore runs until the clock has reached 50 steps, and
        // the 1e-4 keeps rounding from adding another frame.
        var stepsWanted = 50;
        while (t.Host.Time.fixedTime < stepsWanted * Clock.FixedStep - 1e-4) t.Host.Step(1f / framesPerSecond);
        // a = F / m = 2 per second², over 50 steps of 0.02 s
        Assert.Equal(2f, ball.velocity.X, 3);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, -4.905f)]
    [InlineData(2f, -9.81f)]
    public void Gravity_scale_multiplies_the_fall(float scale, float expectedSpeed)
    {
        Rigidbody2D ball = null;
        using var f = new PhysicsFixture(p =>
        {
            ball = p.Ball("ball", 0, 0);
            ball.gravityScale = scale;
        });
        while (f.Test.Host.Time.fixedTime < 0.5 - 1e-4) f.Test.Frames(1);
        // The wait of 0.5 s is 25 steps, so the speed is 0.5 × -9.81 × scale, which is -4.905 at a
        // scale of 1.
        Assert.Equal(expectedSpeed, ball.velocity.Y, 0.01f);
    }

    [Fact]
    public void Moving_body_writes_its_pose_to_the_transform_and_a_moved_transform_teleports_it()
    {
        Rigidbody2D ball = null;
        using var f = new PhysicsFixture(p =>
        {
            ball = p.Ball("ball", 0, 0);
            ball.gravityScale = 0f;
            ball.velocity = new Vector2(1, 0);
        });
        f.Test.Seconds(1f);
        Assert.Equal(ball.position.X * 100f, ball.transform.position.X, 2);
        ball.transform.position = new Vector3(-500, 20, 0);
        f.Test.Frames(1);
        // The move keeps the velocity of 1 to the right, so the body may already have gone a
        // little past -5 after one frame.
        Assert.InRange(ball.position.X, -5f, -4.9f);
        Assert.Equal(0.2f, ball.position.Y, 3);
    }

    [Fact]
    public void Frozen_axes_and_rotation_hold_while_the_body_is_hit()
    {
        Rigidbody2D ball = null;
        using var f = new PhysicsFixture(p =>
        {
            ball = p.Ball("ball", 0, 100);
            ball.constraints = RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation;
            var slope = p.Box("slope", 0, 0, 1000, 50);
            // The tilt would send the landing ball sideways and set it spinning; the constraints
            // have to hold against that push.
            slope.transform.localEulerAngles = new Vector3(0, 0, 20);
        });
        f.Test.Seconds(2f);
        Assert.Equal(0f, ball.position.X, 4);
        Assert.Equal(0f, ball.rotation, 4);
    }

    [Fact]
    public void Kinematic_body_moved_by_move_position_pushes_a_dynamic_one()
    {
        Rigidbody2D pusher = null, crate = null;
        using var f = new PhysicsFixture(p =>
        {
            pusher = p.Ball("pusher", 0, 0);
            pusher.bodyType = RigidbodyType2D.Kinematic;
            // The centres are 0.6 world units apart and the radii add up to 0.5, so the pusher
            // closes a gap of 0.1 before it touches.
            crate = p.Ball("crate", 60, 0);
            crate.gravityScale = 0f;
        });
        for (var i = 0; i < 60; i++)
        {
            // Each target starts from the current position, so requests do not pile up if no fixed
            // step ran in between. The distance can then fall short of 60 × 0.02 = 1.2, and the
            // check below asks for just 0.3.
            pusher.MovePosition(pusher.position + new Vector2(0.02f, 0));
            f.Test.Frames(1);
        }
        Assert.True(pusher.position.X > 0.3f);
        // Touching circles are 0.5 apart; 0.45 allows for a slight overlap while pushing.
        Assert.True(crate.position.X > pusher.position.X + 0.45f, "the crate is pushed ahead");
        Assert.Equal(Vector2.Zero, pusher.velocity);
    }

    [Fact]
    public void Copy_of_a_body_moves_on_its_own()
    {
        Rigidbody2D ball = null;
        using var f = new PhysicsFixture(p =>
        {
            ball = p.Ball("ball", 0, 0);
            ball.gravityScale = 0f;
        });
        f.Test.Frames(1);
        var copy = GameObject.Instantiate(ball.gameObject, f.Canvas).GetComponent<Rigidbody2D>();
        // The copy starts on top of the ball and is moved away before another frame runs, so the
        // two do not push each other apart.
        copy.transform.position = new Vector3(500, 0, 0);
        copy.velocity = new Vector2(0, 1);
        f.Test.Seconds(1f);
        Assert.Equal(0f, ball.position.Y, 3);
        Assert.InRange(copy.position.Y, 0.9f, 1.1f);
        Assert.Equal(5f, copy.position.X, 3);
        Assert.Equal(2, f.System.WorldOf(f.Test.Host.SceneManager.ActiveScene).BodyCount);
    }

    [Fact]
    public void Body_outside_any_canvas_is_placed_in_world_units()
    {
        Rigidbody2D onCanvas = null, inWorld = null;
        using var f = new PhysicsFixture(p =>
        {
            onCanvas = p.Ball("ui", 300, 0);
            var go = new GameObject("world");
            go.transform.localPosition = new Vector3(3, 0, 0);
            var shape = go.AddComponent<CircleCollider2D>();
            shape.radius = 0.25f;
            // Both bodies share one place, x = 3 in world units; as a trigger, this shape does not
            // push the other away.
            shape.isTrigger = true;
            inWorld = go.AddComponent<Rigidbody2D>();
            onCanvas.gravityScale = inWorld.gravityScale = 0f;
            inWorld.velocity = onCanvas.velocity = new Vector2(0, 1);
        });
        Assert.Equal(onCanvas.position, inWorld.position);
        f.Test.Seconds(1f);
        Assert.Equal(onCanvas.transform.position.Y / 100f, inWorld.transform.position.Y, 3);
        Assert.Equal(2, Physics2D.OverlapCircleAll(new Vector2(3, onCanvas.position.Y), 0.01f).Length);
    }

    [Theory]
    [InlineData(1f, 10f)]
    [InlineData(2f, 10f)]
    [InlineData(2f, 80f)]
    [InlineData(0.5f, 0f)]
    public void Impulse_changes_the_speed_by_impulse_over_mass_whatever_the_shape(float mass, float radius)
    {
        Rigidbody2D ball = null;
        using var f = new PhysicsFixture(p =>
        {
            ball = p.Ball("ball", 0, 0, radius);
            ball.gravityScale = 0f;
            ball.mass = mass;
        });
        // Lets the body settle into the world first. The impulse is then read back with no frame
        // in between, so it must change the velocity at once: 4 / 0.5 = 8 for the lightest ball,
        // even with a radius of 0.
        f.Test.Frames(2);
        ball.AddForce(new Vector2(4, 0), ForceMode2D.Impulse);
        Assert.Equal(4f / mass, ball.velocity.X, 3);
    }
}
