/*
 * Plays one gamepad action for MonkeyInput through the hold-then-release steps of MonkeyGesture.
 * Instances come from the two factory methods, so each has either a button or a stick direction,
 * not both.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>A gamepad's button held, or its left stick pushed one way, for a while, then let go.</summary>
public sealed class GamepadGesture : MonkeyGesture
{
    /// <summary>
    /// Null marks a stick gesture; Hold, Release and IsStick all choose by it.
    /// </summary>
    private readonly GamepadButton? button;
    private readonly Vector2 stick;

    private GamepadGesture(int pad, GamepadButton? button, Vector2 stick, float seconds) : base(seconds)
    {
        Pad = pad;
        this.button = button;
        this.stick = stick;
    }

    public static GamepadGesture Button(int pad, GamepadButton button, float seconds) => new(pad, button, Vector2.Zero, seconds);

    public static GamepadGesture Stick(int pad, Vector2 direction, float seconds) => new(pad, null, direction, seconds);

    public int Pad { get; }
    public bool IsStick => button == null;

    protected override void Hold(InputState input)
    {
        if (button is { } b) input.SetGamepadButton(Pad, b, true);
        else input.SetGamepadStick(Pad, stick);
    }

    /// <summary>
    /// Undoes what Hold set; the stick has to be centred explicitly, with a zero vector, to end the
    /// push.
    /// </summary>
    public override void Release(InputState input)
    {
        if (button is { } b) input.SetGamepadButton(Pad, b, false);
        else input.SetGamepadStick(Pad, Vector2.Zero);
    }
}
