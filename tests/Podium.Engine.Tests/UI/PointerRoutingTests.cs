/*
 * Checks which object receives a touch, drag or wheel turn, and when a press ends as a click. A
 * case builds overlapping or nested controls, sends input through the host and compares the clicks
 * or logged events with what should have arrived. Positions are given in canvas units around the
 * centre, and are converted where a case sets the input directly. Between a press and its release
 * the host keeps state per finger, so the order of the calls is part of what is tested.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests.UI;

public class PointerRoutingTests
{
    private static readonly Vector2 Size = new(300, 300);

    /// <summary>
    /// Over has no graphic of its own: its Icon is hit, has no handler, and passes the events up to
    /// Over. Under lies in the same place and has a handler, but must get nothing.
    /// </summary>
    [Fact]
    public void Topmost_graphic_takes_the_touch_and_events_bubble_to_the_nearest_handler()
    {
        using var t = new TestHost();
        var events = new List<string>();
        t.Load("S", _ =>
        {
            var canvas = UiFixture.Canvas();
            PointerLog.On(UiFixture.Image("Under", canvas.transform, Vector2.Zero, Size), events);
            var over = UiFixture.Rect("Over", canvas.transform, Vector2.Zero, Size);
            PointerLog.On(over, events);
            UiFixture.Image("Icon", over, Vector2.Zero, new Vector2(50, 50));
        });
        t.Tap("Canvas/Over/Icon");
        Assert.Equal(new[] { "Over.Down", "Over.Up", "Over.Click" }, events);
    }

    /// <summary>
    /// A group that blocks raycasts keeps the touch even when its controls are disabled, so neither
    /// button clicks. One that does not block lets the touch through to Under, whether it is
    /// interactable or not.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Over.Click")]
    [InlineData(false, true, "")]
    [InlineData(true, false, "Under.Click")]
    [InlineData(false, false, "Under.Click")]
    public void Button_group_over_a_control_decides_who_gets_the_touch(bool interactable, bool blocksRaycasts, string expected)
    {
        using var t = new TestHost();
        var clicks = new List<string>();
        t.Load("S", _ =>
        {
            var canvas = UiFixture.Canvas();
            UiFixture.Button("Under", canvas.transform, Vector2.Zero, Size, () => clicks.Add("Under.Click"));
            var panel = UiFixture.Rect("Panel", canvas.transform, Vector2.Zero, Size);
            var group = panel.gameObject.AddComponent<ButtonGroup>();
            group.interactable = interactable;
            group.blocksRaycasts = blocksRaycasts;
            UiFixture.Button("Over", panel, Vector2.Zero, Size, () => clicks.Add("Over.Click"));
        });
        t.Tap(Vector2Tap.Centre);
        Assert.Equal(expected, string.Join(",", clicks));
    }

    [Fact]
    public void Group_that_ignores_its_parents_makes_its_controls_pressable_again()
    {
        using var t = new TestHost();
        var clicks = 0;
        t.Load("S", _ =>
        {
            var canvas = UiFixture.Canvas();
            var outer = UiFixture.Rect("Outer", canvas.transform, Vector2.Zero, Size);
            outer.gameObject.AddComponent<ButtonGroup>().interactable = false;
            var inner = UiFixture.Rect("Inner", outer, Vector2.Zero, Size);
            // Without this the outer group's setting would reach the button too and disable it.
            inner.gameObject.AddComponent<ButtonGroup>().ignoreParentGroups = true;
            UiFixture.Button("B", inner, Vector2.Zero, Size, () => clicks++);
        });
        t.Tap("Canvas/Outer/Inner/B");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Higher_sorting_canvas_is_on_top_whatever_the_scene_order()
    {
        using var t = new TestHost();
        var clicks = new List<string>();
        t.Load("S", _ =>
        {
            var top = UiFixture.Canvas("Top", sortingOrder: 5);
            UiFixture.Button("B", top.transform, Vector2.Zero, Size, () => clicks.Add("Top"));
            // Built last, so scene order alone would put it in front of Top.
            var low = UiFixture.Canvas("Low", sortingOrder: 0);
            UiFixture.Button("B", low.transform, Vector2.Zero, Size, () => clicks.Add("Low"));
        });
        t.Tap(Vector2Tap.Centre);
        Assert.Equal(new[] { "Top" }, clicks);
    }

    /// <summary>
    /// The finger goes down on A in all four cases; the columns say where it moves and where it
    /// lifts. Leaving A and coming back still clicks, while lifting over B clicks neither button,
    /// since B was not the one pressed.
    /// </summary>
    [Theory]
    [InlineData("B", "B", "")]
    [InlineData("B", "Nowhere", "")]
    [InlineData("Nowhere", "A", "A")]
    [InlineData("A", "A", "A")]
    public void Click_needs_the_release_over_the_pressed_button(string via, string release, string expected)
    {
        using var t = new TestHost();
        var clicks = new List<string>();
        var at = new Dictionary<string, Vector2> { ["A"] = new(-300, 0), ["B"] = new(300, 0), ["Nowhere"] = new(0, 800) };
        t.Load("S", _ =>
        {
            var canvas = UiFixture.Canvas();
            UiFixture.Button("A", canvas.transform, at["A"], new Vector2(200, 200), () => clicks.Add("A"));
            UiFixture.Button("B", canvas.transform, at["B"], new Vector2(200, 200), () => clicks.Add("B"));
        });
        t.FingerAt(at["A"]);
        t.FingerAt(at[via]);
        t.LiftAt(at[release]);
        Assert.Equal(expected, string.Join(",", clicks));
        // However the touch ended, A must not be left looking pressed.
        Assert.False(UiDriver.Find("Canvas/A").GetComponent<Button>().isPressed);
    }

    [Fact]
    public void Drag_on_a_parent_takes_the_press_away_from_a_child_button()
    {
        using var t = new TestHost();
        var events = new List<string>();
        var clicks = 0;
        t.Load("S", _ =>
        {
            var canvas = UiFixture.Canvas();
            var area = UiFixture.Image("Area", canvas.transform, Vector2.Zero, new Vector2(800, 800));
            PointerLog.On(area, events);
            UiFixture.Button("B", area.transform, Vector2.Zero, new Vector2(200, 200), () => clicks++);
        });
        // Four steps of 50. The first one passes the drag threshold, so it brings both BeginDrag
        // and a Drag, which makes four Drags in all.
        t.Drag(Vector2.Zero, new Vector2(0, 200), steps: 4);
        Assert.Equal(0, clicks);
        // The list has no Area.Down, because the press first went to the button. Once the drag
        // begins, the button loses the press and does not click.
        Assert.Equal(new[] { "Area.BeginDrag", "Area.Drag", "Area.Drag", "Area.Drag", "Area.Drag", "Area.EndDrag" }, events);
        Assert.False(UiDriver.Find("Canvas/Area/B").GetComponent<Button>().isPressed);
    }

    [Fact]
    public void Small_wobble_under_the_drag_threshold_still_clicks()
    {
        using var t = new TestHost();
        var events = new List<string>();
        t.Load("S", _ => PointerLog.On(UiFixture.Image("A", UiFixture.Canvas().transform, Vector2.Zero, Size), events));
        // Half the threshold never becomes a drag, so the log holds a plain click and no drag
        // events.
        t.Drag(Vector2.Zero, new Vector2(PointerRouter.DragThreshold / 2, 0), steps: 2);
        Assert.Equal(new[] { "A.Down", "A.Up", "A.Click" }, events);
    }

    [Fact]
    public void Drag_handler_gets_the_movement_in_canvas_units()
    {
        using var t = new TestHost();
        var moved = Vector2.Zero;
        t.Load("S", _ =>
        {
            var canvas = UiFixture.Canvas();
            UiFixture.Image("Pad", canvas.transform, Vector2.Zero, new Vector2(800, 800)).gameObject.AddComponent<DragSum>().onDrag = d => moved += d;
        });
        // From (-100, -100) to (200, 300) is 300 across and 400 up. The deltas must add up to all
        // of it, so the movement that starts the drag may not be lost.
        t.Drag(new Vector2(-100, -100), new Vector2(200, 300), steps: 5);
        Assert.Equal(300, moved.X, 2);
        Assert.Equal(400, moved.Y, 2);
    }

    private sealed class DragSum : Behaviour, IDragHandler
    {
        /// <summary>
        /// Must be set before the first drag, since OnDrag calls it without a check.
        /// </summary>
        public Action<Vector2> onDrag;
        public void OnDrag(PointerEventData d) => onDrag(d.delta);
    }

    [Fact]
    public void Masked_child_cannot_be_pressed_outside_its_mask()
    {
        using var t = new TestHost();
        var clicks = 0;
        t.Load("S", _ =>
        {
            var canvas = UiFixture.Canvas();
            var window = UiFixture.Image("Window", canvas.transform, Vector2.Zero, new Vector2(200, 200));
            // The window takes no touches itself, so it only limits where its child can be hit.
            window.raycastTarget = false;
            window.gameObject.AddComponent<Mask>();
            UiFixture.Button("Wide", window.transform, Vector2.Zero, new Vector2(800, 200), () => clicks++);
        });
        // The button reaches from -400 to 400 but the mask only from -100 to 100, so 300 is on the
        // button and outside the mask, while 50 is inside both.
        t.Tap(new Vector2(300, 0));
        Assert.Equal(0, clicks);
        t.Tap(new Vector2(50, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Two_fingers_press_two_buttons_at_once()
    {
        using var t = new TestHost();
        var clicks = new List<string>();
        t.Load("S", _ =>
        {
            var canvas = UiFixture.Canvas();
            UiFixture.Button("P1", canvas.transform, new Vector2(0, -600), Size, () => clicks.Add("P1"));
            UiFixture.Button("P2", canvas.transform, new Vector2(0, 600), Size, () => clicks.Add("P2"));
        });
        var input = t.Host.Input;
        // Input takes screen positions, so canvas points are converted. A finger keeps its state
        // under its number until it is set again, and the routing happens in the next frame.
        input.SetFinger(1, t.Host.Screen.CanvasToScreen(new Vector2(0, -600)), true);
        input.SetFinger(2, t.Host.Screen.CanvasToScreen(new Vector2(0, 600)), true);
        t.Frames(1);
        Assert.True(UiDriver.Find("Canvas/P1").GetComponent<Button>().isPressed);
        Assert.True(UiDriver.Find("Canvas/P2").GetComponent<Button>().isPressed);
        // The second finger lifts first, and a frame passes before the other one, so the clicks
        // arrive in the order of release, not of the press.
        input.SetFinger(2, t.Host.Screen.CanvasToScreen(new Vector2(0, 600)), false);
        t.Frames(1);
        input.SetFinger(1, t.Host.Screen.CanvasToScreen(new Vector2(0, -600)), false);
        t.Frames(1);
        Assert.Equal(new[] { "P2", "P1" }, clicks);
    }

    [Fact]
    public void Image_hit_by_alpha_ignores_the_transparent_corners_of_a_round_sprite()
    {
        using var t = new TestHost();
        var clicks = 0;
        t.Load("S", _ =>
        {
            var button = UiFixture.Button("Round", UiFixture.Canvas().transform, Vector2.Zero, new Vector2(200, 200), () => clicks++);
            var image = button.GetComponent<Image>();
            // The disc fills a 100 × 100 sprite and is shown at 200 × 200, so its radius becomes
            // 100. (90, 90) lies about 127 from the centre, on a clear corner inside the
            // rectangle; (40, 40) lies about 57 away, on the disc.
            image.sprite = Sprite.Create("disc", 100, 100, p => p.Circle(p.Center, 50, Color.white));
            image.alphaHitTestMinimumThreshold = 0.5f;
        });
        t.Tap(new Vector2(90, 90));
        Assert.Equal(0, clicks);
        t.Tap(new Vector2(40, 40));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Wheel_scrolls_the_handler_under_the_mouse()
    {
        using var t = new TestHost();
        var events = new List<string>();
        t.Load("S", _ => PointerLog.On(UiFixture.Image("List", UiFixture.Canvas().transform, Vector2.Zero, Size), events));
        t.Host.Input.SetMousePosition(t.Host.Screen.CanvasToScreen(Vector2.Zero));
        // The scroll goes to whatever is under the mouse, so the position is set first. No button
        // is held, and the log must show nothing but the scroll.
        t.Host.Input.AddScroll(-1);
        t.Frames(1);
        Assert.Equal(new[] { "List.Scroll" }, events);
    }

    /// <summary>
    /// Tells whether a press arrived before or after Start: the state stays null until Start has
    /// run, and a press writes down what it finds.
    /// </summary>
    private sealed class StartedHandler : Behaviour, IPointerDownHandler
    {
        public List<string> seen;
        private string state;
        protected override void Start() => state = "ready";
        public void OnPointerDown(PointerEventData d) => seen.Add(state ?? "not started");
    }

    [Fact]
    public void Press_on_the_first_frame_reaches_a_handler_that_has_already_started()
    {
        using var t = new TestHost();
        var seen = new List<string>();
        t.Load("S", _ => UiFixture.Image("Pad", UiFixture.Canvas().transform, Vector2.Zero, Size).gameObject.AddComponent<StartedHandler>().seen = seen);
        // The test steps no frame between loading and tapping, so Start has to run ahead of the
        // pointer events in the frame that brings the press.
        t.Tap("Canvas/Pad");
        Assert.Equal(new[] { "ready" }, seen);
    }

    [Fact]
    public void Finger_held_through_a_scene_load_presses_nothing_in_the_new_scene()
    {
        using var t = new TestHost();
        var clicks = 0;
        // Registering only stores the builder; the button does not exist until "Next" is loaded.
        t.Host.SceneManager.Register("Next", _ => UiFixture.Button("B", UiFixture.Canvas().transform, Vector2.Zero, Size, () => clicks++));
        t.Load("S", _ => UiFixture.Canvas());
        // The finger goes down in the old scene, where there is nothing to press.
        t.FingerAt(Vector2.Zero);
        t.Host.SceneManager.LoadScene("Next");
        // The finger stays down at the spot where the new scene has its button. That touch began
        // before the load, so neither holding nor lifting it counts for B; only the fresh tap at
        // the end does.
        t.FingerAt(Vector2.Zero);
        t.FingerAt(Vector2.Zero);
        Assert.False(UiDriver.Find("Canvas/B").GetComponent<Button>().isPressed);
        t.LiftAt(Vector2.Zero);
        Assert.Equal(0, clicks);
        t.Tap("Canvas/B");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Handler_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var t = new TestHost();
        var later = 0;
        t.Load("S", _ =>
        {
            var canvas = UiFixture.Canvas();
            // The second listener is there to show that a failure in the button's own action does
            // not stop the rest of the click. The exception shows up only as one logged error.
            UiFixture.Button("Bad", canvas.transform, Vector2.Zero, Size, () => throw new InvalidOperationException("boom"))
                .onClick.AddListener(() => later++);
        });
        t.Tap("Canvas/Bad");
        Assert.Equal(1, later);
        Assert.Equal(1, t.Host.ErrorCount);
    }
}

/// <summary>
/// Lets the cases tap a bare canvas point instead of a named object, by putting a finger down and
/// lifting it at the same place.
/// </summary>
internal static class Vector2Tap
{
    /// <summary>
    /// Canvas coordinates have their origin in the middle, so zero is the centre.
    /// </summary>
    public static readonly Vector2 Centre = Vector2.Zero;

    public static void Tap(this TestHost t, Vector2 canvas)
    {
        t.FingerAt(canvas);
        t.LiftAt(canvas);
    }
}
