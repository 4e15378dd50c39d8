using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Duel.FE;

/// <summary>
/// The fencing scene's animations: the fencer's guard, lunge and parry, and the parry flash. Paths are those
/// the scene builder gives the objects (<see cref="Figure"/>, <see cref="Arm"/>, <see cref="Flash"/>). A
/// fencer's frame has the fencer facing down (−y), as the picture is drawn.
/// </summary>
public static class FE_Clips
{
    public const string Figure = "Figure";
    public const string Arm = "Figure/Arm";
    public const string Leg = "Figure/Leg";
    /// <summary>The front leg's length on guard and at the end of a lunge, as a share of its picture.</summary>
    public const float LegOnGuard = 0.6f, LegLunging = 1.15f;
    public const string Flash = "Flash";
    public const string EndAttackEvent = nameof(FE_Player.EndAttack);

    private const string Guard = "Guard";
    /// <summary>How far the body and the blade go forward in a lunge, in the fencer's units.</summary>
    private static readonly Vector2 LungeReach = new(0f, -100f);
    private const float LungeArmStretch = 1.2f;
    private const float RecoverSeconds = 0.45f;
    private const float ParrySeconds = 0.35f;
    private const float ParrySweepDegrees = 28f;
    private const float GuardBounce = 5f;
    private const float GuardSeconds = 0.9f;

    /// <summary>
    /// The fencer: bouncing on guard; the lunge, whose end (after <paramref name="lungeSeconds"/>) raises the
    /// end-of-attack event before the fencer recovers; and the parry, a quick sweep of the blade across from
    /// <paramref name="armRestDegrees"/>.
    /// </summary>
    public static AnimatorController Fencer(float lungeSeconds, float armRestDegrees)
    {
        var c = new AnimatorController("FE_Fencer");
        c.AddState(Guard, new AnimationClip("FE_Guard", GuardSeconds, loop: true)
            .AddAnchoredPositionTrack(Figure, (0f, Vector2.Zero), (GuardSeconds / 2f, new Vector2(0f, GuardBounce)), (GuardSeconds, Vector2.Zero)));
        c.AddOneShot(Guard, FE_Player.AttackTrigger, Lunge(lungeSeconds));
        c.AddOneShot(Guard, FE_Player.DefendTrigger, new AnimationClip("FE_Parry", ParrySeconds)
            .AddRotationTrack(Arm, (0f, armRestDegrees), (0.08f, armRestDegrees + ParrySweepDegrees), (ParrySeconds, armRestDegrees))
            .AddAnchoredPositionTrack(Figure, (0f, Vector2.Zero), (0.08f, new Vector2(0f, GuardBounce * 2f)), (ParrySeconds, Vector2.Zero)));
        return c;
    }

    private static AnimationClip Lunge(float seconds)
    {
        var end = seconds + RecoverSeconds;
        return new AnimationClip("FE_Lunge", end)
            .AddAnchoredPositionTrack(Figure, (0f, Vector2.Zero), (seconds * 0.3f, new Vector2(0f, GuardBounce)), (seconds, LungeReach),
                (seconds + RecoverSeconds * 0.3f, LungeReach), (end, Vector2.Zero))
            .AddTrack(Arm, "Transform", "localScale.y", AnimationCurve.Points(
                (0f, 1f), (seconds * 0.5f, 1f), (seconds, LungeArmStretch), (seconds + RecoverSeconds * 0.3f, LungeArmStretch), (end, 1f)))
            .AddTrack(Leg, "Transform", "localScale.y", AnimationCurve.Points(
                (0f, LegOnGuard), (seconds, LegLunging), (seconds + RecoverSeconds * 0.3f, LegLunging), (end, LegOnGuard)))
            .AddEvent(seconds, EndAttackEvent);
    }

    /// <summary>The parry flash: it bursts out, turns a little and fades.</summary>
    public static AnimatorController ParryFlash()
    {
        var c = new AnimatorController("FE_ParryFlash");
        c.AddState("Burst", new AnimationClip("FE_Burst", 0.5f)
            .AddScaleTrack(Flash, (0f, 0.2f), (0.08f, 1.25f), (0.5f, 0.6f))
            .AddRotationTrack(Flash, (0f, 0f), (0.5f, 35f))
            .AddAlphaTrack(Flash, "Image", (0f, 1f), (0.2f, 1f), (0.5f, 0f)));
        return c;
    }
}
