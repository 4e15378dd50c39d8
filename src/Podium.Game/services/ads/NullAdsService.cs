using Podium.Engine;

namespace Podium.Game;

/// <summary>No advertising installed: every request is noted in the log and ignored.</summary>
public sealed class NullAdsService : IAdsService
{
    public void ShowInterstitialAd() => Log.Info("Ads: interstitial requested; no ad service installed");
    public void ShowBanner() => Log.Info("Ads: banner requested; no ad service installed");
    public void DestroyBanner() => Log.Info("Ads: banner removal requested; no ad service installed");
}
