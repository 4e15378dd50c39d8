using Pinecrest;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The game manager's rate countdown: seconds of play left before the rate window is due, stepped in whole
/// seconds about every ten and stored each time, so it survives restarts; it stops for good once the window
/// has been shown. The rate button asks the review service (or the store page).
/// </summary>
public sealed class RateWindowSystem : IRatingService
{
    /// <summary>The countdown steps (and is stored) once this many whole seconds have passed.</summary>
    public const int StepSeconds = 10;
    private const int SecondsPerMinute = 60;

    public void InitRateWindowSystem()
    {
        var m = GameManager.Instance;
        m.rateWindowAlreadyShown_ = Preferences.GetInt(GameManager.PP_rateWindowShown_____, 0) != 0;
        m.rateWindowReadyToShow_ = false;
        m.isRateWindowSystemRunning_ = !m.rateWindowAlreadyShown_;
        if (!m.isRateWindowSystemRunning_) return;
        m.startTime_ = Time.time;
        m.timeToRate_ = Preferences.GetInt(GameManager.PP_rateCountdown_______, m.minutesToPlayToRate_ * SecondsPerMinute);
    }

    public void UpdateRateWindowSystem()
    {
        var m = GameManager.Instance;
        if (!m.isRateWindowSystemRunning_) return;
        // the fraction of a second is dropped at every step
        var elapsed = (int)(Time.time - m.startTime_);
        if (elapsed < StepSeconds) return;
        m.timeToRate_ -= elapsed;
        if (m.timeToRate_ <= 0)
        {
            m.isRateWindowSystemRunning_ = false;
            m.rateWindowReadyToShow_ = true;
            m.timeToRate_ = 0;
        }
        Preferences.SetInt(GameManager.PP_rateCountdown_______, m.timeToRate_);
        Preferences.Save();
        m.startTime_ = Time.time;
    }

    /// <summary>Shows nothing; always false.</summary>
    public bool OpenRateWindow(AfterInterstitial action) => false;

    public void PressRate()
    {
        AdsManager.Instance?.SetAppPausedInternally();
        if (AndroidRate.Instance) AndroidRate.Instance.RateAndroid();
        else Log.Warning("Rating: no review service object; rate request ignored");
    }
}
