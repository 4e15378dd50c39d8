using System.Numerics;
using Podium.Engine;

namespace Podium.Engine.Tests;

/// <summary>Presses, drags and keys for tests, through the same input paths as a person.</summary>
public static class UiDriver
{
    /// <summary>A finger down on the object's centre, one frame, then up, one frame.</summary>
    public static void Tap(this TestHost t, string path, int finger = 0) => t.Tap(Find(path), finger);

    public static void Tap(this TestHost t, GameObject go, int finger = 0)
    {
        var at = UiProbe.ScreenCentre(go);
        t.Host.Input.SetFinger(finger, at, true);
        t.Frames(1);
        t.Host.Input.SetFinger(finger, at, false);
        t.Frames(1);
    }

    /// <summary>Puts a finger down (or moves it) at a canvas point and runs one frame.</summary>
    public static void FingerAt(this TestHost t, Vector2 canvas, int finger = 0)
    {
        t.Host.Input.SetFinger(finger, t.Host.Screen.CanvasToScreen(canvas), true);
        t.Frames(1);
    }

    /// <summary>Lifts a finger at a canvas point and runs one frame.</summary>
    public static void LiftAt(this TestHost t, Vector2 canvas, int finger = 0)
    {
        t.Host.Input.SetFinger(finger, t.Host.Screen.CanvasToScreen(canvas), false);
        t.Frames(1);
    }

    /// <summary>Drags a finger from one canvas point to another in <paramref name="steps"/> frames, then lifts it.</summary>
    public static void Drag(this TestHost t, Vector2 from, Vector2 to, int steps = 10, int finger = 0)
    {
        t.FingerAt(from, finger);
        for (var i = 1; i <= steps; i++) t.FingerAt(Vector2.Lerp(from, to, i / (float)steps), finger);
        t.LiftAt(to, finger);
    }

    /// <summary>A key held for one frame and let go for one frame.</summary>
    public static void PressKey(this TestHost t, Key key)
    {
        t.Host.Input.SetKey(key, true);
        t.Frames(1);
        t.Host.Input.SetKey(key, false);
        t.Frames(1);
    }

    public static GameObject Find(string path) =>
        GameObject.Find(path) ?? throw new InvalidOperationException($"No active object at '{path}'");
}
