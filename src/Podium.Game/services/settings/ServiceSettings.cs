namespace Podium.Game;

/// <summary>
/// The player-editable settings of the services, kept in <c>settings.json</c> beside the preferences: which ad
/// formats are in use, what the ad SDK is started with, where remote configuration comes from and the outside
/// pages the game opens. A missing file is written with these defaults so there is something to edit.
/// </summary>
public sealed class ServiceSettings
{
    public const string FileName = "settings.json";

    public bool UseBanner { get; set; } = true;
    public bool UseInterstitial { get; set; } = true;
    public bool UseRewarded { get; set; }
    public bool UseAppOpenAd { get; set; }

    public string PublisherId { get; set; } = "pinecrest";
    public string AppId { get; set; } = "";
    public string AppVersion { get; set; } = "";

    /// <summary>An http(s) address or a file path of a flat JSON object of key → text; empty = the built-in defaults.</summary>
    public string RemoteConfigAddress { get; set; } = "";
    /// <summary>How long a remote download (configuration or picture) may take.</summary>
    public double DownloadTimeoutSeconds { get; set; } = 10;

    // the outside pages are empty until the game has real ones: a press on their buttons says the page isn't available
    /// <summary>The store's app-details address; the package identifier is appended to it.</summary>
    public string StoreAddress { get; set; } = "";
    public string PackageId { get; set; } = "com.pinecrest.podium";
    public string OtherStoreAddress { get; set; } = "";
    public string OtherStoreAppId { get; set; } = "1000000000";
    public string MoreGamesAddress { get; set; } = "";
    public string OtherStoreMoreGamesAddress { get; set; } = "";
    public string PrivacyPolicyAddress { get; set; } = "";
    /// <summary>Where the cross-promotion button leads until a remote one is loaded.</summary>
    public string CrossPromoAddress { get; set; } = "";

    /// <summary>Shows the on-screen debug console.</summary>
    public bool DebugConsole { get; set; }
}
