using System.Collections;
using System.Globalization;
using Podium.Engine;

namespace Podium.Game.Games.Table.HO;

/// <summary>
/// The air hockey match: face-off, play until the puck enters a goal, a second's pause, the next face-off on
/// the side that conceded; the first to <see cref="numGoles"/> goals wins and the end window opens at once.
/// Player 1 here is the top mallet (the CPU in one-player mode) and player 2 the bottom one, so the score
/// pair the windows read is (<see cref="puntosP2"/>, <see cref="puntosP1"/>).
/// </summary>
public sealed class Ctrl_GameHockey : StandardMatch<Ctrl_GameHockey, HO_STATE>
{
    public const string TutorialKey = GameManager.PP_TUTO_Hockey_________;
    /// <summary>Real seconds from a shown puck to the face-off sound, and from the sound to play.</summary>
    public const float FaceOffSoundDelay = 0.3f, FaceOffPlayDelay = 0.2f;
    /// <summary>Real seconds from a goal to the next face-off (or the end of the match).</summary>
    public const float GoalPause = 1f;
    /// <summary>Game seconds within which only one hit sound plays.</summary>
    public const float HitSoundCooldown = 0.5f;
    public const string OutOfFieldLogLine = "Fuera campo";

    public Ctrl_HockeyPlayer player1, player2;
    public Ctrl_HockeyPuck puck;
    public Label txtPuntos1, txtPuntos2;
    public int puntosP1, puntosP2;
    public GameObject posIni1, posIni2;
    public bool iniciado;
    public int numGoles = 5;
    public AudioClip audioGolpe, audioGol, audioInicio;
    public float tUltimoGolpe = -1f;

    protected override OlympicGames Game => OlympicGames.HOCKEY;
    protected override string TutorialSeenKey => TutorialKey;
    protected override float EndWindowDelay => 0f;

    public override void GetScores(ref int player1, ref int player2)
    {
        player1 = puntosP2;
        player2 = puntosP1;
    }

    protected override void SetUpMatch()
    {
        ActualizarPuntos();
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
        yield return new WaitForSecondsRealtime(FaceOffSoundDelay);
        Play(audioInicio);
        yield return new WaitForSecondsRealtime(FaceOffPlayDelay);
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
        yield return new WaitForSecondsRealtime(GoalPause);
        Reiniciar(index, false);
    }

    /// <summary>Ends the match once a side has its goals; otherwise mallets home and the puck on face-off point <paramref name="saque"/>.</summary>
    public void Reiniciar(int saque, bool primero)
    {
        if (puntosP1 >= numGoles || puntosP2 >= numGoles)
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
        if (txtPuntos1) txtPuntos1.text = puntosP1.ToString(CultureInfo.InvariantCulture);
        if (txtPuntos2) txtPuntos2.text = puntosP2.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The hit sound, at most once per <see cref="HitSoundCooldown"/> of game time.</summary>
    public void SonidoHolpe()
    {
        if (Time.time <= tUltimoGolpe + HitSoundCooldown) return;
        Play(audioGolpe);
        tUltimoGolpe = Time.time;
    }

    public void FueraCampo() => Log.Info(OutOfFieldLogLine);

    public void Pausar(bool pausado) => iniciado = !pausado;

    private void ShowPuck(bool show)
    {
        if (puck) puck.gameObject.SetActive(show);
    }

    private static void Play(AudioClip clip)
    {
        if (AudioManager.Instance) AudioManager.Instance.PlaySound(clip, 1f, true);
    }
}
