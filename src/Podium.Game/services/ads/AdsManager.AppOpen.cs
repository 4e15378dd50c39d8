/*
 * Greets a player who comes back to the window with a full-screen ad. OnApplicationFocus calls
 * ShowAppOpenAd, which goes through a chain of checks before it asks the SDK; the SDK's answers
 * return through OnSdkReport to OnAppOpenAdReport, which keeps the load time and the showing flag
 * that those checks read. The flag m_appPausedInternally is shared with the interstitial and
 * rewarded code, which raise it before their own ads.
 */
namespace Pinecrest;

// App-open ads: shown on an ordinary return from the background, never on the return from the game's own
// full-screen ad, store page or link, and never once older than four hours.
public sealed partial class AdsManager
{
    /// <summary>
    /// An ad past its age limit counts as not loaded, so a new one can be requested even while the
    /// SDK still reports the old one ready.
    /// </summary>
    public void RequestAppOpenAd() => Request(AdFormat.APP_OPEN_AD, AdLogContext.APP_OPEN_AD,
        "Ad SDK not initialized. Request AppOpenAd cancelled",
        "OpenAppAd is not enabled. Request OpenAppAd cancelled",
        "OpenAppAd already loaded. Request OpenAppAd cancelled",
        "AppOpenAd already requested and waiting for response",
        "Requesting App Open Ad...");

    /// <summary>Ready at the SDK and loaded less than four hours ago by the UTC clock.</summary>
    public bool IsAppOpenAdLoaded() =>
        m_sdk != null && m_sdk.IsReady(AdFormat.APP_OPEN_AD, appOpenAdUnit) && m_utcNow() - m_appOpenAdLoadTime < AppOpenAdMaxAge;

    public void ShowAppOpenAd()
    {
        const AdLogContext c = AdLogContext.APP_OPEN_AD;
        if (!m_isSDKInitialized)
        {
            Log("Ad SDK not initialized. Show AppOpenAd cancelled", c);
            return;
        }
        if (!m_useAppOpenAd)
        {
            Log("AppOpenAd is not enabled. Show AppOpenAd cancelled", c);
            return;
        }
        if (m_isShowingAppOpenAd)
        {
            Log("AppOpenAd is already being shown. Show AppOpenAd cancelled", c);
            return;
        }
        // The flag works once: the first return after the game's own interruption is skipped and
        // lowers it, and the return after that may show an ad.
        if (m_appPausedInternally)
        {
            Log("App paused internally/intentionally. Show AppOpenAd cancelled", c);
            m_appPausedInternally = false;
            return;
        }
        // An ad loaded at 10:00 UTC passes at 13:59 and is refused from 14:00 on.
        if (!IsAppOpenAdLoaded())
        {
            Log("AppOpenAd ad not loaded. Show AppOpenAd cancelled", c);
            return;
        }
        m_appPausedInternally = true;
        Log("AppOpenAd is loaded -> Showing AppOpenAd...", c);
        m_sdk.Show(AdFormat.APP_OPEN_AD, appOpenAdUnit);
    }

    private void OnAppOpenAdReport(AdReport report)
    {
        const AdLogContext c = AdLogContext.APP_OPEN_AD;
        switch (report)
        {
            case AdReport.LOADED:
                // Stamped before LoadAnswered, whose listeners may ask IsAppOpenAdLoaded and would
                // otherwise be answered from the previous ad's time.
                m_appOpenAdLoadTime = m_utcNow();
                LoadAnswered(AdFormat.APP_OPEN_AD, "[AppOpenAd.OnLoadedEvent]", c, true, AdEvents.Current.AppOpenAdLoaded);
                break;
            case AdReport.FAILED_TO_LOAD: LoadAnswered(AdFormat.APP_OPEN_AD, "[AppOpenAd.OnFailedToLoadEvent]", c, false); break;
            case AdReport.OPENED:
                Log("[AppOpenAd.OnOpeningEvent]", c);
                m_isShowingAppOpenAd = true;
                RaiseAdStateChanged(AdFormat.APP_OPEN_AD, false);
                break;
            case AdReport.FAILED_TO_OPEN: Log("[AppOpenAd.OnFailedToOpenEvent]", c); break;
            case AdReport.RECORDED_IMPRESSION: Log("[AppOpenAd.OnDidRecordImpressionEvent]", c); break;
            case AdReport.CLICKED: Log("[AppOpenAd.OnClickedEvent]", c); break;
            case AdReport.CLOSED:
                Log("[AppOpenAd.OnOnDismissEvent]", c);
                // Listeners run while the showing flag is still up, so a ShowAppOpenAd call from
                // one of them is refused.
                AdEvents.Current.AppOpenAdClosed?.Invoke();
                m_isShowingAppOpenAd = false;
                if (m_AutoRequest) RequestAppOpenAd();
                break;
        }
    }
}
