using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race;

/// <summary>
/// The running stride of a side-view athlete built of a body and two-part limbs (the paths below): a looping
/// clip whose playback speed a lane sets to the athlete's speed, a footfall event at each foot's landing.
/// Limb angles are degrees forward from hanging straight down.
/// </summary>
public static class RunnerStride
{
    public const string Body = "Body";
    public const string ThighFront = "Body/ThighFront", ShinFront = "Body/ThighFront/Shin";
    public const string ThighBack = "Body/ThighBack", ShinBack = "Body/ThighBack/Shin";
    public const string ArmFront = "Body/ArmFront", ForearmFront = "Body/ArmFront/Forearm";
    public const string ArmBack = "Body/ArmBack", ForearmBack = "Body/ArmBack/Forearm";

    private const float ForearmBend = 80f;

    // one leg through a stride, from the moment its foot lands: (thigh, shin) at even steps of the stride
    private static readonly (float thigh, float shin)[] LegCycle =
        { (30f, -10f), (10f, -15f), (-15f, -25f), (-40f, -50f), (-30f, -100f), (5f, -115f), (40f, -80f), (45f, -30f) };
    private static readonly float[] ArmCycle = { -35f, -25f, 0f, 25f, 40f, 25f, 0f, -25f };

    /// <summary>
    /// One stride of both legs in <paramref name="seconds"/> at playback speed 1, the body bobbing by
    /// <paramref name="bob"/> and leaning back by <paramref name="leanDegrees"/> (negative: forward);
    /// <paramref name="footfall"/> is the event sent as each foot lands.
    /// </summary>
    public static AnimationClip Clip(string name, float seconds, float bob, float leanDegrees, string footfall) =>
        new AnimationClip(name, seconds, loop: true)
            .AddRotationTrack(Body, (0f, leanDegrees), (seconds, leanDegrees))
            .AddAnchoredPositionTrack(Body, (0f, Vector2.Zero), (seconds / 4f, new Vector2(0, bob)),
                (seconds / 2f, Vector2.Zero), (seconds * 3f / 4f, new Vector2(0, bob)), (seconds, Vector2.Zero))
            .AddRotationTrack(ThighFront, Cycle(seconds, LegCycle.Select(k => k.thigh), 0))
            .AddRotationTrack(ShinFront, Cycle(seconds, LegCycle.Select(k => k.shin), 0))
            .AddRotationTrack(ThighBack, Cycle(seconds, LegCycle.Select(k => k.thigh), LegCycle.Length / 2))
            .AddRotationTrack(ShinBack, Cycle(seconds, LegCycle.Select(k => k.shin), LegCycle.Length / 2))
            // each arm swings against the leg on its side
            .AddRotationTrack(ArmFront, Cycle(seconds, ArmCycle, 0))
            .AddRotationTrack(ArmBack, Cycle(seconds, ArmCycle, ArmCycle.Length / 2))
            .AddRotationTrack(ForearmFront, (0f, ForearmBend), (seconds, ForearmBend))
            .AddRotationTrack(ForearmBack, (0f, ForearmBend), (seconds, ForearmBend))
            .AddEvent(0f, footfall)
            .AddEvent(seconds / 2f, footfall);

    /// <summary>The angles as keys spread evenly over a stride, starting <paramref name="offset"/> keys in, closed into a loop.</summary>
    private static (float, float)[] Cycle(float seconds, IEnumerable<float> angles, int offset)
    {
        var keys = angles.ToArray();
        return Arrays.Of(keys.Length + 1, i => (seconds * i / keys.Length, keys[(i + offset) % keys.Length]));
    }
}
