using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The controls view of the settings popup: each player's keys as the binding table has them, the keys every
/// screen shares, and each gamepad: connected or not, its name, and whether it has sent a button yet (a gamepad plays the
/// player of its number).
/// </summary>
public sealed class ControlsList : Behaviour
{
    public const string FullScreenKeys = "F11 / Alt+Enter";
    /// <summary>The lower part of a gamepad's line that its hint takes, the name moving up above it.</summary>
    public const float HintShare = 0.42f;

    /// <summary>Per player: the on-screen buttons, the virtual finger's directions and its press.</summary>
    public Label[] m_buttonKeys = new Label[InputBindings.PlayerCount];
    public Label[] m_fingerKeys = new Label[InputBindings.PlayerCount];
    public Label[] m_pressKeys = new Label[InputBindings.PlayerCount];
    public Label m_backKey;
    public Label m_confirmKeys;
    public Label m_fullScreenKeys;
    /// <summary>Per gamepad: shows it while connected.</summary>
    public GameObject[] m_gamepadConnected = new GameObject[InputState.MaxGamepads];
    /// <summary>Per gamepad: says it is not connected, while it isn't.</summary>
    public GameObject[] m_gamepadAbsent = new GameObject[InputState.MaxGamepads];
    /// <summary>Per gamepad: its name while connected.</summary>
    public Label[] m_gamepadNames = new Label[InputState.MaxGamepads];
    /// <summary>Per gamepad: shown while it is connected but has sent no button yet.</summary>
    public GameObject[] m_gamepadUnknown = new GameObject[InputState.MaxGamepads];

    private static readonly PlayerAction[] Buttons = { PlayerAction.Button1, PlayerAction.Button2, PlayerAction.Button3, PlayerAction.Button4 };
    private static readonly PlayerAction[] Finger = { PlayerAction.FingerUp, PlayerAction.FingerLeft, PlayerAction.FingerDown, PlayerAction.FingerRight };

    protected override void OnEnable()
    {
        for (var i = 0; i < InputBindings.PlayerCount; i++)
        {
            var player = i + 1;
            Show(m_buttonKeys[i], Names(player, Buttons));
            Show(m_fingerKeys[i], Names(player, Finger));
            Show(m_pressKeys[i], InputBindings.DisplayName(player, PlayerAction.FingerPress));
        }
        Show(m_backKey, InputBindings.DisplayName(Key.Escape));
        Show(m_confirmKeys, InputBindings.DisplayName(Key.Enter) + " / " + InputBindings.DisplayName(Key.Space));
        Show(m_fullScreenKeys, FullScreenKeys);
    }

    protected override void Update()
    {
        var input = EngineHost.Current.Input;
        for (var pad = 0; pad < InputState.MaxGamepads; pad++)
        {
            var connected = input.GamepadConnected[pad];
            Show(m_gamepadConnected[pad], connected);
            Show(m_gamepadAbsent[pad], !connected);
            Show(m_gamepadNames[pad], connected ? input.GamepadNames[pad] ?? "" : "");
            var warned = connected && !input.GamepadButtonSeen(pad);
            Show(m_gamepadUnknown[pad], warned);
            if (m_gamepadNames[pad] != null) m_gamepadNames[pad].rectTransform.anchorMin = new Vector2(0, warned ? HintShare : 0);
        }
    }

    private static string Names(int player, PlayerAction[] actions) =>
        string.Join("  ", actions.Select(a => InputBindings.DisplayName(player, a)));

    private static void Show(Label label, string text)
    {
        if (label != null && label.text != text) label.text = text;
    }

    private static void Show(GameObject shown, bool active)
    {
        if (shown != null && shown.activeSelf != active) shown.SetActive(active);
    }
}
