using Podium.Engine;

namespace Podium.Game.Games.Duel.FE;

/// <summary>Every tuning value of fencing, in one place; the scene builder hands it to the behaviours.</summary>
public sealed class FE_Tuning
{
    /// <summary>Points that win the match.</summary>
    public int m_scoreToWin = 3;
    /// <summary>
    /// The CPU's chance to parry a human lunge, by difficulty. It climbs steeply, from 10 % to 75 %: a watchful
    /// person parries about half the CPU's lunges, and against that only a steep climb makes the level tell,
    /// so most matches are won at the easiest level and few at the hardest.
    /// </summary>
    public DifficultyTable<float> m_IASuccesses = new(0.1f, 0.25f, 0.4f, 0.6f, 0.75f);
    /// <summary>Seconds after its timer is armed within which the CPU lunges, drawn evenly.</summary>
    public float CpuAttackDelayMin = 2f, CpuAttackDelayMax = 8f;
    /// <summary>Early presses a defender has in a round; spending the last gives the attacker the point.</summary>
    public int StrikesPerRound = 3;

    /// <summary>
    /// Seconds from the start of a lunge to its end: the defender's whole window to parry. Just over the time a
    /// person takes to see a movement start and press, so a watchful defender makes it and a slow one does not.
    /// </summary>
    public float LungeSeconds = 0.35f;

    /// <summary>Seconds both buttons and the drift stay frozen after a fault.</summary>
    public float FaultFreezeSeconds = 1.5f;
    /// <summary>Seconds from a point or a parried lunge to the next round's countdown.</summary>
    public float NextRoundSeconds = 1f;
    /// <summary>Seconds from the winning point to the end of the match.</summary>
    public float EndSeconds = 0.5f;
    /// <summary>A disabled button is drawn this opaque.</summary>
    public float DisabledButtonAlpha = 0.4f;

    /// <summary>Seconds of one drift segment of the piste, and its easing.</summary>
    public float m_segmentDuration = 2f;
    public AnimationCurve m_movementCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    /// <summary>The game-area width the sizers' base values were laid out for, and those values.</summary>
    public float m_baseGameAreaWidth = 971.8227f;
    public float PlayerBaseScale = 1.790905f;
    public float EffectContainerBaseScale = 1f;
    public float ScoreLightBaseSize = 50f, ScoreLightBaseSpacing = 9.2f;
    public float StrikeLightBaseSize = 100f, StrikeLightBaseSpacing = 40f;

    /// <summary>
    /// The built-in player: its reaction to a lunge, its wait before lunging itself (the gap) and its chance
    /// to miss a lunge altogether (the slip).
    /// </summary>
    public HumanTiming Autoplayer = new(reactionMin: 0.2f, reactionMax: 0.45f, gapMin: 1f, gapMax: 4.5f, slipChance: 0.1f);
    /// <summary>Chance, each time the built-in defender is free to press, that it jumps the gun somewhere in the wait.</summary>
    public float AutoplayerEarlyPressChance = 0.12f;
    /// <summary>Seconds within which such a jump comes, from the moment it is free to press.</summary>
    public float AutoplayerEarlyPressMin = 0.6f, AutoplayerEarlyPressMax = 6f;
}
