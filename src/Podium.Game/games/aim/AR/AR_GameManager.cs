using System.Globalization;
using Podium.Engine;

namespace Podium.Game.Games.Aim.AR;

/// <summary>
/// The archery match: both archers shoot for <see cref="AR_Tuning.m_gameTime"/> seconds and the higher total wins. Equal
/// totals when time runs out go on to sudden death: the first landing that breaks the tie ends the match.
/// In one-player mode archer 2 is the CPU.
/// </summary>
public sealed class AR_GameManager : StandardMatch<AR_GameManager, AR_STATE>
{
    /// <summary>A single game's end window comes sooner than the usual delay; a series keeps it.</summary>
    public const float SingleGameEndWindowDelay = 0.5f;

    public AR_Tuning m_tuning;
    public AR_ScoreIncrement m_scoreIncTemplate;
    /// <summary>Player 2's touch area; switched off in one-player mode.</summary>
    public GameObject m_topGO;
    public AR_Windometer[] m_windometers = new AR_Windometer[2];
    public AR_ArrowManager[] m_arrowManagers = new AR_ArrowManager[2];
    public Label[] m_scoreTexts = new Label[2];
    public AR_Timer[] m_timers = new AR_Timer[2];
    public AudioClip m_releaseBowClip_, m_impactOutClip_, m_impactBoardClip_, m_normalClip_, m_dianaClip_, m_timerWarnClip_, m_finalWhistleClip_;

    public int m_p1Score, m_p2Score;
    public float m_startTime;
    public int m_nextWarnSecond;
    public bool m_timeOver;

    protected override OlympicGames Game => OlympicGames.ARCHERY;
    protected override float EndWindowDelay => IsOlympics ? DefaultEndWindowDelay : SingleGameEndWindowDelay;

    /// <summary>The CPU's earliest release now; the stored difficulty is read anew every time.</summary>
    public float CpuShootInterval => m_tuning.m_IAShootIntervals.At(CurrentDifficulty);

    /// <summary>The total of archer <paramref name="playerIndex"/> (0 or 1).</summary>
    public int ScoreOf(int playerIndex) => playerIndex == 0 ? m_p1Score : m_p2Score;

    public override void GetScores(ref int player1, ref int player2) => (player1, player2) = Seats.ToMatch(m_p1Score, m_p2Score);

    protected override void Initialize()
    {
        CloseOverlays();
        OpenTutorialOrCountdown();
        foreach (var gauge in m_windometers)
            if (gauge) gauge.SetRandomWind();
        m_p1Score = m_p2Score = 0;
        foreach (var text in m_scoreTexts) GameUi.ShowCount(text, 0);
        foreach (var timer in m_timers)
        {
            if (!timer) continue;
            timer.SetText(m_tuning.m_gameTime.ToString(CultureInfo.InvariantCulture));
            timer.SetImage(1f);
        }
        if (IsOnePlayer)
        {
            if (m_arrowManagers[1]) m_arrowManagers[1].m_isIA = true;
            if (m_topGO) m_topGO.SetActive(false);
            // nobody sits at the top: the CPU's total, clock and wind level read the right way up for player 1
            GameUi.FacePlayer1(m_scoreTexts[1]);
            if (m_timers[1]) GameUi.FacePlayer1(m_timers[1].m_timerText);
            if (m_windometers[1]) GameUi.FacePlayer1(m_windometers[1].m_windForceTxt);
        }
        m_nextWarnSecond = m_tuning.m_secondsToWarn;
    }

    protected override void OnCountdownEnd()
    {
        m_startTime = Time.time;
        foreach (var archer in m_arrowManagers)
            if (archer) archer.ShootTime();
    }

    protected override void MatchUpdate()
    {
        if (!InState(AR_STATE.GAME)) return;
        if (!m_timeOver) UpdateTimers();
        if (m_timeOver && m_p1Score != m_p2Score) EndGame();
    }

    public void AddScore(int playerIndex, int scoreIncrement)
    {
        if (playerIndex == 0) m_p1Score += scoreIncrement;
        else m_p2Score += scoreIncrement;
        GameUi.ShowCount(m_scoreTexts[playerIndex], ScoreOf(playerIndex));
    }

    protected override void OnMatchEnd()
    {
        foreach (var archer in m_arrowManagers)
            if (archer) archer.EndGame();
    }

    public override void ReloadScene()
    {
        if (AudioManager.Instance) AudioManager.Instance.StopMusic(true);
        base.ReloadScene();
    }

    private void UpdateTimers()
    {
        foreach (var timer in m_timers)
        {
            GetRemainingTime(out var text, out var ratio);
            if (!timer) continue;
            timer.SetText(text);
            timer.SetImage(ratio);
        }
    }

    private void GetRemainingTime(out string timeString, out float ratio)
    {
        var elapsed = InState(AR_STATE.INIT) ? 0f : Time.time - m_startTime;
        var gameTime = m_tuning.m_gameTime;
        var remaining = gameTime - elapsed;
        if (remaining <= 0f)
        {
            m_timeOver = true;
            GameSound.Play(m_finalWhistleClip_);
            EnablePauseButton(false);
            remaining = 0f;
        }
        var shown = (int)remaining + (m_timeOver ? 0 : 1);
        if (shown == m_nextWarnSecond)
        {
            m_nextWarnSecond = shown - 1;
            GameSound.Play(m_timerWarnClip_);
        }
        timeString = shown.ToString(CultureInfo.InvariantCulture);
        ratio = 1f - elapsed / gameTime;
    }
}
