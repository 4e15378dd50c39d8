/*
 * Checks where world sprites and lines end up on the canvas after passing through the main camera.
 * The expected numbers rest on one world unit covering 100 canvas units, with the camera's
 * position at the canvas centre. Lines under a canvas skip that conversion and use canvas units
 * directly.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests.UI;

public class WorldDrawingTests
{
    /// <summary>
    /// The tag marks this as the main camera. The caller gives its world position, which is
    /// subtracted from everything seen through it.
    /// </summary>
    private static Camera MainCamera(Vector2 at)
    {
        var go = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        go.transform.position = new Vector3(at, 0);
        return go.AddComponent<Camera>();
    }

    private static Vector2 CanvasCentre(DrawCommand c) => Vector2.Transform(c.rect.center, c.transform);

    [Fact]
    public void World_sprites_draw_through_the_camera_by_sorting_order_and_under_the_canvases()
    {
        using var t = new TestHost();
        t.Load("S", _ =>
        {
            // With the camera at x = 1, the front sprite at (2, 1) lies (1, 1) away and draws at
            // (100, 100), while the back one at the origin draws at (-100, 0).
            MainCamera(new Vector2(1, 0));
            // The canvas image is created before the sprites yet has to come last, as canvases
            // draw over the world.
            UiFixture.Image("Hud", UiFixture.Canvas().transform, Vector2.Zero, new Vector2(10, 10)).color = Color.Hex("#0000FF");
            var front = new GameObject("Front").AddComponent<SpriteRenderer>();
            front.size = new Vector2(1, 1);
            front.sortingOrder = 2;
            front.color = Color.Hex("#00FF00");
            front.transform.position = new Vector3(2, 1, 0);
            var back = new GameObject("Back").AddComponent<SpriteRenderer>();
            back.size = new Vector2(3, 3);
            back.color = Color.Hex("#FF0000");
        });
        var quads = t.Host.BuildDrawList().Commands;
        Assert.Equal(new[] { "#FF0000FF", "#00FF00FF", "#0000FFFF" }, quads.Select(c => c.color.ToHex()));
        Assert.Equal(new Vector2(100, 100), CanvasCentre(quads[1]));
        Assert.Equal(new Vector2(-100, 0), CanvasCentre(quads[0]));
        // Half of a one-unit sprite is 0.5 units, or 50 canvas units, which checks the scale apart
        // from the position.
        var corner = Vector2.Transform(quads[1].rect.max, quads[1].transform) - CanvasCentre(quads[1]);
        Assert.Equal(new Vector2(50, 50), corner);
    }

    [Fact]
    public void Flipped_sprite_mirrors_about_its_position()
    {
        using var t = new TestHost();
        SpriteRenderer sr = null;
        t.Load("S", _ =>
        {
            MainCamera(Vector2.Zero);
            sr = new GameObject("S").AddComponent<SpriteRenderer>();
            sr.sprite = Sprite.Create("s", 200, 100, p => p.Rect(p.Full, Color.white));
            // A pivot on the left edge makes the sprite extend only to the right, so mirroring
            // about its position visibly moves it to the other side.
            sr.pivot = new Vector2(0, 0.5f);
        });
        Assert.Equal(new Vector2(2, 1), sr.DrawnSize);
        sr.flipX = true;
        var quad = t.Host.BuildDrawList().Commands.Single();
        // The far edge lies 2 units from the pivot. Flipped, it lands at -2 * 100 = -200 rather
        // than 200.
        Assert.Equal(-200, Vector2.Transform(quad.rect.max, quad.transform).X, 3);
    }

    [Fact]
    public void Line_draws_in_canvas_units_under_a_canvas_and_through_the_camera_elsewhere()
    {
        using var t = new TestHost();
        t.Load("S", _ =>
        {
            MainCamera(Vector2.Zero);
            var world = new GameObject("WorldLine").AddComponent<LineDrawer>();
            world.transform.position = new Vector3(1, 0, 0);
            world.SetPositions(new[] { Vector2.Zero, new Vector2(0, 1) });
            var ui = UiFixture.Rect("UiLine", UiFixture.Canvas().transform, new Vector2(10, 0), Vector2.One).gameObject.AddComponent<LineDrawer>();
            ui.SetPositions(new[] { Vector2.Zero, new Vector2(0, 1), new Vector2(1, 1) });
            ui.loop = true;
        });
        var lines = t.Host.BuildDrawList().Commands.Where(c => c.op == DrawOp.Line).ToList();
        Assert.Equal(2, lines.Count);
        // World drawing comes first in the list, so index 0 is the world line. Its second point is
        // (1, 0) + (0, 1) = (1, 1) in the world, hence (100, 100).
        Assert.Equal(new Vector2(100, 100), Vector2.Transform(lines[0].points[1], lines[0].transform));
        Assert.Equal(new Vector2(10, 1), Vector2.Transform(lines[1].points[1], lines[1].transform));
        // A looped line is closed by repeating its first point at the end of the command's points.
        Assert.Equal(lines[1].points[0], lines[1].points[^1]);
    }
}
