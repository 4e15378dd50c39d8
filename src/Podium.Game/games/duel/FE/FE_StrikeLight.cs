using Podium.Engine;

namespace Podium.Game.Games.Duel.FE;

/// <summary>One fault lamp of the defender: the lit lamp is shown while the fault it stands for is still unspent.</summary>
public sealed class FE_StrikeLight : Behaviour
{
    public GameObject m_lightGO;

    public void TurnOn() => Show(true);

    public void TurnOff() => Show(false);

    private void Show(bool on)
    {
        if (m_lightGO) m_lightGO.SetActive(on);
    }
}
