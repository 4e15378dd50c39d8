/*
 * Exercises the fade between scenes, in which an overlay covers the screen, the scene is swapped
 * at ChangeSceneFadeBuilder.ChangeAt, and the overlay then clears. Most timing is expressed
 * through the builder's constants plus a frame or two, so the tests follow the animation if its
 * length changes. WithScenes supplies a host standing in scene A and a list of the scenes built
 * since then.
 */
using Podium.Engine;

namespace Podium.Game.Tests.Core;

public class SceneFadeTests
{
    private static GameTestHost WithScenes(out List<string> built)
    {
        var t = new GameTestHost();
        // A lambda can't capture an out parameter, so the builders write to this local, which is
        // the same list the caller receives. It is cleared after loading A and so holds later
        // builds only.
        var log = built = new List<string>();
        foreach (var name in new[] { "A", "B", "C" })
            t.Register(name, _ =>
            {
                log.Add(name);
                new GameObject(name + "Root");
            });
        t.Load("A");
        log.Clear();
        return t;
    }

    [Fact]
    public void Scene_changes_only_once_the_screen_is_covered_and_the_overlay_then_switches_off()
    {
        using var t = WithScenes(out var built);
        var fade = t.Manager.changeSceneFade;
        t.Use(() => t.Manager.FadeToChangeScene("B"));
        Assert.True(fade.activeSelf);
        // Stops 0.1 seconds before the swap: the overlay is already more than half opaque, but A
        // must still be active. The next step makes up the 0.1 seconds and adds one frame to cross
        // the swap point.
        t.Seconds(ChangeSceneFadeBuilder.ChangeAt - 0.1f);
        Assert.Equal("A", t.ActiveScene);
        Assert.True(fade.GetComponent<Image>().color.a > 0.5f);
        t.Seconds(0.1f + GameTestHost.Frame);
        Assert.Equal("B", t.ActiveScene);
        Assert.Equal(new[] { "B" }, built);
        Assert.True(fade.activeSelf);
        t.FinishSceneChange();
        Assert.False(fade.activeSelf);
        Assert.Contains(t.Speaker.History, p => p.clip == GameSounds.Transition.name);
        Assert.Equal(0, t.Host.ErrorCount);
    }

    [Fact]
    public void Second_request_before_the_covered_frame_replaces_the_target_without_restarting()
    {
        using var t = WithScenes(out var built);
        t.Use(() => t.Manager.FadeToChangeScene("B"));
        t.Seconds(ChangeSceneFadeBuilder.ChangeAt / 2);
        t.Use(() => t.Manager.FadeToChangeScene("C"));
        // The two halves add up to ChangeAt from the first request. Had the second request
        // restarted the fade, C would not be built yet and the transition sound would be in the
        // history twice.
        t.Seconds(ChangeSceneFadeBuilder.ChangeAt / 2 + GameTestHost.Frame);
        Assert.Equal(new[] { "C" }, built);
        Assert.Single(t.Speaker.History, p => p.clip == GameSounds.Transition.name);
    }

    [Fact]
    public void Request_while_the_new_scene_is_uncovered_covers_again_instead_of_being_lost()
    {
        using var t = WithScenes(out var built);
        t.Use(() => t.Manager.FadeToChangeScene("B"));
        // Two frames past the swap, B is active and its uncovering has begun. A request arriving
        // now needs a whole new cover, so the test then waits a full Length.
        t.Seconds(ChangeSceneFadeBuilder.ChangeAt + GameTestHost.Frame * 2);
        Assert.Equal("B", t.ActiveScene);
        t.Use(() => t.Manager.FadeToChangeScene("C"));
        t.Seconds(ChangeSceneFadeBuilder.Length);
        Assert.Equal(new[] { "B", "C" }, built);
    }

    [Fact]
    public void Leaving_a_paused_match_still_fades_to_the_next_scene()
    {
        using var t = WithScenes(out _);
        t.Use(() =>
        {
            // A paused match leaves the time scale at 0; a fade that waited on the stopped game
            // clock would never reach the swap.
            Time.timeScale = 0f;
            t.Manager.FadeToChangeScene("B");
        });
        t.FinishSceneChange();
        Assert.Equal("B", t.ActiveScene);
        Assert.False(t.Manager.changeSceneFade.activeSelf);
    }

    [Fact]
    public void Overlay_takes_touches_during_the_change()
    {
        using var t = new GameTestHost();
        var presses = 0;
        t.Load("Menu", _ =>
        {
            var canvas = new GameObject("Canvas", ui: true);
            canvas.AddComponent<Canvas>();
            var button = new GameObject("Play", canvas.transform, ui: true);
            button.AddComponent<Image>();
            button.AddComponent<Button>().onClick.AddListener(() => presses++);
        });
        t.Register("Next", _ => { });
        // This press proves that the button works. The same press during the fade must be taken by
        // the overlay, so the count stays at 1.
        t.Press("Canvas/Play");
        t.Use(() => t.Manager.FadeToChangeScene("Next"));
        t.Frames(2);
        t.Press("Canvas/Play");
        Assert.Equal(1, presses);
    }
}
