namespace Podium.Engine;

/// <summary>
/// The one table of keys and gamepad buttons per player. Player 1 (bottom): buttons Z X C V, virtual
/// finger W A S D, pressed with Left Shift, gamepad 0. Player 2 (top): buttons 7 8 9 0, virtual finger
/// I J K L, pressed with Right Shift, gamepad 1. On a gamepad A B X Y are the buttons in screen order, the
/// left stick moves the finger and A presses it. Finger directions are the screen's (up = towards the top).
/// </summary>
public static class InputBindings
{
    public const int PlayerCount = 2;
    /// <summary>How far the stick must lean to count as a finger direction.</summary>
    public const float StickDeadZone = 0.5f;

    private static readonly Key[][] Keys =
    {
        new[] { Key.Z, Key.X, Key.C, Key.V, Key.W, Key.S, Key.A, Key.D, Key.LeftShift },
        new[] { Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0, Key.I, Key.K, Key.J, Key.L, Key.RightShift },
    };

    private static readonly GamepadButton?[] PadButtons =
        { GamepadButton.A, GamepadButton.B, GamepadButton.X, GamepadButton.Y, null, null, null, null, GamepadButton.A };

    public static Key KeyFor(int player, PlayerAction action)
    {
        CheckPlayer(player);
        return Keys[player - 1][(int)action];
    }

    /// <summary>The gamepad button bound to the action (finger directions use the stick instead: null).</summary>
    public static GamepadButton? PadButtonFor(PlayerAction action) => PadButtons[(int)action];

    public static int PadFor(int player)
    {
        CheckPlayer(player);
        return player - 1;
    }

    /// <summary>The stick direction of a finger action, or zero for the others.</summary>
    public static System.Numerics.Vector2 StickDirection(PlayerAction action) => action switch
    {
        PlayerAction.FingerUp => new(0, 1),
        PlayerAction.FingerDown => new(0, -1),
        PlayerAction.FingerLeft => new(-1, 0),
        PlayerAction.FingerRight => new(1, 0),
        _ => System.Numerics.Vector2.Zero,
    };

    /// <summary>The name printed on a key-cap of the player's key for the action.</summary>
    public static string DisplayName(int player, PlayerAction action) => DisplayName(KeyFor(player, action));

    /// <summary>The short name printed on a key-cap.</summary>
    public static string DisplayName(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => ((char)('0' + (key - Key.Digit0))).ToString(),
        Key.LeftShift => "L-Shift",
        Key.RightShift => "R-Shift",
        Key.LeftControl => "L-Ctrl",
        Key.RightControl => "R-Ctrl",
        Key.LeftAlt => "L-Alt",
        Key.RightAlt => "R-Alt",
        Key.Escape => "Esc",
        Key.Backspace => "Back",
        _ => key.ToString(),
    };

    internal static void CheckPlayer(int player)
    {
        if (player < 1 || player > PlayerCount)
            throw new ArgumentOutOfRangeException(nameof(player), player, $"Players are numbered 1 to {PlayerCount}");
    }
}
