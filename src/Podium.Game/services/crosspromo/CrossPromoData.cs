namespace Podium.Game;

/// <summary>The remote-configuration key names of a cross-promotion picture and of the link it opens.</summary>
public sealed class CrossPromoData
{
    public string m_link = "";
    public string m_image = "";

    public CrossPromoData() { }

    public CrossPromoData(string link, string image)
    {
        m_link = link;
        m_image = image;
    }
}
