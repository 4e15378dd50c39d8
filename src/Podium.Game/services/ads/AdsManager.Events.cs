/*
 * Gives listeners static events whose handlers are stored in AdEvents.Current, not in the manager.
 * Other code can therefore subscribe before an AdsManager exists, and the handlers outlast it. The
 * current host is looked up at each add and remove, so a handler must be removed under the same
 * host that it was added under.
 */
namespace Pinecrest;

// The orchestration's events; raising one with no listener does nothing. Listeners belong to the running host.
public sealed partial class AdsManager
{
    public static event Action<string, AdLogContext> OnLogSent
    {
        add => AdEvents.Current.LogSent += value;
        remove => AdEvents.Current.LogSent -= value;
    }

    public static event Action OnInterstitialClosed
    {
        add => AdEvents.Current.InterstitialClosed += value;
        remove => AdEvents.Current.InterstitialClosed -= value;
    }

    public static event Action OnRewardEarned
    {
        add => AdEvents.Current.RewardEarned += value;
        remove => AdEvents.Current.RewardEarned -= value;
    }

    public static event Action OnRewardedLoaded
    {
        add => AdEvents.Current.RewardedLoaded += value;
        remove => AdEvents.Current.RewardedLoaded -= value;
    }

    /// <summary>
    /// The flag tells whether an ad is loaded; Start raises false for each format, and opening a
    /// full-screen ad raises false again.
    /// </summary>
    public static event Action<AdFormat, bool> OnAdStateChanged
    {
        add => AdEvents.Current.AdStateChanged += value;
        remove => AdEvents.Current.AdStateChanged -= value;
    }

    /// <summary>
    /// The three numbers are requests, fills and no-fills, in that order.
    /// </summary>
    public static event Action<AdFormat, int, int, int> OnMetricsUpdated
    {
        add => AdEvents.Current.MetricsUpdated += value;
        remove => AdEvents.Current.MetricsUpdated -= value;
    }

    public static event Action OnAppOpenAdLoaded
    {
        add => AdEvents.Current.AppOpenAdLoaded += value;
        remove => AdEvents.Current.AppOpenAdLoaded -= value;
    }

    public static event Action OnAppOpenAdClosed
    {
        add => AdEvents.Current.AppOpenAdClosed += value;
        remove => AdEvents.Current.AppOpenAdClosed -= value;
    }
}
