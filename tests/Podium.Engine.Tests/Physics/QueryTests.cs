/*
 * Checks raycasts and overlap queries against known shapes. Most tests share the Course scene and
 * compare the collider's name, with null meaning nothing was hit. Query points and distances are
 * in world units, while the fixture and local transforms use canvas units, 100 times larger. The
 * later tests move or change colliders between queries and expect the answer to match the present
 * state, in one case without a frame in between.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests.Physics;

public class QueryTests
{
    /// <summary>A wall at x = 2..2.5 world units tagged "KY_Obstacle", a ball of radius 0.5 at (0, 3), a trigger at (0, -3).</summary>
    private static PhysicsFixture Course() => new(p =>
    {
        p.Box("wall", 225, 0, 50, 200, "KY_Obstacle");
        var ball = p.Ball("ball", 0, 300, radius: 50);
        // Kinematic, so that gravity does not pull the ball away from the place the queries
        // expect.
        ball.bodyType = RigidbodyType2D.Kinematic;
        ball.gameObject.layer = 3;
        p.Box("zone", 0, -300, 100, 100, "Zone", trigger: true);
    });

    /// <summary>
    /// The nearest faces are the wall's left side at x = 2, the ball's underside at y = 2.5 and the
    /// zone's top at y = -2.5. The second row stops short of the wall at 1.5, and the third looks
    /// the other way.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 5f, "wall", 2f)]
    [InlineData(0f, 0f, 1f, 0f, 1.5f, null, 0f)]
    [InlineData(0f, 0f, -1f, 0f, 5f, null, 0f)]
    [InlineData(0f, 0f, 0f, 1f, 10f, "ball", 2.5f)]
    [InlineData(0f, 0f, 0f, -1f, float.PositiveInfinity, "zone", 2.5f)]
    public void Ray_hits_the_nearest_collider_in_reach(float x, float y, float dx, float dy, float distance, string expected, float expectedDistance)
    {
        using var f = Course();
        var hit = Physics2D.Raycast(new Vector2(x, y), new Vector2(dx, dy), distance);
        // A hit converts to false when nothing was struck, so the collider is read only after a
        // real hit.
        Assert.Equal(expected, hit ? hit.collider.name : null);
        if (expected != null) Assert.Equal(expectedDistance, hit.distance, 3);
    }

    [Fact]
    public void Ray_reports_the_hit_point_normal_and_tag()
    {
        using var f = Course();
        var hit = Physics2D.Raycast(new Vector2(0, 0.5f), Vector2.UnitX, 5f);
        Assert.True(hit.collider.CompareTag("KY_Obstacle"));
        Assert.Equal(2f, hit.point.X, 3);
        // The normal points out of the wall's left face, back towards the start of the ray.
        Assert.Equal(-1f, hit.normal.X, 3);
    }

    [Fact]
    public void Layer_mask_and_trigger_setting_filter_what_queries_see()
    {
        using var f = Course();
        // The mask is every layer except 3, the ball's, and nothing else lies straight up.
        Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.UnitY, 10f, ~(1 << 3)));
        // One static setting governs both rays and overlaps, so the zone is looked for in both
        // ways.
        Physics2D.queriesHitTriggers = false;
        Assert.False(Physics2D.Raycast(Vector2.Zero, -Vector2.UnitY, 10f));
        Assert.Null(Physics2D.OverlapCircle(new Vector2(0, -3), 0.1f));
    }

    [Fact]
    public void Ray_all_lists_every_collider_on_the_way_nearest_first()
    {
        using var f = Course();
        // At y = 3 the ray passes above the wall, whose top is at y = 1, although it runs on to x
        // = 15.
        var hits = Physics2D.RaycastAll(new Vector2(-5, 3), Vector2.UnitX, 20f);
        Assert.Equal(new[] { "ball" }, hits.Select(h => h.collider.name));
        hits = Physics2D.RaycastAll(new Vector2(0, 10), -Vector2.UnitY, 20f);
        Assert.Equal(new[] { "ball", "zone" }, hits.Select(h => h.collider.name));
    }

    /// <summary>
    /// From (0, 2.2) the ball's underside is 0.3 away, so 0.31 touches it and 0.29 does not. The
    /// third row lies wholly inside the wall, which counts as touching too.
    /// </summary>
    [Theory]
    [InlineData(0f, 2.2f, 0.31f, "ball")]
    [InlineData(0f, 2.2f, 0.29f, null)]
    [InlineData(2.25f, 0f, 0.01f, "wall")]
    [InlineData(1.9f, 0f, 0.2f, "wall")]
    [InlineData(1f, 1f, 0.5f, null)]
    public void Overlap_circle_finds_shapes_it_touches(float x, float y, float radius, string expected)
    {
        using var f = Course();
        Assert.Equal(expected, Physics2D.OverlapCircle(new Vector2(x, y), radius)?.name);
    }

    [Fact]
    public void Overlap_circle_non_alloc_fills_at_most_the_array()
    {
        using var f = new PhysicsFixture(p =>
        {
            // The centres run from 0 to 0.6 world units, so a circle of radius 1 around 0.3
            // reaches all seven boxes.
            for (var i = 0; i < 7; i++) p.Box("b" + i, i * 10, 0, 20, 20);
        });
        var results = new Collider2D[5];
        // The return value is the number written to the array, 5, not the number of shapes found.
        Assert.Equal(5, Physics2D.OverlapCircleNonAlloc(new Vector2(0.3f, 0), 1f, results));
        Assert.Equal(7, Physics2D.OverlapCircleAll(new Vector2(0.3f, 0), 1f).Length);
    }

    [Fact]
    public void Collider_follows_transform_scale_and_a_parent_body()
    {
        Rigidbody2D body = null;
        using var f = new PhysicsFixture(p =>
        {
            body = p.Ball("body", 0, 0, radius: 10);
            body.gravityScale = 0f;
            var child = new GameObject("part", body.transform);
            child.transform.localPosition = new Vector3(200, 0, 0);
            child.transform.localScale = new Vector3(2, 2, 1);
            child.AddComponent<CircleCollider2D>().radius = 25;
        });
        // Scaled by 2, the part has a radius of 0.5 around x = 2 and reaches 2.5. Without the
        // scale it would end at 2.25 and this point would miss.
        var part = Physics2D.OverlapCircle(new Vector2(2.45f, 0), 0.01f);
        Assert.Equal("part", part?.name);
        // The part has no body of its own and so belongs to the one on its parent.
        Assert.Same(body, part.attachedRigidbody);
        body.transform.localPosition = new Vector3(0, 300, 0);
        f.Test.Frames(2);
        Assert.Null(Physics2D.OverlapCircle(new Vector2(2.45f, 0), 0.01f));
        Assert.Equal("part", Physics2D.OverlapCircle(new Vector2(2.45f, 3f), 0.01f)?.name);
    }

    /// <summary>
    /// Each row is a label for the failure message, a change to the wall, and whether a ray along y
    /// = 0 should still hit it. Moves of 500 canvas units are 5 world units, far more than the
    /// wall's half height of 1.
    /// </summary>
    public static TheoryData<string, Action<BoxCollider2D>, bool> ChangesBetweenQueries => new()
    {
        { "the wall moved off the ray", w => w.transform.localPosition = new Vector3(225, 500, 0), false },
        { "its parent moved it off the ray", w => w.transform.parent.localPosition = new Vector3(0, 500, 0), false },
        { "its shape was offset off the ray", w => w.offset = new Vector2(0, 500), false },
        { "the wall was switched off", w => w.enabled = false, false },
        { "the wall was switched off and on", w => { w.enabled = false; w.enabled = true; }, true },
        { "the wall turned into a trigger queries skip", w => { Physics2D.queriesHitTriggers = false; w.isTrigger = true; }, false },
    };

    /// <summary>A game may ask twice in one frame with a change in between: the second answer must see the change.</summary>
    [Theory]
    [MemberData(nameof(ChangesBetweenQueries))]
    public void A_query_sees_a_change_made_since_the_one_before_in_the_same_frame(string change, Action<BoxCollider2D> apply, bool stillHit)
    {
        BoxCollider2D wall = null;
        using var f = new PhysicsFixture(p =>
        {
            var holder = new GameObject("holder", p.Canvas, ui: true);
            wall = p.Box("wall", 225, 0, 50, 200);
            // Keeps the local position of (225, 0) under the holder, which gives one of the rows a
            // parent to move.
            wall.transform.SetParent(holder.transform, worldPositionStays: false);
        });
        f.Test.Frames(1);
        // The first query matters: it makes sure the wall has been found in its old state before
        // the change.
        Assert.Equal("wall", Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 5f).collider?.name);

        // No frame is stepped after this, so the next query has to pick up the change by itself.
        apply(wall);

        Assert.True(stillHit == (Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 5f).collider != null), change);
    }

    /// <summary>A trigger's moves skip the library's contact search: queries must still find it where it has been carried.</summary>
    [Fact]
    public void A_trigger_carried_by_its_parent_is_found_where_it_is_now_not_where_it_was()
    {
        GameObject holder = null;
        using var f = new PhysicsFixture(p =>
        {
            holder = new GameObject("holder", p.Canvas, ui: true);
            p.Box("gate", 225, 500, 50, 200, trigger: true).transform.SetParent(holder.transform, worldPositionStays: false);
        });
        f.Test.Frames(1);
        Assert.Null(Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 5f).collider);
        for (var step = 1; step <= 10; step++)
        {
            // Ten steps of 50 bring the gate from y = 500 down to 0 by moving the holder alone;
            // the gate's own local position does not change.
            holder.transform.localPosition = new Vector3(0, -50f * step, 0);
            f.Test.Frames(1);
        }

        Assert.Equal("gate", Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 5f).collider?.name);
        Assert.Equal("gate", Physics2D.OverlapPoint(new Vector2(2.25f, 0f))?.name);
        // The place the gate started from must be empty, so that it is not found in two places.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(2.25f, 5f)));
    }
}
