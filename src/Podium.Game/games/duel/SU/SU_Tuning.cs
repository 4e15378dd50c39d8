using Podium.Engine;

namespace Podium.Game.Games.Duel.SU;

/// <summary>Every tuning value of sumo, in one place; the scene builder hands it to the behaviours.</summary>
public sealed class SU_Tuning
{
    /// <summary>Rounds a wrestler must win to take the match.</summary>
    public int numRondas = 3;
    /// <summary>Scaled seconds from a wrestler leaving the mat to the next countdown or the end of the match.</summary>
    public float RoundEndPause = 1f;

    /// <summary>Force of one shove.</summary>
    public float m_force = 3000f;
    /// <summary>How much harder the CPU shoves than a person.</summary>
    public float CpuShoveFactor = 1.7f;
    /// <summary>The shove leans this many degrees counter-clockwise off the line to the rival, so bouts turn.</summary>
    public float AttackTwistDegrees = 2f;
    /// <summary>CPU press interval in seconds, by difficulty.</summary>
    public DifficultyTable<float> m_IApressRates = new(0.6f, 0.5f, 0.4f, 0.3f, 0.2f);

    /// <summary>Arm swing: degrees per second per unit of body speed, and the swing's reach either way.</summary>
    public float m_armMovementMultiplier = 50f;
    public float m_maxAngle = 20f;

    /// <summary>Seconds a colour takes to grow in, and the range of seconds it then shrinks over.</summary>
    public float m_startDuration = 0.5f;
    public float m_shrinkDurationMin = 0.5f;
    public float m_shrinkDurationMax = 2f;
    /// <summary>The signal's scale between colours.</summary>
    public float m_minScale = 0.3f;
    public AnimationCurve m_colorChangeCurve = new(
        new Keyframe(0f, 0f, 0f, 3.2f), new Keyframe(0.65f, 1.12f), new Keyframe(1f, 1f));

    /// <summary>The built-in player: a person's reaction to a new colour, pace of presses and wrong presses.</summary>
    public HumanTiming Autoplayer = new(reactionMin: 0.28f, reactionMax: 0.5f, gapMin: 0.11f, gapMax: 0.21f, slipChance: 0.06f);
}
