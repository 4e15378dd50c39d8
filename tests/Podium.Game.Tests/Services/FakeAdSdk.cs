/*
 * Stands in for the ad SDK behind AdsManager. Commands are written to Calls as text such as
 * Load(INTERSTITIAL,Interstitial), which tests compare literally, so a changed format breaks them.
 * Answers come only when a test calls RaiseInitialized or Report.
 */
using Pinecrest;

namespace Podium.Game.Tests.Services;

/// <summary>An ad SDK driven by the test: it remembers every call and reports only when told.</summary>
internal sealed class FakeAdSdk : IAdSdk
{
    public List<string> Calls { get; } = new();
    public HashSet<AdsManager.AdFormat> Ready { get; } = new();

    public string Version => "fake-1";
    public event Action Initialized;
    public event Action<AdsManager.AdFormat, AdReport> Reported;

    public void StartConsoleLogger() => Calls.Add("StartConsoleLogger");
    public void Initialize(string publisherId, string appId, string appVersion) => Calls.Add($"Initialize({publisherId},{appId},{appVersion})");
    public void LoadBanner(string adUnit, string position) => Calls.Add($"LoadBanner({adUnit},{position})");
    public void ShowBanner(string adUnit) => Calls.Add($"ShowBanner({adUnit})");
    public void DestroyBanner(string adUnit) => Calls.Add($"DestroyBanner({adUnit})");
    public void Load(AdsManager.AdFormat format, string adUnit) => Calls.Add($"Load({format},{adUnit})");
    /// <summary>
    /// Goes by format alone, whatever the ad unit, and leaves no entry in Calls.
    /// </summary>
    public bool IsReady(AdsManager.AdFormat format, string adUnit) => Ready.Contains(format);

    public void Show(AdsManager.AdFormat format, string adUnit)
    {
        Calls.Add($"Show({format},{adUnit})");
        // Showing uses the ad up, so the format needs another LOADED report before it is ready
        // again.
        Ready.Remove(format);
    }

    public void RaiseInitialized() => Initialized?.Invoke();

    /// <summary>Reports <paramref name="report"/>; a load makes the format ready, as a real SDK would.</summary>
    public void Report(AdsManager.AdFormat format, AdReport report)
    {
        // Done before the event is raised, so a handler that asks IsReady already gets true. Other
        // reports leave the set as it was.
        if (report == AdReport.LOADED) Ready.Add(format);
        Reported?.Invoke(format, report);
    }
}
