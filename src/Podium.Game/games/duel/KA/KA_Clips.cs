using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Games.Duel.KA;

/// <summary>
/// The karate scene's animations: the fighters' moves, the button panel's shake, the lit face's "correct" and
/// the fight phase, whose length is the time the players have to pick. Paths are those the scene builder gives
/// the objects (<see cref="Figure"/>, <see cref="Gestures"/> and so on).
/// </summary>
public static class KA_Clips
{
    /// <summary>Seconds a fighter has to pick: long enough to read the opponent's countdown and choose, short enough to keep the pace.</summary>
    public const float FightSeconds = 2.5f;
    public const string FightEvent = "ResutlCheckup";

    public const string Figure = "Figure";
    public const string Body = "Figure/Body";
    public const string FistLeft = "Figure/FistLeft";
    public const string FistRight = "Figure/FistRight";
    public const string Gestures = "Gestures";
    public const string Impact = "Impact";
    public const string BarFill = "Fill";

    /// <summary>Rest places of the fists in a fighter's own frame (facing +y, towards the opponent).</summary>
    public static readonly Vector2 FistLeftRest = new(-120, 120);
    public static readonly Vector2 FistRightRest = new(120, 120);

    private const string Idle = "Idle";
    private static readonly Vector2 Punch = new(0, 150);

    /// <summary>Idle breathing; a thrown hand for each pick; a hit; the winner's jump; the loser's fall.</summary>
    public static AnimatorController Fighter()
    {
        var c = new AnimatorController("KA_Fighter");
        c.AddState(Idle, FighterIdle());
        for (var pick = KA_Exchange.Rock; pick < KA_Exchange.PickCount; pick++)
            c.AddOneShot(Idle, KA_Exchange.PickTriggers[pick], Throw(pick));
        c.AddOneShot(Idle, KA_PlayerController.HitTrigger, Hit());
        c.AddState(KA_PlayerController.WinTrigger, Cheer());
        c.AddAnyStateTransition(KA_PlayerController.WinTrigger, Condition.Trigger(KA_PlayerController.WinTrigger));
        c.AddState(KA_PlayerController.DieTrigger, Fall());
        c.AddAnyStateTransition(KA_PlayerController.DieTrigger, Condition.Trigger(KA_PlayerController.DieTrigger));
        return c;
    }

    /// <summary>The lit face of a button that won its exchange pops.</summary>
    public static AnimatorController ButtonFace()
    {
        var c = new AnimatorController("KA_ButtonFace");
        c.AddState(Idle, new AnimationClip("KA_FaceIdle", 0f));
        c.AddOneShot(Idle, KA_PlayerController.CorrectTrigger, new AnimationClip("KA_FaceCorrect", 0.6f)
            .AddScaleTrack("", (0f, 1f), (0.15f, 1.3f), (0.3f, 0.95f), (0.45f, 1.1f), (0.6f, 1f))
            .AddRotationTrack("", (0f, 0f), (0.1f, -10f), (0.25f, 10f), (0.4f, -4f), (0.6f, 0f)));
        return c;
    }

    /// <summary>The button panel of the fighter that took a hit shakes sideways.</summary>
    public static AnimatorController Panel()
    {
        var c = new AnimatorController("KA_Panel");
        c.AddState(Idle, new AnimationClip("KA_PanelIdle", 0f));
        c.AddOneShot(Idle, KA_PlayerController.ShakeTrigger, new AnimationClip("KA_PanelShake", 0.5f)
            .AddAnchoredPositionTrack("", (0f, Vector2.Zero), (0.06f, new Vector2(-36, 0)), (0.14f, new Vector2(30, 0)),
                (0.22f, new Vector2(-22, 0)), (0.32f, new Vector2(14, 0)), (0.42f, new Vector2(-6, 0)), (0.5f, Vector2.Zero)));
        return c;
    }

    /// <summary>
    /// The fight phase: a burst at the start, both time bars draining, and the result event at the very end.
    /// <paramref name="bars"/> are the paths of the bars whose fill drains.
    /// </summary>
    public static AnimatorController Fight(string burst, params string[] bars)
    {
        var clip = new AnimationClip("KA_Fight", FightSeconds);
        foreach (var bar in bars)
            clip.AddTrack($"{bar}/{BarFill}", "Image", "fillAmount", AnimationCurve.Linear(0f, 1f, FightSeconds, 0f));
        clip.AddScaleTrack(burst, (0f, 0.3f), (0.15f, 1.25f), (0.3f, 1f), (0.55f, 1f), (0.75f, 0f));
        clip.AddEvent(FightSeconds, FightEvent);
        var c = new AnimatorController("KA_Fight");
        c.AddState("Fight", clip);
        return c;
    }

    private static AnimationClip FighterIdle() => new AnimationClip("KA_FighterIdle", 1.6f, loop: true)
        .AddScaleTrack(Figure, (0f, 1f), (0.8f, 1.03f), (1.6f, 1f))
        .AddAnchoredPositionTrack(FistLeft, (0f, FistLeftRest), (0.8f, FistLeftRest + new Vector2(0, 10)), (1.6f, FistLeftRest))
        .AddAnchoredPositionTrack(FistRight, (0f, FistRightRest), (0.8f, FistRightRest + new Vector2(0, -8)), (1.6f, FistRightRest));

    private static AnimationClip Throw(int pick) => new AnimationClip($"KA_Throw{KA_Exchange.PickTriggers[pick]}", 1.2f)
        .AddActiveTrack($"{Gestures}/{KA_Exchange.PickTriggers[pick]}", (0f, true), (1.2f, true))
        .AddScaleTrack($"{Gestures}/{KA_Exchange.PickTriggers[pick]}", (0f, 0.2f), (0.12f, 1.25f), (0.24f, 1f), (1f, 1f), (1.2f, 0.6f))
        .AddAnchoredPositionTrack(FistRight, (0f, FistRightRest), (0.1f, FistRightRest + Punch), (0.5f, FistRightRest + Punch), (0.8f, FistRightRest))
        .AddAnchoredPositionTrack(Figure, (0f, Vector2.Zero), (0.1f, new Vector2(0, 30)), (0.8f, Vector2.Zero));

    private static AnimationClip Hit() => new AnimationClip("KA_Hit", 0.8f)
        .AddActiveTrack(Impact, (0f, true), (0.45f, false))
        .AddScaleTrack(Impact, (0f, 0.4f), (0.1f, 1.3f), (0.45f, 0.8f))
        .AddRotationTrack(Figure, (0f, 0f), (0.08f, -14f), (0.2f, 11f), (0.34f, -7f), (0.5f, 3f), (0.8f, 0f))
        .AddAnchoredPositionTrack(Figure, (0f, Vector2.Zero), (0.08f, new Vector2(0, -50)), (0.8f, Vector2.Zero))
        .AddColorTrack(Body, "Image", (0f, Color.white), (0.08f, Color.Hex("#FF8A80")), (0.5f, Color.white));

    private static AnimationClip Cheer() => new AnimationClip("KA_Win", 0.7f, loop: true)
        .AddAnchoredPositionTrack(Figure, (0f, Vector2.Zero), (0.35f, new Vector2(0, 45)), (0.7f, Vector2.Zero))
        .AddAnchoredPositionTrack(FistLeft, (0f, FistLeftRest + new Vector2(-20, 60)), (0.35f, FistLeftRest + new Vector2(-40, 110)), (0.7f, FistLeftRest + new Vector2(-20, 60)))
        .AddAnchoredPositionTrack(FistRight, (0f, FistRightRest + new Vector2(20, 60)), (0.35f, FistRightRest + new Vector2(40, 110)), (0.7f, FistRightRest + new Vector2(20, 60)));

    private static AnimationClip Fall() => new AnimationClip("KA_Die", 1f)
        .AddRotationTrack(Figure, (0f, 0f), (0.15f, -10f), (1f, 85f))
        .AddScaleTrack(Figure, (0f, 1f), (1f, 0.8f))
        .AddAnchoredPositionTrack(Figure, (0f, Vector2.Zero), (1f, new Vector2(60, -60)))
        .AddAlphaTrack(Body, "Image", (0f, 1f), (1f, 0.55f));
}
