namespace Podium.Game;

/// <summary>
/// The remote-configuration service: defaults, a fetch of the server's values, their activation and reads of
/// the active values. The fetch completes on a worker thread.
/// </summary>
public interface IRemoteConfigSdk
{
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);
    /// <summary>Fetches the server's values, from the cache when younger than <paramref name="cacheExpiration"/>.</summary>
    Task<RemoteFetchResult> FetchAsync(TimeSpan cacheExpiration);
    /// <summary>Makes the last fetched values the active ones.</summary>
    Task<bool> ActivateAsync();
    /// <summary>The active value of <paramref name="key"/>, else its default, else the empty text.</summary>
    string GetValue(string key);
}
