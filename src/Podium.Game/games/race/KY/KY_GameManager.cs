using Podium.Engine;

namespace Podium.Game.Games.Race.KY;

/// <summary>
/// Runs a kayak race: both rivers scroll from the end of the countdown, items spawn on both at the same
/// offsets, and the first kayak to touch its finish wins. The winner scores 100, the loser the share of the
/// winner's distance it covered. In one-player mode the top kayak is the CPU.
/// </summary>
public sealed class KY_GameManager : CallbackMatch<KY_GameManager>
{
    public const int WinnerScore = 100;
    private const int Boost = 0;

    public KY_Tuning tuning;
    public float lastSpawnTime;
    public float spawnTime;
    /// <summary>The river offset of the last spawn (none yet: the first waits for the spawn time alone).</summary>
    public float lastSpawnDistance = float.NegativeInfinity;
    public KY_PlayerController topPlayer, botPlayer;
    public KY_InputController topInput, botInput;
    public AudioClip gaviotaClip, boostClip, hitClip;

    private bool finished;

    protected override OlympicGames Game => OlympicGames.KAYAK;

    /// <summary>The stored difficulty the CPU steers at.</summary>
    public int CpuDifficulty => CurrentDifficulty;

    /// <summary>The kayak whose player sits in <paramref name="seat"/>.</summary>
    public KY_PlayerController KayakAt(Seat seat) => topPlayer && topPlayer.seat == seat ? topPlayer : botPlayer;

    public KY_InputController InputAt(Seat seat) => topInput && topInput.player == KayakAt(seat) ? topInput : botInput;

    protected override void SetUpMatch()
    {
        pause = true;
        StopRivers(true);
        if (topInput) topInput.SetCpu(IsOnePlayer);
    }

    public override void OpenTutorial()
    {
        base.OpenTutorial();
        StopRivers(true);
    }

    public override void CloseTutorial()
    {
        base.CloseTutorial();
        if (!pause) StopRivers(false);
    }

    /// <summary>The countdown is over: the race starts.</summary>
    public override void InitGame()
    {
        if (btn_pausa) btn_pausa.SetActive(true);
        pause = false;
        lastSpawnTime = Time.time;
        StopRivers(false);
    }

    public override void Pause()
    {
        base.Pause();
        StopRivers(true);
    }

    public override void Unpause()
    {
        base.Unpause();
        StopRivers(pause);
    }

    public void Pausa() => Pause();

    /// <summary>Hides the pause window only.</summary>
    public void ClosePausa()
    {
        if (pausa) pausa.SetActive(false);
    }

    private void StopRivers(bool stop)
    {
        stop |= finished;
        if (topPlayer) topPlayer.stop = stop;
        if (botPlayer) botPlayer.stop = stop;
    }

    protected override void MatchUpdate()
    {
        if (pause || finished || !topPlayer || !botPlayer) return;
        if (Time.time - lastSpawnTime < spawnTime) return;
        var d = MathF.Max(topPlayer.Distance, botPlayer.Distance);
        // items join the river where it has come to, so a slow river would pile them onto each other: wait for room
        if (d < lastSpawnDistance + tuning.SpawnGap) return;
        lastSpawnTime = Time.time;
        lastSpawnDistance = d;
        var a = Rand.Range(0, tuning.RollRange);
        if (d > tuning.LastSpawnDistance) return;
        if (a > tuning.BoostAbove)
        {
            Spawn(Boost, Rand.Range(0, KY_InputController.Lanes), d);
            return;
        }
        var kind = Rand.Range(1, topPlayer.itemsToSpawn.Count);
        var row = Rand.Range(0, KY_InputController.Lanes);
        var side = Rand.Range(0, 2);
        var pair = Rand.Range(0, tuning.RollRange);
        if (pair >= tuning.PairFrom)
            Spawn(kind, (row + (side == 1 ? 1 : -1) + KY_InputController.Lanes) % KY_InputController.Lanes, d);
        Spawn(kind, row, d);
    }

    private void Spawn(int kind, int row, float distance)
    {
        topPlayer.InstantiateItem(kind, row, distance);
        botPlayer.InstantiateItem(kind, row, distance);
    }

    /// <summary>The first kayak to touch its finish ends the race; a second touch changes nothing.</summary>
    internal void Win(KY_PlayerController finisher)
    {
        if (finished || !topPlayer || !botPlayer) return;
        finished = true;
        var top = topPlayer.Distance;
        var bottom = botPlayer.Distance;
        var topFirst = finisher == topPlayer;
        if (topFirst) (m_p1Score, m_p2Score) = (WinnerScore, LoserShare(bottom, top));
        else (m_p1Score, m_p2Score) = (LoserShare(top, bottom), WinnerScore);
        StopRivers(true);
        // a top kayak level with the bottom one takes the series point
        FinishMatch(player1Won: !topFirst && !(IsOlympics && m_p1Score >= WinnerScore));
    }

    /// <summary>The loser's distance as a share of the winner's, in whole percent, truncated and at most 100.</summary>
    public static int LoserShare(float loserDistance, float winnerDistance) =>
        winnerDistance <= 0f ? WinnerScore : (int)(WinnerScore * Math.Clamp(loserDistance / winnerDistance, 0f, 1f));

    public override void ReloadScene() => _ReloadScene();

    /// <summary>Play again: the music fades out first.</summary>
    public void _ReloadScene()
    {
        if (AudioManager.Instance) AudioManager.Instance.StopMusic(true);
        base.ReloadScene();
    }
}
