using Podium.Engine;

namespace Podium.Game.Games.Duel.FE;

/// <summary>
/// The defender's fault counter: it starts each round with one strike per lamp, all lit, and every early
/// press puts out the lamp of the count it falls to.
/// </summary>
public sealed class FE_StrikeManager : Behaviour
{
    public FE_StrikeLight[] m_lights = Array.Empty<FE_StrikeLight>();
    public int m_strikesLeft;

    protected override void Awake() => Initialize();

    public void Initialize()
    {
        m_strikesLeft = m_lights.Length;
        foreach (var light in m_lights)
            if (light) light.TurnOn();
    }

    public void Strike()
    {
        m_strikesLeft--;
        if (m_strikesLeft >= 0 && m_strikesLeft < m_lights.Length && m_lights[m_strikesLeft]) m_lights[m_strikesLeft].TurnOff();
    }

    public int GetStrikesLeft() => m_strikesLeft;
}
