using System.Collections;
using Pinecrest;

namespace Podium.Game;

/// <summary>
/// The game manager's links: the store pages (from the settings), the more-games page and the main menu's
/// cross-promotion card with its loader. Every page opens through <see cref="OutsidePages"/>, after telling
/// the ads that the coming return from the background is the game's own doing.
/// </summary>
public sealed class GameLinks : ILinkService
{
    public void SetLinks()
    {
        var m = GameManager.Instance;
        var s = GameServices.Current.Settings;
        m.iOSID = s.OtherStoreAppId ?? "";
        m.rateAndroid = (s.StoreAddress ?? "") + (s.PackageId ?? "");
        m.rateIOS = (s.OtherStoreAddress ?? "") + m.iOSID;
        m.moreGamesAndroid = s.MoreGamesAddress ?? "";
        m.moreGamesIOS = s.OtherStoreMoreGamesAddress ?? "";
        m.m_defaultCrossPromoLink_Android = m.m_defaultCrossPromoLink_iOS = s.CrossPromoAddress ?? "";
        m.m_defaultCrossPromoImage_Android ??= ServiceArt.Podium;
        m.m_defaultCrossPromoImage_iOS ??= ServiceArt.Podium;
        m.m_cross_promo_linkURL = m.m_defaultCrossPromoLink_Android;
        m.m_crossPromoSprite = m.m_defaultCrossPromoImage_Android;
    }

    public void PressMoreGames() => OpenOwn(GameManager.Instance.moreGamesAndroid);

    public void ClickCrossPromo() => OpenOwn(GameManager.Instance.m_cross_promo_linkURL);

    public IEnumerator CargarRemoteConfigCross(GameManager m) =>
        CrossPromoLoader.Load(m.m_crossPromo_Android, address => m.m_cross_promo_imgURL = address, (sprite, link) =>
        {
            m.m_crossPromoSprite = sprite;
            m.m_cross_promo_linkURL = link;
            m.m_crossPromoInfoLoaded = true;
        });

    /// <summary>Opens one of the game's own pages; the return from it never brings an app-open ad.</summary>
    public static void OpenOwn(string address)
    {
        AdsManager.Instance?.SetAppPausedInternally();
        OutsidePages.Open(address);
    }
}
