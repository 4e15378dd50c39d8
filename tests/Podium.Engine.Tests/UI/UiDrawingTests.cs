/*
 * Builds small UI scenes and inspects the draw commands the host produces for them, without
 * rendering any pixels. Draw fetches the command list, and Ops condenses it into a string so that
 * order, clipping and colour can be compared at once. Geometry is checked by passing a command's
 * local rect through its transform, which gives canvas coordinates with the origin at the centre.
 * The later tests compare the bounds a KeyCap reports with the place where it is drawn.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests.UI;

public class UiDrawingTests
{
    private static List<DrawCommand> Draw(TestHost t) => t.Host.BuildDrawList().Commands;

    /// <summary>
    /// Only quads carry their colour into the string; other operations appear by name, as in
    /// "PushClip,Quad:#FFFFFFFF,PopClip".
    /// </summary>
    private static string Ops(IEnumerable<DrawCommand> commands) =>
        string.Join(",", commands.Select(c => c.op == DrawOp.Quad ? $"Quad:{c.color.ToHex()}" : c.op.ToString()));

    [Fact]
    public void Canvases_draw_by_sorting_order_and_children_in_tree_order_over_their_parents()
    {
        using var t = new TestHost();
        t.Load("S", _ =>
        {
            // The front canvas is created first on purpose, so creation order alone would give the
            // wrong result. The colours 1, 2 and 3 number the images in the order they should be
            // drawn.
            var front = UiFixture.Canvas("Front", 10);
            UiFixture.Image("F", front.transform, Vector2.Zero, new Vector2(10, 10)).color = Color.Hex("#000003");
            var back = UiFixture.Canvas("Back", -1);
            var parent = UiFixture.Image("P", back.transform, Vector2.Zero, new Vector2(10, 10));
            parent.color = Color.Hex("#000001");
            UiFixture.Image("C", parent.transform, Vector2.Zero, new Vector2(10, 10)).color = Color.Hex("#000002");
        });
        Assert.Equal("Quad:#000001FF,Quad:#000002FF,Quad:#000003FF", Ops(Draw(t)));
    }

    [Fact]
    public void Button_group_alpha_multiplies_down_the_tree_and_hidden_objects_draw_nothing()
    {
        using var t = new TestHost();
        t.Load("S", _ =>
        {
            var canvas = UiFixture.Canvas();
            var outer = UiFixture.Rect("Outer", canvas.transform, Vector2.Zero, new Vector2(10, 10));
            // The two groups and the image's own alpha multiply: 0.5 * 0.5 * 0.8 = 0.2. The group
            // on the outer rect has no graphic itself, so a single quad is expected.
            outer.gameObject.AddComponent<ButtonGroup>().alpha = 0.5f;
            var inner = UiFixture.Image("Inner", outer, Vector2.Zero, new Vector2(10, 10));
            inner.gameObject.AddComponent<ButtonGroup>().alpha = 0.5f;
            inner.color = Color.white.WithAlpha(0.8f);
            UiFixture.Image("Hidden", canvas.transform, Vector2.Zero, new Vector2(10, 10)).gameObject.SetActive(false);
        });
        var quad = Assert.Single(Draw(t));
        Assert.Equal(0.2f, quad.color.a, 4);
    }

    [Fact]
    public void Disabled_nested_canvas_hides_its_tree()
    {
        using var t = new TestHost();
        t.Load("S", _ =>
        {
            var canvas = UiFixture.Canvas();
            var nested = UiFixture.Image("Popup", canvas.transform, Vector2.Zero, new Vector2(10, 10));
            // The nested canvas sits on the same object as the "Popup" image, so switching it off
            // has to hide that image as well as the child. The raycast below checks that neither
            // can be hit while hidden.
            nested.gameObject.AddComponent<Canvas>().enabled = false;
            UiFixture.Image("Inside", nested.transform, Vector2.Zero, new Vector2(10, 10));
        });
        Assert.Empty(Draw(t));
        Assert.Null(UiSystem.Current.RaycastAt(Vector2.Zero));
    }

    [Fact]
    public void Mask_clips_its_children_between_a_push_and_a_pop()
    {
        using var t = new TestHost();
        t.Load("S", _ =>
        {
            var canvas = UiFixture.Canvas();
            var mask = UiFixture.Image("Mask", canvas.transform, new Vector2(50, 0), new Vector2(100, 40));
            // With its graphic hidden the mask emits no quad of its own, but it still clips, so
            // the first command is the push.
            mask.gameObject.AddComponent<Mask>().showMaskGraphic = false;
            UiFixture.Image("Inside", mask.transform, Vector2.Zero, new Vector2(400, 400));
            // This sibling comes after the mask in the tree and has to be drawn after the pop, or
            // it would be clipped too.
            UiFixture.Image("After", canvas.transform, Vector2.Zero, new Vector2(10, 10));
        });
        var commands = Draw(t);
        Assert.Equal("PushClip,Quad:#FFFFFFFF,PopClip,Quad:#FFFFFFFF", Ops(commands));
        var clip = commands[0];
        // The clip rect is local to the mask, so its centre only becomes (50, 0) once transformed.
        // Its size is the mask's own, not that of the larger child.
        Assert.Equal(new Vector2(50, 0), Vector2.Transform(clip.rect.center, clip.transform));
        Assert.Equal(new Vector2(100, 40), clip.rect.size);
    }

    [Fact]
    public void Pressed_button_draws_tinted_and_scaled_about_its_centre_and_disabled_one_dimmed()
    {
        using var t = new TestHost();
        Button button = null;
        t.Load("S", _ => button = UiFixture.Button("B", UiFixture.Canvas().transform, new Vector2(100, 100), new Vector2(200, 200)));
        // The finger stays down while the list is built, because the pressed look lasts only as
        // long as the press.
        t.FingerAt(new Vector2(100, 100));
        var pressed = Draw(t).Single();
        Assert.Equal(button.pressedColor, pressed.color);
        var corner = Vector2.Transform(new Vector2(pressed.rect.xMax, pressed.rect.yMax), pressed.transform);
        // The button is centred at 100 and reaches 100 to each side, so scaling about the centre
        // puts the right edge at 100 + 100 * pressedScale. Scaling about another point would shift
        // it.
        Assert.Equal(100 + 100 * button.pressedScale, corner.X, 3);
        // Lifting first ends the press, so the colour read next comes from the disabled state
        // alone.
        t.LiftAt(new Vector2(100, 100));
        button.interactable = false;
        Assert.Equal(button.disabledColor, Draw(t).Single().color);
    }

    [Fact]
    public void Image_keeps_the_sprite_shape_and_passes_its_fill()
    {
        using var t = new TestHost();
        t.Load("S", _ =>
        {
            var image = UiFixture.Image("I", UiFixture.Canvas().transform, Vector2.Zero, new Vector2(400, 100));
            // A 200 by 100 sprite in a 400 by 100 box is limited by the height. It keeps its 2:1
            // shape at 200 by 100 and is centred, which puts the left edge at -100.
            image.sprite = Sprite.Create("wide", 200, 100, p => p.Rect(p.Full, Color.white));
            image.preserveAspect = true;
            image.type = ImageType.Filled;
            image.fillMethod = FillMethod.Radial360;
            image.fillAmount = 0.25f;
        });
        var quad = Draw(t).Single();
        Assert.Equal(new Rect(-100, -50, 200, 100), quad.rect);
        Assert.Equal((ImageType.Filled, FillMethod.Radial360, 0.25f), (quad.imageType, quad.fillMethod, quad.fillAmount));
    }

    [Fact]
    public void Draw_list_carries_the_canvas_size_and_the_camera_background()
    {
        using var t = new TestHost();
        // A square screen is set before the scene loads; the canvas is still expected to be 1920
        // wide, so its units are not screen pixels.
        t.Host.Screen.SetSize(1000, 1000);
        t.Load("S", _ =>
        {
            var cam = new GameObject("Cam") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
            cam.backgroundColor = Color.Hex("#123456");
        });
        var list = t.Host.BuildDrawList();
        Assert.Equal(1920, list.CanvasSize.X, 1);
        Assert.Equal(Color.Hex("#123456"), list.ClearColor);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 2)]
    public void Key_cap_shrinks_away_with_its_control(float controlScale, int commands)
    {
        using var t = new TestHost();
        t.Load("S", _ =>
        {
            var canvas = UiFixture.Canvas();
            var control = UiFixture.Rect("Control", canvas.transform, Vector2.Zero, new Vector2(100, 100));
            control.localScale = new Vector3(controlScale, controlScale, 1f);
            KeyCap.Attach(control.gameObject, 1, PlayerAction.Button1);
        });
        Assert.Equal(commands, Draw(t).Count);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(180f)]
    public void Key_cap_bounds_are_where_its_cap_is_drawn_on_the_corner_seen_on_screen(float turn)
    {
        using var t = new TestHost();
        KeyCap cap = null;
        t.Load("S", _ =>
        {
            var control = UiFixture.Rect("Control", UiFixture.Canvas().transform, Vector2.Zero, new Vector2(100, 100));
            control.localRotationZ = turn;
            cap = KeyCap.Attach(control.gameObject, 1, PlayerAction.Button1);
        });
        // The cap itself is the first of its commands, so its rect is the one to compare with
        // CanvasBounds.
        var quad = Draw(t).First();
        // Both opposite corners go through the transform, so the comparison covers position and
        // size together.
        var drawn = Rect.MinMax(Vector2.Transform(quad.rect.min, quad.transform), Vector2.Transform(quad.rect.max, quad.transform));
        var bounds = cap.CanvasBounds;
        Assert.Equal(drawn, bounds);
        // the lower-right corner of the control, which a half turn brings to the upper left
        var corner = turn == 0f ? new Vector2(50, -50) : new Vector2(-50, 50);
        Assert.Equal(corner.X, bounds.center.X, 3);
        Assert.Equal(corner.Y, bounds.center.Y, 3);
    }

    /// <summary>A cap among words that face the top player turns with them; its bounds stay a proper box.</summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 180f)]
    public void Key_cap_set_to_turn_with_its_control_is_drawn_turned_and_bounded(bool turns, float drawnTurn)
    {
        using var t = new TestHost();
        KeyCap cap = null;
        t.Load("S", _ =>
        {
            var control = UiFixture.Rect("Control", UiFixture.Canvas().transform, Vector2.Zero, new Vector2(100, 100));
            // The control is turned in both cases, so only turnsWithControl decides whether the
            // cap is drawn turned.
            control.localRotationZ = 180f;
            cap = KeyCap.Attach(control.gameObject, 1, PlayerAction.Button1);
            cap.turnsWithControl = turns;
        });
        var commands = Draw(t);
        // M11 is the cosine of the drawn angle: 1 when upright and -1 after a half turn. Both
        // commands are checked, so no part of the cap may turn without the other.
        foreach (var command in commands.Take(2))
            Assert.Equal(MathF.Cos(drawnTurn * MathF.PI / 180f), command.transform.M11, 3);
        var bounds = cap.CanvasBounds;
        // A half turn swaps the minimum and maximum corners, so bounds taken straight from them
        // would come out with negative width and height.
        Assert.True(bounds.width > 0 && bounds.height > 0, $"bounds {bounds}");
        // The control's lower-right corner, (50, -50), lands at (-50, 50) after the half turn,
        // whichever way the cap faces.
        Assert.Equal(-50f, bounds.center.X, 3);
        Assert.Equal(50f, bounds.center.Y, 3);
    }
}
