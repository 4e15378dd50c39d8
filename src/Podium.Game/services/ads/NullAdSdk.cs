namespace Pinecrest;

/// <summary>No ad SDK: it never reports that it is initialized, so nothing is ever requested or shown.</summary>
public sealed class NullAdSdk : IAdSdk
{
    public string Version => "none";
    public event Action Initialized { add { } remove { } }
    public event Action<AdsManager.AdFormat, AdReport> Reported { add { } remove { } }
    public void StartConsoleLogger() { }
    public void Initialize(string publisherId, string appId, string appVersion) { }
    public void LoadBanner(string adUnit, string position) { }
    public void ShowBanner(string adUnit) { }
    public void DestroyBanner(string adUnit) { }
    public void Load(AdsManager.AdFormat format, string adUnit) { }
    public bool IsReady(AdsManager.AdFormat format, string adUnit) => false;
    public void Show(AdsManager.AdFormat format, string adUnit) { }
}
