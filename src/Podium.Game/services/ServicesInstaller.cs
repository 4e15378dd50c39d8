using Pinecrest;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// Puts the services into a host: the game's requests served by the managers, the desktop's platform
/// services, and the persistent object carrying the managers (ads, analytics, remote configuration, the
/// review flow) and the debug console.
/// </summary>
public static class ServicesInstaller
{
    public const string ObjectName = "Services";

    /// <summary>The desktop program's services, with the settings read from (or written to) the host's data folder.</summary>
    public static void InstallDesktop(EngineHost host, bool autoplay)
    {
        var services = GameServices.Current;
        var dataDir = host.Options.DataDir;
        var settings = ServiceSettingsFile.Load(dataDir, host.Log);
        var timeout = TimeSpan.FromSeconds(Math.Clamp(settings.DownloadTimeoutSeconds, 0.1, 120));
        services.Settings = settings;
        services.AdSdk = new HouseAdSdk { Autoplay = autoplay };
        services.AnalyticsSdk = dataDir == null ? new NullAnalyticsSdk() : new JsonLinesAnalytics(dataDir, host.Log);
        services.RemoteConfig = new JsonRemoteConfig(settings.RemoteConfigAddress, timeout);
        services.Pictures = new PictureDownloader(timeout);
        services.Browser = new SystemBrowser();
        services.Locale = new EnvironmentLocale();
        services.Review = new DesktopReviewService();
        UseManagers(services);
    }

    /// <summary>Routes the game's ad, analytics, rating and link requests to the managers.</summary>
    public static void UseManagers(GameServices services)
    {
        services.Ads = new AdsRequests();
        services.Analytics = new AnalyticsRequests();
        services.Rating = new RateWindowSystem();
        services.Links = new GameLinks();
    }

    /// <summary>Creates the persistent managers from the running host's settings; call once the game manager exists.</summary>
    public static GameObject CreateManagers()
    {
        var settings = GameServices.Current.Settings;
        var go = new GameObject(ObjectName);
        go.SetActive(false);
        go.DontDestroyOnLoad();

        var ads = go.AddComponent<AdsManager>();
        ads.m_useBanner = settings.UseBanner;
        ads.m_useInterstitial = settings.UseInterstitial;
        ads.m_useRewarded = settings.UseRewarded;
        ads.m_useAppOpenAd = settings.UseAppOpenAd;
        ads.m_pubisherId = settings.PublisherId ?? "";
        ads.m_appID = settings.AppId ?? "";
        ads.m_appVersion = settings.AppVersion ?? "";

        go.AddComponent<AnalyticsManager>();

        var remote = go.AddComponent<RemoteConfigManager>();
        remote.m_defaultCrossPromoImage_Android = remote.m_defaultCrossPromoImage_iOS = ServiceArt.Podium;
        remote.m_defaultCrossPromoLink_Android = remote.m_defaultCrossPromoLink_iOS = settings.CrossPromoAddress ?? "";

        var rate = go.AddComponent<AndroidRate>();
        rate.androidRateUrl = settings.StoreAddress ?? "";
        rate.packageId = settings.PackageId ?? "";

        go.SetActive(true);
        DebugSystem.Create(settings.DebugConsole, Version(settings));
        return go;
    }

    private static string Version(ServiceSettings settings) =>
        !string.IsNullOrWhiteSpace(settings.AppVersion) ? settings.AppVersion.Trim()
        : typeof(ServicesInstaller).Assembly.GetName().Version?.ToString(3) ?? "";
}
