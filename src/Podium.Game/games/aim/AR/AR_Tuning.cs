using System.Numerics;

namespace Podium.Game.Games.Aim.AR;

/// <summary>
/// Every tuning value of archery, in one place; the scene builder hands it to the behaviours. The swing, the
/// wind's push and the CPU's release-angle table are per physics step and hold at the engine's fixed step of
/// 0.02 s: a different step would change how far the aim swings and the wind carries an arrow per second.
/// </summary>
public sealed class AR_Tuning
{
    /// <summary>Match length in seconds.</summary>
    public int m_gameTime = 60;
    /// <summary>First displayed second whose arrival ticks.</summary>
    public int m_secondsToWarn = 5;

    /// <summary>Aim change per physics step, in degrees; also how close the CPU's aim must come to its chosen angle.</summary>
    public float m_arrowAngleIncrement = 0.2f;
    /// <summary>
    /// The aim swings between minus and plus this. Wide enough that every release angle of the CPU's table
    /// can be met, so the CPU never sits on an arrow it cannot shoot.
    /// </summary>
    public float m_maxArrowAngle = 15f;
    /// <summary>
    /// Flight time of an arrow in seconds. Half a second of push at full wind (about 13°) is what the CPU's
    /// table aims into, and what a swing of ±15° can make up for.
    /// </summary>
    public float m_shootDuration = 0.5f;
    /// <summary>Push on a flying arrow per physics step at full wind, in degrees.</summary>
    public float MaxWindPush = 0.5f;
    /// <summary>Seconds a new arrow takes to slide onto the bow (and fade in).</summary>
    public float ArrowComeIn = 0.2f;
    /// <summary>Seconds from a landing to the next arrow coming in.</summary>
    public float NextArrowWait = 1f;

    /// <summary>Aim limits of the rings worth 20, 10 and 5, in degrees; beyond the last an arrow scores 0.</summary>
    public float[] m_scoreAngleThresholds = { 2.5f, 5f, 8.5f };

    /// <summary>Earliest CPU release after its aim starts swinging, in seconds.</summary>
    public DifficultyTable<float> m_IAShootIntervals = new(2.0f, 1.5f, 1.0f, 0.5f, 0.1f);

    /// <summary>CPU release-angle ranges (lo, hi) by wind level 0..10 for a wind blowing right; negated for a left wind.</summary>
    public Vector2[] m_iaAngles =
    {
        new(-3.0f, 3.0f), new(-1.5f, 4.5f), new(-0.5f, 6.0f), new(1.0f, 7.0f), new(2.3f, 8.5f), new(3.5f, 10.0f),
        new(5.0f, 11.5f), new(6.0f, 13.0f), new(7.0f, 14.0f), new(9.0f, 15.0f), new(10.0f, 15.0f),
    };

    /// <summary>Scroll speed of the wind waves at full wind, before the factor 2, in units per second.</summary>
    public float m_windometerBaseMovement = 150f;

    /// <summary>Reference height of a player's area and the sizers' scale at it.</summary>
    public float m_baseFieldHeight = 864.0001f;
    public float m_baseScale = 1f;
    /// <summary>Arrow scale on the bow and at the target, at the reference height.</summary>
    public float m_baseNearScale = 1f;
    public float m_baseFarScale = 0.34f;
    /// <summary>Tilt of the arrow into the depth once it reaches the target, in degrees.</summary>
    public float m_baseFarArrowXRot = 72f;

    /// <summary>Seconds a score popup takes to grow and fade.</summary>
    public float ScorePopupDuration = 0.5f;

    /// <summary>The built-in player: the time it takes to see a new arrow is up and read the wind.</summary>
    public HumanTiming Autoplayer = new(reactionMin: 0.4f, reactionMax: 0.8f, gapMin: 0f, gapMax: 0f, slipChance: 0f);
    /// <summary>How far off its press can be, in seconds either way, and its reading of the wind's drift, as a share either way.</summary>
    public float AutoplayerTimingSpread = 0.14f;
    public float AutoplayerWindSpread = 0.5f;
}
