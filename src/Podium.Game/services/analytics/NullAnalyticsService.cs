using Podium.Engine;

namespace Podium.Game;

/// <summary>No analytics installed: every event is noted in the log and dropped.</summary>
public sealed class NullAnalyticsService : IAnalyticsService
{
    public void LogEvent(string category, string name, string value) =>
        Log.Info($"Analytics: event {category} ({name} = {value}) dropped; no analytics service installed");
}
