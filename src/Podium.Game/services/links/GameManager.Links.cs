using Podium.Engine;

namespace Podium.Game;

// The store links and the game manager's own copy of the cross-promotion loader's fields; filled by GameLinks.
public sealed partial class GameManager
{
    public string rateAndroid = "", rateIOS = "", moreGamesAndroid = "", moreGamesIOS = "", iOSID = "";
    public CrossPromoData m_crossPromo_Android = new("cross_promo_link_android", "cross_promo_img_android");
    public CrossPromoData m_crossPromo_iOS = new("cross_promo_link_ios", "cross_promo_img_ios");
    public string m_cross_promo_imgURL = "";
    public string m_cross_promo_linkURL = "";
    public Sprite m_defaultCrossPromoImage_iOS, m_defaultCrossPromoImage_Android;
    public string m_defaultCrossPromoLink_iOS = "", m_defaultCrossPromoLink_Android = "";
}
