using Podium.Engine;

namespace Podium.Game.Games.Aim.DI;

/// <summary>One entry light of a player's row: lit green for a right press, red for a wrong one.</summary>
public sealed class DI_Light : Behaviour
{
    public const float GlowAlpha = 0.5f;

    public Image m_lightIMG, m_glowIMG;
    public GameObject m_glowGO;

    public void TurnOn(Color color)
    {
        if (m_lightIMG) m_lightIMG.color = color;
        if (m_glowIMG) m_glowIMG.color = new Color(color.r, color.g, color.b, GlowAlpha);
        if (m_glowGO) m_glowGO.SetActive(true);
    }
}
