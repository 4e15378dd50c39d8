using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Watches a run for a game that can no longer go on, and logs an error (so the run report lists it and the
/// run fails) once per scene visit: under autoplay, a match scene that shows no end window, or another scene
/// that is not left, within <see cref="ProgressLimitSeconds"/>; and any scene in which nothing can be pressed
/// for <see cref="UnpressableLimitSeconds"/>. The second limit is far longer than any fade, countdown or splash,
/// which legitimately take touches away for a few seconds. Times are on the unscaled clock, so a pause counts.
/// </summary>
public sealed class StuckDetector
{
    public const double ProgressLimitSeconds = 15 * 60;
    public const double UnpressableLimitSeconds = 60;
    /// <summary>The pressable check walks the whole UI, so it runs once a simulated second, not every frame.</summary>
    public const double CheckEverySeconds = 1;

    private readonly EngineHost host;
    private readonly bool autoplay;
    private readonly Func<string, bool> isMatchScene;
    private Scene scene;
    private int matchesSeen;
    private double lastProgress, lastPressable, nextCheck;
    private bool reportedProgress, reportedUnpressable;

    /// <param name="isMatchScene">Which scenes hold a match; null = the games' scenes.</param>
    public StuckDetector(EngineHost host, bool autoplay, Func<string, bool> isMatchScene = null)
    {
        this.host = host;
        this.autoplay = autoplay;
        this.isMatchScene = isMatchScene ?? (name => GameDescriptors.FindByScene(name) != null);
    }

    /// <summary>Looks at the run after a frame.</summary>
    public void AfterFrame()
    {
        host.MakeCurrent();
        var now = host.Time.unscaledTime;
        if (host.SceneManager.ActiveScene != scene)
        {
            scene = host.SceneManager.ActiveScene;
            lastProgress = lastPressable = now;
            reportedProgress = reportedUnpressable = false;
        }
        var matches = RunRecord.Current.Matches.Count;
        if (matches != matchesSeen)
        {
            matchesSeen = matches;
            lastProgress = now;
        }
        if (autoplay && !reportedProgress && now - lastProgress >= ProgressLimitSeconds)
        {
            reportedProgress = true;
            host.Log.Error(isMatchScene(scene.name)
                ? $"Stuck: the match in '{scene.name}' has shown no end window for {ProgressLimitSeconds / 60:0} minutes of autoplay (at {now:0} s)"
                : $"Stuck: autoplay has not left '{scene.name}' for {ProgressLimitSeconds / 60:0} minutes (at {now:0} s)");
            host.Log.Info("Pressable when stuck: " + string.Join(", ", Pressable().Select(b => b.gameObject.name).Distinct()));
        }
        if (now < nextCheck) return;
        nextCheck = now + CheckEverySeconds;
        if (AnythingPressable()) lastPressable = now;
        else if (!reportedUnpressable && now - lastPressable >= UnpressableLimitSeconds)
        {
            reportedUnpressable = true;
            host.Log.Error($"Stuck: nothing in '{scene.name}' could be pressed for {UnpressableLimitSeconds:0} seconds (at {now:0} s)");
        }
    }

    /// <summary>Whether a finger could press a control or touch a game area somewhere on screen now.</summary>
    private bool AnythingPressable() => Pressable().Any();

    // one search through the tree for every kind of handler a finger can reach
    private IEnumerable<Behaviour> Pressable()
    {
        var ui = host.GetSystem<UiSystem>();
        return host.FindObjectsOfType<Behaviour>()
            .Where(b => TakesFingers(b) && b.isActiveAndEnabled && ui.IsPressable(b.gameObject));
    }

    private static bool TakesFingers(Behaviour b) =>
        b is IPointerDownHandler or IPointerClickHandler or IPointerUpHandler or IBeginDragHandler or IDragHandler;
}
