using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Watches a run for a game that can no longer go on, and logs an error (so the run report lists it and the
/// run fails) once per scene visit: a match scene that under autoplay shows no end window within
/// <see cref="MatchLimitSeconds"/>, or any scene in which nothing can be pressed for
/// <see cref="UnpressableLimitSeconds"/>. The second limit is far longer than any fade, countdown or splash,
/// which legitimately take touches away for a few seconds. Times are on the unscaled clock, so a pause counts.
/// </summary>
public sealed class StuckDetector
{
    public const double MatchLimitSeconds = 15 * 60;
    public const double UnpressableLimitSeconds = 60;
    /// <summary>The pressable check walks the whole UI, so it runs once a simulated second, not every frame.</summary>
    public const double CheckEverySeconds = 1;

    private readonly EngineHost host;
    private readonly bool autoplay;
    private readonly Func<string, bool> isMatchScene;
    private Scene scene;
    private int matchesSeen;
    private double sinceMatchProgress, lastPressable, nextCheck;
    private bool reportedMatch, reportedUnpressable;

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
            sinceMatchProgress = lastPressable = now;
            reportedMatch = reportedUnpressable = false;
        }
        var matches = RunRecord.Current.Matches.Count;
        if (matches != matchesSeen)
        {
            matchesSeen = matches;
            sinceMatchProgress = now;
        }
        if (autoplay && !reportedMatch && now - sinceMatchProgress >= MatchLimitSeconds && isMatchScene(scene.name))
        {
            reportedMatch = true;
            host.Log.Error($"Stuck: the match in '{scene.name}' has shown no end window for {MatchLimitSeconds / 60:0} minutes of autoplay");
        }
        if (now < nextCheck) return;
        nextCheck = now + CheckEverySeconds;
        if (AnythingPressable()) lastPressable = now;
        else if (!reportedUnpressable && now - lastPressable >= UnpressableLimitSeconds)
        {
            reportedUnpressable = true;
            host.Log.Error($"Stuck: nothing in '{scene.name}' could be pressed for {UnpressableLimitSeconds:0} seconds");
        }
    }

    /// <summary>Whether a finger could press a control or touch a game area somewhere on screen now.</summary>
    private bool AnythingPressable()
    {
        var ui = host.GetSystem<UiSystem>();
        return Handlers<IPointerDownHandler>().Concat(Handlers<IPointerClickHandler>()).Concat(Handlers<IPointerUpHandler>())
            .Concat(Handlers<IBeginDragHandler>()).Concat(Handlers<IDragHandler>())
            .Any(b => b.isActiveAndEnabled && ui.IsPressable(b.gameObject));
    }

    private IEnumerable<Behaviour> Handlers<T>() where T : class => host.FindObjectsOfType<T>().OfType<Behaviour>();
}
