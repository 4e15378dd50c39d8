using Podium.Engine;

namespace Podium.Game.Games.Aim.CL;

/// <summary>
/// Runs a climbing race: both markers swing from the end of the countdown, and the first climber whose wall
/// has scrolled past the finishing height wins. The winner scores 100, the loser its climbed distance as a
/// share of the winner's. In one-player mode the top climber is the CPU.
/// </summary>
public sealed class CL_GameManager : CallbackMatch<CL_GameManager>
{
    public const int WinnerScore = 100;

    public CL_PlayerController topController, botController;
    public AudioClip correctClip, perfectClip, missClip;

    protected override OlympicGames Game => OlympicGames.CLIMBING;

    /// <summary>The stored difficulty the CPU plays at.</summary>
    public int CpuDifficulty => CurrentDifficulty;

    protected override void SetUpMatch()
    {
        if (topController) topController.SetCpu(IsOnePlayer);
    }

    /// <summary>The countdown is over: both markers start to swing.</summary>
    public override void InitGame()
    {
        if (topController) topController.StartGame();
        if (botController) botController.StartGame();
    }

    /// <summary>The climber whose player sits in <paramref name="seat"/>.</summary>
    public CL_PlayerController ClimberAt(Seat seat) => topController && topController.seat == seat ? topController : botController;

    /// <summary>The first climber to finish ends the race; a second finisher in the same moment changes nothing.</summary>
    public void Win(CL_PlayerController finisher)
    {
        if (!topController || !botController || !finisher.moviendo) return;
        var loser = finisher == topController ? botController : topController;
        var loserShare = LoserShare(loser.distanceMoved, finisher.distanceMoved);
        if (finisher == topController) (m_p1Score, m_p2Score) = (WinnerScore, loserShare);
        else (m_p2Score, m_p1Score) = (WinnerScore, loserShare);
        topController.EndGame();
        botController.EndGame();
        // equal scores (both at the top) go to match player 2, as every even result does; but a person who got
        // there first against the CPU still sees the win window
        var (player1, player2) = Seats.ToMatch(m_p1Score, m_p2Score);
        FinishMatch(player1Won: player1 > player2, showWinWindow: finisher.seat == Seat.Bottom || !IsOnePlayer);
    }

    /// <summary>The loser's climbed distance as a whole percentage of the winner's, truncated; in whole numbers, so 29 % never comes out as 28.</summary>
    public static int LoserShare(int loserDistance, int winnerDistance) =>
        winnerDistance <= 0 ? WinnerScore : WinnerScore * Math.Clamp(loserDistance, 0, winnerDistance) / winnerDistance;

    public override void ReloadScene() => _ReloadScene();

    /// <summary>Play again: the music fades out first.</summary>
    public void _ReloadScene()
    {
        if (AudioManager.Instance) AudioManager.Instance.StopMusic(true);
        base.ReloadScene();
    }
}
