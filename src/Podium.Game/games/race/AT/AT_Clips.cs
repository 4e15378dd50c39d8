using Podium.Engine;

namespace Podium.Game.Games.Race.AT;

/// <summary>
/// The runner's animations: standing, and the races' running stride, whose playback speed the lane sets to the
/// runner's speed; a footstep sounds each time a foot meets the track. The runner stands upright as it runs.
/// </summary>
public static class AT_Clips
{
    public const string Body = RunnerStride.Body;

    /// <summary>Seconds of one stride of both legs at playback speed 1; at a top speed near 4 that is four steps a second.</summary>
    public const float StrideSeconds = 2f;
    private const float BobHeight = 10f;
    private const float UprightLean = 0f;

    private const string Idle = "Idle", Running = "Running";

    public static AnimatorController Runner()
    {
        var c = new AnimatorController("AT_Runner").AddTrigger(AT_Player.RunTrigger).AddTrigger(AT_Player.StopTrigger);
        c.AddState(Idle, new AnimationClip("AT_Stand", 0f));
        c.AddState(Running, RunnerStride.Clip("AT_Stride", StrideSeconds, BobHeight, UprightLean, nameof(AT_Player.PlayFootstep)));
        c.AddTransition(Idle, Running, false, 0f, 0f, Condition.Trigger(AT_Player.RunTrigger));
        c.AddTransition(Running, Idle, false, 0f, 0f, Condition.Trigger(AT_Player.StopTrigger));
        return c;
    }
}
