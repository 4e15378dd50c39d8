/*
 * Tells whether a player's action is held, went down or went up this frame, joining three sources:
 * the bound key, the bound gamepad button and the left stick's lean. Nothing is stored here; the
 * answers rest on what InputState.BeginFrame last worked out. KeyBinding calls the internal
 * methods with the host's input directly.
 */
namespace Podium.Engine;

/// <summary>A player's actions this frame, from the keys and the gamepad of <see cref="InputBindings"/>.</summary>
public static class PlayerInput
{
    private static InputState S => EngineHost.Current.Input;

    public static bool GetAction(int player, PlayerAction action) => Held(S, player, action);

    public static bool GetActionDown(int player, PlayerAction action) => WentDown(S, player, action);

    public static bool GetActionUp(int player, PlayerAction action) => WentUp(S, player, action);

    internal static bool Held(InputState s, int player, PlayerAction action)
    {
        // Throws unless the player is 1 or 2, before any input is read.
        var pad = InputBindings.PadFor(player);
        return s.GetKey(InputBindings.KeyFor(player, action))
               || InputBindings.PadButtonFor(action) is { } b && s.GetGamepadButton(pad, b)
               || Leans(s.GetGamepadStick(pad), action);
    }

    internal static bool WentDown(InputState s, int player, PlayerAction action)
    {
        var pad = InputBindings.PadFor(player);
        // The stick has no down set, so its press is a lean now with none the frame before.
        return s.GetKeyDown(InputBindings.KeyFor(player, action))
               || InputBindings.PadButtonFor(action) is { } b && s.GetGamepadButtonDown(pad, b)
               || Leans(s.GetGamepadStick(pad), action) && !Leans(s.GetPreviousGamepadStick(pad), action);
    }

    internal static bool WentUp(InputState s, int player, PlayerAction action)
    {
        var pad = InputBindings.PadFor(player);
        return s.GetKeyUp(InputBindings.KeyFor(player, action))
               || InputBindings.PadButtonFor(action) is { } b && s.GetGamepadButtonUp(pad, b)
               || !Leans(s.GetGamepadStick(pad), action) && Leans(s.GetPreviousGamepadStick(pad), action);
    }

    private static bool Leans(System.Numerics.Vector2 stick, PlayerAction action)
    {
        var dir = InputBindings.StickDirection(action);
        // The dot product picks one axis: (0.6, 0.7) leans both up and right, and exactly 0.5
        // counts. Button actions and FingerPress have a zero direction and never lean.
        return dir != System.Numerics.Vector2.Zero && System.Numerics.Vector2.Dot(stick, dir) >= InputBindings.StickDeadZone;
    }
}
