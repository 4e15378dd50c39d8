namespace Podium.Engine;

/// <summary>
/// Lets a key press an on-screen control: when the player's key for <see cref="action"/> (or one of
/// <see cref="keys"/>, when given) goes down while the control is active, interactable and would take a
/// finger on its centre, the control gets a pointer down exactly as from a finger there, and the up and
/// click when the key is let go. This is how the keyboard, gamepads and autoplayers press controls.
/// A control's own <see cref="keys"/> are taken by the press: code reading them later in the frame (the back
/// key behind a popup bound to Escape) does not see them go down. With <see cref="showKeyCap"/> the control
/// shows its key on a <see cref="KeyCap"/>.
/// </summary>
public sealed class KeyBinding : Behaviour
{
    public int player = 1;
    public PlayerAction action = PlayerAction.Button1;
    /// <summary>Keys of the control's own (Enter and Space for a popup, arrows): used instead of the player's action when not empty.</summary>
    public List<Key> keys = new();
    /// <summary>Buttons of the player's gamepad that press the control too, besides its keys (a d-pad direction, say).</summary>
    public List<GamepadButton> padButtons = new();
    public bool showKeyCap = true;

    internal int PointerId;
    internal bool Pressing;

    /// <summary>Binds the player's key for <paramref name="action"/> to a control.</summary>
    public static KeyBinding Bind(GameObject control, int player, PlayerAction action)
    {
        InputBindings.CheckPlayer(player);
        var binding = control.AddComponent<KeyBinding>();
        binding.player = player;
        binding.action = action;
        return binding;
    }

    /// <summary>Binds keys of the control's own to it.</summary>
    public static KeyBinding Bind(GameObject control, params Key[] ownKeys)
    {
        var binding = control.AddComponent<KeyBinding>();
        binding.keys.AddRange(ownKeys);
        return binding;
    }

    /// <summary>The key's name as a key-cap shows it.</summary>
    public string DisplayName => keys.Count > 0 ? InputBindings.DisplayName(keys[0]) : InputBindings.DisplayName(player, action);

    protected override void Awake()
    {
        if (showKeyCap && GetComponent<KeyCap>() == null) gameObject.AddComponent<KeyCap>();
    }

    protected override void OnEnable() => UiSystem.Current?.Register(this);

    // asked of every binding in every frame: loops, so the asking makes no delegates
    internal bool WentDown()
    {
        var input = EngineHost.Current.Input;
        if (keys.Count == 0 && PlayerInput.WentDown(input, player, action)) return true;
        foreach (var key in keys)
            if (input.GetKeyDown(key)) return true;
        foreach (var b in padButtons)
            if (input.GetGamepadButtonDown(InputBindings.PadFor(player), b)) return true;
        return false;
    }

    internal void TakeOwnKeys()
    {
        var input = EngineHost.Current.Input;
        foreach (var key in keys) input.ConsumeKeyDown(key);
    }

    internal bool IsHeld()
    {
        var input = EngineHost.Current.Input;
        if (keys.Count == 0 && PlayerInput.Held(input, player, action)) return true;
        foreach (var key in keys)
            if (input.GetKey(key)) return true;
        foreach (var b in padButtons)
            if (input.GetGamepadButton(InputBindings.PadFor(player), b)) return true;
        return false;
    }

    /// <summary>The control's centre in canvas units.</summary>
    internal System.Numerics.Vector2 Centre => UiProbe.CanvasCentre(gameObject);

    protected internal override void OnCloned(Component original)
    {
        PointerId = 0;
        Pressing = false;
    }
}
