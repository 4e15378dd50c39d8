using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The services the game reaches outside itself, per host. Each starts as its Null… form, which does
/// nothing and says so in the log; the desktop program and tests put real ones or doubles in.
/// </summary>
public sealed class GameServices
{
    public IAdsService Ads { get; set; } = new NullAdsService();
    public IAnalyticsService Analytics { get; set; } = new NullAnalyticsService();
    public IRatingService Rating { get; set; } = new NullRatingService();
    public ILinkService Links { get; set; } = new NullLinkService();
    public IApplicationService Application { get; set; } = new NullApplicationService();

    /// <summary>The running host's services (created with the Null… forms on first use).</summary>
    public static GameServices Current
    {
        get
        {
            var services = HostScoped<GameServices>.Value;
            if (services == null) HostScoped<GameServices>.Value = services = new GameServices();
            return services;
        }
    }
}
