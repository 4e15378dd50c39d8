using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// How a person's timing differs from a machine's, for built-in players: a reaction time before anything
/// new is noticed, an uneven gap between presses, and now and then a slip. The values live in the game's tuning.
/// </summary>
/// <param name="reactionMin">Seconds, shortest time to notice a change.</param>
/// <param name="gapMin">Seconds, shortest gap between two presses.</param>
/// <param name="slipChance">Chance per action that it goes wrong (0..1).</param>
public sealed record HumanTiming(float reactionMin, float reactionMax, float gapMin, float gapMax, float slipChance)
{
    public float Reaction() => Rand.Range(reactionMin, reactionMax);

    public float Gap() => Rand.Range(gapMin, gapMax);

    public bool Slips() => Rand.value < slipChance;

    /// <summary><paramref name="value"/> off by up to <paramref name="spread"/> either way.</summary>
    public static float Jitter(float value, float spread) => value + Rand.Range(-spread, spread);
}
