using Podium.Engine;

namespace Podium.Game.Tests.Services;

/// <summary>
/// A game run with the real service managers over test doubles: a fake ad SDK, a recording analytics
/// service and browser, a fixed country and the given settings.
/// </summary>
internal sealed class ServicesFixture : IDisposable
{
    public FakeAdSdk AdSdk { get; } = new();
    public RecordingAnalyticsSdk Analytics { get; } = new();
    public RecordingBrowser Browser { get; } = new();
    public GameTestHost T { get; }

    public ServicesFixture(string country = null, ServiceSettings settings = null, Action<GameServices> more = null,
        bool completeAnalyticsCheck = true, string dataDir = null, GameLaunchOptions options = null)
    {
        T = new GameTestHost(dataDir: dataDir, options: options, services: s =>
        {
            ServicesInstaller.UseManagers(s);
            s.Settings = settings ?? new ServiceSettings();
            s.AdSdk = AdSdk;
            s.AnalyticsSdk = Analytics;
            s.Browser = Browser;
            s.Locale = new FixedLocale(country);
            more?.Invoke(s);
        });
        T.Use(() => ServicesInstaller.CreateManagers());
        T.Frames(1);
        if (completeAnalyticsCheck) AnalyticsReady();
    }

    public Pinecrest.AdsManager Ads => T.Use(() => Pinecrest.AdsManager.Instance);
    public AnalyticsManager AnalyticsManager => T.Use(() => AnalyticsManager.Instance);
    public RemoteConfigManager Remote => T.Use(() => RemoteConfigManager.Instance);

    /// <summary>Completes the analytics check and runs frames until its completion has reached the main thread.</summary>
    public void AnalyticsReady(AnalyticsDependencyStatus status = AnalyticsDependencyStatus.Available)
    {
        Analytics.CompleteCheck(status);
        // waits without running frames, so game time doesn't depend on how fast the worker is
        var manager = AnalyticsManager;
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (status == AnalyticsDependencyStatus.Available && !manager.IsAnalyticsReady())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("analytics never became ready");
            Thread.Sleep(1);
        }
        T.Frames(2);
    }

    /// <summary>Runs frames until <paramref name="done"/> holds; fails after a generous bound of real time (work on other threads).</summary>
    public void FramesUntil(Func<bool> done, string what = "the condition")
    {
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!T.Use(done))
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException($"{what} never held");
            T.Frames(1);
            Thread.Sleep(2);
        }
    }

    public List<string> AdLog { get; } = new();

    /// <summary>Collects the orchestration's log lines from now on.</summary>
    public void ListenToAds() => T.Use(() => Pinecrest.AdsManager.OnLogSent += (text, _) => AdLog.Add(text));

    public void Dispose() => T.Dispose();
}
