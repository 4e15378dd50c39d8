/*
 * Runs small scenes of balls, boxes and triggers and checks which contact messages each side
 * receives, and when. PhysicsFixture builds the scene in its callback, the test steps the host,
 * and the ContactRecorder on each object holds what was heard. Positions given to the fixture are
 * canvas units, while body positions, contact points and velocities are world units, 100 times
 * smaller. Several tests change a body, a collider or a listener during a contact, so the order of
 * building, stepping and changing matters.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests.Physics;

public class ContactTests
{
    [Fact]
    public void Falling_ball_enters_and_exits_a_trigger_and_both_sides_learn_the_others_tag()
    {
        Rigidbody2D ball = null;
        BoxCollider2D goal = null;
        using var f = new PhysicsFixture(p =>
        {
            ball = p.Ball("ball", 0, 300);
            goal = p.Box("goal", 0, 0, 200, 50, "Goal", trigger: true);
        });
        f.Test.Seconds(2f);
        // Stay messages repeat for as long as the overlap lasts; Distinct folds them into one and
        // keeps the order of first appearance.
        var seen = PhysicsFixture.RecorderOf(ball).Messages.Distinct().ToArray();
        Assert.Equal(new[] { "TriggerEnter Goal", "TriggerStay Goal", "TriggerExit Goal" }, seen);
        Assert.Equal(1, PhysicsFixture.RecorderOf(goal).Count("TriggerEnter Ball"));
        Assert.Equal(1, PhysicsFixture.RecorderOf(goal).Count("TriggerExit Ball"));
        Assert.True(ball.position.Y < -1f, "a trigger does not stop the ball");
    }

    /// <summary>A kinematic ball resting at the origin and a trigger box tagged <paramref name="tag"/>.</summary>
    private static (PhysicsFixture fixture, Rigidbody2D ball, BoxCollider2D trigger) RestingBallAndTrigger(
        float x, float y, float width, float height, string tag)
    {
        Rigidbody2D ball = null;
        BoxCollider2D trigger = null;
        var fixture = new PhysicsFixture(p =>
        {
            ball = p.Ball("ball", 0, 0);
            // A kinematic body is not pulled by gravity, so the ball stays at the origin and an
            // overlap can change only through the trigger.
            ball.bodyType = RigidbodyType2D.Kinematic;
            trigger = p.Box(tag.ToLowerInvariant(), x, y, width, height, tag, trigger: true);
        });
        return (fixture, ball, trigger);
    }

    [Fact]
    public void A_trigger_carried_by_its_transform_onto_a_resting_body_reports_it()
    {
        var (fixture, ball, gate) = RestingBallAndTrigger(600, 0, 50, 50, "Gate");
        // Disposing does not reach into a tuple, so this local takes ownership of the fixture and
        // closes its host at the end.
        using var f = fixture;
        // The gate is 50 wide and the ball has a radius of 25, so they overlap while x is between
        // -50 and 50. Steps of 20 cannot jump over that: the gate stops at 40, 20, 0, -20 and -40,
        // and the whole passage must count as one enter and one exit.
        for (var x = 600f; x > -600f; x -= 20f)
        {
            gate.transform.localPosition = new Vector3(x, 0, 0);
            f.Test.Frames(2);
        }
        Assert.Equal(1, PhysicsFixture.RecorderOf(ball).Count("TriggerEnter Gate"));
        Assert.Equal(1, PhysicsFixture.RecorderOf(ball).Count("TriggerExit Gate"));
    }

    [Fact]
    public void A_trigger_resized_around_a_resting_body_overlaps_by_its_new_size()
    {
        // At size 800 the zone spans -100 to 700 on both axes and covers the ball. At 560 it spans
        // 20 to 580: its corner (20, 20) is about 28.3 from the ball's centre, beyond the radius
        // of 25 but within the box of 25 around it.
        var (fixture, ball, zone) = RestingBallAndTrigger(300, 300, 800, 800, "Zone");
        using var f = fixture;
        f.Test.Frames(5);
        // shrunk so that its corner sits just off the ball, inside the ball's bounding box, then grown back over
        // it: each size must be the one tested
        zone.size = new Vector2(560, 560);
        f.Test.Frames(5);
        zone.size = new Vector2(800, 800);
        f.Test.Frames(5);
        // The number of stay messages depends on how many steps ran, so they are left out and the
        // changes alone are compared.
        var seen = PhysicsFixture.RecorderOf(ball).Messages.Where(m => !m.StartsWith("TriggerStay")).ToArray();
        Assert.Equal(new[] { "TriggerEnter Zone", "TriggerExit Zone", "TriggerEnter Zone" }, seen);
    }

    [Fact]
    public void A_collision_kept_by_a_listener_keeps_its_own_contact_points_after_later_hits()
    {
        Rigidbody2D early = null, late = null;
        using var f = new PhysicsFixture(p =>
        {
            early = p.Ball("early", -300, 225);
            // Falls 8.5 world units and lands after about 1.3 s, well after the early ball's 0.6
            // s. Its contacts lie near x = 3, so contact data shared between collisions would put
            // the wrong x into the kept one.
            late = p.Ball("late", 300, 900);
            p.Box("ground", 0, 0, 1000, 50, "Ground");
        });
        f.Test.Seconds(3f);
        Assert.NotEmpty(PhysicsFixture.RecorderOf(late).Collisions);
        var kept = PhysicsFixture.RecorderOf(early).Collisions[0];
        Assert.NotEmpty(kept.contacts);
        // world units: the early ball landed 3 to the left of the middle
        Assert.All(kept.contacts, c => Assert.InRange(c.point.X, -3.1f, -2.9f));
    }

    [Fact]
    public void Ball_landing_on_the_ground_reports_the_speed_of_the_hit_and_a_normal_pointing_up()
    {
        Rigidbody2D ball = null;
        using var f = new PhysicsFixture(p =>
        {
            ball = p.Ball("ball", 0, 225);
            p.Box("ground", 0, 0, 1000, 50, "Ground");
        });
        f.Test.Seconds(2f);
        var hit = Assert.Single(PhysicsFixture.RecorderOf(ball).Collisions);
        // dropped 1.75 world units (to the ground's top plus the radius): about √(2 g h) = 5.86 per second
        Assert.InRange(hit.relativeVelocity.Y, 5.3f, 6.3f);
        Assert.Equal("Ground", hit.gameObject.tag);
        Assert.All(hit.contacts, c => Assert.True(c.normal.Y > 0.99f));
        // At rest the centre is at the ground's top, 0.25, plus the radius, 0.25.
        Assert.InRange(ball.position.Y, 0.45f, 0.55f);
        Assert.Contains("CollisionStay Ground", PhysicsFixture.RecorderOf(ball).Messages);
    }

    /// <summary>
    /// Each row changes the ground's switched-off recorder and returns the one whose messages
    /// count. That is the same recorder except in the last row, where a second one is added and the
    /// first stays off.
    /// </summary>
    public static TheoryData<string, Func<ContactRecorder, ContactRecorder>, bool> ListenerChanges => new()
    {
        { "left off", r => r, false },
        { "switched on", r => { r.enabled = true; return r; }, true },
        { "switched on while its object is inactive, then the object activated", r =>
            {
                r.gameObject.SetActive(false);
                r.enabled = true;
                r.gameObject.SetActive(true);
                return r;
            }, true },
        { "joined by another that listens", r => r.gameObject.AddComponent<ContactRecorder>(), true },
    };

    [Theory]
    [MemberData(nameof(ListenerChanges))]
    public void A_listener_that_starts_listening_while_a_contact_lasts_hears_the_rest_of_it(string change,
        Func<ContactRecorder, ContactRecorder> apply, bool hears)
    {
        Rigidbody2D ball = null;
        BoxCollider2D ground = null;
        using var f = new PhysicsFixture(p =>
        {
            ball = p.Ball("ball", 0, 100);
            ground = p.Box("ground", 0, 0, 1000, 50, "Ground");
            // Switched off before the first step, so the ground's recorder is not listening when
            // the contact begins.
            PhysicsFixture.RecorderOf(ground).enabled = false;
        });
        f.Test.Seconds(1f);
        // The ball's own recorder proves that the contact is already under way; without this, a
        // listener could pass by hearing a new contact from its start.
        Assert.Contains("CollisionStay Ground", PhysicsFixture.RecorderOf(ball).Messages);
        var listener = apply(PhysicsFixture.RecorderOf(ground));
        f.Test.Seconds(0.5f);
        Assert.True(hears == listener.Messages.Contains("CollisionStay Ball"), $"{change}: hears the contact should be {hears}");
    }

    public static TheoryData<string> Removals => new() { "Destroy", "DestroyImmediate", "SetActive", "DisableCollider" };

    [Theory]
    [MemberData(nameof(Removals))]
    public void Body_removed_inside_its_own_contact_callback_leaves_the_world_cleanly(string how)
    {
        Rigidbody2D ball = null;
        BoxCollider2D ground = null;
        using var f = new PhysicsFixture(p =>
        {
            ball = p.Ball("ball", 0, 100);
            ground = p.Box("ground", 0, 0, 1000, 50, "Ground");
            // The recorder clears this callback before running it, so the removal happens once,
            // while the contact message is still being delivered.
            PhysicsFixture.RecorderOf(ball).OnFirstEnter = r =>
            {
                switch (how)
                {
                    case "Destroy": GameObject.Destroy(r.gameObject); break;
                    case "DestroyImmediate": GameObject.DestroyImmediate(r.gameObject); break;
                    case "SetActive": r.gameObject.SetActive(false); break;
                    // Stands for "DisableCollider": the ball loses its shape but keeps its body,
                    // which is why one body is expected below.
                    default: r.GetComponent<CircleCollider2D>().enabled = false; break;
                }
            };
        });
        f.Test.Seconds(1.5f);
        Assert.Equal(0, f.Test.Host.ErrorCount);
        var groundSaw = PhysicsFixture.RecorderOf(ground).Messages;
        Assert.Equal(1, groundSaw.Count(m => m == "CollisionEnter Ball"));
        // Just the first word is compared, because the recorder writes an empty tag when the other
        // object is already gone at the exit.
        Assert.Equal("CollisionExit", groundSaw.Last().Split(' ')[0]);
        var world = f.System.WorldOf(f.Test.Host.SceneManager.ActiveScene);
        // The ground has a collider without a Rigidbody2D and is not counted as a body, so
        // removing the ball leaves 0 bodies and 1 collider.
        Assert.Equal(how == "DisableCollider" ? 1 : 0, world.BodyCount);
        Assert.Equal(1, world.ColliderCount);
    }

    [Fact]
    public void Layers_told_to_ignore_each_other_pass_through()
    {
        Rigidbody2D ball = null;
        using var f = new PhysicsFixture(p =>
        {
            ball = p.Ball("ball", 0, 100);
            ball.gameObject.layer = 8;
            p.Box("ground", 0, 0, 1000, 50, "Ground");
            // The ground's layer is not set and is therefore 0. The rule is given before the test
            // steps any time, so no contact has begun.
            Physics2D.IgnoreLayerCollision(8, 0);
        });
        f.Test.Seconds(1f);
        Assert.Empty(PhysicsFixture.RecorderOf(ball).Messages);
        Assert.True(ball.position.Y < -1f);
    }

    [Fact]
    public void Scene_unload_releases_its_world()
    {
        using var f = new PhysicsFixture(p => p.Ball("ball", 0, 0));
        f.Test.Frames(2);
        Assert.Equal(1, f.System.WorldCount);
        f.Test.Load("Empty", _ => { });
        f.Test.Frames(2);
        // The new scene has no physics objects, so a count of 0 shows both that the old world is
        // gone and that an empty scene holds none.
        Assert.Equal(0, f.System.WorldCount);
    }

    [Fact]
    public void Body_that_is_not_simulated_stays_put_and_is_invisible_until_simulated_again()
    {
        Rigidbody2D ball = null;
        using var f = new PhysicsFixture(p =>
        {
            ball = p.Ball("ball", 0, 100);
            ball.simulated = false;
            p.Box("ground", 0, 0, 1000, 50, "Ground");
        });
        f.Test.Seconds(0.5f);
        // Moved while not simulated: the body must take the new place, 200 / 100 = 2, without
        // falling from it.
        ball.transform.localPosition = new Vector3(0, 200, 0);
        f.Test.Seconds(0.5f);
        Assert.Equal(2f, ball.position.Y, 3);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0, 2)));
        ball.simulated = true;
        // From a height of 2 the ball falls 1.5 units to the ground in about 0.55 s, so this
        // leaves time to land and settle.
        f.Test.Seconds(1.5f);
        Assert.Equal(1, PhysicsFixture.RecorderOf(ball).Count("CollisionEnter Ground"));
        Assert.Equal("ball", Physics2D.OverlapPoint(ball.position)?.name);
        Assert.Equal(0, f.Test.Host.ErrorCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Bouncy_material_on_the_ball_or_its_body_sends_it_back_up(bool onCollider)
    {
        Rigidbody2D ball = null;
        using var f = new PhysicsFixture(p =>
        {
            ball = p.Ball("ball", 0, 225);
            var bouncy = new PhysicsMaterial2D("rubber", 0f, 1f);
            if (onCollider) ball.GetComponent<CircleCollider2D>().sharedMaterial = bouncy;
            else ball.sharedMaterial = bouncy;
            p.Box("ground", 0, 0, 1000, 50, "Ground");
        });
        // Heights count only once a collision is recorded; otherwise the starting height of 2.25
        // would satisfy the range by itself. With no collision the value stays at MinValue and the
        // test fails.
        var highestAfterBounce = float.MinValue;
        for (var i = 0; i < 120; i++)
        {
            f.Test.Frames(1);
            if (PhysicsFixture.RecorderOf(ball).Collisions.Count > 0) highestAfterBounce = Math.Max(highestAfterBounce, ball.position.Y);
        }
        Assert.InRange(highestAfterBounce, 2.0f, 2.3f);
    }
}
