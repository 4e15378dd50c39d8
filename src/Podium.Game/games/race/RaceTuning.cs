namespace Podium.Game.Games.Race;

/// <summary>
/// The numbers every tap-rhythm lane race (sprint, horse riding) tunes alike; a race's own tuning derives from
/// this, sets its CPU's press intervals and adds what only it has.
/// </summary>
public abstract class RaceTuning
{
    /// <summary>Race length in track pieces; the first distance label is (this − 1) × <see cref="m_distanceStep"/>.</summary>
    public int m_trackPartsToFinish = 25;
    /// <summary>Scroll distance in canvas units per second per unit of speed, before <see cref="MovementFactor"/>.</summary>
    public float m_baseMovement = 150f;
    /// <summary>How much ground the race's runner covers at a speed, against a sprinter's.</summary>
    public float MovementFactor = 1f;
    /// <summary>Target speed for no time at all between two run presses.</summary>
    public float m_speedLimit = 5f;
    /// <summary>Largest change of speed in one physics step.</summary>
    public float m_speedChangePace = 0.005f;
    /// <summary>CPU run-press interval in seconds, by difficulty.</summary>
    public DifficultyTable<float> m_IApressRates;
    /// <summary>Distance labels step by this much from one track piece to the next.</summary>
    public int m_distanceStep = 10;
    public float m_musicVolume = 0.3f;

    /// <summary>
    /// The built-in player: its reaction to the starting shot (and the length of a hesitation), its uneven
    /// rhythm between run presses, and how often it hesitates before a press.
    /// </summary>
    public HumanTiming Autoplayer = new(reactionMin: 0.15f, reactionMax: 0.35f, gapMin: 0.14f, gapMax: 0.25f, slipChance: 0.06f);

    protected RaceTuning(DifficultyTable<float> cpuPressIntervals) => m_IApressRates = cpuPressIntervals;
}
