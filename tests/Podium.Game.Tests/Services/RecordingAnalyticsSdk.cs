using System.Collections.Concurrent;

namespace Podium.Game.Tests.Services;

/// <summary>An analytics service whose start-up check the test completes; sent events are kept as "name{param=value}".</summary>
internal sealed class RecordingAnalyticsSdk : IAnalyticsSdk
{
    private readonly TaskCompletionSource<AnalyticsDependencyStatus> check = new();

    public ConcurrentQueue<string> Sent { get; } = new();

    public Task<AnalyticsDependencyStatus> CheckAndFixDependenciesAsync() => check.Task;

    /// <summary>Ends the check; the manager's completion then runs on a worker thread.</summary>
    public void CompleteCheck(AnalyticsDependencyStatus status = AnalyticsDependencyStatus.Available) => check.TrySetResult(status);

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        Sent.Enqueue(name + "{" + string.Join(",", parameters.Select(p => p.Key + "=" + p.Value)) + "}");

    public void LogSelectContent(string parameterName, string value) => Sent.Enqueue($"select_content{{{parameterName}={value}}}");
}
