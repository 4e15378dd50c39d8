using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.HR;

/// <summary>
/// The horse's animations (standing, the gallop whose playback speed the lane sets to the horse's speed, the
/// jump that ends with <see cref="HR_Player.EndJump"/>) and the fence's (standing, and knocked: the top rail
/// falls). Paths are those the scene builder gives the parts; leg angles are degrees forward from straight down.
/// </summary>
public static class HR_Clips
{
    public const string Body = "Body";
    public const string NearFront = "Body/NearFront", FarFront = "Body/FarFront", NearBack = "Body/NearBack", FarBack = "Body/FarBack";
    public const string Rail = "Rail";

    /// <summary>Seconds of one stride at playback speed 1; at a speed near 4 that is two strides a second.</summary>
    public const float StrideSeconds = 2f;
    /// <summary>Seconds in the air; the speed is frozen for this long.</summary>
    public const float JumpSeconds = 1f;
    /// <summary>How high the body rises at the top of a jump, in horse units.</summary>
    public const float JumpHeight = 300f;
    private const float BobHeight = 14f;
    private const float JumpPitch = 12f;
    private const float FrontTuck = 75f, BackTrail = -45f;
    private const int CycleKeys = 8;

    private const string Idle = "Idle", Gallop = "Gallop", Jump = "Jump";
    public const string FenceStanding = "Standing", FenceKnocked = "Knocked";
    private const float RailFallSeconds = 0.35f, RailSettleSeconds = 0.5f;

    public static AnimatorController Horse()
    {
        var c = new AnimatorController("HR_Horse").AddBool(HR_Player.RunningBool).AddTrigger(HR_Player.JumpTrigger);
        c.AddState(Idle, Still("HR_Stand"));
        c.AddState(Gallop, GallopClip());
        c.AddState(Jump, JumpClip());
        c.AddTransition(Idle, Gallop, false, 0f, 0f, Condition.If(HR_Player.RunningBool));
        c.AddTransition(Gallop, Idle, false, 0f, 0.1f, Condition.IfNot(HR_Player.RunningBool));
        c.AddTransition(Gallop, Jump, false, 0f, 0f, Condition.Trigger(HR_Player.JumpTrigger));
        c.AddTransition(Jump, Gallop, true, 1f);
        return c;
    }

    /// <summary>Every part at rest: the horse square on its four legs.</summary>
    private static AnimationClip Still(string name) => new AnimationClip(name, 0f)
        .AddAnchoredPositionTrack(Body, (0f, Vector2.Zero))
        .AddRotationTrack(Body, (0f, 0f))
        .AddRotationTrack(NearFront, (0f, 0f)).AddRotationTrack(FarFront, (0f, 0f))
        .AddRotationTrack(NearBack, (0f, 0f)).AddRotationTrack(FarBack, (0f, 0f));

    /// <summary>The legs reach and push in pairs, the far leg of each pair a little behind the near one; the body bobs twice a stride.</summary>
    private static AnimationClip GallopClip() => new AnimationClip("HR_Gallop", StrideSeconds, loop: true)
        .AddAnchoredPositionTrack(Body, (0f, Vector2.Zero), (StrideSeconds / 4f, new Vector2(0, BobHeight)),
            (StrideSeconds / 2f, Vector2.Zero), (StrideSeconds * 3f / 4f, new Vector2(0, BobHeight)), (StrideSeconds, Vector2.Zero))
        .AddRotationTrack(Body, Swing(3f, 0f, 0f))
        .AddRotationTrack(NearFront, Swing(38f, 8f, 0f))
        .AddRotationTrack(FarFront, Swing(38f, 8f, 0.15f))
        .AddRotationTrack(NearBack, Swing(32f, -6f, 0.5f))
        .AddRotationTrack(FarBack, Swing(32f, -6f, 0.65f))
        .AddEvent(0f, nameof(HR_Player.PlayFootstep))
        .AddEvent(StrideSeconds / 2f, nameof(HR_Player.PlayFootstep));

    /// <summary>Up in an arc, nose first then down, front legs tucked and back legs trailing; the landing hands back to the lane.</summary>
    private static AnimationClip JumpClip()
    {
        const int Keys = 10;
        var arc = Arrays.Of(Keys + 1, i => (JumpSeconds * i / Keys, new Vector2(0f, JumpHeight * MathF.Sin(MathF.PI * i / Keys))));
        const float Tucked = JumpSeconds * 0.15f, Unfold = JumpSeconds * 0.8f;
        return new AnimationClip("HR_Jump", JumpSeconds)
            .AddAnchoredPositionTrack(Body, arc)
            .AddRotationTrack(Body, (0f, 0f), (JumpSeconds * 0.25f, JumpPitch), (JumpSeconds * 0.5f, 0f), (JumpSeconds * 0.8f, -JumpPitch), (JumpSeconds, 0f))
            .AddRotationTrack(NearFront, (0f, 0f), (Tucked, FrontTuck), (Unfold, FrontTuck), (JumpSeconds, 0f))
            .AddRotationTrack(FarFront, (0f, 0f), (Tucked, FrontTuck - 10f), (Unfold, FrontTuck - 10f), (JumpSeconds, 0f))
            .AddRotationTrack(NearBack, (0f, 0f), (Tucked, BackTrail), (Unfold, BackTrail), (JumpSeconds, 0f))
            .AddRotationTrack(FarBack, (0f, 0f), (Tucked, BackTrail + 10f), (Unfold, BackTrail + 10f), (JumpSeconds, 0f))
            .AddEvent(JumpSeconds, nameof(HR_Player.EndJump));
    }

    /// <summary>A leg's swing over a stride: <paramref name="reach"/> either way of <paramref name="centre"/>, <paramref name="phase"/> of a stride late.</summary>
    private static (float, float)[] Swing(float reach, float centre, float phase) =>
        Arrays.Of(CycleKeys + 1, i => (StrideSeconds * i / CycleKeys, centre + reach * MathF.Sin(2f * MathF.PI * ((float)i / CycleKeys - phase))));

    /// <summary>
    /// The fence: standing with its top rail at <paramref name="railRest"/>, or knocked, the rail tipping and dropping
    /// to <paramref name="railFallen"/>. The knock takes the trigger area away at once and sounds the rail landing.
    /// </summary>
    public static AnimatorController Fence(Vector2 railRest, Vector2 railFallen)
    {
        var c = new AnimatorController("HR_Fence").AddTrigger(HR_Obstacle.HitTrigger);
        c.AddState(FenceStanding, new AnimationClip("HR_FenceStanding", 0f)
            .AddAnchoredPositionTrack(Rail, (0f, railRest))
            .AddRotationTrack(Rail, (0f, 0f)));
        c.AddState(FenceKnocked, new AnimationClip("HR_FenceKnocked", RailSettleSeconds)
            .AddAnchoredPositionTrack(Rail, (0f, railRest), (RailFallSeconds, railFallen))
            .AddRotationTrack(Rail, (0f, 0f), (RailFallSeconds * 0.4f, -25f), (RailFallSeconds, -8f), (RailSettleSeconds, 0f))
            .AddEvent(0f, nameof(HR_Obstacle.DisableCollision))
            .AddEvent(RailFallSeconds, nameof(HR_Obstacle.PlayFallSound)));
        c.AddTransition(FenceStanding, FenceKnocked, false, 0f, 0f, Condition.Trigger(HR_Obstacle.HitTrigger));
        return c;
    }
}
