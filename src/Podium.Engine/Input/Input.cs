using System.Numerics;

namespace Podium.Engine;

/// <summary>The running host's input, for game code. The back key is Escape.</summary>
public static class Input
{
    private static InputState S => EngineHost.Current.Input;
    public static int touchCount => S.Touches.Count;
    public static Touch GetTouch(int index) => S.Touches[index];
    public static IReadOnlyList<Touch> touches => S.Touches;
    public static bool GetKey(Key k) => S.GetKey(k);
    public static bool GetKeyDown(Key k) => S.GetKeyDown(k);
    public static bool GetKeyUp(Key k) => S.GetKeyUp(k);
    public static bool BackKeyDown => S.GetKeyDown(Key.Escape);
    public static float mouseScrollDelta => S.ScrollDelta;

    /// <summary>Position of the first finger this frame, else where the mouse is (screen pixels).</summary>
    public static Vector2 mousePosition => S.Touches.Count > 0 ? S.Touches[0].position : S.MousePosition;
}
