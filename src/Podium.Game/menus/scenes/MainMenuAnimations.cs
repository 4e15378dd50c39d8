/*
 * Builds the animator controllers that drive the main menu. Build makes one clip per state and
 * links them: Idle leads to the intro, directly or through the clouds, then to the shown menu, and
 * from there to the games list and back. Triggers start a movement, while finished movements pass
 * on by themselves. The clips address objects by path and call MainMenu methods by name through
 * events, so the hierarchy made by MainMenuScene has to match. Sway is a separate controller for
 * the emblem alone.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The main menu's intro and navigation animations, on the menu canvas: the clouds come in, the emblem and
/// title pop up, the two mode buttons follow; the slides to and from the games list move the two panels by
/// their anchors, so they travel one screen width whatever the window's shape.
/// </summary>
internal static class MainMenuAnimations
{
    public const string Idle = "Idle";
    public const string CloudsState = "Clouds";
    public const string IntroState = "Intro";
    public const string GoToGamesState = "GoToGames";
    public const string GamesState = "Games";
    public const string BackToMenuState = "BackToMenu";

    public const float CloudsSeconds = 1.2f;
    public const float IntroSeconds = 2.6f;
    /// <summary>
    /// Equal to CloudsSeconds, so the music event and the title's pop-in start as the sky settles.
    /// </summary>
    public const float IntroMusicAt = 1.2f;
    public const float SlideSeconds = 0.45f;
    private const float CloudsRise = 900f;
    private const float SwaySeconds = 3.2f;
    private const float SwayDegrees = 2.5f;

    public const string Sky = "Sky";
    /// <summary>
    /// These paths are resolved from the menu canvas, which carries the animator. Renaming or
    /// moving an object in MainMenuScene without changing its path here leaves its tracks without a
    /// target.
    /// </summary>
    public const string MenuPanel = "SafeArea/MenuPanel";
    public const string GamesPanel = "SafeArea/GamesPanel";
    public const string Logo = MenuPanel + "/Header/Logo";
    public const string Title = MenuPanel + "/Header/Title";
    public const string OlympicsButton = MenuPanel + "/Body/OlympicsButton";
    public const string AllGamesButton = MenuPanel + "/Body/AllGamesButton";
    public const string Footer = MenuPanel + "/Footer";
    public const string SettingsButton = "SafeArea/SettingsButton";
    public const string BackButton = "SafeArea/BackButton";

    /// <summary>
    /// The back button is left out because Panels scales it together with the slide; listing it
    /// here would give it two competing scale tracks.
    /// </summary>
    private static readonly string[] PopIns = { Logo, Title, OlympicsButton, AllGamesButton, Footer, SettingsButton };
    /// <summary>The pop-ins that show a key-cap, which must hide while its button is shrunk to nothing.</summary>
    private static readonly HashSet<string> KeyCapped = new() { OlympicsButton, AllGamesButton, SettingsButton, BackButton };

    public static AnimatorController Build()
    {
        var controller = new AnimatorController("MainMenu");
        controller.AddState(Idle, Hold(Idle, hidden: true, onGames: false));
        controller.AddState(CloudsState, Clouds());
        controller.AddState(IntroState, Intro());
        controller.AddState(MainMenu.MenuShownState, Hold(MainMenu.MenuShownState, hidden: false, onGames: false));
        controller.AddState(GoToGamesState, Slide(GoToGamesState, toGames: true));
        controller.AddState(GamesState, Hold(GamesState, hidden: false, onGames: true));
        controller.AddState(BackToMenuState, Slide(BackToMenuState, toGames: false));
        foreach (var trigger in new[] { MainMenu.IntroTrigger, MainMenu.CloudsTrigger, MainMenu.GoToGamesTrigger, MainMenu.BackToMenuTrigger })
            controller.AddTrigger(trigger);
        // Idle waits for either trigger: the intro can start at once, or the clouds can come first
        // and hold until the intro trigger arrives.
        controller.AddTransition(Idle, IntroState, false, 0f, 0f, Condition.Trigger(MainMenu.IntroTrigger));
        controller.AddTransition(Idle, CloudsState, false, 0f, 0f, Condition.Trigger(MainMenu.CloudsTrigger));
        controller.AddTransition(CloudsState, IntroState, false, 0f, 0f, Condition.Trigger(MainMenu.IntroTrigger));
        // Moves on when the clip has played to its end, with no trigger; the two slides end the
        // same way.
        controller.AddTransition(IntroState, MainMenu.MenuShownState, true, 1f);
        controller.AddTransition(MainMenu.MenuShownState, GoToGamesState, false, 0f, 0f, Condition.Trigger(MainMenu.GoToGamesTrigger));
        controller.AddTransition(GoToGamesState, GamesState, true, 1f);
        controller.AddTransition(GamesState, BackToMenuState, false, 0f, 0f, Condition.Trigger(MainMenu.BackToMenuTrigger));
        controller.AddTransition(BackToMenuState, MainMenu.MenuShownState, true, 1f);
        return controller;
    }

    /// <summary>The emblem's gentle sway once the menu runs, played by the header's own animator.</summary>
    public static AnimatorController Sway()
    {
        // The first and last keys are both -2.5 degrees, with +2.5 at 1.6 seconds, so the loop has
        // no jump. This clip turns the emblem while the main controller scales it, so the two
        // animators do not write the same property.
        var clip = new AnimationClip("LogoSway", SwaySeconds, loop: true)
            .AddRotationTrack("Logo", (0f, -SwayDegrees), (SwaySeconds / 2f, SwayDegrees), (SwaySeconds, -SwayDegrees));
        var controller = new AnimatorController("MenuIdle");
        controller.AddState("Sway", clip);
        return controller;
    }

    // a state that keeps everything where the last animation left it
    private static AnimationClip Hold(string name, bool hidden, bool onGames)
    {
        // Each track has a single key at time 0, so the state writes a complete pose instead of
        // relying on the previous clip. Idle, for example, has the pop-ins at scale 0, the sky 900
        // units up and the back button inactive.
        var clip = new AnimationClip(name, 1f, loop: true);
        foreach (var path in PopIns) Scale(clip, path, (0f, hidden ? 0f : 1f));
        clip.AddAnchoredPositionTrack(Sky, (0f, new Vector2(0, hidden ? CloudsRise : 0f)));
        Panels(clip, (0f, onGames ? 1f : 0f));
        clip.AddActiveTrack(BackButton, (0f, onGames));
        return clip;
    }

    /// <summary>
    /// Brings down only the sky, from 900 units up to its place; the pop-ins are pinned at scale 0
    /// so that nothing else shows yet.
    /// </summary>
    private static AnimationClip Clouds()
    {
        var clip = new AnimationClip(CloudsState, CloudsSeconds);
        foreach (var path in PopIns) Scale(clip, path, (0f, 0f));
        clip.AddAnchoredPositionTrack(Sky, (0f, new Vector2(0, CloudsRise)), (CloudsSeconds, Vector2.Zero));
        Panels(clip, (0f, 0f));
        clip.AddActiveTrack(BackButton, (0f, false));
        return clip;
    }

    private static AnimationClip Intro()
    {
        var clip = new AnimationClip(IntroState, IntroSeconds);
        clip.AddEvent(0f, nameof(MainMenu.IntroStart));
        clip.AddEvent(IntroMusicAt, nameof(MainMenu.IntroMusic));
        // The last pop-in ends at 2.0 + 0.35 = 2.35 seconds, so buttons are enabled only after
        // they have reached full size. Keep IntroSeconds beyond that when retiming.
        clip.AddEvent(IntroSeconds, nameof(MainMenu.EnableButtons));
        clip.AddAnchoredPositionTrack(Sky, (0f, new Vector2(0, CloudsRise)), (CloudsSeconds, Vector2.Zero));
        // The emblem stays at 0 until 0.3 s, peaks at 1.12 at 0.3 + 0.8 * 0.7 = 0.86 s and settles
        // at 1 by 1.1 s.
        PopIn(clip, Logo, 0.3f, 0.8f);
        PopIn(clip, Title, IntroMusicAt, 0.4f);
        PopIn(clip, OlympicsButton, 1.5f, 0.4f);
        PopIn(clip, AllGamesButton, 1.7f, 0.4f);
        PopIn(clip, Footer, 1.9f, 0.35f);
        PopIn(clip, SettingsButton, 2.0f, 0.35f);
        Panels(clip, (0f, 0f));
        clip.AddActiveTrack(BackButton, (0f, false));
        return clip;
    }

    // grows from nothing past full size and settles
    private static void PopIn(AnimationClip clip, string path, float start, float duration) =>
        Scale(clip, path, (0f, 0f), (start, 0f), (start + duration * 0.7f, 1.12f), (start + duration, 1f));

    /// <summary>A uniform scale track; a key-capped button's cap shows only while the button has a size.</summary>
    private static void Scale(AnimationClip clip, string path, params (float time, float scale)[] keys)
    {
        // Scale tracks go through this method so that a cap's visibility cannot drift from its
        // button's size. The cap follows in steps at the keys: the Olympics button starts growing
        // at 1.5 s, but its cap comes on at the 1.78 s key, the first with a scale above 0.
        clip.AddScaleTrack(path, keys);
        if (KeyCapped.Contains(path))
            clip.AddTrack(path, nameof(KeyCap), "enabled", AnimationCurve.Steps(keys.Select(k => (k.time, k.scale > 0f ? 1f : 0f)).ToArray()));
    }

    /// <summary>
    /// One clip shape serves both directions by swapping the start and end progress. Pop-ins and
    /// sky are pinned at their shown pose, so only the panels and the back button change.
    /// </summary>
    private static AnimationClip Slide(string name, bool toGames)
    {
        var clip = new AnimationClip(name, SlideSeconds);
        foreach (var path in PopIns) Scale(clip, path, (0f, 1f));
        clip.AddAnchoredPositionTrack(Sky, (0f, Vector2.Zero));
        var (from, to) = toGames ? (0f, 1f) : (1f, 0f);
        Panels(clip, (0f, from), (SlideSeconds, to));
        // The back button is active from the start in both directions, so it can be seen growing
        // or shrinking; at the end it stays active only if the list is showing.
        clip.AddActiveTrack(BackButton, (0f, true), (SlideSeconds, toGames));
        clip.AddEvent(SlideSeconds, nameof(MainMenu.EnableButtons));
        return clip;
    }

    /// <summary>How far the games list has come in (0: the menu shows, 1: the list shows), as panel anchors and the back button's size.</summary>
    private static void Panels(AnimationClip clip, params (float time, float progress)[] keys)
    {
        // At progress 0 the menu spans anchors 0 to 1 and the list 1 to 2; at 0.5 they span -0.5
        // to 0.5 and 0.5 to 1.5; at 1 the menu is at -1 to 0 and the list at 0 to 1. The panels
        // stay edge to edge throughout.
        AnchorsX(clip, MenuPanel, keys.Select(k => (k.time, -k.progress)).ToArray());
        AnchorsX(clip, GamesPanel, keys.Select(k => (k.time, 1f - k.progress)).ToArray());
        Scale(clip, BackButton, keys.Select(k => (k.time, k.progress)).ToArray());
    }

    private static void AnchorsX(AnimationClip clip, string path, (float time, float left)[] keys)
    {
        clip.AddTrack(path, "RectTransform", "anchorMin.x", AnimationCurve.Points(keys));
        // The right anchor is always the left plus 1, which keeps the panel one parent width wide
        // while it moves.
        clip.AddTrack(path, "RectTransform", "anchorMax.x", AnimationCurve.Points(keys.Select(k => (k.time, k.left + 1f)).ToArray()));
    }
}
