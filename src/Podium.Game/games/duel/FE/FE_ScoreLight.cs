using Podium.Engine;

namespace Podium.Game.Games.Duel.FE;

/// <summary>One point lamp: lit it glows green, unlit it is a black lens, so it reads by brightness as well as colour.</summary>
public sealed class FE_ScoreLight : Behaviour
{
    public static readonly Color Lit = new(0f, 1f, 0f, 1f);
    public static readonly Color Unlit = new(0f, 0f, 0f, 1f);

    public Image m_lightIMG;
    public GameObject m_glowGO;

    public void TurnOn() => Show(true);

    public void TurnOff() => Show(false);

    private void Show(bool on)
    {
        if (m_glowGO) m_glowGO.SetActive(on);
        if (m_lightIMG) m_lightIMG.color = on ? Lit : Unlit;
    }
}
