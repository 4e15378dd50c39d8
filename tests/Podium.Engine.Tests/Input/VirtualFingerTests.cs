/*
 * Drives the on-screen finger of each player with keys or a pad and checks its movement, its
 * presses, its limits and its cursor. Scenes are built with a canvas and usually a
 * VirtualFingerArea, without which the finger neither moves nor presses. Input is set on the host,
 * frames are stepped, and the result is read from the finger, the touch list, the button clicks or
 * the draw list.
 */
using System.Numerics;
using Podium.Engine;
using Podium.Engine.Tests.UI;

namespace Podium.Engine.Tests.Input;

public class VirtualFingerTests
{
    [Fact]
    public void Keys_move_the_finger_and_its_press_key_presses_what_is_under_it()
    {
        using var t = new TestHost();
        var clicks = new List<string>();
        t.Load("S", _ =>
        {
            var canvas = UiFixture.Canvas();
            canvas.gameObject.AddComponent<VirtualFingerArea>();
            // The button sits at the finger's starting height of -480, so moving right is enough
            // to reach it.
            UiFixture.Button("Right", canvas.transform, new Vector2(300, -480), new Vector2(200, 200), () => clicks.Add("Right"));
        });
        var finger = UiSystem.Current.Finger(1);
        t.Frames(1);
        Assert.Equal(new Vector2(0, -480), finger.position);
        t.Host.Input.SetKey(Key.D, true);
        // Rounds up the frames needed to cover 300 units at Speed units per second, so the finger
        // does not stop a frame short; the range below leaves room for the overshoot.
        var frames = (int)MathF.Ceiling(300 / (VirtualFinger.Speed * TestHost.Frame));
        t.Frames(frames);
        t.Host.Input.SetKey(Key.D, false);
        Assert.InRange(finger.position.X, 250, 350);
        t.PressKey(Key.LeftShift);
        t.Frames(1);
        Assert.Equal(new[] { "Right" }, clicks);
    }

    [Fact]
    public void Stick_drags_with_the_finger_down_as_a_touch_of_its_own_id()
    {
        using var t = new TestHost();
        t.Load("S", _ => UiFixture.Canvas().gameObject.AddComponent<VirtualFingerArea>());
        var input = t.Host.Input;
        input.SetGamepadStick(1, new Vector2(-1, 0));
        // The stick is already moving the finger before the button goes down, so the touch starts
        // from a finger in motion.
        t.Frames(1);
        input.SetGamepadButton(1, GamepadButton.A, true);
        // The touch begins in the first of these frames; the later ones are needed for it to
        // report Moved.
        t.Frames(3);
        var touch = Assert.Single(input.Touches);
        // The id is built from the player number, and pad 1 belongs to player 2, hence the base
        // plus 2.
        Assert.Equal(VirtualFinger.FingerIdBase + 2, touch.fingerId);
        Assert.Equal(TouchPhase.Moved, touch.phase);
        Assert.True(touch.deltaPosition.X < 0);
    }

    [Fact]
    public void Finger_stays_on_the_canvas_and_shows_a_cursor_only_while_used()
    {
        using var t = new TestHost();
        t.Load("S", _ => UiFixture.Canvas().gameObject.AddComponent<VirtualFingerArea>());
        var finger = UiSystem.Current.Finger(2);
        t.Frames(1);
        Assert.DoesNotContain(t.Host.BuildDrawList().Commands, c => c.sprite?.name.StartsWith("VirtualFinger") == true);
        t.Host.Input.SetKey(Key.I, true);
        // Held long enough to run into the top edge, which lies half the canvas height above the
        // centre.
        t.Seconds(2);
        Assert.Equal(t.Host.Screen.CanvasSize.Y / 2, finger.position.Y, 2);
        Assert.Contains(t.Host.BuildDrawList().Commands, c => c.sprite?.name.StartsWith("VirtualFinger") == true);
        t.Host.Input.SetKey(Key.I, false);
        t.Seconds(VirtualFinger.ShowSeconds + 0.5f);
        Assert.False(finger.inUse);
    }

    [Fact]
    public void Without_a_finger_area_the_finger_keys_move_nothing_and_show_no_cursor()
    {
        using var t = new TestHost();
        var clicks = new List<string>();
        t.Load("S", _ =>
        {
            var canvas = UiFixture.Canvas();
            // The button covers the whole canvas, so a press from the finger would click it
            // wherever the finger stood.
            UiFixture.Button("Anywhere", canvas.transform, Vector2.Zero, t.Host.Screen.CanvasSize, () => clicks.Add("pressed"));
        });
        var finger = UiSystem.Current.Finger(1);
        var start = finger.position;
        t.Host.Input.SetKey(Key.S, true);
        t.Seconds(1);
        t.PressKey(Key.LeftShift);
        t.Frames(2);
        Assert.Equal(start, finger.position);
        Assert.Empty(clicks);
        Assert.DoesNotContain(t.Host.BuildDrawList().Commands, c => c.sprite?.name.StartsWith("VirtualFinger") == true);
    }

    [Fact]
    public void Finger_stays_inside_its_area()
    {
        using var t = new TestHost();
        const float strip = 120f;
        t.Load("S", _ =>
        {
            var canvas = UiFixture.Canvas();
            // The area is shortened by the strip and raised by half of it, so its top stays on the
            // canvas edge and its bottom rises by 120. With a height of 1080 the bottom would be
            // 60 - 480 = -420, which is -540 + 120.
            var area = UiFixture.Rect("Area", canvas.transform, new Vector2(0, strip / 2f), t.Host.Screen.CanvasSize - new Vector2(0, strip));
            area.gameObject.AddComponent<VirtualFingerArea>();
        });
        var finger = UiSystem.Current.Finger(1);
        t.Host.Input.SetKey(Key.S, true);
        t.Seconds(2);
        Assert.Equal(-t.Host.Screen.CanvasSize.Y / 2 + strip, finger.position.Y, 2);
    }
}
