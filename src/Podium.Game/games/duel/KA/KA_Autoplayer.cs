using Podium.Engine;

namespace Podium.Game.Karate;

/// <summary>
/// Plays the human seats of a karate match the way a person does: when the fight phase opens it picks a hand
/// after a reaction time spread around the middle of the phase, and now and then lets the phase run out. It
/// presses the seat's keys through their bindings, as a keyboard would; it never calls the game.
/// </summary>
public sealed class KA_Autoplayer : Behaviour
{
    /// <summary>Chance that a seat lets an exchange pass without picking.</summary>
    public const float SkipChance = 0.08f;
    /// <summary>Seconds after the fight phase opens within which the pick falls.</summary>
    public const float EarliestPick = 0.45f;
    public const float LatestPick = 2.1f;

    private readonly float[] pickAt = new float[2];
    private readonly int[] pick = new int[2];
    private bool fightWasShowing;
    private float elapsed;

    protected override void Update()
    {
        var match = KA_GameManager.Instance;
        if (!match || !match.fight) return;
        var showing = match.fight.activeInHierarchy;
        if (showing && !fightWasShowing) Plan(match);
        fightWasShowing = showing;
        if (!showing) return;
        elapsed += Time.deltaTime;
        for (var seat = 0; seat < pickAt.Length; seat++)
        {
            if (pickAt[seat] < 0 || elapsed < pickAt[seat]) continue;
            pickAt[seat] = -1;
            KA_Controls.Press(seat + 1, pick[seat]);
        }
    }

    // seat 0 is player 1 (bottom, always a person); seat 1 is player 2 when a person plays the top
    private void Plan(KA_GameManager match)
    {
        elapsed = 0f;
        for (var seat = 0; seat < pickAt.Length; seat++)
        {
            var fighter = seat == 0 ? match.botController : match.topController;
            var human = fighter && !fighter.isCpu;
            pickAt[seat] = human && Rand.value >= SkipChance ? ReactionTime() : -1;
            pick[seat] = Rand.Range(KA_Exchange.Rock, KA_Exchange.PickCount);
        }
    }

    // the mean of two draws: most picks land mid-phase, a few early or late
    private static float ReactionTime() => (Rand.Range(EarliestPick, LatestPick) + Rand.Range(EarliestPick, LatestPick)) / 2f;
}
