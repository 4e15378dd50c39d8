using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The controls view of the settings popup: each player's keys as the binding table has them, the keys every
/// screen shares, and which gamepads are connected (a gamepad plays the player of its number).
/// </summary>
public sealed class ControlsList : Behaviour
{
    public const string FullScreenKeys = "F11 / Alt+Enter";

    /// <summary>Per player: the on-screen buttons, the virtual finger's directions and its press.</summary>
    public Label[] m_buttonKeys = new Label[InputBindings.PlayerCount];
    public Label[] m_fingerKeys = new Label[InputBindings.PlayerCount];
    public Label[] m_pressKeys = new Label[InputBindings.PlayerCount];
    public Label m_backKey;
    public Label m_confirmKeys;
    public Label m_fullScreenKeys;
    /// <summary>Per gamepad: shows it while connected.</summary>
    public GameObject[] m_gamepadConnected = new GameObject[InputState.MaxGamepads];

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
        var connected = EngineHost.Current.Input.GamepadConnected;
        for (var i = 0; i < m_gamepadConnected.Length && i < connected.Length; i++)
            if (m_gamepadConnected[i] != null && m_gamepadConnected[i].activeSelf != connected[i]) m_gamepadConnected[i].SetActive(connected[i]);
    }

    private static string Names(int player, PlayerAction[] actions) =>
        string.Join("  ", actions.Select(a => InputBindings.DisplayName(player, a)));

    private static void Show(Label label, string text)
    {
        if (label != null) label.text = text;
    }
}
