namespace Podium.Game.Games.Race.HR;

/// <summary>Every number that tunes a horse race, in one place; the scene builder hands it to the match and the lanes.</summary>
public sealed class HR_Tuning
{
    /// <summary>Race length in track pieces; the first distance label is (this − 1) × 10.</summary>
    public int m_trackPartsToFinish = 25;
    /// <summary>A fence stands on every this-many-th piece.</summary>
    public int m_obstacleInterval = 3;
    /// <summary>Scroll distance in canvas units per second per unit of speed, before <see cref="MovementFactor"/>.</summary>
    public float m_baseMovement = 150f;
    /// <summary>A horse covers ground twice as fast as a runner at the same speed.</summary>
    public float MovementFactor = 2f;
    /// <summary>Target speed for no time at all between two run presses.</summary>
    public float m_speedLimit = 5f;
    /// <summary>Largest change of speed in one physics step.</summary>
    public float m_speedChangePace = 0.005f;
    /// <summary>CPU run-press interval in seconds, by difficulty.</summary>
    public DifficultyTable<float> m_IApressRates = new(0.3f, 0.27f, 0.24f, 0.21f, 0.18f);
    /// <summary>Share of its speed a horse keeps when it hits a fence, by difficulty; the same for human and CPU.</summary>
    public DifficultyTable<float> m_obstacleHitPenalties = new(0.32f, 0.29f, 0.26f, 0.23f, 0.2f);
    /// <summary>Distance labels step by this much from one track piece to the next.</summary>
    public int m_distanceStep = 10;
    public float m_musicVolume = 0.3f;

    /// <summary>
    /// The built-in player: its reaction to the starting shot (and the length of a hesitation), its uneven
    /// rhythm between run presses, and how often it hesitates before a press.
    /// </summary>
    public HumanTiming Autoplayer = new(reactionMin: 0.15f, reactionMax: 0.35f, gapMin: 0.14f, gapMax: 0.25f, slipChance: 0.06f);
    /// <summary>Seconds the built-in player's jump is off the jump point, either way.</summary>
    public float AutoplayerJumpSpread = 0.1f;
    /// <summary>
    /// Chance that the built-in player misjudges a fence, and how many seconds late that jump then comes. A knock
    /// costs several seconds, so a steady rider who knocks one fence in thirty beats the VERY_EASY CPU most races.
    /// </summary>
    public float AutoplayerJumpSlipChance = 0.03f;
    public float AutoplayerJumpSlip = 0.3f;
}
