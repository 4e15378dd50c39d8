using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Random input for robustness runs (<c>--monkey</c>): taps and drags of up to five fingers anywhere on the
/// screen, key presses (the back key among them), gamepad buttons and sticks, and, when a window
/// can be resized, window sizes, about <see cref="GesturesPerSecond"/> a second. It feeds the same
/// <see cref="InputState"/> the devices feed, before each frame, and draws from its own generator (derived
/// from the run's seed) so the game's own draws are the same with or without it.
/// </summary>
public sealed class MonkeyInput
{
    public const float GesturesPerSecond = 20f;
    public const int Fingers = 5;
    /// <summary>The monkey's fingers are touch-screen fingers, so a real mouse (finger 0) in a window doesn't lift them.</summary>
    public const int FirstFinger = 1;
    /// <summary>Mixed into the run's seed so the monkey's draws are not the game's.</summary>
    public const int SeedSalt = 0x6D6F6E6B;

    private const float MinHold = 0.03f, MaxHold = 0.4f, MaxDrag = 0.8f;
    // the back key is one of the keys, and a little more: often enough to open and close every popup and
    // pause, rarely enough that autoplay still gets through the menus
    private const float EscapeShare = 0.01f;
    // window sizes the monkey picks from: the minimum window up to a large desktop one
    private const int MinWindowWidth = 270, MinWindowHeight = 480, MaxWindowWidth = 1600, MaxWindowHeight = 1200;

    private enum Kind { Tap, Drag, Key, PadButton, PadStick, Resize }

    private static readonly (Kind kind, int weight)[] Mix =
    {
        (Kind.Tap, 34), (Kind.Drag, 20), (Kind.Key, 26), (Kind.PadButton, 12), (Kind.PadStick, 6), (Kind.Resize, 2),
    };

    private static readonly Key[] Keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
    private static readonly GamepadButton[] PadButtons = Enum.GetValues<GamepadButton>();

    private readonly Random random;
    private readonly List<MonkeyGesture> active = new();
    private readonly Action<int, int> resizeWindow;
    private float untilNext;

    /// <param name="runSeed">The run's seed; the monkey derives its own from it.</param>
    /// <param name="resizeWindow">Resizes the window; null when there is none (headless), and the monkey doesn't resize.</param>
    public MonkeyInput(int runSeed, Action<int, int> resizeWindow = null)
    {
        random = new Random(runSeed ^ SeedSalt);
        this.resizeWindow = resizeWindow;
    }

    /// <summary>Gestures started (and windows resized) so far.</summary>
    public long Started { get; private set; }

    /// <summary>Feeds one frame of <paramref name="frameSeconds"/> into <paramref name="input"/>, before the frame runs.</summary>
    public void Feed(InputState input, ScreenInfo screen, float frameSeconds)
    {
        for (var i = active.Count - 1; i >= 0; i--)
            if (active[i].Step(input, frameSeconds)) active.RemoveAt(i);
        untilNext -= frameSeconds;
        while (untilNext <= 0f)
        {
            // exponential gaps: on average the rate asked for, sometimes a burst
            untilNext += -MathF.Log(1f - random.NextSingle()) / GesturesPerSecond;
            var gesture = Next(screen);
            if (gesture == null) continue;
            Started++;
            gesture.Step(input, 0f);
            active.Add(gesture);
        }
    }

    /// <summary>Lets go of everything the monkey holds (end of the run).</summary>
    public void ReleaseAll(InputState input)
    {
        foreach (var g in active) g.Release(input);
        active.Clear();
    }

    private MonkeyGesture Next(ScreenInfo screen)
    {
        switch (Pick())
        {
            case Kind.Tap when FreeFinger() is { } finger:
                var at = PointOn(screen);
                return new FingerGesture(finger, at, at, Seconds(MinHold, MaxHold));
            case Kind.Drag when FreeFinger() is { } finger:
                return new FingerGesture(finger, PointOn(screen), PointOn(screen), Seconds(MinHold, MaxDrag));
            case Kind.Key:
                var key = random.NextSingle() < EscapeShare ? Key.Escape : Keys[random.Next(Keys.Length)];
                return active.OfType<KeyGesture>().Any(g => g.Key == key) ? null : new KeyGesture(key, Seconds(MinHold, MaxHold));
            case Kind.PadButton:
                return GamepadGesture.Button(random.Next(InputState.MaxGamepads), PadButtons[random.Next(PadButtons.Length)], Seconds(MinHold, MaxHold));
            case Kind.PadStick:
                var pad = random.Next(InputState.MaxGamepads);
                if (active.OfType<GamepadGesture>().Any(g => g.IsStick && g.Pad == pad)) return null;
                var angle = random.NextSingle() * MathF.Tau;
                return GamepadGesture.Stick(pad, new Vector2(MathF.Cos(angle), MathF.Sin(angle)), Seconds(MinHold, MaxDrag));
            case Kind.Resize when resizeWindow != null:
                Started++;
                resizeWindow(random.Next(MinWindowWidth, MaxWindowWidth + 1), random.Next(MinWindowHeight, MaxWindowHeight + 1));
                return null;
            default:
                return null;
        }
    }

    private Kind Pick()
    {
        var roll = random.Next(Mix.Sum(m => m.weight));
        foreach (var (kind, weight) in Mix)
        {
            if (roll < weight) return kind;
            roll -= weight;
        }
        return Mix[^1].kind;
    }

    private int? FreeFinger()
    {
        var busy = active.OfType<FingerGesture>().Select(g => g.FingerId).ToHashSet();
        var free = Enumerable.Range(FirstFinger, Fingers).Where(f => !busy.Contains(f)).ToArray();
        return free.Length == 0 ? null : free[random.Next(free.Length)];
    }

    private Vector2 PointOn(ScreenInfo screen) => new(random.NextSingle() * screen.width, random.NextSingle() * screen.height);

    private float Seconds(float min, float max) => min + random.NextSingle() * (max - min);
}
