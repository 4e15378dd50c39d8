using System.Collections;
using System.Globalization;
using Podium.Engine;

namespace Podium.Game.Games.Table.TE;

/// <summary>
/// The table tennis match. The ball always flies from one of four spots to a spot on the other side along a
/// drawn trajectory; a paddle that swings at the right spot while the ball is in its hittable window returns
/// it, a ball that runs out gives the point to the other side, and the winner of a point serves the next. The
/// first side to <see cref="TE_Tuning.puntosMax"/> wins, and the end window opens at once. Paddle 1 is the top
/// paddle (match player 2, the CPU in one-player mode), paddle 2 the bottom one (see <see cref="TE_Game.Seats"/>).
/// </summary>
public sealed partial class Ctrl_GamePingPong : StandardMatch<Ctrl_GamePingPong, TE_STATE>
{
    public const string CruzadaTrigger = "cruzada";
    public const string RectaTrigger = "recta";
    public const string VelocidadParameter = "velocidad";

    /// <summary>Rolls are whole numbers in 0..99.</summary>
    public const int Roll = 100;

    public TE_Tuning m_tuning;
    /// <summary>Rally presses are taken (paddles may swing).</summary>
    public bool iniciado;
    /// <summary>One ball object per spot, indexed by <see cref="posPelota"/>.</summary>
    public List<GameObject> lPelotas = new();
    /// <summary>The ball shown now (flying, or waiting to be served) and the one at the spot it is heading to.</summary>
    public GameObject goPelotaAct, goPelotaSig;
    /// <summary>The banner strip, hidden while the match plays.</summary>
    public GameObject m_bannerArea;
    public Ctrl_PalaPingPong palaArriba;
    /// <summary>Where the ball is heading (while serving: the serve spot).</summary>
    public posPelota posPelotaAct;
    /// <summary>Points of paddle 1 (top) and paddle 2 (bottom).</summary>
    public Label txtPuntosP1, txtPuntosP2;
    public int puntosP1, puntosP2;
    /// <summary>The top player's two buttons.</summary>
    public GameObject goBotonesTop;
    /// <summary>Speed factor of the next flight of this point.</summary>
    public float fVel = 1f;
    /// <summary>The older countdown, shown by <see cref="TutorialVisto"/>; its end starts the rally (<see cref="Iniciar"/>).</summary>
    public Ctrl_CuentaAtras ctrlCuentaAtras;
    /// <summary>The next hit is a serve.</summary>
    public bool saque;
    public AudioClip audio_golpePelota, audio_botePelota;
    /// <summary>The spark shown where a ball is hit.</summary>
    public GameObject goParticulaGolpe;

    protected override OlympicGames Game => OlympicGames.TENNIS;
    protected override float EndWindowDelay => 0f;

    /// <summary>Play runs while rally presses are taken.</summary>
    public override bool IsPlaying => base.IsPlaying && iniciado;

    public override void GetScores(ref int player1, ref int player2) => (player1, player2) = Seats.ToMatch(puntosP1, puntosP2);

    // ---- start ----

    protected override void SetUpMatch()
    {
        if (m_bannerArea) m_bannerArea.SetActive(false);
        if (ctrlCuentaAtras) ctrlCuentaAtras.callbackIniciar = Iniciar;
        ShowPoints();
    }

    /// <summary>The CPU's buttons would never be pressed: they stay out of sight from the start, and its points face player 1.</summary>
    protected override void SetUpSeats()
    {
        if (!IsOnePlayer) return;
        if (goBotonesTop) goBotonesTop.SetActive(false);
        GameUi.FacePlayer1(Seats.ToMatch(txtPuntosP1, txtPuntosP2).player2);
    }

    /// <summary>The first serve, by a random paddle, is set up behind the countdown.</summary>
    public override void StartGame()
    {
        IniciarPelota(Rand.Range(1, 3));
        base.StartGame();
    }

    protected override void OnCountdownEnd() => Iniciar();

    /// <summary>Play starts: presses count, and in one-player mode the CPU takes the top paddle (and serves, if it is its serve).</summary>
    public void Iniciar()
    {
        iniciado = true;
        if (!palaArriba) return;
        if (IsOnePlayer)
        {
            palaArriba.cpu = true;
            if (TE_Spots.IsTop(posPelotaAct)) StartCoroutine(EsperarYSaqueCPU());
            if (goBotonesTop) goBotonesTop.SetActive(false);
        }
        else palaArriba.cpu = false;
    }

    // ---- a point ----

    /// <summary>Sets up a serve by paddle <paramref name="iJugador"/> from a random spot of its side.</summary>
    public void IniciarPelota(int iJugador)
    {
        Log.Info("Iniciar Pelota: " + iJugador);
        if (palaArriba) palaArriba.pDarCPU = m_tuning.FullHitChance;
        fVel = 1f;
        saque = true;
        posPelotaAct = TE_Spots.Spot(Seats.SeatOf(iJugador).IsTop, Rand.Range(0, 2) == 0);
        var ball = Ball(posPelotaAct);
        if (!ball) return;
        foreach (var other in lPelotas)
            if (other) other.SetActive(other == ball);
        goPelotaAct = goPelotaSig = ball;
        // shown again from hidden, so its animation starts over
        ball.SetActive(false);
        ball.SetActive(true);
        var pelota = ball.GetComponent<Ctrl_PelotaPingPong>();
        if (pelota) pelota.sePuedeDar = true;
        if (iJugador == 1 && palaArriba && palaArriba.cpu) StartCoroutine(EsperarYSaqueCPU());
    }

    /// <summary>A paddle has returned the ball: it flies on from the spot it was hit at, a little faster.</summary>
    public void GolpearPelota()
    {
        Log.Info("--GAME: GolpearPelota ");
        if (!goPelotaAct || !goPelotaSig) return;
        goPelotaAct.SetActive(false);
        goPelotaSig.SetActive(true);
        PlaySound(audio_golpePelota);
        goPelotaAct = goPelotaSig;
        // the ball just struck is on the hitter's side: only its flight opens the window on the far side
        var struck = goPelotaAct.GetComponent<Ctrl_PelotaPingPong>();
        if (struck) struck.sePuedeDar = false;
        ShowSpark();

        var animator = goPelotaAct.GetComponent<Animator>();
        var cruzada = Rand.Range(0, Roll) <= m_tuning.CrossCourtMaxRoll || saque;
        if (animator) animator.SetTrigger(cruzada ? CruzadaTrigger : RectaTrigger);
        posPelotaAct = cruzada ? TE_Spots.Cruzada(posPelotaAct) : TE_Spots.Recta(posPelotaAct);
        saque = false;
        goPelotaSig = Ball(posPelotaAct);
        if (animator) animator.SetFloat(VelocidadParameter, fVel);
        fVel += m_tuning.SpeedStep;
    }

    private void ShowSpark()
    {
        if (!goParticulaGolpe) return;
        var pelota = goPelotaAct.GetComponent<Ctrl_PelotaPingPong>();
        if (pelota && pelota.imgBola)
        {
            var b = goPelotaAct.transform.localPosition;
            var s = goPelotaAct.transform.localScale;
            var w = pelota.imgBola.transform.position;
            goParticulaGolpe.transform.localPosition = new System.Numerics.Vector3(b.X + w.X * s.X, b.Y + w.Y * s.Y, b.Z);
        }
        goParticulaGolpe.SetActive(true);
        StartCoroutine(EsperarOcultarPart());
    }

    /// <summary>From the flying ball: the moment the CPU may start to react.</summary>
    public void MomentoActivar()
    {
        Log.Info("--Game: MomentoActivar");
        if (palaArriba && palaArriba.cpu && TE_Spots.IsTop(SpotOf(goPelotaSig))) StartCoroutine(GolpeoCPU());
    }

    /// <summary>From the flying ball: nobody returned it, so the side it was heading to loses the point.</summary>
    public void PelotaFuera()
    {
        int score, nextServer;
        if (TE_Spots.IsTop(SpotOf(goPelotaSig)))
        {
            score = ++puntosP2;
            nextServer = 2;
        }
        else
        {
            score = ++puntosP1;
            nextServer = 1;
        }
        ShowPoints();
        if (score < m_tuning.puntosMax) StartCoroutine(EsperarSaque(nextServer));
        else EndGame();
    }

    public void SonidoBote() => PlaySound(audio_botePelota);

    private IEnumerator EsperarSaque(int iJugSaca)
    {
        yield return new WaitForSeconds(m_tuning.ServeDelay);
        IniciarPelota(iJugSaca);
    }

    private IEnumerator EsperarYSaqueCPU()
    {
        yield return new WaitForSeconds(m_tuning.CpuServeDelay);
        if (palaArriba) palaArriba.ClickLado(SpotOf(goPelotaSig) == posPelota.arribaIzq);
    }

    /// <summary>The CPU's return: a short reaction, then the right side with its hit chance, which drops with every return.</summary>
    private IEnumerator GolpeoCPU()
    {
        yield return new WaitForSeconds(Rand.Range(m_tuning.CpuReactionMin, m_tuning.CpuReactionMax));
        if (!palaArriba) yield break;
        var a = Rand.Range(0, Roll);
        var p = palaArriba.pDarCPU;
        palaArriba.pDarCPU -= m_tuning.m_difficultyIndexes.At(CurrentDifficulty);
        var left = SpotOf(goPelotaSig) == posPelota.arribaIzq;
        palaArriba.ClickLado(p >= a ? left : !left);
    }

    private IEnumerator EsperarOcultarPart()
    {
        yield return new WaitForSeconds(m_tuning.SparkSeconds);
        if (goParticulaGolpe) goParticulaGolpe.SetActive(false);
    }

    // ---- older entry points, kept for the scenes that bind them ----

    /// <summary>Rally presses are taken only while not paused.</summary>
    public void Pausar(bool pausado) => iniciado = !pausado;

    public void ComprobarTutorialVisto()
    {
        _ = Preferences.GetInt(TutorialSeenKey, 0);
        TutorialVisto();
    }

    public void TutorialVisto()
    {
        if (ctrlCuentaAtras) ctrlCuentaAtras.gameObject.SetActive(true);
    }

    public void TerminarPartida(int iGanador)
    {
        if (AudioManager.Instance) AudioManager.Instance.StopMusic(true);
        Log.Info("Terminar partida: " + iGanador);
        if (!iniciado) return;
        iniciado = false;
        StartCoroutine(EsperarYTerminar());
    }

    private IEnumerator EsperarYTerminar()
    {
        yield return new WaitForSeconds(m_tuning.EndWaitSeconds);
    }

    public void ClickPausa() { }

    // ---- helpers ----

    private GameObject Ball(posPelota spot) => (int)spot < lPelotas.Count ? lPelotas[(int)spot] : null;

    private static posPelota SpotOf(GameObject ball)
    {
        var pelota = ball ? ball.GetComponent<Ctrl_PelotaPingPong>() : null;
        return pelota ? pelota.posicion : posPelota.abajoIzq;
    }

    private void ShowPoints()
    {
        GameUi.ShowCount(txtPuntosP1, puntosP1);
        GameUi.ShowCount(txtPuntosP2, puntosP2);
    }

    private static void PlaySound(AudioClip clip) => GameSound.Play(clip);
}
