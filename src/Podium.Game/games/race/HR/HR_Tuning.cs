namespace Podium.Game.Games.Race.HR;

/// <summary>Every number that tunes a horse race, in one place; the scene builder hands it to the match and the lanes.</summary>
public sealed class HR_Tuning : RaceTuning
{
    /// <summary>A fence stands on every this-many-th piece.</summary>
    public int m_obstacleInterval = 3;
    /// <summary>Share of its speed a horse keeps when it hits a fence, by difficulty; the same for human and CPU.</summary>
    public DifficultyTable<float> m_obstacleHitPenalties = new(0.32f, 0.29f, 0.26f, 0.23f, 0.2f);

    /// <summary>Seconds the built-in player's jump is off the jump point, either way.</summary>
    public float AutoplayerJumpSpread = 0.1f;
    /// <summary>
    /// Chance that the built-in player misjudges a fence, and how many seconds late that jump then comes. A knock
    /// costs several seconds, so a steady rider who knocks one fence in thirty beats the VERY_EASY CPU most races.
    /// </summary>
    public float AutoplayerJumpSlipChance = 0.03f;
    public float AutoplayerJumpSlip = 0.3f;

    /// <summary>CPU run-press intervals in seconds, by difficulty; a horse covers ground twice as fast as a runner at the same speed.</summary>
    public HR_Tuning() : base(new DifficultyTable<float>(0.3f, 0.27f, 0.24f, 0.21f, 0.18f)) => MovementFactor = 2f;
}
