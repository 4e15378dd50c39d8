/*
 * Decides when an interstitial may appear and follows it from load to close. Update requests one
 * on its timer, and game code asks for it through ShowInterstitialAd. InterstitialRefusal holds
 * the rules for both the query and the show, so the two cannot disagree. The interval counts from
 * m_lastTimeFullScreenAdShown, which closing a rewarded ad also stamps.
 */
using Podium.Engine;

namespace Pinecrest;

// Interstitials: requested on the timer, shown on request at most once per full-screen interval.
public sealed partial class AdsManager
{
    public void RequestInterstitial() => Request(AdFormat.INTERSTITIAL, AdLogContext.INTERSTITIAL,
        "Ad SDK not initialized. Request interstitial cancelled",
        "Interstitial is not enabled. Request interstitial cancelled",
        "Interstitial already loaded. Request interstitial cancelled",
        "Interstitial already requested and waiting for response",
        "Requesting interstitial...");

    /// <summary>
    /// The SDK field is null until Start unless set earlier; the answer is then false.
    /// </summary>
    public bool IsInterstitialLoaded() => m_sdk != null && m_sdk.IsReady(AdFormat.INTERSTITIAL, interstitialUnit);

    /// <summary>True exactly when <see cref="ShowInterstitialAd"/> would show one now.</summary>
    public bool WillInterstitialBeShown() => InterstitialRefusal() == null;

    public void ShowInterstitialAd()
    {
        var refusal = InterstitialRefusal();
        if (refusal != null)
        {
            Log(refusal, AdLogContext.INTERSTITIAL);
            return;
        }
        // Raised before the SDK takes over the screen, so that the focus coming back afterwards
        // does not bring up an app-open ad.
        m_appPausedInternally = true;
        Log("Interstitial is loaded -> Showing interstitial...", AdLogContext.INTERSTITIAL);
        m_sdk.Show(AdFormat.INTERSTITIAL, interstitialUnit);
    }

    /// <summary>
    /// The first failing rule gives the text to log, and null means the ad may be shown. The
    /// interval must be exceeded: with 30 seconds and an ad closed at 100, a show at 130 is refused
    /// and one at 130.1 passes. Start sets the stamp one interval into the past, so the first ad
    /// need not wait.
    /// </summary>
    private string InterstitialRefusal() =>
        !m_isSDKInitialized ? "Ad SDK not initialized. Show interstitial cancelled"
        : !m_useInterstitial ? "Interstitial is not enabled. Show interstitial cancelled"
        : !(Time.time - m_lastTimeFullScreenAdShown > m_timeBetweenFullScreenAdShow) ? "Max interstitial interval has not been reached. Show interstitial cancelled"
        : !IsInterstitialLoaded() ? "Interstitial not loaded. Show interstitial cancelled"
        : null;

    private void OnInterstitialReport(AdReport report)
    {
        const AdLogContext c = AdLogContext.INTERSTITIAL;
        switch (report)
        {
            case AdReport.LOADED: LoadAnswered(AdFormat.INTERSTITIAL, "[Interstitial.OnLoadedEvent]", c, true); break;
            case AdReport.FAILED_TO_LOAD: LoadAnswered(AdFormat.INTERSTITIAL, "[Interstitial.OnFailedToLoadEvent]", c, false); break;
            case AdReport.OPENED:
                Log("[Interstitial.OnOpenedEvent]", c);
                RaiseAdStateChanged(AdFormat.INTERSTITIAL, false);
                break;
            case AdReport.FAILED_TO_OPEN: Log("[Interstitial.OnFailedToOpenEvent]", c); break;
            case AdReport.RECORDED_IMPRESSION: Log("[Interstitial.OnRecordedImpressionEvent]", c); break;
            case AdReport.CLICKED: Log("[Interstitial.OnClickedEvent]", c); break;
            case AdReport.CLOSED:
                Log("[Interstitial.OnClosedEvent]", c);
                // Stamped before the listeners run, so one that asks for another interstitial at
                // once meets the new interval.
                m_lastTimeFullScreenAdShown = Time.time;
                AdEvents.Current.InterstitialClosed?.Invoke();
                break;
        }
    }
}
