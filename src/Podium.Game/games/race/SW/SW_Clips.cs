using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.SW;

/// <summary>
/// The swimmer's animations: floating at rest, and the crawl, whose playback speed follows the swimmer's speed;
/// the splash over the stroke, shown while the swimmer is fast, sounds at each slap. Paths are those the scene
/// builder gives the swimmer's parts.
/// </summary>
public static class SW_Clips
{
    public const string Body = "Body";
    public const string ArmFront = "Body/ArmFront";
    public const string ArmBack = "Body/ArmBack";

    /// <summary>Seconds of one full stroke of both arms at playback speed 1.</summary>
    public const float StrokeSeconds = 1.2f;
    private const float FloatSeconds = 2f;
    private const float SplashSeconds = StrokeSeconds / 2f;
    /// <summary>The arms rest stretched forward while floating (degrees from straight up, clockwise negative).</summary>
    private const float ArmForward = -90f;
    private const float BobHeight = 8f;
    private const int ArmKeys = 8;

    private const string Idle = "Idle", Swim = "Swim", Dry = "Dry", Splash = "Splash";

    public static AnimatorController Swimmer()
    {
        var c = new AnimatorController("SW_Swimmer").AddBool(SW_Player.SwimmingParameter);
        c.AddState(Idle, new AnimationClip("SW_Float", FloatSeconds, loop: true)
            .AddAnchoredPositionTrack(Body, (0f, Vector2.Zero), (FloatSeconds / 2f, new Vector2(0, -BobHeight)), (FloatSeconds, Vector2.Zero))
            .AddRotationTrack(ArmFront, (0f, ArmForward), (FloatSeconds, ArmForward))
            .AddRotationTrack(ArmBack, (0f, ArmForward - 10f), (FloatSeconds, ArmForward - 10f)));
        var crawl = new AnimationClip("SW_Crawl", StrokeSeconds, loop: true)
            .AddAnchoredPositionTrack(Body, (0f, Vector2.Zero), (StrokeSeconds / 4f, new Vector2(0, BobHeight)),
                (StrokeSeconds / 2f, Vector2.Zero), (StrokeSeconds * 3f / 4f, new Vector2(0, BobHeight)), (StrokeSeconds, Vector2.Zero))
            .AddRotationTrack(ArmFront, Turn(0f))
            .AddRotationTrack(ArmBack, Turn(-180f));
        // each hand meets the water a quarter turn after it is straight up
        crawl.AddEvent(StrokeSeconds / 4f, nameof(SW_Player.PlayFootOnWater)).AddEvent(StrokeSeconds * 3f / 4f, nameof(SW_Player.PlayFootOnWater));
        c.AddState(Swim, crawl);
        c.AddTransition(Idle, Swim, false, 0f, 0.15f, Condition.If(SW_Player.SwimmingParameter));
        c.AddTransition(Swim, Idle, false, 0f, 0.3f, Condition.IfNot(SW_Player.SwimmingParameter));
        return c;
    }

    public static AnimatorController SplashBurst()
    {
        var c = new AnimatorController("SW_Splash").AddBool(SW_Player.SplashParameter);
        c.AddState(Dry, new AnimationClip("SW_Dry", 0f).AddScaleTrack("", (0f, 0f)));
        c.AddState(Splash, new AnimationClip("SW_Splash", SplashSeconds, loop: true)
            .AddScaleTrack("", (0f, 0.35f), (SplashSeconds * 0.3f, 1.1f), (SplashSeconds * 0.7f, 0.8f), (SplashSeconds, 0.35f))
            .AddAlphaTrack("", nameof(Image), (0f, 1f), (SplashSeconds * 0.7f, 0.9f), (SplashSeconds, 0.2f))
            .AddEvent(0f, nameof(SW_SplashAnimFunctions.PlaySplashClip)));
        c.AddTransition(Dry, Splash, false, 0f, 0f, Condition.If(SW_Player.SplashParameter));
        c.AddTransition(Splash, Dry, false, 0f, 0f, Condition.IfNot(SW_Player.SplashParameter));
        return c;
    }

    /// <summary>One full clockwise turn of an arm starting at <paramref name="from"/> degrees, in even steps.</summary>
    private static (float, float)[] Turn(float from) =>
        Arrays.Of(ArmKeys + 1, i => (StrokeSeconds * i / ArmKeys, from - 360f * i / ArmKeys));
}
