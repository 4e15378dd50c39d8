using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.AT;

/// <summary>
/// The runner's animations: standing, and the stride, whose playback speed the lane sets to the runner's
/// speed; a footstep sounds each time a foot meets the track. Paths are those the scene builder gives the
/// runner's parts; limb angles are degrees forward from hanging straight down.
/// </summary>
public static class AT_Clips
{
    public const string Body = "Body";
    public const string ThighFront = "Body/ThighFront", ShinFront = "Body/ThighFront/Shin";
    public const string ThighBack = "Body/ThighBack", ShinBack = "Body/ThighBack/Shin";
    public const string ArmFront = "Body/ArmFront", ForearmFront = "Body/ArmFront/Forearm";
    public const string ArmBack = "Body/ArmBack", ForearmBack = "Body/ArmBack/Forearm";

    /// <summary>Seconds of one stride of both legs at playback speed 1; at a top speed near 4 that is four steps a second.</summary>
    public const float StrideSeconds = 2f;
    private const float BobHeight = 10f;
    private const float ForearmBend = 80f;

    private const string Idle = "Idle", Running = "Running";

    // one leg through a stride, from the moment its foot lands: (thigh, shin) at even steps of the stride
    private static readonly (float thigh, float shin)[] LegCycle =
        { (30f, -10f), (10f, -15f), (-15f, -25f), (-40f, -50f), (-30f, -100f), (5f, -115f), (40f, -80f), (45f, -30f) };
    private static readonly float[] ArmCycle = { -35f, -25f, 0f, 25f, 40f, 25f, 0f, -25f };

    public static AnimatorController Runner()
    {
        var c = new AnimatorController("AT_Runner").AddTrigger(AT_Player.RunTrigger).AddTrigger(AT_Player.StopTrigger);
        c.AddState(Idle, new AnimationClip("AT_Stand", 0f));
        var stride = new AnimationClip("AT_Stride", StrideSeconds, loop: true)
            .AddAnchoredPositionTrack(Body, (0f, Vector2.Zero), (StrideSeconds / 4f, new Vector2(0, BobHeight)),
                (StrideSeconds / 2f, Vector2.Zero), (StrideSeconds * 3f / 4f, new Vector2(0, BobHeight)), (StrideSeconds, Vector2.Zero))
            .AddRotationTrack(ThighFront, Cycle(LegCycle.Select(k => k.thigh), 0))
            .AddRotationTrack(ShinFront, Cycle(LegCycle.Select(k => k.shin), 0))
            .AddRotationTrack(ThighBack, Cycle(LegCycle.Select(k => k.thigh), LegCycle.Length / 2))
            .AddRotationTrack(ShinBack, Cycle(LegCycle.Select(k => k.shin), LegCycle.Length / 2))
            // each arm swings against the leg on its side
            .AddRotationTrack(ArmFront, Cycle(ArmCycle, 0))
            .AddRotationTrack(ArmBack, Cycle(ArmCycle, ArmCycle.Length / 2))
            .AddRotationTrack(ForearmFront, (0f, ForearmBend), (StrideSeconds, ForearmBend))
            .AddRotationTrack(ForearmBack, (0f, ForearmBend), (StrideSeconds, ForearmBend))
            .AddEvent(0f, nameof(AT_Player.PlayFootstep))
            .AddEvent(StrideSeconds / 2f, nameof(AT_Player.PlayFootstep));
        c.AddState(Running, stride);
        c.AddTransition(Idle, Running, false, 0f, 0f, Condition.Trigger(AT_Player.RunTrigger));
        c.AddTransition(Running, Idle, false, 0f, 0f, Condition.Trigger(AT_Player.StopTrigger));
        return c;
    }

    /// <summary>The angles as keys spread evenly over a stride, starting <paramref name="offset"/> keys in, closed into a loop.</summary>
    private static (float, float)[] Cycle(IEnumerable<float> angles, int offset)
    {
        var keys = angles.ToArray();
        return Enumerable.Range(0, keys.Length + 1)
            .Select(i => (StrideSeconds * i / keys.Length, keys[(i + offset) % keys.Length])).ToArray();
    }
}
