namespace Pinecrest;

/// <summary>
/// The advertising SDK as the ad orchestration uses it. Every call names the ad unit of its format; the SDK
/// answers through <see cref="Reported"/> on the main thread, and once through <see cref="Initialized"/>.
/// </summary>
public interface IAdSdk
{
    string Version { get; }
    event Action Initialized;
    /// <summary>Every report of every format; the receiver picks the formats it uses.</summary>
    event Action<AdsManager.AdFormat, AdReport> Reported;

    void StartConsoleLogger();
    void Initialize(string publisherId, string appId, string appVersion);

    void LoadBanner(string adUnit, string position);
    void ShowBanner(string adUnit);
    void DestroyBanner(string adUnit);

    /// <summary>Loads an interstitial, rewarded or app-open ad.</summary>
    void Load(AdsManager.AdFormat format, string adUnit);
    bool IsReady(AdsManager.AdFormat format, string adUnit);
    void Show(AdsManager.AdFormat format, string adUnit);
}
