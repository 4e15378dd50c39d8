using Podium.Engine;

namespace Podium.Game;

// The play-time countdown toward the rate window; the logic is in RateWindowSystem.
public sealed partial class GameManager
{
    public AfterInterstitial rateWindowAction = AfterInterstitial.NONE;
    public GameObject RateWindow;
    public bool rateWindowAlreadyShown_;
    /// <summary>Seconds of play left before the rate window is due.</summary>
    public int timeToRate_;
    /// <summary>Game time of the last countdown step.</summary>
    public float startTime_;
    public bool isRateWindowSystemRunning_;
    public bool rateWindowReadyToShow_;
}
