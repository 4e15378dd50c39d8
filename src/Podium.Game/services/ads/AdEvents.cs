using Podium.Engine;

namespace Pinecrest;

/// <summary>The listeners of the ad orchestration's events, per host so that runs never hear each other.</summary>
internal sealed class AdEvents
{
    public Action<string, AdsManager.AdLogContext> LogSent;
    public Action InterstitialClosed;
    public Action RewardEarned;
    public Action RewardedLoaded;
    public Action<AdsManager.AdFormat, bool> AdStateChanged;
    public Action<AdsManager.AdFormat, int, int, int> MetricsUpdated;
    public Action AppOpenAdLoaded;
    public Action AppOpenAdClosed;

    public static AdEvents Current
    {
        get
        {
            var events = HostScoped<AdEvents>.Value;
            if (events == null) HostScoped<AdEvents>.Value = events = new AdEvents();
            return events;
        }
    }
}
