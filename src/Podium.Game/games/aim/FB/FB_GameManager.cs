using Podium.Engine;

namespace Podium.Game.Games.Aim.FB;

/// <summary>
/// Runs a penalty match: from the end of the countdown both players shoot for <see cref="gameTime"/>
/// seconds, and then the higher total wins. In one-player mode the top player is the CPU. A level match shows
/// the win window in a single game and gives an Olympics point to player 2.
/// </summary>
public sealed class FB_GameManager : CallbackMatch<FB_GameManager>
{
    public FB_Tuning tuning;
    public FB_PlayerController topController, botController;
    public float startTime;
    public float gameTime;
    /// <summary>The clock, drawn as the share of the match still to play.</summary>
    public Image timer;
    public bool gameStarted;
    public AudioClip golClip, blockClip, dianaClip, chutClip;

    protected override OlympicGames Game => OlympicGames.SOCCER;

    /// <summary>The stored difficulty the CPU plays at.</summary>
    public int CpuDifficulty => CurrentDifficulty;

    protected override void SetUpMatch()
    {
        if (topController) topController.SetCpu(IsOnePlayer);
    }

    /// <summary>The countdown is over: the clock starts and both players get their first shot.</summary>
    public override void InitGame()
    {
        gameStarted = true;
        startTime = Time.time;
        if (topController) topController.StartGame();
        if (botController) botController.StartGame();
    }

    /// <summary>The player whose player sits in <paramref name="seat"/>.</summary>
    public FB_PlayerController PlayerAt(Seat seat) => topController && topController.seat == seat ? topController : botController;

    /// <summary>Seconds of play left, never below 0.</summary>
    public float TimeLeft => gameStarted ? MathF.Max(0f, gameTime - (Time.time - startTime)) : 0f;

    protected override void MatchUpdate()
    {
        if (!gameStarted) return;
        TakeTotals();
        var elapsed = Time.time - startTime;
        if (timer) timer.fillAmount = 1f - elapsed / gameTime;
        if (elapsed < gameTime) return;
        gameStarted = false;
        Win();
    }

    /// <summary>The clock has run out: the totals are taken, play stops and the window opens.</summary>
    public void Win()
    {
        if (!topController || !botController) return;
        TakeTotals();
        topController.EndGame();
        botController.EndGame();
        var bottomAhead = m_p2Score > m_p1Score;
        // level points: the single game shows the win window, the series point goes to player 2
        FinishMatch(player1Won: bottomAhead, showWinWindow: bottomAhead || m_p2Score == m_p1Score || !IsOnePlayer);
    }

    // the totals follow the play until the end and then stay, whatever is shot after it
    private void TakeTotals()
    {
        if (!topController || !botController) return;
        m_p1Score = topController.points;
        m_p2Score = botController.points;
    }

    public override void ReloadScene() => _ReloadScene();

    /// <summary>Play again: the music fades out first.</summary>
    public void _ReloadScene()
    {
        if (AudioManager.Instance) AudioManager.Instance.StopMusic(true);
        base.ReloadScene();
    }
}
