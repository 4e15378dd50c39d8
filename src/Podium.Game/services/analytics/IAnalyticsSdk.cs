namespace Podium.Game;

/// <summary>
/// The analytics service. Its start-up check completes on a worker thread; sending may then happen on either
/// thread, so an implementation is safe to call from both.
/// </summary>
public interface IAnalyticsSdk
{
    /// <summary>Checks (and where it can, fixes) what the service needs before it can send.</summary>
    Task<AnalyticsDependencyStatus> CheckAndFixDependenciesAsync();
    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);
    /// <summary>The service's standard select-content event with one text parameter.</summary>
    void LogSelectContent(string parameterName, string value);
}
