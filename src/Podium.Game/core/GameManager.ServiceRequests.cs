using System.Collections;
using Podium.Engine;

namespace Podium.Game;

// Requests to the services (links, rating, cross-promotion). Fire-and-forget: nothing here waits or relies on a result.
public sealed partial class GameManager
{
    /// <summary>Set to start loading the cross-promotion picture on the next frame.</summary>
    public bool m_initCrossPromo;
    public bool m_crossPromoInfoLoaded;
    public Sprite m_crossPromoSprite;

    public void SetLinks() => GameServices.Current.Links.SetLinks();
    public void InitRateWindowSystem() => GameServices.Current.Rating.InitRateWindowSystem();
    public void UpdateRateWindowSystem() => GameServices.Current.Rating.UpdateRateWindowSystem();

    /// <summary>Always false; callers ignore it.</summary>
    public bool OpenRateWindow(AfterInterstitial action)
    {
        GameServices.Current.Rating.OpenRateWindow(action);
        return false;
    }

    public void PressRate() => GameServices.Current.Rating.PressRate();
    public void PressMoreGames() => GameServices.Current.Links.PressMoreGames();
    public void ClickCrossPromo() => GameServices.Current.Links.ClickCrossPromo();

    public IEnumerator CargarRemoteConfigCross() => GameServices.Current.Links.CargarRemoteConfigCross(this);
}
