using System.Numerics;

namespace Podium.Engine;

/// <summary>
/// A player's finger worked from the keyboard or a gamepad: the finger direction keys (or the left stick)
/// move it over the canvas at <see cref="Speed"/>, the finger press key (or the pad's A while the finger is
/// in use) puts it down. It reaches the game as touch <see cref="FingerIdBase"/> + player, the frame after
/// the keys, so drag areas and touch-reading games see it as any finger. It works only inside a
/// <see cref="VirtualFingerArea"/>: it starts in the middle of its player's half of it, stays inside it and
/// shows as a ring while in use; with no area it is lifted and hidden.
/// </summary>
public sealed class VirtualFinger
{
    public const int FingerIdBase = 10;
    /// <summary>Canvas units per second at full lean.</summary>
    public const float Speed = 1400f;
    /// <summary>How long the cursor stays after the finger last moved or pressed.</summary>
    public const float ShowSeconds = 3f;
    public const float CursorSize = 72f;

    private static readonly Sprite Ring = Sprite.Create("VirtualFingerRing", 64, 64,
        p => p.Ring(p.Center, 26, 6, Color.white).Circle(p.Center, 5, Color.white));
    private static readonly Sprite PressedRing = Sprite.Create("VirtualFingerRingPressed", 64, 64,
        p => p.Circle(p.Center, 24, Color.white.WithAlpha(0.45f)).Ring(p.Center, 26, 6, Color.white));

    private static readonly Color[] PlayerColours = { Color.Hex("#E53935"), Color.Hex("#1E88E5") };

    private bool placed;
    private double lastUsed = double.NegativeInfinity, now;

    internal VirtualFinger(int player) => this.player = player;

    public int player { get; }
    public int fingerId => FingerIdBase + player;
    /// <summary>Position in canvas units.</summary>
    public Vector2 position { get; set; }
    public bool pressed { get; private set; }
    public bool inUse => pressed || now - lastUsed <= ShowSeconds;

    internal void Update(EngineHost host, Rect? area)
    {
        var input = host.Input;
        now = host.Time.unscaledTime;
        if (area is not { } bounds)
        {
            if (pressed) input.SetFinger(fingerId, host.Screen.CanvasToScreen(position), false);
            pressed = false;
            lastUsed = double.NegativeInfinity;
            return;
        }
        if (!placed)
        {
            position = new Vector2(bounds.center.X, bounds.center.Y + (player == 1 ? -1 : 1) * bounds.height / 4f);
            placed = true;
        }
        var lean = Lean(input);
        if (lean != Vector2.Zero) lastUsed = now;
        position = Vector2.Clamp(position + lean * Speed * host.Time.unscaledDeltaTime, bounds.min, bounds.max);
        var pad = InputBindings.PadFor(player);
        var press = input.GetKey(InputBindings.KeyFor(player, PlayerAction.FingerPress))
                    || inUse && input.GetGamepadButton(pad, InputBindings.PadButtonFor(PlayerAction.FingerPress)!.Value);
        if (press) lastUsed = now;
        if (press || pressed) input.SetFinger(fingerId, host.Screen.CanvasToScreen(position), press);
        pressed = press;
    }

    private static readonly PlayerAction[] LeanActions = { PlayerAction.FingerUp, PlayerAction.FingerDown, PlayerAction.FingerLeft, PlayerAction.FingerRight };

    private Vector2 Lean(InputState input)
    {
        var lean = Vector2.Zero;
        foreach (var action in LeanActions)
            if (input.GetKey(InputBindings.KeyFor(player, action))) lean += InputBindings.StickDirection(action);
        var stick = input.GetGamepadStick(InputBindings.PadFor(player));
        if (stick.Length() >= InputBindings.StickDeadZone) lean += stick;
        return lean.Length() > 1f ? Vector2.Normalize(lean) : lean;
    }

    internal void DrawCursor(UiDrawContext context)
    {
        if (!inUse) return;
        var colour = PlayerColours[player - 1];
        var half = CursorSize / 2f;
        context.Quad(Matrix3x2.CreateTranslation(position), new Rect(-half, -half, CursorSize, CursorSize), colour, pressed ? PressedRing : Ring);
    }
}
