using System.Globalization;
using Podium.Engine;

namespace Podium.Game.Games.Aim.BA;

/// <summary>
/// The basketball match: both courts shoot for <see cref="BA_Tuning.m_gameTime"/> seconds and the higher total
/// wins. Equal totals when time runs out go on to sudden death with the clock at 00:00: the first basket that
/// breaks the tie ends the match. In one-player mode the top court is the CPU's. The totals are fixed at the
/// end, so a ball still in the air then cannot change the result the window shows.
/// </summary>
public sealed class BA_GameManager : StandardMatch<BA_GameManager, BA_STATE>
{
    public const string ClockSeparator = ":";

    public BA_Tuning m_tuning;
    public BA_IA m_IA;
    public BA_CourtPlacer m_courtPlacer;
    public BA_BasketCourt m_botCourt, m_topCourt;
    public AudioClip m_basketAmbienceClip;
    public AudioClip m_ballBounceClip, m_ballHitsRimClip, m_ballThroughNetClip, m_finalBuzzClip, m_fewTimeBuzzClip, m_scoreClip;
    public AudioClip m_throwClip, m_streakClip;
    public float m_musicVolume;
    public Label[] m_timers = new Label[2];
    public Label[] m_p1Scores = new Label[2], m_p2Scores = new Label[2];
    /// <summary>The scoreboard on the top court; turned to face player 1 when the CPU plays there.</summary>
    public RectTransform m_topScoreboard;

    public float m_startTime;
    public int m_nextWarnSecond;
    public bool m_timeOver;

    protected override OlympicGames Game => OlympicGames.BASKETBALL;

    /// <summary>The CPU's aim build-up speed now; the stored difficulty is read anew every time.</summary>
    public float CpuAimSpeed => m_tuning.vMovFuerzas.At(CurrentDifficulty);

    public override void GetScores(ref int player1, ref int player2) =>
        (player1, player2) = Seats.ToMatch(m_botCourt.iPuntos, m_topCourt.iPuntos);

    protected override void SetUpMatch()
    {
        if (AudioManager.Instance) AudioManager.Instance.PlayMusic(m_basketAmbienceClip, m_musicVolume);
        m_topCourt.m_CPU = IsOnePlayer;
        if (IsOnePlayer) FacePlayer1(m_topScoreboard);
        ResetMarkers();
    }

    /// <summary>
    /// Nobody sits at the top against the CPU: its scoreboard turns to read upright for player 1, with the two
    /// scores swapped back so red stays left as on player 1's own.
    /// </summary>
    private static void FacePlayer1(RectTransform scoreboard)
    {
        if (!scoreboard) return;
        scoreboard.rotationZ = 0f;
        foreach (var score in scoreboard.GetComponentsInChildren<Label>().Where(l => l.gameObject.name != BA_SceneBuilder.ClockName))
        {
            var rt = score.gameObject.rectTransform;
            rt.anchoredPosition = new System.Numerics.Vector2(-rt.anchoredPosition.X, rt.anchoredPosition.Y);
        }
    }

    public void ResetMarkers()
    {
        foreach (var text in m_p1Scores.Concat(m_p2Scores))
            if (text) text.text = TwoDigits(0);
        foreach (var timer in m_timers)
            if (timer) timer.text = GetRemainingTime();
    }

    public override void StartGame()
    {
        m_nextWarnSecond = m_tuning.m_secondsToWarn;
        base.StartGame();
    }

    protected override void OnCountdownEnd()
    {
        m_startTime = Time.time;
        m_botCourt.PlaceNewBall();
        m_topCourt.PlaceNewBall();
    }

    protected override void MatchUpdate()
    {
        if (!InState(BA_STATE.GAME)) return;
        if (!m_timeOver) UpdateTimers();
        if (m_timeOver && m_botCourt.iPuntos != m_topCourt.iPuntos) EndGame();
    }

    public void UpdateTimers()
    {
        foreach (var timer in m_timers)
        {
            var text = GetRemainingTime();
            if (timer) timer.text = text;
        }
    }

    /// <summary>The clock's text; running out here ends the music, sounds the final buzz and dims the pause button.</summary>
    public string GetRemainingTime()
    {
        var elapsed = InState(BA_STATE.INIT) ? 0f : Time.time - m_startTime;
        var remaining = m_tuning.m_gameTime - elapsed;
        if (remaining <= 0f)
        {
            m_timeOver = true;
            if (AudioManager.Instance) AudioManager.Instance.StopMusic(true);
            GameSound.Play(m_finalBuzzClip);
            EnablePauseButton(false);
            remaining = 0f;
        }
        var s = m_timeOver ? 0 : (int)MathF.Ceiling(remaining);
        var minutes = s / 60;
        var seconds = s % 60;
        if (minutes == 0 && seconds == m_nextWarnSecond)
        {
            m_nextWarnSecond = seconds - 1;
            GameSound.Play(m_fewTimeBuzzClip);
        }
        return TwoDigits(minutes) + ClockSeparator + TwoDigits(seconds);
    }

    /// <summary>A count with a leading zero below 10 (07, 12), written the same in every language.</summary>
    public static string TwoDigits(int value) => value.ToString("00", CultureInfo.InvariantCulture);
}
