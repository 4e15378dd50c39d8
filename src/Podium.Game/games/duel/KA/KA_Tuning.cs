namespace Podium.Game.Games.Duel.KA;

/// <summary>Every tuning value of karate, in one place; the scene builder hands it to the behaviours.</summary>
public sealed class KA_Tuning
{
    /// <summary>Scaled seconds from the result of an exchange to the next countdown.</summary>
    public float ResetDelay = 2f;
    /// <summary>Scaled seconds between the opening of the fight phase and the CPU's pick.</summary>
    public float CpuPickDelay = 0.5f;
    /// <summary>The CPU's forced-miss value b by difficulty: a miss when a roll of 0..99 is at most b.</summary>
    public DifficultyTable<int> m_forcedMissValues = new(55, 35, 25, 20, 15);

    /// <summary>
    /// The built-in player: its pick falls within the reaction range after the fight phase opens (mostly
    /// mid-phase), and now and then (the slip) it lets the phase run out without picking.
    /// </summary>
    public HumanTiming Autoplayer = new(reactionMin: 0.45f, reactionMax: 2.1f, gapMin: 0f, gapMax: 0f, slipChance: 0.08f);
}
