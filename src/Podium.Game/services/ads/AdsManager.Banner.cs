/*
 * Runs the banner from three flags: m_showBanner (wanted), m_isBannerSystemRunning (requested) and
 * m_isBannerLoaded (arrived). ShowBanner moves one step at a time and is called again when the
 * next step becomes possible: by OnSDKInitializedEvent once the SDK is up, and by OnBannerReport
 * once the banner has loaded. DestroyBanner resets all three, whatever the stage.
 */
namespace Pinecrest;

// The banner: wanted, requested once, shown when loaded, destroyed; a failed banner waits for the next destroy.
public sealed partial class AdsManager
{
    public void ShowBanner()
    {
        if (!m_useBanner)
        {
            Log("Not using banners. Show banner cancelled", AdLogContext.BANNER);
            return;
        }
        if (!m_showBanner)
        {
            m_showBanner = true;
            Log("Banner ENABLED", AdLogContext.BANNER);
        }
        // The wish is already stored in m_showBanner, so a call made too early is taken up when
        // the SDK reports that it is initialized.
        if (!m_isSDKInitialized) return;
        // While a request is still unanswered neither branch runs, so repeated calls do not load a
        // second banner.
        if (!m_isBannerSystemRunning)
        {
            m_isBannerSystemRunning = true;
            Log("Requesting banner...", AdLogContext.BANNER);
            m_sdk.LoadBanner(bannerUnit, m_bannerPosition.ToString());
            AddMetric(AdFormat.BANNER, AdMetric.REQUEST);
        }
        else if (m_isBannerLoaded)
        {
            Log("Banner is loaded -> Showing banner...", AdLogContext.BANNER);
            m_sdk.ShowBanner(bannerUnit);
        }
    }

    public void DestroyBanner()
    {
        m_showBanner = false;
        Log("Banner DISABLED", AdLogContext.BANNER);
        m_isBannerSystemRunning = false;
        m_isBannerLoaded = false;
        RaiseAdStateChanged(AdFormat.BANNER, false);
        if (!m_isSDKInitialized) return;
        Log("Banner destroyed", AdLogContext.BANNER);
        m_sdk.DestroyBanner(bannerUnit);
    }

    /// <summary>
    /// Hiding gives up the loaded banner, so the next ShowBanner has to request one again.
    /// </summary>
    public void HideBanner() => DestroyBanner();

    private void OnBannerReport(AdReport report)
    {
        switch (report)
        {
            case AdReport.LOADED:
                Log("[Banner.OnLoadedEvent]", AdLogContext.BANNER);
                AddMetric(AdFormat.BANNER, AdMetric.FILL);
                m_isBannerLoaded = true;
                RaiseAdStateChanged(AdFormat.BANNER, true);
                // A banner that arrives after DestroyBanner is not shown, because the wish has
                // been withdrawn by then.
                if (m_showBanner) ShowBanner();
                break;
            // The running flag stays up, which is what keeps ShowBanner from requesting again
            // before DestroyBanner.
            case AdReport.FAILED_TO_LOAD:
                Log("[Banner.OnFailedToLoadEvent]", AdLogContext.BANNER);
                AddMetric(AdFormat.BANNER, AdMetric.NOFILL);
                break;
            case AdReport.OPENED: Log("[Banner.OnOpenedEvent]", AdLogContext.BANNER); break;
            case AdReport.RECORDED_IMPRESSION: Log("[Banner.OnRecordedImpressionEvent]", AdLogContext.BANNER); break;
            case AdReport.CLICKED: Log("[Banner.OnClickedEvent]", AdLogContext.BANNER); break;
            case AdReport.CLOSED: Log("[Banner.OnClosedEvent]", AdLogContext.BANNER); break;
        }
    }
}
