using System.Collections;
using Podium.Engine;

namespace Podium.Game.Games.Duel.SU;

/// <summary>
/// The sumo match: rounds of shoving until one wrestler's centre leaves the mat; the first to win
/// <see cref="SU_Tuning.numRondas"/> rounds takes the match. In one-player mode player 2 is the CPU, pressing at the
/// interval of the stored difficulty.
/// </summary>
public sealed class SU_GameManager : StandardMatch<SU_GameManager, SU_STATE>
{
    public SU_Tuning m_tuning;
    public SU_Player luchador1, luchador2;
    public Label m_p1ScoreText, m_p2ScoreText;
    public SU_TatamiManager m_tatamiManager;
    public AudioClip m_gongClip;
    public SU_Color m_currentColor = SU_Color.PURPLE;
    /// <summary>Rounds won, in sumo's own numbering.</summary>
    public int puntosP1, puntosP2;

    protected override OlympicGames Game => OlympicGames.SUMO;

    /// <summary>The CPU's press interval now; the stored difficulty is read anew for every wait.</summary>
    public float CpuPressInterval => m_tuning.m_IApressRates.At(CurrentDifficulty);

    public override void GetScores(ref int player1, ref int player2) =>
        (player1, player2) = Seats.ToMatch(puntosP1, puntosP2);

    protected override void SetUpMatch()
    {
        ResetWrestlers();
        UpdateScoreLabels();
        if (IsOnePlayer) GameUi.FacePlayer1(m_p2ScoreText);
    }

    protected override void OnCountdownEnd()
    {
        PlayGong();
        if (m_tatamiManager) m_tatamiManager.ChangeColor();
        EnableButtons(true);
        Iniciar();
    }

    public void Iniciar()
    {
        StopAllCoroutines();
        if (!IsOnePlayer || !luchador2) return;
        luchador2.CPUcontrol = true;
        luchador2.StartCpu();
    }

    /// <summary>A wrestler's centre left the mat: its rival takes the round.</summary>
    public void LuchadorFuera(int iJugador)
    {
        m_state = SU_STATE.SUMO_OUT;
        PlayGong();
        if (m_tatamiManager) m_tatamiManager.Stop();
        EnableButtons(false);
        if (luchador1) luchador1.Freeze();
        if (luchador2) luchador2.Freeze();
        if (iJugador == 1) puntosP2++;
        else puntosP1++;
        UpdateScoreLabels();
        var rounds = m_tuning.numRondas;
        StartCoroutine(puntosP1 < rounds && puntosP2 < rounds ? EsperarYReiniciarRonda() : EsperarYTerminar());
    }

    private IEnumerator EsperarYReiniciarRonda()
    {
        yield return new WaitForSeconds(m_tuning.RoundEndPause);
        m_state = SU_STATE.COUNTDOWN;
        if (m_countdownGO) m_countdownGO.SetActive(true);
        StopAllCoroutines();
        ResetWrestlers();
    }

    private IEnumerator EsperarYTerminar()
    {
        yield return new WaitForSeconds(m_tuning.RoundEndPause);
        EndGame();
    }

    private void ResetWrestlers()
    {
        if (luchador1) luchador1.Reiniciar();
        if (luchador2) luchador2.Reiniciar();
    }

    private void UpdateScoreLabels()
    {
        GameUi.ShowCount(m_p1ScoreText, puntosP1);
        GameUi.ShowCount(m_p2ScoreText, puntosP2);
    }

    private void PlayGong() => GameSound.Play(m_gongClip);
}
