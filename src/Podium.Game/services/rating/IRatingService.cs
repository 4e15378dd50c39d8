namespace Podium.Game;

/// <summary>The invitation to rate the game: its timer, its window and the rate button.</summary>
public interface IRatingService
{
    void InitRateWindowSystem();
    /// <summary>Called every frame by the live game manager.</summary>
    void UpdateRateWindowSystem();
    /// <summary>Callers ignore the result.</summary>
    bool OpenRateWindow(AfterInterstitial action);
    void PressRate();
}
