using Podium.Engine;

namespace Podium.Game.Games.Duel.KA;

/// <summary>
/// Runs a karate match: exchanges of rock-paper-scissors until one fighter has lost all six points. Each
/// exchange opens after a countdown, lasts as long as the fight phase's animation, and is scored when that
/// animation ends. The phase is told by which of tutorial, countdown, fight and timer is showing.
/// </summary>
public sealed class KA_GameManager : CallbackMatch<KA_GameManager>
{
    /// <summary>The forced-miss roll is a whole number in 0..99.</summary>
    public const int ForcedMissRoll = 100;
    public const string ForcedMissLog = "ForceFallo";

    public KA_Tuning m_tuning;
    public KA_PlayerController topController, botController;
    public int topValue = KA_Exchange.NoPick, botValue = KA_Exchange.NoPick;
    /// <summary>The <see cref="KA_Timer"/> object (the countdown between exchanges).</summary>
    public GameObject timer;
    /// <summary>The <see cref="FightTimer"/> object (the fight phase).</summary>
    public GameObject fight;
    public AudioClip fightClip, ostiaClip, botonClip;

    protected override OlympicGames Game => OlympicGames.KARATE;

    protected override void SetUpMatch()
    {
        Show(timer, false);
        if (topController) topController.SetCpu(IsOnePlayer);
    }

    /// <summary>Opens an exchange: the fight phase starts and both fighters may pick.</summary>
    public override void InitGame()
    {
        Show(fight, true);
        if (topController) topController.EnableButtons();
        if (botController) botController.EnableButtons();
    }

    public void NotifyHit(KA_PlayerController from, int value)
    {
        if (from == topController) topValue = value;
        else if (from == botController) botValue = value;
    }

    /// <summary>The fight phase is over: compare the picks, land the hit, and go on 2 s later.</summary>
    public void ResultCheckup()
    {
        Show(timer, false);
        if (topController && topController.isCpu) RollForcedMiss();
        if (KA_Exchange.TryResolve(topValue, botValue, out var topResult, out var botResult))
        {
            if (topController) topController.ShowResult(topResult);
            if (botController) botController.ShowResult(botResult);
        }
        Invoke(nameof(ResetGame), m_tuning.ResetDelay);
    }

    // the CPU, when it draws a miss, swaps its pick for the one that loses to the human's
    private void RollForcedMiss()
    {
        if (Rand.Range(0, ForcedMissRoll) > m_tuning.m_forcedMissValues.At(CurrentDifficulty)) return;
        Log.Info(ForcedMissLog);
        if (botValue == KA_Exchange.NoPick) return;
        topValue = KA_Exchange.LosingAnswerTo(botValue);
        topController.selectedButton = topValue;
    }

    public void ResetGame()
    {
        topValue = botValue = KA_Exchange.NoPick;
        if (topController) topController.Restart();
        if (botController) botController.Restart();
        if (topController && botController && topController.health > 0 && botController.health > 0) Show(timer, true);
    }

    /// <summary>A fighter has no health left: scores, the figures' last moves, the window, the difficulty.</summary>
    public void Win()
    {
        if (!topController || !botController) return;
        // each fighter scores the hits the other took
        (m_p1Score, m_p2Score) = Seats.FromSeats(
            bottom: KA_Hearts.HitsTaken(topController.health), top: KA_Hearts.HitsTaken(botController.health));
        var player1Won = topController.health <= 0;
        (player1Won ? topController : botController).Lose();
        (player1Won ? botController : topController).Win();
        FinishMatch(player1Won);
    }

    public override void ReloadScene() => _ReloadScene();

    /// <summary>Play again: the music fades out first.</summary>
    public void _ReloadScene()
    {
        if (AudioManager.Instance) AudioManager.Instance.StopMusic(true);
        base.ReloadScene();
    }

    private static void Show(GameObject go, bool show)
    {
        if (go) go.SetActive(show);
    }
}
