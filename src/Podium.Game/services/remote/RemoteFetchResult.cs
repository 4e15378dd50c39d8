namespace Podium.Game;

/// <summary>How a fetch ended; <see cref="ThrottledUntil"/> only for a throttled one.</summary>
public sealed record RemoteFetchResult(RemoteFetchStatus Status, RemoteFetchFailure Failure = RemoteFetchFailure.None,
    DateTime ThrottledUntil = default, string Problem = null)
{
    public static readonly RemoteFetchResult Succeeded = new(RemoteFetchStatus.Success);
    public static RemoteFetchResult Failed(string problem) => new(RemoteFetchStatus.Failure, RemoteFetchFailure.Error, Problem: problem);
}
