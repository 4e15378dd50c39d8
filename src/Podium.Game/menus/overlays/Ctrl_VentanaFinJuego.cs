/*
 * Shows a finished game's scores and who won. SetResultado stores both scores and fills the
 * labels; Start then compares the stored scores to choose the analytics result, the animations and
 * the crowns. SetResultado has to run before Start, because a later call changes the labels but
 * none of those choices.
 */
using System.Collections;
using System.Globalization;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// A result window with crowns, the players' win and lose animations and analytics events. It opens on the
/// scores given to <see cref="SetResultado"/> (player 1 wins with the constructor values); a tie counts as
/// player 1's loss. Its option buttons come in four real seconds after it opens.
/// </summary>
public sealed class Ctrl_VentanaFinJuego : Behaviour
{
    public const float OptionsDelay = 4f;
    public const string OptionsTrigger = "opciones";

    public Label txtTitulo;
    public Image imgJuego;
    /// <summary>
    /// In the two _mid labels the last digit names the player, in the others the first:
    /// txtPuntos2_1_mid shows player 1's score, txtPuntos2_1 player 2's.
    /// </summary>
    public Label txtPuntos1, txtPuntos2, txtPuntos1_1, txtPuntos2_1, txtPuntos2_1_mid, txtPuntos1_2, txtPuntos2_2, txtPuntos2_2_mid;
    public Animator animPlayerTop, animPlayerBot, animPlayerMiddle;
    public AudioClip audioFin;
    /// <summary>The bottom player's score (the human in one-player mode).</summary>
    public int puntosP1 = 1;
    public int puntosP2;
    public Image imgCorona1, imgCorona2;
    public GameObject pCampeonato, pBotLibre, pBotTorneo, goSeparador;
    public Animator m_animator;

    /// <summary>
    /// Player 2's score comes before player 1's in the parameters, so passing 5 then 3 means player
    /// 1 lost 3 to 5.
    /// </summary>
    public void SetResultado(string sJuego, Sprite simgJuego, string sWins, int puntos2, int puntos1)
    {
        puntosP1 = puntos1;
        puntosP2 = puntos2;
        var one = puntos1.ToString(CultureInfo.InvariantCulture);
        var two = puntos2.ToString(CultureInfo.InvariantCulture);
        foreach (var label in new[] { txtPuntos1, txtPuntos1_1, txtPuntos1_2, txtPuntos2_1_mid }) SetLabel(label, one);
        foreach (var label in new[] { txtPuntos2, txtPuntos2_1, txtPuntos2_2, txtPuntos2_2_mid }) SetLabel(label, two);
        var manager = GameManager.Instance;
        // The title follows the manager's current game; without a manager the label keeps its
        // text.
        if (manager) SetLabel(txtTitulo, GameTextsContainer.GetText(manager.GetGameInfo(manager.m_currentGame).m_titleCode));
        if (imgJuego) imgJuego.sprite = simgJuego;
    }

    protected override void Start()
    {
        if (!m_animator) m_animator = GetComponent<Animator>();
        var manager = GameManager.Instance;
        // Without a manager the match counts as one-player, as does any amount other than
        // TWO_PLAYERS.
        var onePlayer = !manager || manager.m_currentPlayerAmount != PlayerAmount.TWO_PLAYERS;
        var player1Won = puntosP1 > puntosP2;
        if (onePlayer)
        {
            if (goSeparador) goSeparador.SetActive(false);
            var category = player1Won ? "Olympics" : "players_2";
            var result = player1Won ? "win" : "lose";
            var analytics = GameServices.Current.Analytics;
            analytics?.LogEvent(category, "vs_cpu", result);
            analytics?.LogEvent(category, (manager ? manager.m_currentGame : OlympicGames.BASKETBALL).ToString(), result);
        }
        if (AudioManager.Instance) AudioManager.Instance.PlaySound(audioFin, 1f, true);
        // With two players only the middle animator is triggered, with player 1's outcome.
        // Otherwise top and bottom get opposite triggers: at 3-3 player1Won is false, so the top
        // gets win, the bottom lose, and crown 2 shows.
        if (!onePlayer) Trigger(animPlayerMiddle, player1Won ? "win" : "lose");
        else
        {
            Trigger(animPlayerTop, player1Won ? "lose" : "win");
            Trigger(animPlayerBot, player1Won ? "win" : "lose");
        }
        if (imgCorona1) imgCorona1.gameObject.SetActive(player1Won);
        if (imgCorona2) imgCorona2.gameObject.SetActive(!player1Won);
        StartCoroutine(EsperarYOPciones());
        var olympics = manager && manager.m_currentGameMode == GameModes.OLYMPICS;
        // The championship panel is only ever switched on here, so it must start hidden; the two
        // button panels are set both ways and exclude each other.
        if (pCampeonato && olympics) pCampeonato.SetActive(true);
        if (pBotTorneo) pBotTorneo.SetActive(olympics);
        if (pBotLibre) pBotLibre.SetActive(!olympics);
    }

    private IEnumerator EsperarYOPciones()
    {
        // Real time, so the options still arrive when Time.timeScale is 0.
        yield return new WaitForSecondsRealtime(OptionsDelay);
        Trigger(m_animator, OptionsTrigger);
    }

    // The scene binds these buttons' real actions.
    public void ClickHome() { }
    public void CLickRestart() { }
    public void NextChampGame() { }

    private static void Trigger(Animator animator, string trigger)
    {
        if (animator) animator.SetTrigger(trigger);
    }

    private static void SetLabel(Label label, string text)
    {
        if (label) label.text = text;
    }
}
