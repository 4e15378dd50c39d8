using Podium.Engine;
using Podium.Game;

namespace Pinecrest;

/// <summary>
/// The one component through which the game uses its advertising SDK: it starts the SDK, keeps one ad of each
/// full-screen format loaded by requesting on timers, shows banners, interstitials, rewarded and app-open ads
/// on request under its own rules, counts requests and fills per format, and tells listeners about log lines,
/// state changes and counters. Nothing is requested or shown before the SDK reports that it is initialized.
/// Game times are scaled seconds (they stop while the game is paused); only the app-open ad's age uses the
/// UTC clock.
/// </summary>
public sealed partial class AdsManager : Behaviour
{
    public enum AdFormat { BANNER = 0, INTERSTITIAL = 1, REWARDED = 2, APP_OPEN_AD = 3 }
    public enum AdMetric { REQUEST = 0, FILL = 1, NOFILL = 2 }
    public enum AdLogContext { GENERAL = 0, BANNER = 1, INTERSTITIAL = 2, REWARDED = 3, APP_OPEN_AD = 4 }
    /// <summary>The nine screen anchors a banner can take; the SDK gets the name.</summary>
    public enum BannerPosition { TopLeft, TopCenter, TopRight, CenterLeft, Center, CenterRight, BottomLeft, BottomCenter, BottomRight }

    /// <summary>A screen diagonal from this many inches up is a tablet's.</summary>
    public const float TabletDiagonalInches = 6.5f;
    public const float TabletBannerHeight = 90f, PhoneBannerHeight = 50f;
    /// <summary>Dots per inch of the density the banner heights are given in.</summary>
    public const float BannerReferenceDpi = 160f;
    public static readonly TimeSpan AppOpenAdMaxAge = TimeSpan.FromHours(4);

    public static AdsManager Instance
    {
        get => HostScoped<AdsManager>.Value;
        private set => HostScoped<AdsManager>.Value = value;
    }

    public bool m_AutoRequest = true;
    public BannerPosition m_bannerPosition = BannerPosition.BottomCenter;
    public float m_timeBetweenFullScreenAdShow = 30f;
    public bool m_useBanner, m_useInterstitial, m_useRewarded, m_useAppOpenAd;

    public bool m_isBannerLoaded;
    public bool m_showBanner;
    public bool m_isBannerSystemRunning;
    public float m_lastTimeFullScreenAdShown;

    public float m_timeBetweenInterAdRequests = 20f;
    public float m_lastTimeInterAdRequested;
    public bool m_interstitialRequested;

    public float m_timeBetweenRewardedAdRequests = 1f;
    public float m_lastTimeRewardedAdRequested;
    public bool m_rewardedRequested;

    public float m_timeBetweenAppOpenAdRequests = 1f;
    public float m_lastTimeAppOpenAdRequested;
    public bool m_appOpenAdRequested;
    public bool m_isShowingAppOpenAd;
    public DateTime m_appOpenAdLoadTime;
    public bool m_appPausedInternally;

    public bool m_isSDKInitialized;
    public string m_pubisherId = "pinecrest", m_appID = "", m_appVersion = "";

    public string m_androidInterstitialID = "Interstitial";
    public string m_androidBannerID_Mobile = "Banner-320x50";
    public string m_androidBannerID_Tablet = "Banner-tablet-728x90";
    public string m_androidRewardedID = "Rewarded-video";
    public string m_androidAppOpenAdID = "App-open-ad";

    private string interstitialUnit, bannerUnit, rewardedUnit, appOpenAdUnit;

    /// <summary>The ad unit names in use, set when the component starts.</summary>
    public static string m_interstitialID => Instance?.interstitialUnit;
    public static string m_bannerID => Instance?.bannerUnit;
    public static string m_rewardedID => Instance?.rewardedUnit;
    public static string m_appOpenAdID => Instance?.appOpenAdUnit;

    public Metrics[] m_metrics = { new(), new(), new(), new() };

    /// <summary>The SDK in use; taken from the host's services when the component starts, unless set before.</summary>
    public IAdSdk m_sdk;
    /// <summary>The UTC clock of the app-open ad's age (a test may turn it).</summary>
    public Func<DateTime> m_utcNow = () => DateTime.UtcNow;

    private bool lostFocus;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(this);
            return;
        }
        Instance = this;
    }

    protected override void Start()
    {
        if (Instance != this) return;
        m_sdk ??= GameServices.Current.AdSdk;
        interstitialUnit = m_androidInterstitialID.Trim();
        rewardedUnit = m_androidRewardedID.Trim();
        appOpenAdUnit = m_androidAppOpenAdID.Trim();
        bannerUnit = (IsTablet() ? m_androidBannerID_Tablet : m_androidBannerID_Mobile).Trim();

        m_sdk.Initialized += OnSDKInitializedEvent;

        m_lastTimeFullScreenAdShown = -m_timeBetweenFullScreenAdShow;
        m_lastTimeInterAdRequested = -m_timeBetweenInterAdRequests;
        m_lastTimeRewardedAdRequested = -m_timeBetweenRewardedAdRequests;

        foreach (var format in Enum.GetValues<AdFormat>()) RaiseAdStateChanged(format, false);

        Log("Initializing Ad SDK [" + m_sdk.Version + "]...", AdLogContext.GENERAL);
        m_sdk.StartConsoleLogger();
        m_sdk.Initialize(m_pubisherId.Trim(), m_appID.Trim(), m_appVersion.Trim());
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        Instance = null;
        if (m_sdk == null) return;
        m_sdk.Initialized -= OnSDKInitializedEvent;
        m_sdk.Reported -= OnSdkReport;
    }

    private void OnSDKInitializedEvent()
    {
        Log("[OnSDKInitializedEvent]: version " + m_sdk.Version, AdLogContext.GENERAL);
        m_isSDKInitialized = true;
        m_sdk.Reported += OnSdkReport;
        if (m_showBanner) ShowBanner();
    }

    protected override void Update()
    {
        if (!m_isSDKInitialized) return;
        var now = Time.time;
        if (m_AutoRequest)
        {
            if (m_useInterstitial && now - m_lastTimeInterAdRequested > m_timeBetweenInterAdRequests
                && !m_interstitialRequested && !IsInterstitialLoaded())
                RequestInterstitial();
            if (m_useAppOpenAd && now - m_lastTimeAppOpenAdRequested > m_timeBetweenAppOpenAdRequests
                && !m_appOpenAdRequested && !IsAppOpenAdLoaded())
                RequestAppOpenAd();
        }
        if (m_useRewarded && now - m_lastTimeRewardedAdRequested > m_timeBetweenRewardedAdRequests
            && !m_rewardedRequested && !IsRewardedAdLoaded())
            RequestRewarded();
    }

    /// <summary>A return to the window after it lost the focus is a return from the background.</summary>
    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused)
        {
            lostFocus = true;
            return;
        }
        if (!lostFocus) return;
        lostFocus = false;
        if (m_useAppOpenAd) ShowAppOpenAd();
    }

    // ---- small operations ----

    public void SetAppPausedInternally() => m_appPausedInternally = true;
    public void SetAutoRequest(bool autoRequest) => m_AutoRequest = autoRequest;
    public bool IsAutoRequestEnabled() => m_AutoRequest;
    public bool IsSDKInitialized() => m_isSDKInitialized;
    public string GetAppId() => m_appID;

    public bool IsUsingAdFormat(AdFormat format) => format switch
    {
        AdFormat.BANNER => m_useBanner,
        AdFormat.INTERSTITIAL => m_useInterstitial,
        AdFormat.REWARDED => m_useRewarded,
        AdFormat.APP_OPEN_AD => m_useAppOpenAd,
        _ => false,
    };

    /// <summary>The banner's height as a fraction of the screen's; 0 when banners are not in use.</summary>
    public float GetBannerHeight()
    {
        if (!m_useBanner) return 0f;
        var height = IsTablet() ? TabletBannerHeight : PhoneBannerHeight;
        return height * (Screen.dpi / BannerReferenceDpi) / Screen.height;
    }

    public static bool IsTablet()
    {
        var dpi = Screen.dpi;
        if (dpi <= 0f) return false;
        float w = Screen.width / dpi, h = Screen.height / dpi;
        return MathF.Sqrt(w * w + h * h) >= TabletDiagonalInches;
    }

    private void Log(string text, AdLogContext context) => AdEvents.Current.LogSent?.Invoke(text, context);

    private void OnSdkReport(AdFormat format, AdReport report)
    {
        if (!IsUsingAdFormat(format)) return;
        switch (format)
        {
            case AdFormat.BANNER: OnBannerReport(report); break;
            case AdFormat.INTERSTITIAL: OnInterstitialReport(report); break;
            case AdFormat.REWARDED: OnRewardedReport(report); break;
            case AdFormat.APP_OPEN_AD: OnAppOpenAdReport(report); break;
        }
    }

    /// <summary>
    /// Checks a request's conditions in order and logs the first that fails; on success logs, marks the request
    /// pending, stamps it, asks the SDK and counts it.
    /// </summary>
    private bool Request(AdFormat format, AdLogContext context, string notInitialized, string notInUse, string alreadyLoaded,
        string pending, string requesting)
    {
        string refusal = !m_isSDKInitialized ? notInitialized
            : !IsUsingAdFormat(format) ? notInUse
            : alreadyLoaded != null && IsReady(format) ? alreadyLoaded
            : IsPending(format) ? pending
            : null;
        if (refusal != null)
        {
            Log(refusal, context);
            return false;
        }
        Log(requesting, context);
        SetPending(format, true, Time.time);
        m_sdk.Load(format, UnitOf(format));
        AddMetric(format, AdMetric.REQUEST);
        return true;
    }

    private bool IsReady(AdFormat format) => format == AdFormat.APP_OPEN_AD ? IsAppOpenAdLoaded() : m_sdk.IsReady(format, UnitOf(format));

    private bool IsPending(AdFormat format) => format switch
    {
        AdFormat.INTERSTITIAL => m_interstitialRequested,
        AdFormat.REWARDED => m_rewardedRequested,
        AdFormat.APP_OPEN_AD => m_appOpenAdRequested,
        _ => false,
    };

    private void SetPending(AdFormat format, bool pending, float stamp)
    {
        switch (format)
        {
            case AdFormat.INTERSTITIAL:
                m_interstitialRequested = pending;
                if (pending) m_lastTimeInterAdRequested = stamp;
                break;
            case AdFormat.REWARDED:
                m_rewardedRequested = pending;
                if (pending) m_lastTimeRewardedAdRequested = stamp;
                break;
            case AdFormat.APP_OPEN_AD:
                m_appOpenAdRequested = pending;
                if (pending) m_lastTimeAppOpenAdRequested = stamp;
                break;
        }
    }

    private string UnitOf(AdFormat format) => format switch
    {
        AdFormat.BANNER => bannerUnit,
        AdFormat.INTERSTITIAL => interstitialUnit,
        AdFormat.REWARDED => rewardedUnit,
        _ => appOpenAdUnit,
    };

    /// <summary>A full-screen format's load answered: log, state, the format's own loaded event, a fill or no-fill, no longer pending.</summary>
    private void LoadAnswered(AdFormat format, string text, AdLogContext context, bool loaded, Action loadedEvent = null)
    {
        Log(text, context);
        RaiseAdStateChanged(format, loaded);
        if (loaded) loadedEvent?.Invoke();
        AddMetric(format, loaded ? AdMetric.FILL : AdMetric.NOFILL);
        SetPending(format, false, 0f);
    }

    private void RaiseAdStateChanged(AdFormat format, bool loaded) => AdEvents.Current.AdStateChanged?.Invoke(format, loaded);
}
