using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// The input of this frame. Sources (window, tests, virtual fingers, the autoplayer) set what is held;
/// at the start of each frame the engine turns that into presses, releases and touch phases.
/// A finger pressed and released between two frames still shows one Began and one Ended frame.
/// </summary>
public sealed class InputState
{
    public const int MaxGamepads = 2;

    private readonly HashSet<Key> held = new(), down = new(), up = new(), pendingHeld = new();
    private readonly HashSet<Key> pendingTaps = new();
    private readonly Dictionary<int, Vector2> pendingFingers = new();
    private readonly Dictionary<int, Vector2> pendingFingerTaps = new();
    private readonly Dictionary<int, Vector2> lastFingers = new();
    private readonly Dictionary<int, Vector2> releasePositions = new();
    private readonly List<Touch> touches = new();
    private readonly HashSet<GamepadButton>[] padHeld = { new(), new() }, padDown = { new(), new() }, padUp = { new(), new() }, padPending = { new(), new() };
    private readonly Vector2[] sticks = new Vector2[MaxGamepads], previousSticks = new Vector2[MaxGamepads], pendingSticks = new Vector2[MaxGamepads];
    private readonly bool[] buttonSeen = new bool[MaxGamepads];
    private float pendingScroll;

    public IReadOnlyList<Touch> Touches => touches;
    public float ScrollDelta { get; private set; }
    /// <summary>Where the mouse is (screen pixels), pressed or not; finger 0 moves it too.</summary>
    public Vector2 MousePosition { get; private set; }
    /// <summary>Gamepads that report as connected (a pad with no known mapping still counts here).</summary>
    public bool[] GamepadConnected { get; } = new bool[MaxGamepads];
    /// <summary>Each connected gamepad's name as the system reports it; null where none is connected.</summary>
    public string[] GamepadNames { get; } = new string[MaxGamepads];

    // ---- sources ----

    public void SetKey(Key key, bool isDown)
    {
        if (isDown)
        {
            if (pendingHeld.Add(key)) pendingTaps.Add(key);
        }
        else pendingHeld.Remove(key);
    }

    /// <summary>A key pressed and let go before the next frame (the press is still seen once).</summary>
    public void TapKey(Key key) => pendingTaps.Add(key);

    public void SetFinger(int fingerId, Vector2 screenPosition, bool isDown)
    {
        if (fingerId == 0) MousePosition = screenPosition;
        if (isDown)
        {
            // a finger not held now goes down: a new touch, even if the last one only ends this frame
            if (!pendingFingers.ContainsKey(fingerId))
            {
                pendingFingerTaps[fingerId] = screenPosition;
                if (lastFingers.TryGetValue(fingerId, out var last)) releasePositions.TryAdd(fingerId, last);
            }
            pendingFingers[fingerId] = screenPosition;
        }
        else
        {
            // the touch before ends where it was first lifted
            if (pendingFingers.Remove(fingerId)) releasePositions.TryAdd(fingerId, screenPosition);
            if (pendingFingerTaps.ContainsKey(fingerId)) pendingFingerTaps[fingerId] = screenPosition;
        }
    }

    public bool IsFingerHeld(int fingerId) => pendingFingers.ContainsKey(fingerId);

    /// <summary>A finger put down and lifted at one spot before the next frame (it still shows Began, then Ended).</summary>
    public void TapFinger(int fingerId, Vector2 screenPosition)
    {
        SetFinger(fingerId, screenPosition, true);
        SetFinger(fingerId, screenPosition, false);
    }

    /// <summary>The mouse moved without a button held (the wheel scrolls what is under it).</summary>
    public void SetMousePosition(Vector2 screenPosition) => MousePosition = screenPosition;

    /// <summary>A gamepad came in: it counts as connected, under its name, with no button seen from it yet.</summary>
    public void ConnectGamepad(int pad, string name)
    {
        if (pad < 0 || pad >= MaxGamepads) return;
        GamepadConnected[pad] = true;
        GamepadNames[pad] = name;
        buttonSeen[pad] = false;
    }

    /// <summary>A gamepad went away (its held buttons are let go by its source).</summary>
    public void DisconnectGamepad(int pad)
    {
        if (pad < 0 || pad >= MaxGamepads) return;
        GamepadConnected[pad] = false;
        GamepadNames[pad] = null;
        buttonSeen[pad] = false;
    }

    public void SetGamepadButton(int pad, GamepadButton button, bool isDown)
    {
        if (pad < 0 || pad >= MaxGamepads) return;
        if (isDown) padPending[pad].Add(button);
        else padPending[pad].Remove(button);
    }

    /// <summary>The left stick, x right and y up, each -1..1.</summary>
    public void SetGamepadStick(int pad, Vector2 value)
    {
        if (pad >= 0 && pad < MaxGamepads) pendingSticks[pad] = value;
    }

    public void AddScroll(float delta) => pendingScroll += delta;

    /// <summary>Lets go of everything (focus lost).</summary>
    public void ReleaseAll()
    {
        pendingHeld.Clear();
        foreach (var (id, at) in pendingFingers) releasePositions[id] = at;
        pendingFingers.Clear();
        for (var i = 0; i < MaxGamepads; i++) { padPending[i].Clear(); pendingSticks[i] = Vector2.Zero; }
    }

    // ---- frame ----

    internal void BeginFrame()
    {
        down.Clear();
        up.Clear();
        foreach (var k in held) if (!pendingHeld.Contains(k)) up.Add(k);
        foreach (var k in pendingTaps) if (!held.Contains(k)) down.Add(k);
        foreach (var k in pendingTaps) if (!pendingHeld.Contains(k) && !held.Contains(k)) up.Add(k);
        held.Clear();
        held.UnionWith(pendingHeld);
        pendingTaps.Clear();

        touches.Clear();
        // a finger ends where it was lifted; one that went down again since ends too, and begins anew below
        foreach (var (id, last) in lastFingers)
        {
            if (pendingFingers.ContainsKey(id) && !pendingFingerTaps.ContainsKey(id)) continue;
            var at = releasePositions.GetValueOrDefault(id, last);
            touches.Add(new Touch(id, at, at - last, TouchPhase.Ended));
        }
        releasePositions.Clear();
        foreach (var t in touches) lastFingers.Remove(t.fingerId);
        foreach (var (id, pos) in pendingFingers)
        {
            if (lastFingers.TryGetValue(id, out var last))
                touches.Add(new Touch(id, pos, pos - last, pos == last ? TouchPhase.Stationary : TouchPhase.Moved));
            else
                touches.Add(new Touch(id, pos, Vector2.Zero, TouchPhase.Began));
            lastFingers[id] = pos;
        }
        // a tap that began and ended between frames: Began now, Ended next frame
        foreach (var (id, p) in pendingFingerTaps)
            if (!pendingFingers.ContainsKey(id) && !lastFingers.ContainsKey(id))
            {
                touches.Add(new Touch(id, p, Vector2.Zero, TouchPhase.Began));
                lastFingers[id] = p;
            }
        pendingFingerTaps.Clear();

        for (var i = 0; i < MaxGamepads; i++)
        {
            padDown[i].Clear();
            padUp[i].Clear();
            foreach (var b in padPending[i]) if (!padHeld[i].Contains(b)) padDown[i].Add(b);
            if (padDown[i].Count > 0) buttonSeen[i] = true;
            foreach (var b in padHeld[i]) if (!padPending[i].Contains(b)) padUp[i].Add(b);
            padHeld[i].Clear();
            padHeld[i].UnionWith(padPending[i]);
            previousSticks[i] = sticks[i];
            sticks[i] = pendingSticks[i];
        }
        ScrollDelta = pendingScroll;
        pendingScroll = 0;
    }

    // ---- queries ----

    public bool GetKey(Key k) => held.Contains(k);
    public bool GetKeyDown(Key k) => down.Contains(k);

    /// <summary>Takes <paramref name="k"/>'s press of this frame: later readers see no key-down for it.</summary>
    public void ConsumeKeyDown(Key k) => down.Remove(k);
    public bool GetKeyUp(Key k) => up.Contains(k);
    public bool AnyKeyDown => down.Count > 0;

    /// <summary>No key or gamepad button went down this frame and no stick moved: nothing bound to them can have been pressed.</summary>
    public bool NothingWentDown
    {
        get
        {
            if (down.Count > 0) return false;
            for (var pad = 0; pad < MaxGamepads; pad++)
                if (padDown[pad].Count > 0 || sticks[pad] != previousSticks[pad]) return false;
            return true;
        }
    }
    /// <summary>
    /// Whether <paramref name="pad"/> has pressed a button since it connected: a pad whose layout the system does
    /// not know reports as connected but never does.
    /// </summary>
    public bool GamepadButtonSeen(int pad) => pad >= 0 && pad < MaxGamepads && buttonSeen[pad];
    public bool GetGamepadButton(int pad, GamepadButton b) => pad >= 0 && pad < MaxGamepads && padHeld[pad].Contains(b);
    public bool GetGamepadButtonDown(int pad, GamepadButton b) => pad >= 0 && pad < MaxGamepads && padDown[pad].Contains(b);
    public bool GetGamepadButtonUp(int pad, GamepadButton b) => pad >= 0 && pad < MaxGamepads && padUp[pad].Contains(b);
    public Vector2 GetGamepadStick(int pad) => pad >= 0 && pad < MaxGamepads ? sticks[pad] : Vector2.Zero;
    /// <summary>The stick as it was the frame before (for lean / let-go edges).</summary>
    public Vector2 GetPreviousGamepadStick(int pad) => pad >= 0 && pad < MaxGamepads ? previousSticks[pad] : Vector2.Zero;
}
