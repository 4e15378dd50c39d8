using Podium.Engine;

namespace Podium.Game;

/// <summary>No rating prompt installed: requests are noted in the log (the per-frame one once) and ignored.</summary>
public sealed class NullRatingService : IRatingService
{
    private bool updateNoted;

    public void InitRateWindowSystem() => Log.Info("Rating: rate-window timer not started; no rating service installed");

    public void UpdateRateWindowSystem()
    {
        if (updateNoted) return;
        updateNoted = true;
        Log.Info("Rating: rate-window timer not running; no rating service installed");
    }

    public bool OpenRateWindow(AfterInterstitial action)
    {
        Log.Info($"Rating: rate window ({action}) not opened; no rating service installed");
        return false;
    }

    public void PressRate() => Log.Info("Rating: rate page not opened; no rating service installed");
}
