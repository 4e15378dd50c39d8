using Podium.Engine;

namespace Podium.Game.Games.Table.TE;

/// <summary>
/// Tells the player whose serve it is and which key serves: on that player's half of the table, facing them,
/// from the moment play waits on their serve until the ball is struck. The keys are read from the bindings
/// of the button that sends the paddle to the ball's side. The CPU's serve needs no hint.
/// </summary>
public sealed class TE_ServeHint : Behaviour
{
    public const string TextCode = "TE_SERVE_HINT";
    /// <summary>Between the keys when a button answers to two (Z / ←).</summary>
    public const string KeySeparator = " / ";

    public Ctrl_GamePingPong game;
    public Ctrl_PalaPingPong paddle;
    /// <summary>The seat's buttons that send the paddle to the screen's left and right spots.</summary>
    public SeatButton screenLeftButton, screenRightButton;
    public GameObject shown;
    public Label label;

    private readonly LanguageListener language = new();
    private string shownFor;

    protected override void Awake() => language.Listen(() => shownFor = null);

    protected override void OnDestroy() => language.Stop();

    protected override void Update()
    {
        var waiting = game && paddle && game.iniciado && game.saque && !paddle.cpu
                      && TE_Spots.IsTop(game.posPelotaAct) == paddle.Seat.IsTop;
        if (shown.activeSelf != waiting) shown.SetActive(waiting);
        if (!waiting) return;
        var button = TE_Spots.IsLeft(game.posPelotaAct) ? screenLeftButton : screenRightButton;
        var keys = string.Join(KeySeparator, button.gameObject.GetComponents<KeyBinding>().Select(b => b.DisplayName));
        if (keys == shownFor) return;
        shownFor = keys;
        label.text = string.Format(GameTextsContainer.GetText(TextCode), keys);
    }
}
