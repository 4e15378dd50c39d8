using System.Collections;
using Podium.Engine;

namespace Podium.Game.Games.Table.HO;

/// <summary>
/// The air hockey match: face-off, play until the puck enters a goal, a second's pause, the next face-off on
/// the side that conceded; the first to <see cref="HO_Tuning.numGoles"/> goals wins and the end window opens at
/// once. Player 1 here is the top mallet (the CPU in one-player mode) and player 2 the bottom one
/// (see <see cref="HO_Game.Seats"/>). Its waits run on the scaled clock, so a pause holds the face-off and the
/// pause after a goal as it holds the puck.
/// </summary>
public sealed class Ctrl_GameHockey : StandardMatch<Ctrl_GameHockey, HO_STATE>
{
    public const string OutOfFieldLogLine = "Fuera campo";

    public HO_Tuning m_tuning;
    public Ctrl_HockeyPlayer player1, player2;
    public Ctrl_HockeyPuck puck;
    public Label txtPuntos1, txtPuntos2;
    public int puntosP1, puntosP2;
    public GameObject posIni1, posIni2;
    public bool iniciado;
    public AudioClip audioGolpe, audioGol, audioInicio;
    public float tUltimoGolpe = -1f;

    protected override OlympicGames Game => OlympicGames.HOCKEY;
    protected override float EndWindowDelay => 0f;

    public override void GetScores(ref int player1, ref int player2) => (player1, player2) = Seats.ToMatch(puntosP1, puntosP2);

    protected override void SetUpMatch()
    {
        ActualizarPuntos();
        if (IsOnePlayer) GameUi.FacePlayer1(Seats.ToMatch(txtPuntos1, txtPuntos2).player2);
        Reiniciar(Rand.Range(1, 3), true);
        ShowPuck(false);
    }

    protected override void OnCountdownEnd() => Iniciar();

    public void Iniciar()
    {
        ShowPuck(true);
        StartCoroutine(EsperarYInicio());
    }

    private IEnumerator EsperarYInicio()
    {
        yield return new WaitForSeconds(m_tuning.FaceOffSoundDelay);
        Play(audioInicio);
        yield return new WaitForSeconds(m_tuning.FaceOffPlayDelay);
        iniciado = true;
    }

    /// <summary>The puck entered goal <paramref name="iPorteria"/>: the other player scores; the next face-off is on the conceding side.</summary>
    public void Gol(int iPorteria)
    {
        iniciado = false;
        ShowPuck(false);
        if (iPorteria == 1) puntosP2++;
        else puntosP1++;
        StartCoroutine(EsperarReiniciar(iPorteria));
        ActualizarPuntos();
        Play(audioGol);
    }

    private IEnumerator EsperarReiniciar(int index)
    {
        yield return new WaitForSeconds(m_tuning.GoalPause);
        Reiniciar(index, false);
    }

    /// <summary>Ends the match once a side has its goals; otherwise mallets home and the puck on face-off point <paramref name="saque"/>.</summary>
    public void Reiniciar(int saque, bool primero)
    {
        if (puntosP1 >= m_tuning.numGoles || puntosP2 >= m_tuning.numGoles)
        {
            EndGame();
            return;
        }
        if (player1) player1.Reiniciar();
        if (player2) player2.Reiniciar();
        var spot = saque == 1 ? posIni1 : posIni2;
        if (puck && spot) puck.Reiniciar(new System.Numerics.Vector3(Physics2D.WorldPosition(spot.transform), 0f));
        if (primero) return;
        m_state = HO_STATE.GAME;
        Iniciar();
    }

    public void ActualizarPuntos()
    {
        GameUi.ShowCount(txtPuntos1, puntosP1);
        GameUi.ShowCount(txtPuntos2, puntosP2);
    }

    /// <summary>The hit sound, at most once per <see cref="HO_Tuning.HitSoundCooldown"/> of game time.</summary>
    public void SonidoHolpe()
    {
        if (Time.time <= tUltimoGolpe + m_tuning.HitSoundCooldown) return;
        Play(audioGolpe);
        tUltimoGolpe = Time.time;
    }

    public void FueraCampo() => Log.Info(OutOfFieldLogLine);

    public void Pausar(bool pausado) => iniciado = !pausado;

    private void ShowPuck(bool show)
    {
        if (puck) puck.gameObject.SetActive(show);
    }

    private static void Play(AudioClip clip) => GameSound.Play(clip);
}
