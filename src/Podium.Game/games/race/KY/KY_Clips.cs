using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Race.KY;

/// <summary>
/// The kayak scene's animations: the boat's rocking, its wobble on an obstacle and its surge on a boost, and
/// the gull's take-off, which calls <see cref="KY_Bird.ExplotaPollo"/> as it goes. The boat's clips move its
/// picture (<see cref="Boat"/>), never the kayak itself, which glides between lanes.
/// </summary>
public static class KY_Clips
{
    public const string Boat = "Boat";
    private const string Idle = "Idle";

    public static AnimatorController Kayak()
    {
        var c = new AnimatorController("KY_Kayak");
        c.AddState(Idle, new AnimationClip("KY_KayakIdle", 1.6f, loop: true)
            .AddRotationTrack(Boat, (0f, 0f), (0.4f, 2f), (1.2f, -2f), (1.6f, 0f)));
        OneShot(c, KY_PlayerController.HitTrigger, new AnimationClip("KY_KayakHit", 0.6f)
            .AddRotationTrack(Boat, (0f, 0f), (0.08f, 16f), (0.2f, -12f), (0.32f, 8f), (0.44f, -4f), (0.6f, 0f))
            .AddScaleTrack(Boat, (0f, 1f), (0.08f, 0.9f), (0.3f, 1f)));
        OneShot(c, KY_PlayerController.BoostTrigger, new AnimationClip("KY_KayakBoost", 0.5f)
            .AddScaleTrack(Boat, (0f, 1f), (0.1f, 1.18f), (0.25f, 0.96f), (0.5f, 1f))
            .AddAnchoredPositionTrack(Boat, (0f, Vector2.Zero), (0.1f, new Vector2(18, 0)), (0.5f, Vector2.Zero)));
        return c;
    }

    /// <summary>The gull bobs on its buoy; hit, it flaps up and away.</summary>
    public static AnimatorController Gull()
    {
        var c = new AnimatorController("KY_Gull");
        c.AddState(Idle, new AnimationClip("KY_GullIdle", 1.2f, loop: true)
            .AddRotationTrack("", (0f, -6f), (0.6f, 6f), (1.2f, -6f)));
        c.AddState(KY_PlayerController.HitTrigger, new AnimationClip("KY_GullTakeOff", 0.9f)
            .AddAnchoredPositionTrack("", (0f, Vector2.Zero), (0.9f, new Vector2(160, 240)))
            .AddScaleTrack("", (0f, 1f), (0.3f, 1.5f), (0.9f, 1.8f))
            .AddAlphaTrack("", "Image", (0f, 1f), (0.6f, 1f), (0.9f, 0f))
            .AddEvent(0.05f, KY_Bird.CallEvent));
        c.AddAnyStateTransition(KY_PlayerController.HitTrigger, Condition.Trigger(KY_PlayerController.HitTrigger));
        return c;
    }

    // a state played once on its trigger, from any state, back to idle at its end
    private static void OneShot(AnimatorController c, string trigger, AnimationClip clip)
    {
        c.AddState(trigger, clip);
        c.AddAnyStateTransition(trigger, Condition.Trigger(trigger));
        c.AddTransition(trigger, Idle, true, 1f);
    }
}
