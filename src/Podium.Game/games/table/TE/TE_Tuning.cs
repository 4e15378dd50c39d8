namespace Podium.Game.Games.Table.TE;

/// <summary>Every tuning value of table tennis, in one place; the scene builder hands it to the behaviours.</summary>
public sealed class TE_Tuning
{
    /// <summary>Points that win the match.</summary>
    public int puntosMax = 5;
    /// <summary>Scaled seconds from a point to the next serve.</summary>
    public float ServeDelay = 1f;
    /// <summary>Every return of a point makes the next flight this much faster.</summary>
    public float SpeedStep = 0.04f;
    /// <summary>A return is cross-court when its roll of 0..99 is at most this.</summary>
    public int CrossCourtMaxRoll = 50;
    /// <summary>Scaled seconds the hit spark shows.</summary>
    public float SparkSeconds = 0.5f;
    /// <summary>Scaled seconds the old end-of-match entry point waits once it has stopped the rally.</summary>
    public float EndWaitSeconds = 1.5f;
    /// <summary>Paddle slide speed, local units a second: a paddle crosses between its spots in about a seventh of a second.</summary>
    public float vMov = 2600f;

    /// <summary>Scaled seconds the CPU takes to serve.</summary>
    public float CpuServeDelay = 0.7f;
    /// <summary>The CPU reacts this many scaled seconds after the flying ball lets it.</summary>
    public float CpuReactionMin = 0.1f, CpuReactionMax = 0.2f;
    /// <summary>The CPU's hit chance at every serve, in percent.</summary>
    public float FullHitChance = 100f;
    /// <summary>
    /// Taken from the CPU's hit chance after each CPU return, by difficulty: the bigger the step, the sooner
    /// a rally wears the CPU down. Against the built-in player, pinned at each level, the human wins about
    /// 97, 80, 57, 23 and 5 matches in a hundred.
    /// </summary>
    public DifficultyTable<float> m_difficultyIndexes = new(3f, 2f, 1.3f, 0.8f, 0.4f);

    /// <summary>
    /// The built-in player: the reaction before it answers a ball, the pause before it serves (the gap) and
    /// the chance it picks the wrong side (the slip).
    /// </summary>
    public HumanTiming Autoplayer = new(reactionMin: 0.22f, reactionMax: 0.4f, gapMin: 0.5f, gapMax: 1.2f, slipChance: 0.025f);
    /// <summary>The built-in player's presses fall within this many seconds either side of the ideal moment, most of them near it.</summary>
    public float AutoplayerTimingSpread = 0.24f;
}
