using Pinecrest;

namespace Podium.Game;

/// <summary>The game's ad requests, served by the running <see cref="AdsManager"/> (none: ignored).</summary>
public sealed class AdsRequests : IAdsService
{
    public void ShowInterstitialAd() => AdsManager.Instance?.ShowInterstitialAd();
    public void ShowBanner() => AdsManager.Instance?.ShowBanner();
    public void DestroyBanner() => AdsManager.Instance?.DestroyBanner();
}
