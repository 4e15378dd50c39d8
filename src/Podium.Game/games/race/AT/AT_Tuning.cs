namespace Podium.Game.Games.Race.AT;

/// <summary>Every number that tunes a sprint, in one place; the scene builder hands it to the match and the lanes.</summary>
public sealed class AT_Tuning
{
    /// <summary>Race length in track pieces; the first distance label is (this − 1) × 10.</summary>
    public int m_trackPartsToFinish = 25;
    /// <summary>Scroll distance in canvas units per second per unit of runner speed.</summary>
    public float m_baseMovement = 150f;
    /// <summary>Target speed for no time at all between two presses.</summary>
    public float m_speedLimit = 5f;
    /// <summary>Largest change of speed in one physics step.</summary>
    public float m_speedChangePace = 0.005f;
    /// <summary>
    /// CPU press interval in seconds, by difficulty. A person pressing every 0.14–0.25 s with the odd hesitation
    /// holds a target near 4: well above the VERY_EASY CPU's 3.25, below the VERY_HARD one's 4.25.
    /// </summary>
    public DifficultyTable<float> m_IApressRates = new(0.35f, 0.3f, 0.25f, 0.2f, 0.15f);
    /// <summary>Distance labels step by this much from one track piece to the next.</summary>
    public int m_distanceStep = 10;
    public float m_musicVolume = 0.3f;

    /// <summary>
    /// The built-in player: the moment it takes to react to the starting shot (and the length of a hesitation),
    /// its uneven rhythm between presses, and how often it hesitates.
    /// </summary>
    public HumanTiming Autoplayer = new(reactionMin: 0.15f, reactionMax: 0.35f, gapMin: 0.14f, gapMax: 0.25f, slipChance: 0.06f);
}
