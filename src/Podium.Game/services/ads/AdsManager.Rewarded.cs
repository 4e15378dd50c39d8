/*
 * Offers ads that the player watches for a reward. Update keeps one loaded even with m_AutoRequest
 * off, ShowRewarded hands it to the SDK, and OnRewardedReport passes the outcome on. The reward
 * itself is given by the listeners of OnRewardEarned; nothing here grants it.
 */
using Podium.Engine;

namespace Pinecrest;

// Rewarded ads: requested whenever none is loaded, shown on request without the full-screen interval.
public sealed partial class AdsManager
{
    /// <summary>
    /// The null leaves out Request's already-loaded check, so a direct call loads again even when
    /// an ad is ready; Update makes that check itself before calling.
    /// </summary>
    public void RequestRewarded() => Request(AdFormat.REWARDED, AdLogContext.REWARDED,
        "Ad SDK not initialized. Request rewarded ad cancelled",
        "Rewarded is not enabled. Request rewarded cancelled",
        null,
        "Rewarded ad already requested and waiting for response",
        "Requesting rewarded ad...");

    public bool IsRewardedAdLoaded() => m_sdk != null && m_sdk.IsReady(AdFormat.REWARDED, rewardedUnit);

    public void ShowRewarded()
    {
        string refusal = !m_isSDKInitialized ? "Ad SDK not initialized. Show rewarded ad cancelled"
            : !m_useRewarded ? "Rewarded ad is not enabled. Show rewarded ad cancelled"
            : !IsRewardedAdLoaded() ? "Rewarded ad not loaded. Show rewarded ad cancelled"
            : null;
        if (refusal != null)
        {
            Log(refusal, AdLogContext.REWARDED);
            return;
        }
        // Also keeps the return from this ad from counting as a return from the background.
        m_appPausedInternally = true;
        Log("Rewarded ad is loaded -> Showing rewarded ad...", AdLogContext.REWARDED);
        m_sdk.Show(AdFormat.REWARDED, rewardedUnit);
    }

    private void OnRewardedReport(AdReport report)
    {
        const AdLogContext c = AdLogContext.REWARDED;
        switch (report)
        {
            case AdReport.LOADED: LoadAnswered(AdFormat.REWARDED, "[Rewarded.OnLoadedEvent]", c, true, AdEvents.Current.RewardedLoaded); break;
            case AdReport.FAILED_TO_LOAD: LoadAnswered(AdFormat.REWARDED, "[Rewarded.OnFailedToLoadEvent]", c, false); break;
            case AdReport.OPENED:
                Log("[Rewarded.OnOpenedEvent]", c);
                RaiseAdStateChanged(AdFormat.REWARDED, false);
                break;
            case AdReport.FAILED_TO_OPEN: Log("[Rewarded.OnFailedToOpenEvent]", c); break;
            case AdReport.RECORDED_IMPRESSION: Log("[Rewarded.OnRecordedImpressionEvent]", c); break;
            case AdReport.CLICKED: Log("[Rewarded.OnClickedEvent]", c); break;
            // Earning is reported apart from closing, so an ad closed without this report raises
            // no reward.
            case AdReport.EARNED:
                Log("[Rewarded.OnEarnedEvent]", c);
                AdEvents.Current.RewardEarned?.Invoke();
                break;
            case AdReport.CLOSED:
                Log("[Rewarded.OnClosedEvent]", c);
                // Rewarded ads ignore the interval themselves but restart it for interstitials:
                // after a close at 200, a 30-second interval blocks them up to and including 230.
                m_lastTimeFullScreenAdShown = Time.time;
                // Asks for the next ad right away; with m_AutoRequest off, Update's timer does it
                // instead.
                if (m_AutoRequest) RequestRewarded();
                break;
        }
    }
}
