using Pinecrest;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The desktop's ad SDK: house ads for the game's own modes, drawn in the game's window. It "initializes"
/// and "loads" after short real-time delays, shows the banner as a strip in the banner area and the
/// interstitial, rewarded and app-open ads as full-screen cards, and reports opened, impression, clicked (the
/// banner), closed (and earned, for a rewarded card watched to its close) like a network SDK, on the main thread.
/// </summary>
public sealed class HouseAdSdk : IAdSdk
{
    public const string SdkVersion = "house-1.0";
    public const float InitializeDelay = 0.5f, LoadDelay = 1.0f;

    private readonly HashSet<AdsManager.AdFormat> ready = new();
    private HouseAdScreen screen;
    private bool loggerStarted;

    public string Version => SdkVersion;
    public event Action Initialized;
    public event Action<AdsManager.AdFormat, AdReport> Reported;

    public bool Autoplay { get; set; }

    /// <summary>Writes the orchestration's log lines and counters to the game's log.</summary>
    public void StartConsoleLogger()
    {
        if (loggerStarted) return;
        loggerStarted = true;
        AdsManager.OnLogSent += (text, context) => Log.Info($"Ads [{context}]: {text}");
        AdsManager.OnMetricsUpdated += (format, requests, fills, noFills) =>
            Log.Info($"Ads [{format}]: {requests} requests, {fills} fills, {noFills} no-fills");
    }

    public void Initialize(string publisherId, string appId, string appVersion)
    {
        Log.Info($"House ads: initializing for publisher '{publisherId}', app '{appId}' {appVersion}");
        Screen().After(InitializeDelay, () => Initialized?.Invoke());
    }

    public void LoadBanner(string adUnit, string position) => LoadLater(AdsManager.AdFormat.BANNER);
    public void ShowBanner(string adUnit) => Screen().ShowBanner(() => Report(AdsManager.AdFormat.BANNER, AdReport.CLICKED),
        () => Report(AdsManager.AdFormat.BANNER, AdReport.RECORDED_IMPRESSION));
    public void DestroyBanner(string adUnit)
    {
        ready.Remove(AdsManager.AdFormat.BANNER);
        screen?.HideBanner();
    }

    public void Load(AdsManager.AdFormat format, string adUnit) => LoadLater(format);

    public bool IsReady(AdsManager.AdFormat format, string adUnit) => ready.Contains(format);

    public void Show(AdsManager.AdFormat format, string adUnit)
    {
        if (!ready.Remove(format) || Screen().IsShowingCard)
        {
            Report(format, AdReport.FAILED_TO_OPEN);
            return;
        }
        Report(format, AdReport.OPENED);
        Screen().ShowCard(format, Autoplay,
            onShown: () => Report(format, AdReport.RECORDED_IMPRESSION),
            onClosed: () =>
            {
                if (format == AdsManager.AdFormat.REWARDED) Report(format, AdReport.EARNED);
                Report(format, AdReport.CLOSED);
            });
    }

    private void LoadLater(AdsManager.AdFormat format) => Screen().After(LoadDelay, () =>
    {
        ready.Add(format);
        Report(format, AdReport.LOADED);
    });

    private void Report(AdsManager.AdFormat format, AdReport report) => Reported?.Invoke(format, report);

    private HouseAdScreen Screen()
    {
        if (screen) return screen;
        screen = HouseAdScreen.Create();
        return screen;
    }
}
