namespace Podium.Game;

/// <summary>The game's analytics requests, sent through the running <see cref="AnalyticsManager"/> (none: dropped).</summary>
public sealed class AnalyticsRequests : IAnalyticsService
{
    public void LogEvent(string category, string name, string value) => AnalyticsManager.Instance?.LogEvent(category, name, value);
}
