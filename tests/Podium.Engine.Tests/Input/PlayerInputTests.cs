/*
 * Checks the key bindings of both players and the down, held and up states of their actions. The
 * first tests ask the binding table directly. The last one sets raw key, pad and stick state on a
 * test host, steps a frame, and reads the same state back through the static PlayerInput calls, so
 * each change of raw state is followed by one frame before it is read.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests.Input;

public class PlayerInputTests
{
    [Theory]
    [InlineData(1, PlayerAction.Button1, Key.Z)]
    [InlineData(1, PlayerAction.Button4, Key.V)]
    [InlineData(1, PlayerAction.FingerUp, Key.W)]
    [InlineData(1, PlayerAction.FingerLeft, Key.A)]
    [InlineData(1, PlayerAction.FingerPress, Key.LeftShift)]
    [InlineData(2, PlayerAction.Button1, Key.Digit7)]
    [InlineData(2, PlayerAction.Button4, Key.Digit0)]
    [InlineData(2, PlayerAction.FingerDown, Key.K)]
    [InlineData(2, PlayerAction.FingerRight, Key.L)]
    [InlineData(2, PlayerAction.FingerPress, Key.RightShift)]
    public void Binding_table_gives_each_player_their_keys(int player, PlayerAction action, Key key) =>
        Assert.Equal(key, InputBindings.KeyFor(player, action));

    [Fact]
    public void Unknown_player_is_refused_with_a_clear_error()
    {
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => InputBindings.KeyFor(3, PlayerAction.Button1));
        Assert.Contains("1 to 2", e.Message);
    }

    [Fact]
    public void Action_goes_down_once_stays_held_and_goes_up_from_key_pad_and_stick()
    {
        using var t = new TestHost();
        var input = t.Host.Input;
        // Gives the states in the order down, held, up; a fresh press therefore reads true, true,
        // false.
        bool[] Read(int player, PlayerAction a) =>
            new[] { PlayerInput.GetActionDown(player, a), PlayerInput.GetAction(player, a), PlayerInput.GetActionUp(player, a) };

        input.SetKey(Key.X, true);
        // Pads count from 0 and players from 1, so pad 1 answers for player 2, while the stick of
        // pad 0 answers for player 1.
        input.SetGamepadButton(1, GamepadButton.X, true);
        input.SetGamepadStick(0, new Vector2(0, 0.9f));
        t.Frames(1);
        Assert.Equal(new[] { true, true, false }, Read(1, PlayerAction.Button2));
        Assert.Equal(new[] { true, true, false }, Read(2, PlayerAction.Button3));
        Assert.Equal(new[] { true, true, false }, Read(1, PlayerAction.FingerUp));
        // Nothing is released here, so this frame shows that "down" clears by itself while "held"
        // lasts.
        t.Frames(1);
        Assert.Equal(new[] { false, true, false }, Read(1, PlayerAction.Button2));
        Assert.Equal(new[] { false, true, false }, Read(1, PlayerAction.FingerUp));
        input.SetKey(Key.X, false);
        input.SetGamepadButton(1, GamepadButton.X, false);
        input.SetGamepadStick(0, Vector2.Zero);
        t.Frames(1);
        Assert.Equal(new[] { false, false, true }, Read(1, PlayerAction.Button2));
        Assert.Equal(new[] { false, false, true }, Read(2, PlayerAction.Button3));
        Assert.Equal(new[] { false, false, true }, Read(1, PlayerAction.FingerUp));
    }
}
