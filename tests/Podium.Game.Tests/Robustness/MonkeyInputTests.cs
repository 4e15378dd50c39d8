/*
 * Checks the random input source on its own and inside whole sessions. WatchAMinute feeds it to an
 * empty scene and collects what the engine's input state reports, which the first tests compare
 * with the expected rate and devices. The session tests check that a seed repeats a run and that a
 * monkey run gets a browser that opens nothing.
 */
using Podium.Engine;

namespace Podium.Game.Tests;

public class MonkeyInputTests
{
    private const float Minute = 60f;

    /// <summary>
    /// Sets hold the distinct keys, fingers and buttons, however often each was used; Gestures and
    /// Resizes are counts.
    /// </summary>
    private sealed record Seen(int Gestures, HashSet<Key> Keys, HashSet<int> Fingers, HashSet<GamepadButton> PadButtons, bool Stick, int Resizes);

    /// <summary>A minute of monkey input on an empty scene, and what the engine saw of it.</summary>
    private static Seen WatchAMinute(int seed, bool window)
    {
        using var t = new GameTestHost();
        t.Load("Empty", _ => { });
        var resizes = 0;
        // A null callback stands for having no window to resize.
        var monkey = new MonkeyInput(seed, window ? (_, _) => resizes++ : null);
        var keys = new HashSet<Key>();
        var fingers = new HashSet<int>();
        var pads = new HashSet<GamepadButton>();
        var stick = false;
        for (var i = 0; i < (int)(Minute / GameTestHost.Frame); i++)
        {
            // The order matters: input is fed, one frame passes, and then the state is read.
            // Presses are reported as "down" only for the frame they begin in, so reading less
            // often would miss some.
            monkey.Feed(t.Host.Input, t.Host.Screen, GameTestHost.Frame);
            t.Frames(1);
            var input = t.Host.Input;
            keys.UnionWith(Enum.GetValues<Key>().Where(input.GetKeyDown));
            fingers.UnionWith(input.Touches.Where(x => x.phase == TouchPhase.Began).Select(x => x.fingerId));
            for (var pad = 0; pad < InputState.MaxGamepads; pad++)
            {
                pads.UnionWith(Enum.GetValues<GamepadButton>().Where(b => input.GetGamepadButtonDown(pad, b)));
                stick |= input.GetGamepadStick(pad) != System.Numerics.Vector2.Zero;
            }
        }
        // Held keys and touches are let go and two frames run, so that the engine has taken in the
        // releases before the checks for leftovers.
        monkey.ReleaseAll(t.Host.Input);
        t.Frames(2);
        Assert.Empty(t.Host.Input.Touches);
        Assert.DoesNotContain(Enum.GetValues<Key>(), t.Host.Input.GetKey);
        return new Seen((int)monkey.Started, keys, fingers, pads, stick, resizes);
    }

    [Fact]
    public void Monkey_uses_every_device_about_twenty_times_a_second_and_lets_go()
    {
        var seen = WatchAMinute(seed: 4, window: true);
        // At twenty gestures a second a minute makes 1200, so the range would be 960 to 1440.
        Assert.InRange(seen.Gestures, MonkeyInput.GesturesPerSecond * Minute * 0.8, MonkeyInput.GesturesPerSecond * Minute * 1.2);
        Assert.Contains(Key.Escape, seen.Keys);
        Assert.True(seen.Keys.Count > 20, $"only {seen.Keys.Count} different keys");
        // the virtual fingers (moved and pressed by keys) show up too
        Assert.Subset(seen.Fingers, Enumerable.Range(MonkeyInput.FirstFinger, MonkeyInput.Fingers).ToHashSet());
        // The set holds distinct buttons, so equal counts mean that each one was pressed at least
        // once.
        Assert.Equal(Enum.GetValues<GamepadButton>().Length, seen.PadButtons.Count);
        Assert.True(seen.Stick);
        Assert.True(seen.Resizes > 0);
    }

    /// <summary>
    /// Uses the seed of the test above, which does see resizes, so the missing callback is what
    /// makes the difference.
    /// </summary>
    [Fact]
    public void Monkey_without_a_window_never_resizes() => Assert.Equal(0, WatchAMinute(seed: 4, window: false).Resizes);

    [Fact]
    public void Same_seed_plays_the_same_monkey_run()
    {
        string[] Run()
        {
            using var dir = new TempDir();
            var options = CommandLineOptions.Parse(new[]
            {
                "--headless", "--monkey", "--scene", "KarateScene", "--game", "KARATE", "--seconds", "90", "--seed", "11",
            });
            using var session = new GameSession(options, dir.Path, null, GameSession.PortraitWidth, GameSession.PortraitHeight);
            while (!session.LimitReached) session.StepHeadless();
            var report = RunReport.Of(session.Host, options.Seed, 0, session.Timings);
            // Flattens a run into strings: scenes visited, each match's window and scores,
            // gestures started and frames run. A run that drifts apart shows up in one of them.
            return report.scenes.Concat(report.matches.Select(m => $"{m.window} {string.Join(':', m.scores)}"))
                .Append(session.Monkey.Started.ToString()).Append(session.Host.Time.frameCount.ToString()).ToArray();
        }

        // the two runs go side by side, each on its own host: neither may see the other
        var runs = new string[2][];
        // Each run writes only its own slot of the array, so the two need no lock.
        SeededRuns.Count(0, runs.Length, i =>
        {
            runs[i] = Run();
            return true;
        });
        Assert.Equal(runs[0], runs[1]);
    }

    [Fact]
    public void Monkey_run_never_starts_the_system_browser()
    {
        using var dir = new TempDir();
        var options = CommandLineOptions.Parse(new[] { "--headless", "--monkey", "--frames", "1" });
        using var session = new GameSession(options, dir.Path, null, GameSession.PortraitWidth, GameSession.PortraitHeight);
        // GameServices.Current follows the current host, so the session's host is made current
        // before it is read.
        session.Host.MakeCurrent();
        Assert.IsType<NullBrowser>(GameServices.Current.Browser);
    }
}
