using Podium.Engine;

namespace Podium.Game.Games.Duel.KA;

/// <summary>
/// A built-in player for one seat. When the fight phase opens it picks a hand after a reaction time that
/// lands mostly mid-phase, and now and then lets the phase run out without picking. It presses the seat's
/// keys, so the buttons and their bindings decide what happens; it never calls the game.
/// </summary>
public sealed class KA_Autoplayer : SeatAutoplayer
{
    private bool fightWasShowing;
    private float pickAt = -1f;
    private int pick;
    private float elapsed;

    protected override void Play()
    {
        var match = KA_GameManager.Instance;
        var showing = match.fight && match.fight.activeInHierarchy;
        if (showing && !fightWasShowing) Plan(match.m_tuning.Autoplayer);
        fightWasShowing = showing;
        if (!showing || pickAt < 0f) return;
        elapsed += Time.deltaTime;
        if (elapsed < pickAt) return;
        pickAt = -1f;
        Tap(PlayerAction.Button1 + pick);
    }

    protected override void OnPlayStopped() => fightWasShowing = false;

    private void Plan(HumanTiming timing)
    {
        elapsed = 0f;
        pick = Rand.Range(KA_Exchange.Rock, KA_Exchange.PickCount);
        // the mean of two draws: most picks land mid-phase, a few early or late
        pickAt = timing.Slips() ? -1f : (timing.Reaction() + timing.Reaction()) / 2f;
    }
}
