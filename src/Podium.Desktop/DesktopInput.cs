using System.Numerics;
using Podium.Engine;
using Raylib_cs;
using EngineButton = Podium.Engine.GamepadButton;
using RaylibButton = Raylib_cs.GamepadButton;

namespace Podium.Desktop;

/// <summary>
/// Feeds the window's input into the engine: the mouse's left button is finger 0 (further touch points are
/// further fingers), keys by the engine's names, the wheel as scroll, gamepads 0 and 1 (face buttons, start,
/// back, pad, left stick with y up). Positions become viewport pixels with the origin at the bottom-left.
/// Only changes are passed on, so what other sources hold (an autoplayer's keys, the monkey's fingers) is
/// not let go of by a keyboard that is merely idle.
/// </summary>
internal sealed class DesktopInput
{
    public const int MouseFinger = 0;
    /// <summary>Touch points beyond the first get finger ids from here on (clear of the virtual fingers and the monkey's).</summary>
    public const int FirstTouchFinger = 20;
    public const float StickDeadZone = 0.15f;

    private static readonly (KeyboardKey raylib, Key engine)[] Keys = BuildKeys();

    private static readonly (RaylibButton raylib, EngineButton engine)[] Buttons =
    {
        (RaylibButton.RightFaceDown, EngineButton.A), (RaylibButton.RightFaceRight, EngineButton.B),
        (RaylibButton.RightFaceLeft, EngineButton.X), (RaylibButton.RightFaceUp, EngineButton.Y),
        (RaylibButton.MiddleRight, EngineButton.Start), (RaylibButton.MiddleLeft, EngineButton.Back),
        (RaylibButton.LeftFaceUp, EngineButton.DPadUp), (RaylibButton.LeftFaceDown, EngineButton.DPadDown),
        (RaylibButton.LeftFaceLeft, EngineButton.DPadLeft), (RaylibButton.LeftFaceRight, EngineButton.DPadRight),
    };

    private static readonly Dictionary<KeyboardKey, Key> KeyByRaylib = Keys.ToDictionary(k => k.raylib, k => k.engine);
    /// <summary>Each engine key with every raylib key that means it (Enter and the keypad's Enter).</summary>
    private static readonly (Key engine, KeyboardKey[] raylib)[] KeyGroups =
        Keys.GroupBy(k => k.engine, k => k.raylib).Select(g => (g.Key, g.ToArray())).ToArray();

    private readonly HashSet<int> touchFingers = new(), seenTouchFingers = new();
    private readonly string[] namedPads = new string[InputState.MaxGamepads];
    private readonly bool[] keysDown = new bool[KeyGroups.Length];
    private readonly bool[,] buttonsDown = new bool[InputState.MaxGamepads, Buttons.Length];
    private readonly Vector2[] sticks = new Vector2[InputState.MaxGamepads];
    private bool mouseDown;

    /// <summary>Reads this frame's input into <paramref name="input"/>. Keys in <paramref name="swallowed"/> are not passed on.</summary>
    public void Feed(InputState input, EngineLog log, (int x, int y, int width, int height) viewport, KeyboardKey swallowed)
    {
        Vector2 ToViewport(Vector2 window) => new(window.X - viewport.x, viewport.y + viewport.height - window.Y);

        // presses that came and went since the last frame still count once
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
            if ((KeyboardKey)k != swallowed && KeyByRaylib.TryGetValue((KeyboardKey)k, out var tapped) && !Raylib.IsKeyDown((KeyboardKey)k))
                input.TapKey(tapped);
        for (var i = 0; i < KeyGroups.Length; i++)
        {
            var (engine, raylib) = KeyGroups[i];
            var down = raylib.Any(k => k != swallowed && Raylib.IsKeyDown(k));
            if (down != keysDown[i]) input.SetKey(engine, down);
            keysDown[i] = down;
        }

        var mouse = ToViewport(Raylib.GetMousePosition());
        var held = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (Raylib.IsMouseButtonPressed(MouseButton.Left) && !held) input.SetFinger(MouseFinger, mouse, true);
        if (held || mouseDown || Raylib.IsMouseButtonReleased(MouseButton.Left)) input.SetFinger(MouseFinger, mouse, held);
        mouseDown = held;
        FeedTouches(input, ToViewport);
        input.AddScroll(Raylib.GetMouseWheelMove());
        FeedGamepads(input, log);
    }

    private void FeedTouches(InputState input, Func<Vector2, Vector2> toViewport)
    {
        seenTouchFingers.Clear();
        for (var i = 1; i < Raylib.GetTouchPointCount(); i++)
        {
            var finger = FirstTouchFinger + Raylib.GetTouchPointId(i);
            seenTouchFingers.Add(finger);
            input.SetFinger(finger, toViewport(Raylib.GetTouchPosition(i)), true);
        }
        foreach (var gone in touchFingers.Except(seenTouchFingers)) input.SetFinger(gone, Vector2.Zero, false);
        touchFingers.Clear();
        touchFingers.UnionWith(seenTouchFingers);
    }

    private unsafe void FeedGamepads(InputState input, EngineLog log)
    {
        for (var pad = 0; pad < InputState.MaxGamepads; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad))
            {
                if (namedPads[pad] != null) input.DisconnectGamepad(pad);
                namedPads[pad] = null;
                ReleasePad(input, pad);
                continue;
            }
            if (namedPads[pad] == null)
            {
                namedPads[pad] = new string(Raylib.GetGamepadName(pad));
                input.ConnectGamepad(pad, namedPads[pad]);
                // raylib cannot tell whether it knows a pad's layout; one that it doesn't never sends a button
                log.Info($"Gamepad {pad + 1} connected: \"{namedPads[pad]}\" (if its buttons do nothing, its layout is unknown to the system's gamepad mappings)");
            }
            for (var b = 0; b < Buttons.Length; b++)
            {
                bool down = Raylib.IsGamepadButtonDown(pad, Buttons[b].raylib);
                if (down != buttonsDown[pad, b]) input.SetGamepadButton(pad, Buttons[b].engine, down);
                buttonsDown[pad, b] = down;
            }
            var stick = new Vector2(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
            if (stick.Length() < StickDeadZone) stick = Vector2.Zero;
            if (stick != sticks[pad]) input.SetGamepadStick(pad, stick);
            sticks[pad] = stick;
        }
    }

    /// <summary>Forgets what was held (the engine let go of everything when the window lost focus).</summary>
    public void Forget()
    {
        Array.Clear(keysDown);
        Array.Clear(buttonsDown);
        Array.Clear(sticks);
        mouseDown = false;
    }

    private void ReleasePad(InputState input, int pad)
    {
        for (var b = 0; b < Buttons.Length; b++)
        {
            if (buttonsDown[pad, b]) input.SetGamepadButton(pad, Buttons[b].engine, false);
            buttonsDown[pad, b] = false;
        }
        if (sticks[pad] != Vector2.Zero) input.SetGamepadStick(pad, Vector2.Zero);
        sticks[pad] = Vector2.Zero;
    }

    private static (KeyboardKey, Key)[] BuildKeys()
    {
        var keys = new List<(KeyboardKey, Key)>();
        for (var i = 0; i <= Key.Z - Key.A; i++) keys.Add((KeyboardKey.A + i, Key.A + i));
        for (var i = 0; i <= Key.Digit9 - Key.Digit0; i++) keys.Add((KeyboardKey.Zero + i, Key.Digit0 + i));
        for (var i = 0; i <= Key.F12 - Key.F1; i++) keys.Add((KeyboardKey.F1 + i, Key.F1 + i));
        keys.AddRange(new[]
        {
            (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
            (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
            (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Backspace, Key.Backspace),
            (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.RightShift, Key.RightShift),
            (KeyboardKey.LeftAlt, Key.LeftAlt), (KeyboardKey.RightAlt, Key.RightAlt),
            (KeyboardKey.LeftControl, Key.LeftControl), (KeyboardKey.RightControl, Key.RightControl),
        });
        return keys.ToArray();
    }
}
