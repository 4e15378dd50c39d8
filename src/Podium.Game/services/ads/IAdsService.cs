namespace Podium.Game;

/// <summary>Ad requests of the game; fire-and-forget, the caller relies on no result.</summary>
public interface IAdsService
{
    void ShowInterstitialAd();
    void ShowBanner();
    void DestroyBanner();
}
