/*
 * Steps a StuckDetector beside a hosted one-button scene and reads the host's error log to learn
 * whether the scene was called stuck. Each test loads the scene with the button shown or hidden,
 * builds a detector on the same host and lets Run advance both together. The durations are
 * fractions or multiples of the detector's own limits, so they follow if those limits change.
 */
using System.Numerics;
using Podium.Engine;

namespace Podium.Game.Tests;

public class StuckDetectorTests
{
    private const string SceneName = "Waiting";

    /// <summary>A scene with one button; the test shows or hides it.</summary>
    private static GameObject LoadButtonScene(GameTestHost t, bool shown)
    {
        GameObject button = null;
        t.Load(SceneName, _ =>
        {
            var canvas = new GameObject("Canvas", ui: true);
            canvas.AddComponent<Canvas>();
            button = new GameObject("Go", canvas.transform, ui: true);
            button.rectTransform.sizeDelta = new Vector2(300, 200);
            button.AddComponent<Image>();
            button.AddComponent<Button>();
            button.SetActive(shown);
        });
        return button;
    }

    private static void Run(GameTestHost t, StuckDetector detector, double seconds)
    {
        // Rounding up makes the run cover at least the seconds asked for. The detector is called
        // by hand after each frame, because nothing here hooks it into the host.
        for (var i = 0; i < (int)Math.Ceiling(seconds / GameTestHost.Frame); i++)
        {
            t.Frames(1);
            detector.AfterFrame();
        }
    }

    private static string[] StuckErrors(GameTestHost t) => t.Host.Log.Errors.Where(e => e.Contains("Stuck")).ToArray();

    [Fact]
    public void Scene_with_nothing_to_press_is_reported_once_after_a_minute()
    {
        using var t = new GameTestHost();
        LoadButtonScene(t, shown: false);
        var detector = new StuckDetector(t.Host, autoplay: false);
        Run(t, detector, StuckDetector.UnpressableLimitSeconds - 2);
        Assert.Empty(StuckErrors(t));
        // Three more limits go by with the button still hidden, so a detector that repeated its
        // report would fail the single-error check.
        Run(t, detector, 3 * StuckDetector.UnpressableLimitSeconds);
        Assert.Contains(SceneName, Assert.Single(StuckErrors(t)));
    }

    [Fact]
    public void Control_that_comes_back_within_the_minute_is_not_stuck()
    {
        using var t = new GameTestHost();
        var button = LoadButtonScene(t, shown: false);
        var detector = new StuckDetector(t.Host, autoplay: false);
        Run(t, detector, StuckDetector.UnpressableLimitSeconds / 2);
        t.Use(() => button.SetActive(true));
        Run(t, detector, 3 * StuckDetector.UnpressableLimitSeconds);
        Assert.Empty(StuckErrors(t));
    }

    [Theory]
    [InlineData(true, true, "no end window")]
    [InlineData(true, false, "has not left")]
    [InlineData(false, true, null)]
    public void Scene_that_autoplay_does_not_move_on_from_is_stuck(bool autoplay, bool matchScene, string expected)
    {
        using var t = new GameTestHost();
        LoadButtonScene(t, shown: true);
        // The last argument tells the detector whether a scene name is a match; here it ignores
        // the name and gives the row's answer. With autoplay off, no error is expected even in a
        // match.
        var detector = new StuckDetector(t.Host, autoplay, _ => matchScene);
        Run(t, detector, StuckDetector.ProgressLimitSeconds - 5);
        Assert.Empty(StuckErrors(t));
        // Five seconds short plus ten more ends five seconds past the limit.
        Run(t, detector, 10);
        if (expected == null) Assert.Empty(StuckErrors(t));
        else Assert.Contains(expected, Assert.Single(StuckErrors(t)));
    }

    [Fact]
    public void End_window_within_the_limit_restarts_the_match_clock()
    {
        using var t = new GameTestHost();
        LoadButtonScene(t, shown: true);
        var detector = new StuckDetector(t.Host, autoplay: true, name => name == SceneName);
        Run(t, detector, StuckDetector.ProgressLimitSeconds * 2 / 3);
        t.Use(() => RunRecord.Current.Matches.Add(new MatchRecord("SUMO", "SINGLE_GAME", 1, new double[] { 3, 0 }, "WinWindow", 0, 1, 60)));
        // Two thirds twice is 4/3 of the limit, which stays silent only because the record added
        // in between restarts the clock. The later half brings the time since that record to 2/3 +
        // 1/2 = 7/6, hence one error.
        Run(t, detector, StuckDetector.ProgressLimitSeconds * 2 / 3);
        Assert.Empty(StuckErrors(t));
        Run(t, detector, StuckDetector.ProgressLimitSeconds / 2);
        Assert.Single(StuckErrors(t));
    }
}
