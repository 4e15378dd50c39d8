using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Aim.CL;

/// <summary>
/// The climbing scene's animations: the climber's reach for the next hold (one for a good tap, a quicker
/// double reach for a perfect one, which calls back between its two moves), the bar's shake on a miss and
/// the tick's pop. Paths are those the scene builder gives the climber's parts.
/// </summary>
public static class CL_Clips
{
    /// <summary>The climber's body; the limbs hang on it, so they ride its bob.</summary>
    public const string Torso = "Torso";
    public const string ArmLeftName = "ArmLeft", ArmRightName = "ArmRight", LegLeftName = "LegLeft", LegRightName = "LegRight";
    private const string ArmLeft = Torso + "/" + ArmLeftName;
    private const string ArmRight = Torso + "/" + ArmRightName;
    private const string LegLeft = Torso + "/" + LegLeftName;
    private const string LegRight = Torso + "/" + LegRightName;

    /// <summary>Rest angles of the limbs, degrees counter-clockwise; the arms reach up and out, the legs hang out.</summary>
    public const float ArmRest = 28f;
    public const float LegRest = 22f;

    /// <summary>When in the fast climb the climber has the next hold and the second move may start.</summary>
    public const float FastClimbNextMoveAt = 0.2f;

    private const string Idle = "Idle";
    private const float ClimbSeconds = 0.45f;
    private const float FastClimbSeconds = 0.42f;
    private const float Reach = 6f;
    private const float Low = 52f;
    private const float Bob = 18f;

    public static AnimatorController Climber()
    {
        var c = new AnimatorController("CL_Climber");
        c.AddState(Idle, ClimberIdle());
        c.AddOneShot(Idle, CL_PlayerController.ClimbTrigger, ClimbOnce());
        c.AddOneShot(Idle, CL_PlayerController.FastClimbTrigger, ClimbTwice());
        return c;
    }

    /// <summary>The bar shakes sideways after a miss.</summary>
    public static AnimatorController Bar()
    {
        var c = new AnimatorController("CL_Bar");
        c.AddState(Idle, new AnimationClip("CL_BarIdle", 0f));
        c.AddOneShot(Idle, CL_PlayerController.ShakeTrigger, new AnimationClip("CL_BarShake", 0.4f)
            .AddAnchoredPositionTrack("", (0f, Vector2.Zero), (0.05f, new Vector2(-30, 0)), (0.12f, new Vector2(26, 0)),
                (0.2f, new Vector2(-18, 0)), (0.28f, new Vector2(10, 0)), (0.34f, new Vector2(-4, 0)), (0.4f, Vector2.Zero)));
        return c;
    }

    /// <summary>The tick pops up each time it is shown and fades away.</summary>
    public static AnimatorController Correct()
    {
        var c = new AnimatorController("CL_Correct");
        c.AddState("Pop", new AnimationClip("CL_CorrectPop", 0.6f)
            .AddScaleTrack("", (0f, 0.2f), (0.1f, 1.2f), (0.2f, 1f), (0.45f, 1f), (0.6f, 0.6f))
            .AddAlphaTrack("", "Image", (0f, 1f), (0.4f, 1f), (0.6f, 0f)));
        return c;
    }

    private static AnimationClip ClimberIdle() => new AnimationClip("CL_ClimberIdle", 1.8f, loop: true)
        .AddRotationTrack(ArmLeft, (0f, ArmRest), (0.9f, ArmRest + 3f), (1.8f, ArmRest))
        .AddRotationTrack(ArmRight, (0f, -ArmRest), (0.9f, -ArmRest - 3f), (1.8f, -ArmRest))
        .AddAnchoredPositionTrack(Torso, (0f, Vector2.Zero), (0.9f, new Vector2(0, -4)), (1.8f, Vector2.Zero));

    // one hand reaches high while the other pulls low and the body rises, then all settle back
    private static AnimationClip ClimbOnce() => new AnimationClip("CL_Climb", ClimbSeconds)
        .AddRotationTrack(ArmRight, (0f, -ArmRest), (0.15f, -Reach), (0.3f, -Low), (ClimbSeconds, -ArmRest))
        .AddRotationTrack(ArmLeft, (0f, ArmRest), (0.15f, Low), (0.3f, Reach), (ClimbSeconds, ArmRest))
        .AddRotationTrack(LegLeft, (0f, -LegRest), (0.2f, -LegRest - 20f), (ClimbSeconds, -LegRest))
        .AddRotationTrack(LegRight, (0f, LegRest), (0.25f, LegRest + 12f), (ClimbSeconds, LegRest))
        .AddAnchoredPositionTrack(Torso, (0f, Vector2.Zero), (0.2f, new Vector2(0, Bob)), (ClimbSeconds, Vector2.Zero));

    private static AnimationClip ClimbTwice() => new AnimationClip("CL_FastClimb", FastClimbSeconds)
        .AddRotationTrack(ArmRight, (0f, -ArmRest), (0.08f, -Reach), (0.16f, -Low), (0.28f, -Reach), (FastClimbSeconds, -ArmRest))
        .AddRotationTrack(ArmLeft, (0f, ArmRest), (0.08f, Low), (0.16f, Reach), (0.28f, Low), (FastClimbSeconds, ArmRest))
        .AddRotationTrack(LegLeft, (0f, -LegRest), (0.1f, -LegRest - 20f), (0.24f, -LegRest), (0.32f, -LegRest - 20f), (FastClimbSeconds, -LegRest))
        .AddRotationTrack(LegRight, (0f, LegRest), (0.12f, LegRest + 20f), (0.26f, LegRest), (0.34f, LegRest + 20f), (FastClimbSeconds, LegRest))
        .AddAnchoredPositionTrack(Torso, (0f, Vector2.Zero), (0.1f, new Vector2(0, Bob)), (0.18f, Vector2.Zero), (0.28f, new Vector2(0, Bob)), (FastClimbSeconds, Vector2.Zero))
        .AddEvent(FastClimbNextMoveAt, CL_AnimFunctions.StartNextMoveEvent);
}
