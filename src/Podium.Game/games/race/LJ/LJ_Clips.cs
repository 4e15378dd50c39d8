using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.LJ;

/// <summary>
/// The athlete's animations and the events they send. The jump's timing sets how far a jump carries: the
/// athlete is in the air for <see cref="AirSeconds"/> at her take-off speed, so at a speed of about 4 she lands
/// some 12 m of track after taking off (8 m of sand from a take-off just before the board). Paths are those the
/// scene builder gives her parts; limb angles are degrees forward from hanging straight down, the body's
/// angle is its lean back (negative: forward).
/// </summary>
public static class LJ_Clips
{
    public const string Body = RunnerStride.Body;
    private const string ThighFront = RunnerStride.ThighFront, ShinFront = RunnerStride.ShinFront;
    private const string ThighBack = RunnerStride.ThighBack, ShinBack = RunnerStride.ShinBack;
    private const string ArmFront = RunnerStride.ArmFront, ForearmFront = RunnerStride.ForearmFront;
    private const string ArmBack = RunnerStride.ArmBack, ForearmBack = RunnerStride.ForearmBack;

    /// <summary>Seconds from take-off to the landing event, at playback speed 1.</summary>
    public const float AirSeconds = 1.0f;
    /// <summary>The set-off plays at the athlete's speed, a jog of 0.3 by then: about a second.</summary>
    public const float SetOffSeconds = 0.3f;
    /// <summary>One stride of both legs at playback speed 1; the playback speed is the athlete's speed.</summary>
    public const float StrideSeconds = 2f;
    private const float FaceDownAt = AirSeconds + 0.25f, JumpSeconds = AirSeconds + 0.6f;
    private const float FallSeconds = 0.8f;
    private const float JumpHeight = 120f, BobHeight = 8f;
    /// <summary>How far the body drops to lie in the sand or on the track.</summary>
    private const float LieDrop = -120f;

    private const string Idle = "Idle", SetOff = "SetOff", Running = "Running", Jumping = "Jumping", Landed = "Landed",
        Falling = "Falling", Winning = "Winning", Losing = "Losing";

    private const float RunLean = -10f;

    public static AnimatorController Athlete()
    {
        var c = new AnimatorController("LJ_Athlete")
            .AddTrigger(LJ_Player.StartRunningTrigger).AddTrigger(LJ_Player.JumpTrigger).AddTrigger(LJ_Player.FallTrigger)
            .AddTrigger(LJ_Player.WinTrigger).AddTrigger(LJ_Player.LoseTrigger).AddBool(LJ_Player.IsRunningBool);
        c.AddState(Idle, Pose("LJ_Stand", 0f, Vector2.Zero, 0f, (0f, 0f), (0f, 0f), (-5f, 10f), (5f, 10f)));
        c.AddState(SetOff, SetOffClip());
        c.AddState(Running, RunnerStride.Clip("LJ_Stride", StrideSeconds, BobHeight, RunLean, nameof(LJ_Player.PlayFootstep)));
        c.AddState(Jumping, JumpClip());
        c.AddState(Landed, Pose("LJ_Landed", 0f, new Vector2(0f, LieDrop), -70f, (90f, -10f), (80f, -10f), (150f, 20f), (130f, 20f)));
        c.AddState(Falling, FallClip());
        c.AddState(Winning, WinClip());
        c.AddState(Losing, Pose("LJ_Lose", 0f, new Vector2(0f, -40f), -20f, (60f, -110f), (40f, -100f), (5f, 0f), (-5f, 0f)));
        c.AddTransition(Idle, SetOff, false, 0f, 0f, Condition.Trigger(LJ_Player.StartRunningTrigger));
        c.AddTransition(SetOff, Running, true, 1f);
        c.AddTransition(Running, Jumping, false, 0f, 0f, Condition.Trigger(LJ_Player.JumpTrigger));
        c.AddTransition(Jumping, Landed, true, 1f);
        c.AddAnyStateTransition(Falling, Condition.Trigger(LJ_Player.FallTrigger));
        c.AddAnyStateTransition(Winning, Condition.Trigger(LJ_Player.WinTrigger));
        c.AddAnyStateTransition(Losing, Condition.Trigger(LJ_Player.LoseTrigger));
        return c;
    }

    /// <summary>A crouch and the first push forward; its end opens the run.</summary>
    private static AnimationClip SetOffClip() =>
        new AnimationClip("LJ_SetOff", SetOffSeconds)
            .AddRotationTrack(Body, (0f, 0f), (SetOffSeconds * 0.5f, -25f), (SetOffSeconds, -10f))
            .AddAnchoredPositionTrack(Body, (0f, Vector2.Zero), (SetOffSeconds * 0.5f, new Vector2(0f, -20f)), (SetOffSeconds, Vector2.Zero))
            .AddRotationTrack(ThighFront, (0f, 0f), (SetOffSeconds * 0.5f, 40f), (SetOffSeconds, 30f))
            .AddRotationTrack(ShinFront, (0f, 0f), (SetOffSeconds * 0.5f, -40f), (SetOffSeconds, -10f))
            .AddRotationTrack(ThighBack, (0f, 0f), (SetOffSeconds * 0.5f, -20f), (SetOffSeconds, -30f))
            .AddRotationTrack(ShinBack, (0f, 0f), (SetOffSeconds * 0.5f, -30f), (SetOffSeconds, -100f))
            .AddRotationTrack(ArmFront, (0f, 0f), (SetOffSeconds, -35f))
            .AddRotationTrack(ArmBack, (0f, 0f), (SetOffSeconds, 40f))
            .AddRotationTrack(ForearmFront, (0f, 0f), (SetOffSeconds, 80f))
            .AddRotationTrack(ForearmBack, (0f, 0f), (SetOffSeconds, 80f))
            .AddEvent(SetOffSeconds, nameof(LJ_Player.EnableButtons));

    /// <summary>Take-off, a sailing arc with the legs thrown forward, feet into the sand, then the face.</summary>
    private static AnimationClip JumpClip()
    {
        const float Top = AirSeconds * 0.45f;
        return new AnimationClip("LJ_Jump", JumpSeconds)
            .AddAnchoredPositionTrack(Body, (0f, Vector2.Zero), (Top, new Vector2(0f, JumpHeight)),
                (AirSeconds, Vector2.Zero), (FaceDownAt, new Vector2(0f, LieDrop)), (JumpSeconds, new Vector2(0f, LieDrop)))
            .AddRotationTrack(Body, (0f, -15f), (Top, 5f), (AirSeconds * 0.85f, 15f), (AirSeconds, 0f), (FaceDownAt, -70f), (JumpSeconds, -70f))
            .AddRotationTrack(ThighFront, (0f, 60f), (Top, 70f), (AirSeconds * 0.85f, 90f), (AirSeconds, 90f), (JumpSeconds, 90f))
            .AddRotationTrack(ShinFront, (0f, -60f), (Top, -30f), (AirSeconds * 0.85f, -5f), (AirSeconds, -10f), (JumpSeconds, -10f))
            .AddRotationTrack(ThighBack, (0f, -20f), (Top, 40f), (AirSeconds * 0.85f, 85f), (AirSeconds, 80f), (JumpSeconds, 80f))
            .AddRotationTrack(ShinBack, (0f, -10f), (Top, -70f), (AirSeconds * 0.85f, -10f), (AirSeconds, -10f), (JumpSeconds, -10f))
            .AddRotationTrack(ArmFront, (0f, 150f), (Top, 170f), (AirSeconds * 0.85f, 100f), (AirSeconds, 60f), (FaceDownAt, 150f), (JumpSeconds, 150f))
            .AddRotationTrack(ArmBack, (0f, 120f), (Top, 160f), (AirSeconds * 0.85f, 90f), (AirSeconds, 50f), (FaceDownAt, 130f), (JumpSeconds, 130f))
            .AddRotationTrack(ForearmFront, (0f, 10f), (JumpSeconds, 20f))
            .AddRotationTrack(ForearmBack, (0f, 10f), (JumpSeconds, 20f))
            .AddEvent(0f, nameof(LJ_Player.JumpSound))
            .AddEvent(AirSeconds, nameof(LJ_Player.TouchGround))
            .AddEvent(FaceDownAt, nameof(LJ_Player.FaceGround))
            .AddEvent(JumpSeconds, nameof(LJ_Player.EndJump));
    }

    /// <summary>A stumble forward onto the ground.</summary>
    private static AnimationClip FallClip() =>
        new AnimationClip("LJ_Fall", FallSeconds)
            .AddRotationTrack(Body, (0f, -10f), (FallSeconds * 0.6f, -60f), (FallSeconds, -85f))
            .AddAnchoredPositionTrack(Body, (0f, Vector2.Zero), (FallSeconds * 0.6f, new Vector2(0f, -40f)), (FallSeconds, new Vector2(0f, LieDrop)))
            .AddRotationTrack(ThighFront, (0f, 30f), (FallSeconds, 70f))
            .AddRotationTrack(ShinFront, (0f, -10f), (FallSeconds, -20f))
            .AddRotationTrack(ThighBack, (0f, -30f), (FallSeconds, 60f))
            .AddRotationTrack(ShinBack, (0f, -60f), (FallSeconds, -40f))
            .AddRotationTrack(ArmFront, (0f, -20f), (FallSeconds * 0.6f, 120f), (FallSeconds, 160f))
            .AddRotationTrack(ArmBack, (0f, 30f), (FallSeconds * 0.6f, 110f), (FallSeconds, 150f))
            .AddRotationTrack(ForearmFront, (0f, 60f), (FallSeconds, 10f))
            .AddRotationTrack(ForearmBack, (0f, 60f), (FallSeconds, 10f))
            .AddEvent(FallSeconds, nameof(LJ_Player.FallSound));

    /// <summary>Standing, arms up, hopping for joy.</summary>
    private static AnimationClip WinClip()
    {
        const float Hop = 0.5f;
        return new AnimationClip("LJ_Win", Hop, loop: true)
            .AddRotationTrack(Body, (0f, 0f), (Hop, 0f))
            .AddAnchoredPositionTrack(Body, (0f, Vector2.Zero), (Hop / 2f, new Vector2(0f, 30f)), (Hop, Vector2.Zero))
            .AddRotationTrack(ThighFront, (0f, 0f), (Hop, 0f))
            .AddRotationTrack(ShinFront, (0f, 0f), (Hop, 0f))
            .AddRotationTrack(ThighBack, (0f, 0f), (Hop, 0f))
            .AddRotationTrack(ShinBack, (0f, 0f), (Hop, 0f))
            .AddRotationTrack(ArmFront, (0f, 160f), (Hop / 2f, 175f), (Hop, 160f))
            .AddRotationTrack(ArmBack, (0f, 150f), (Hop / 2f, 170f), (Hop, 150f))
            .AddRotationTrack(ForearmFront, (0f, 0f), (Hop, 0f))
            .AddRotationTrack(ForearmBack, (0f, 0f), (Hop, 0f));
    }

    /// <summary>A held pose: body offset and lean, (thigh, shin) of the front and back legs, (arm, forearm) of the front and back arms.</summary>
    private static AnimationClip Pose(string name, float length, Vector2 body, float lean, (float, float) frontLeg, (float, float) backLeg,
        (float, float) frontArm, (float, float) backArm)
    {
        var clip = new AnimationClip(name, length)
            .AddAnchoredPositionTrack(Body, (0f, body))
            .AddRotationTrack(Body, (0f, lean));
        foreach (var (path, angle) in new[]
                 {
                     (ThighFront, frontLeg.Item1), (ShinFront, frontLeg.Item2), (ThighBack, backLeg.Item1), (ShinBack, backLeg.Item2),
                     (ArmFront, frontArm.Item1), (ForearmFront, frontArm.Item2), (ArmBack, backArm.Item1), (ForearmBack, backArm.Item2),
                 })
            clip.AddRotationTrack(path, (0f, angle));
        return clip;
    }
}
