namespace Podium.Game.Games.Race.LJ;

/// <summary>
/// Every number that tunes a long jump, in one place; the scene builder hands it to the match and the lanes.
/// Track positions are the strip's x in canvas units: the strip moves left, so positions fall as an athlete
/// runs; 50 units make a metre.
/// </summary>
public sealed class LJ_Tuning
{
    /// <summary>
    /// Track movement per second per unit of speed, before the factor 2 of the movement. With the pace below an
    /// athlete reaches the speed of her rhythm well before the board, so the rhythm (and the CPU's difficulty)
    /// decides the take-off speed; a run-up lasts about six seconds.
    /// </summary>
    public float m_baseMovement = 75f;
    /// <summary>Target speed for no time at all between two run presses.</summary>
    public float m_speedLimit = 5f;
    /// <summary>Largest change of speed in one physics step; doubled once the athlete has landed or fallen.</summary>
    public float m_speedChangePace = 0.02f;
    /// <summary>Target speed of an athlete nobody presses for: a jog.</summary>
    public float m_minimumSpeed = 0.3f;
    public float m_trackStartPos = 50f;
    /// <summary>The take-off board is under the athlete here; running past it without a jump is a foul.</summary>
    public float m_jumpMarkPos = -2250f;
    /// <summary>The sand starts under the athlete here; distances count from here.</summary>
    public float m_SandStartPos = -2420f;
    /// <summary>From here on a face-first landing throws sand.</summary>
    public float m_faceSandStartPos = -2370f;
    /// <summary>Track units in one metre of the result.</summary>
    public float m_unitsPerMetre = 50f;
    /// <summary>The CPU takes off somewhere between these two positions, drawn once per match.</summary>
    public float m_minIAJumpPos = -2100f, m_maxIAJumpPos = -2200f;
    /// <summary>
    /// CPU run-press interval in seconds, by difficulty: a steady target from 3.55 (VERY_EASY) to 4.55
    /// (VERY_HARD). A person pressing every 0.17–0.3 s holds about 4.1.
    /// </summary>
    public DifficultyTable<float> m_IApressRates = new(0.35f, 0.29f, 0.24f, 0.19f, 0.15f);
    /// <summary>Scaled seconds from the second result to the end of the match, so both landings are seen.</summary>
    public float m_endGameDelay = 0.5f;
    public float m_musicVolume = 0.3f;

    /// <summary>
    /// The built-in player: its reaction to the start (and the length of a hesitation), its uneven rhythm
    /// between run presses, and how often it hesitates.
    /// </summary>
    public HumanTiming Autoplayer = new(reactionMin: 0.15f, reactionMax: 0.35f, gapMin: 0.17f, gapMax: 0.3f, slipChance: 0.05f);
    /// <summary>
    /// How long before the board the built-in player means to jump, in seconds, and how far its timing may be
    /// off either way; off by more than the lead, it fouls.
    /// </summary>
    public float m_autoplayerJumpLead = 0.09f, m_autoplayerJumpError = 0.1f;
}
