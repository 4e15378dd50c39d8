namespace Podium.Engine;

/// <summary>Keyboard keys the game knows.</summary>
public enum Key
{
    None = 0,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Left, Right, Up, Down,
    Space, Enter, Escape, Tab, Backspace,
    LeftShift, RightShift, LeftAlt, RightAlt, LeftControl, RightControl,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}

/// <summary>Gamepad buttons, named by their face position.</summary>
public enum GamepadButton { A, B, X, Y, Start, Back, DPadUp, DPadDown, DPadLeft, DPadRight }

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger on the screen this frame. Positions are screen pixels, origin bottom-left.</summary>
public readonly record struct Touch(int fingerId, System.Numerics.Vector2 position, System.Numerics.Vector2 deltaPosition, TouchPhase phase);
