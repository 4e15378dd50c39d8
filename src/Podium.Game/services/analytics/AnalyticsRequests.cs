namespace Podium.Game;

/// <summary>
/// The game's analytics requests, sent through the running <see cref="AnalyticsManager"/>. Requests made before
/// the manager exists (a series drawn as the game starts) are kept for it, in order, and handed over when it is
/// created.
/// </summary>
public sealed class AnalyticsRequests : IAnalyticsService
{
    private readonly List<CategoryEvent> beforeManager = new();

    public void LogEvent(string category, string name, string value)
    {
        if (AnalyticsManager.Instance is { } manager) manager.LogEvent(category, name, value);
        else beforeManager.Add(new CategoryEvent(category, name, value));
    }

    /// <summary>The requests made before the manager existed, in order; they are no longer kept here.</summary>
    public List<CategoryEvent> TakeEarlyEvents()
    {
        var early = new List<CategoryEvent>(beforeManager);
        beforeManager.Clear();
        return early;
    }
}
