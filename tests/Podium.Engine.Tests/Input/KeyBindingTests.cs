/*
 * Checks how keys and gamepad buttons press UI controls that have a KeyBinding. The tests build
 * buttons on a canvas, feed input into the host between frames, run frames so that it is handled,
 * and read the list of names the buttons add when clicked. BoundButton ties a button to a player's
 * action, while other tests bind plain keys or an extra pad button directly. The later tests cover
 * the key cap drawn on a bound control and who receives the Escape key.
 */
using System.Numerics;
using Podium.Engine;
using Podium.Engine.Tests.UI;

namespace Podium.Engine.Tests.Input;

public class KeyBindingTests
{
    /// <summary>
    /// The button adds its own name to the list on a click, so the list shows which control was
    /// clicked, how often and in what order.
    /// </summary>
    private static Button BoundButton(Transform parent, string name, Vector2 at, int player, PlayerAction action, List<string> clicks)
    {
        var button = UiFixture.Button(name, parent, at, new Vector2(200, 200), () => clicks.Add(name));
        KeyBinding.Bind(button.gameObject, player, action);
        return button;
    }

    /// <summary>
    /// Z and X reach player 1's first two actions and Digit7 reaches player 2's first. Digit8 and
    /// Enter have no control bound to them in this scene, so nothing may be clicked.
    /// </summary>
    [Theory]
    [InlineData(Key.Z, "P1A")]
    [InlineData(Key.X, "P1B")]
    [InlineData(Key.Digit7, "P2A")]
    [InlineData(Key.Digit8, "")]
    [InlineData(Key.Enter, "")]
    public void Player_key_clicks_only_the_control_bound_to_it(Key key, string expected)
    {
        using var t = new TestHost();
        var clicks = new List<string>();
        t.Load("S", _ =>
        {
            var canvas = UiFixture.Canvas();
            BoundButton(canvas.transform, "P1A", new Vector2(-300, -600), 1, PlayerAction.Button1, clicks);
            BoundButton(canvas.transform, "P1B", new Vector2(300, -600), 1, PlayerAction.Button2, clicks);
            BoundButton(canvas.transform, "P2A", new Vector2(-300, 600), 2, PlayerAction.Button1, clicks);
        });
        t.PressKey(key);
        // Joining the names also catches extra clicks: a key that clicked twice would give
        // "P1A,P1A".
        Assert.Equal(expected, string.Join(",", clicks));
    }

    [Fact]
    public void Held_key_holds_the_button_down_and_clicks_on_release()
    {
        using var t = new TestHost();
        var clicks = new List<string>();
        Button button = null;
        t.Load("S", _ => button = BoundButton(UiFixture.Canvas().transform, "B", Vector2.Zero, 1, PlayerAction.Button1, clicks));
        t.Host.Input.SetKey(Key.Z, true);
        t.Frames(5);
        Assert.True(button.isPressed);
        // The click belongs to the release, as with a finger, so five frames of holding must leave
        // the list empty.
        Assert.Empty(clicks);
        t.Host.Input.SetKey(Key.Z, false);
        t.Frames(1);
        Assert.False(button.isPressed);
        Assert.Equal(new[] { "B" }, clicks);
    }

    [Theory]
    [InlineData("group off")]
    [InlineData("button off")]
    [InlineData("covered")]
    [InlineData("hidden")]
    public void Key_does_not_press_a_control_a_finger_could_not_press(string situation)
    {
        using var t = new TestHost();
        var clicks = new List<string>();
        t.Load("S", _ =>
        {
            var canvas = UiFixture.Canvas();
            var panel = UiFixture.Rect("Panel", canvas.transform, Vector2.Zero, new Vector2(400, 400));
            var group = panel.gameObject.AddComponent<ButtonGroup>();
            var button = BoundButton(panel, "B", Vector2.Zero, 1, PlayerAction.Button1, clicks);
            // Each case blocks the same button in a different way: through its group, on the
            // button itself, by an image lying over it, or by an inactive parent. The key is bound
            // in all four, so only the state of the control can stop the click.
            switch (situation)
            {
                case "group off": group.interactable = false; break;
                case "button off": button.interactable = false; break;
                // Added to the canvas after the panel, so it lies on top, and large enough to
                // cover the whole button.
                case "covered": UiFixture.Image("Popup", canvas.transform, Vector2.Zero, new Vector2(1080, 1920)); break;
                case "hidden": panel.gameObject.SetActive(false); break;
            }
        });
        t.PressKey(Key.Z);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Tapped_key_between_frames_still_clicks_once()
    {
        using var t = new TestHost();
        var clicks = new List<string>();
        t.Load("S", _ => BoundButton(UiFixture.Canvas().transform, "B", Vector2.Zero, 1, PlayerAction.Button1, clicks));
        // The key goes down and up before a frame runs. Reading only its state at the frame would
        // find it up and lose the tap.
        t.Host.Input.TapKey(Key.Z);
        // More frames than one tap needs, so a press that was handled twice would show as a second
        // click.
        t.Frames(3);
        Assert.Equal(new[] { "B" }, clicks);
    }

    [Fact]
    public void A_key_tapped_in_the_frame_after_a_tap_presses_again()
    {
        using var t = new TestHost();
        var clicks = new List<string>();
        t.Load("S", _ => BoundButton(UiFixture.Canvas().transform, "B", Vector2.Zero, 1, PlayerAction.Button1, clicks));
        t.Host.Input.TapKey(Key.Z);
        t.Frames(1);
        // Only one frame lies between the taps, so the second can arrive while the first press is
        // still being finished. It must neither be swallowed nor merged with the first.
        t.Host.Input.TapKey(Key.Z);
        t.Frames(3);
        Assert.Equal(new[] { "B", "B" }, clicks);
    }

    [Fact]
    public void Own_keys_of_a_popup_button_press_it_and_gamepad_presses_player_buttons()
    {
        using var t = new TestHost();
        var clicks = new List<string>();
        t.Load("S", _ =>
        {
            var canvas = UiFixture.Canvas();
            var ok = UiFixture.Button("Ok", canvas.transform, new Vector2(0, 300), new Vector2(200, 200), () => clicks.Add("Ok"));
            // Bound to keys directly, without a player or action. Several keys may be given and
            // any one of them presses the button; the test uses the second.
            KeyBinding.Bind(ok.gameObject, Key.Enter, Key.Space);
            BoundButton(canvas.transform, "P2Y", new Vector2(0, -300), 2, PlayerAction.Button4, clicks);
        });
        t.PressKey(Key.Space);
        // Pads are counted from 0 and players from 1, so pad 1 presses the button of player 2.
        t.Host.Input.SetGamepadButton(1, GamepadButton.Y, true);
        // A frame has to run between press and release. SetGamepadButton sets a state, and both
        // changes must be seen for a click.
        t.Frames(1);
        t.Host.Input.SetGamepadButton(1, GamepadButton.Y, false);
        t.Frames(1);
        Assert.Equal(new[] { "Ok", "P2Y" }, clicks);
    }

    [Fact]
    public void A_gamepad_button_of_the_controls_own_presses_it_on_its_players_pad_only()
    {
        using var t = new TestHost();
        var clicks = new List<string>();
        // The pad button is added to the binding that Bind made, so the control keeps its player,
        // which decides whose pad counts.
        t.Load("S", _ => BoundButton(UiFixture.Canvas().transform, "P2Left", Vector2.Zero, 2, PlayerAction.Button1, clicks)
            .GetComponent<KeyBinding>().padButtons.Add(GamepadButton.DPadLeft));
        // The same button is pressed and released on both pads in turn, and one click is expected
        // in all. A binding that ignored the player would give two.
        foreach (var pad in new[] { 0, 1 })
        {
            t.Host.Input.SetGamepadButton(pad, GamepadButton.DPadLeft, true);
            t.Frames(1);
            t.Host.Input.SetGamepadButton(pad, GamepadButton.DPadLeft, false);
            t.Frames(1);
        }
        Assert.Equal(new[] { "P2Left" }, clicks);
    }

    [Fact]
    public void Bound_control_shows_its_key_on_a_key_cap()
    {
        using var t = new TestHost();
        // Nothing in the scene writes the key's name itself, so a "9" in the draw list has to come
        // from the binding of player 2's third action.
        t.Load("S", _ => BoundButton(UiFixture.Canvas().transform, "B", Vector2.Zero, 2, PlayerAction.Button3, new List<string>()));
        var texts = t.Host.BuildDrawList().Commands.Where(c => c.op == DrawOp.Text).Select(c => c.text);
        Assert.Contains("9", texts);
    }

    private sealed class BackKeyReader : Behaviour
    {
        public int Seen;
        protected override void Update()
        {
            // The full name is needed: inside this namespace, plain Input would mean the namespace
            // Podium.Engine.Tests.Input and not the engine's class.
            if (Podium.Engine.Input.BackKeyDown) Seen++;
        }
    }

    /// <summary>
    /// With the popup showing, Escape clicks its button and the scene sees nothing. With it hidden,
    /// the scene sees the key once and the button is not clicked. The key goes to one of them,
    /// never to both.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Popup_bound_to_escape_takes_the_back_key_from_the_scene_behind(bool popupShows, int backKeysSeen)
    {
        using var t = new TestHost();
        var clicks = new List<string>();
        BackKeyReader reader = null;
        t.Load("S", _ =>
        {
            reader = new GameObject("Scene").AddComponent<BackKeyReader>();
            var close = UiFixture.Button("Close", UiFixture.Canvas().transform, Vector2.Zero, new Vector2(200, 200), () => clicks.Add("Close"));
            KeyBinding.Bind(close.gameObject, Key.Escape);
            // The binding stays in place on the inactive button, so the second case shows that a
            // hidden control does not hold on to the key.
            close.gameObject.SetActive(popupShows);
        });
        t.PressKey(Key.Escape);
        Assert.Equal(backKeysSeen, reader.Seen);
        Assert.Equal(popupShows ? 1 : 0, clicks.Count);
    }
}
