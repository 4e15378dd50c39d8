using Podium.Engine;

namespace Podium.Game.Games.Duel.KA;

/// <summary>
/// A built-in player for one human seat. When the fight phase opens it picks a hand after a reaction time
/// that lands mostly mid-phase, and now and then lets the phase run out without picking. It presses the
/// seat's keys, so the buttons and their bindings decide what happens; it never calls the game.
/// </summary>
public sealed class KA_Autoplayer : Behaviour
{
    /// <summary>Chance that the seat lets an exchange pass without picking.</summary>
    public const float SkipChance = 0.08f;
    /// <summary>Seconds after the fight phase opens within which the pick falls.</summary>
    public const float EarliestPick = 0.45f;
    public const float LatestPick = 2.1f;

    /// <summary>The seat played: 1 (bottom) or 2 (top).</summary>
    public int seat = 1;

    private bool fightWasShowing;
    private float pickAt = -1f;
    private int pick;
    private float elapsed;

    /// <summary>Takes one human seat.</summary>
    public static Behaviour Attach(GameObject host, Seat seat)
    {
        var player = host.AddComponent<KA_Autoplayer>();
        player.seat = seat.Player;
        return player;
    }

    protected override void Update()
    {
        var match = KA_GameManager.Instance;
        var showing = match && match.fight && match.fight.activeInHierarchy;
        if (showing && !fightWasShowing) Plan();
        fightWasShowing = showing;
        if (!showing || pickAt < 0f) return;
        elapsed += Time.deltaTime;
        if (elapsed < pickAt) return;
        pickAt = -1f;
        EngineHost.Current.Input.TapKey(InputBindings.KeyFor(seat, PlayerAction.Button1 + pick));
    }

    private void Plan()
    {
        elapsed = 0f;
        pick = Rand.Range(KA_Exchange.Rock, KA_Exchange.PickCount);
        pickAt = Rand.value < SkipChance ? -1f : ReactionTime();
    }

    // the mean of two draws: most picks land mid-phase, a few early or late
    private static float ReactionTime() => (Rand.Range(EarliestPick, LatestPick) + Rand.Range(EarliestPick, LatestPick)) / 2f;
}
