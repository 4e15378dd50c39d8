namespace Podium.Game.Games.Race.SW;

/// <summary>Every number that tunes a swimming race, in one place; the scene builder hands it to the match and the lanes.</summary>
public sealed class SW_Tuning
{
    /// <summary>Race length in tiles; the first distance label is this minus 1.</summary>
    public int m_trackPartsToFinish = 75;
    /// <summary>Tiles whose distance is at most this carry the arriving flags.</summary>
    public int m_arrivingFlagsFrom = 14;
    /// <summary>Scroll distance in canvas units per second per unit of swimmer speed.</summary>
    public float m_baseMovement = 150f;
    /// <summary>Target speed for no time at all between two taps.</summary>
    public float m_speedLimit = 5f;
    /// <summary>Seconds of lock-out after a wrong colour.</summary>
    public float m_penalizationTime = 1f;
    /// <summary>Largest change of speed in one physics step.</summary>
    public float m_speedChangePace = 0.05f;
    /// <summary>The near rope scrolls this many times as fast as the far rope and the floor.</summary>
    public float m_bottomRailFactor = 2f;
    /// <summary>Above this speed the swimmer splashes.</summary>
    public float m_splashSpeed = 1f;
    /// <summary>Swim animation playback speed per unit of swimmer speed.</summary>
    public float m_animationSpeedPerSpeed = 0.5f;
    /// <summary>
    /// CPU tap interval in seconds, by difficulty: a steady person tapping every 0.2–0.4 s (about speed 3.2 with
    /// the odd wrong colour) outswims the VERY_EASY CPU nearly always and the VERY_HARD one only now and then.
    /// </summary>
    public DifficultyTable<float> m_IApressRates = new(0.6f, 0.5f, 0.42f, 0.38f, 0.35f);
    public float m_musicVolume = 0.3f;
    public float m_splashVolume = 0.4f;

    /// <summary>The built-in player: the moment it takes to read a new marker, its uneven rhythm and its wrong colours.</summary>
    public HumanTiming Autoplayer = new(reactionMin: 0.25f, reactionMax: 0.45f, gapMin: 0.2f, gapMax: 0.4f, slipChance: 0.05f);
}
