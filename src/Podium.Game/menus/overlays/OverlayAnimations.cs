using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The overlays' animations: the countdown's count with its events, the popups' show and hide, and the end
/// windows' show. Each is a state machine played by an animator on the overlay's own object, so its events
/// reach the overlay's behaviours.
/// </summary>
public static class OverlayAnimations
{
    public const string ShowState = "Show", ShownState = "Shown", HideState = "Hide", CountState = "Count";
    /// <summary>Seconds each number of the countdown stays.</summary>
    public const float CountStep = 0.7f;
    public const float PopupShowSeconds = 0.25f, PopupHideSeconds = 0.2f, WindowShowSeconds = 0.45f;
    /// <summary>The child of a popup that grows and shrinks (its card).</summary>
    public const string CardPath = "Card";
    /// <summary>The countdown's green light, shown with its last mark: go.</summary>
    public const string GoLightPath = "GoLight";

    private const string Group = AnimationClip.GroupAlphaComponent;

    /// <summary>
    /// "III", "II", "I" (a tick with each), then "." with the end sound and the end event, then the countdown
    /// hides itself. Each number pops in; the whole countdown grows in at the start and swells away at the end.
    /// </summary>
    public static AnimatorController Countdown()
    {
        var go = 3 * CountStep;
        var end = go + CountStep * 0.7f;
        var clip = new AnimationClip("Countdown", end);
        clip.AddTrack("", nameof(Game.Countdown), nameof(Game.Countdown.m_scale),
            AnimationCurve.Points((0f, 0f), (0.15f, 1.1f), (0.25f, 1f), (go, 1f), (end, 1.35f)));
        var pop = new List<(float, float)>();
        foreach (var start in new[] { 0f, CountStep, 2 * CountStep })
            pop.AddRange(new[] { (start, 1.6f), (start + 0.2f, 1f), (start + CountStep - 0.01f, 0.92f) });
        pop.AddRange(new[] { (go, 1.6f), (go + 0.2f, 1f) });
        clip.AddTrack("", nameof(Game.Countdown), nameof(Game.Countdown.m_textScale), AnimationCurve.Points(pop.ToArray()));
        clip.AddTrack("", Group, "alpha", AnimationCurve.Points((0f, 1f), (go + 0.2f, 1f), (end, 0f)));
        clip.AddActiveTrack(GoLightPath, (0f, false), (go, true));
        clip.AddScaleTrack(GoLightPath, (go, 0.3f), (go + 0.15f, 1.15f), (go + 0.25f, 1f));
        clip.AddEvent(0f, nameof(Game.Countdown.PlayTick)).AddEvent(0f, nameof(Game.Countdown.Set3));
        clip.AddEvent(CountStep, nameof(Game.Countdown.PlayTick)).AddEvent(CountStep, nameof(Game.Countdown.Set2));
        clip.AddEvent(2 * CountStep, nameof(Game.Countdown.PlayTick)).AddEvent(2 * CountStep, nameof(Game.Countdown.Set1));
        clip.AddEvent(go, nameof(Game.Countdown.SetGo)).AddEvent(go, nameof(Game.Countdown.PlayEnd));
        clip.AddEvent(end, nameof(Game.Countdown.Disable));
        var controller = new AnimatorController("Countdown");
        controller.AddState(CountState, clip);
        return controller;
    }

    /// <summary>
    /// The callback countdown draws its numbers by animation alone: numbered children shown in turn with a
    /// tick each, then the last one (the green light) with the call back. <paramref name="numberPaths"/> are the
    /// children in the order of the count.
    /// </summary>
    public static AnimatorController CuentaAtras(IReadOnlyList<string> numberPaths)
    {
        var end = numberPaths.Count * CountStep;
        var clip = new AnimationClip("CuentaAtras", end);
        for (var i = 0; i < numberPaths.Count; i++)
        {
            var start = i * CountStep;
            var keys = new List<(float, bool)> { (0f, i == 0) };
            if (i > 0) keys.Add((start, true));
            keys.Add((start + CountStep, i == numberPaths.Count - 1));
            clip.AddActiveTrack(numberPaths[i], keys.ToArray());
            clip.AddScaleTrack(numberPaths[i], (start, 1.6f), (start + 0.2f, 1f), (start + CountStep, 0.92f));
            if (i < numberPaths.Count - 1) clip.AddEvent(start, nameof(Ctrl_CuentaAtras.SonidoTick));
        }
        clip.AddEvent((numberPaths.Count - 1) * CountStep, nameof(Ctrl_CuentaAtras.CuentaAtrasTerminada));
        var controller = new AnimatorController("CuentaAtras");
        controller.AddState(CountState, clip);
        return controller;
    }

    /// <summary>A popup's card pops in (then <c>EnablePopup</c>) and, on the trigger "Hide", shrinks away (then <c>ClosePopup</c>).</summary>
    public static AnimatorController Popup()
    {
        var show = new AnimationClip("PopupShow", PopupShowSeconds)
            .AddScaleTrack(CardPath, (0f, 0.7f), (PopupShowSeconds * 0.7f, 1.05f), (PopupShowSeconds, 1f))
            .AddTrack("", Group, "alpha", AnimationCurve.Linear(0f, 0f, PopupShowSeconds * 0.6f, 1f))
            .AddEvent(PopupShowSeconds, nameof(InGamePopup.EnablePopup));
        var shown = new AnimationClip("PopupShown", 1f, loop: true)
            .AddScaleTrack(CardPath, (0f, 1f), (1f, 1f))
            .AddTrack("", Group, "alpha", AnimationCurve.Constant(0f, 1f, 1f));
        var hide = new AnimationClip("PopupHide", PopupHideSeconds)
            .AddScaleTrack(CardPath, (0f, 1f), (PopupHideSeconds, 0.75f))
            .AddTrack("", Group, "alpha", AnimationCurve.Linear(0f, 1f, PopupHideSeconds, 0f))
            .AddEvent(PopupHideSeconds, nameof(InGamePopup.ClosePopup));
        var controller = new AnimatorController("Popup");
        controller.AddTrigger(InGamePopup.HideTrigger);
        controller.AddState(ShowState, show);
        controller.AddState(ShownState, shown);
        controller.AddState(HideState, hide);
        controller.AddTransition(ShowState, ShownState, hasExitTime: true, exitTime: 1f);
        controller.AddAnyStateTransition(HideState, Condition.Trigger(InGamePopup.HideTrigger)).canTransitionToSelf = false;
        return controller;
    }

    /// <summary>An end window's content grows from nothing with a little overshoot; its sound plays early and its buttons wake at the end.</summary>
    public static AnimatorController EndWindow()
    {
        var show = new AnimationClip("WindowShow", WindowShowSeconds)
            .AddTrack("", nameof(Game.EndWindow), nameof(Game.EndWindow.m_contentScale),
                AnimationCurve.Points((0f, 0f), (WindowShowSeconds * 0.65f, 1.12f), (WindowShowSeconds, 1f)))
            .AddEvent(0.05f, nameof(Game.EndWindow.PlaySound))
            .AddEvent(WindowShowSeconds, nameof(Game.EndWindow.Enable));
        var controller = new AnimatorController("EndWindow");
        controller.AddState(ShowState, show);
        return controller;
    }
}
