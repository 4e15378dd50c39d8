namespace Podium.Game;

/// <summary>No analytics service: ready at once, and every event is dropped.</summary>
public sealed class NullAnalyticsSdk : IAnalyticsSdk
{
    public Task<AnalyticsDependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(AnalyticsDependencyStatus.Available);
    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) { }
    public void LogSelectContent(string parameterName, string value) { }
}
