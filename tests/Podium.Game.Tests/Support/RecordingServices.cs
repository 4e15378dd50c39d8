namespace Podium.Game.Tests;

/// <summary>Test doubles that remember each service request in order.</summary>
public sealed class RecordingServices : IAdsService, IAnalyticsService
{
    public List<string> Requests { get; } = new();

    public void ShowInterstitialAd() => Requests.Add("ShowInterstitialAd");
    public void ShowBanner() => Requests.Add("ShowBanner");
    public void DestroyBanner() => Requests.Add("DestroyBanner");
    public void LogEvent(string category, string name, string value) => Requests.Add($"LogEvent({category},{name},{value})");

    /// <summary>Installs this recorder as the ads and analytics of a host.</summary>
    public void Install(GameServices services)
    {
        services.Ads = this;
        services.Analytics = this;
    }
}
