using Pinecrest;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The services the game reaches outside itself, per host. The game's requests (ads, analytics, rating,
/// links, quitting) start as their Null… forms, which do nothing and say so in the log; the platform
/// services below them start as forms that never leave the process (no ads, no browser, no country).
/// The desktop program installs the real ones (<see cref="ServicesInstaller"/>); tests put in doubles.
/// </summary>
public sealed class GameServices
{
    public IAdsService Ads { get; set; } = new NullAdsService();
    public IAnalyticsService Analytics { get; set; } = new NullAnalyticsService();
    public IRatingService Rating { get; set; } = new NullRatingService();
    public ILinkService Links { get; set; } = new NullLinkService();
    public IApplicationService Application { get; set; } = new NullApplicationService();

    public ServiceSettings Settings { get; set; } = new();
    public IAdSdk AdSdk { get; set; } = new NullAdSdk();
    public IAnalyticsSdk AnalyticsSdk { get; set; } = new NullAnalyticsSdk();
    public IRemoteConfigSdk RemoteConfig { get; set; } = new JsonRemoteConfig("", PictureDownloader.DefaultTimeout);
    public PictureDownloader Pictures { get; set; } = new();
    public IBrowser Browser { get; set; } = new NullBrowser();
    public ILocaleSource Locale { get; set; } = new FixedLocale(null);
    public IReviewService Review { get; set; } = new DesktopReviewService();

    /// <summary>The running host's services (created with the Null… forms on first use).</summary>
    public static GameServices Current
    {
        get
        {
            var services = HostScoped<GameServices>.Value;
            if (services == null) HostScoped<GameServices>.Value = services = new GameServices();
            return services;
        }
    }
}
