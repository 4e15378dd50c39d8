using Podium.Engine;

namespace Podium.Game.Games.Duel.FE;

/// <summary>A player's row of point lamps: one more lamp lights with every point.</summary>
public sealed class FE_ScoreManager : Behaviour
{
    public FE_ScoreLight[] m_lights = Array.Empty<FE_ScoreLight>();
    public int m_score;

    protected override void Awake() => Initialize();

    public void Initialize()
    {
        m_score = 0;
        foreach (var light in m_lights)
            if (light) light.TurnOff();
    }

    public void AddScore()
    {
        // a match played to more points than there are lamps keeps counting with every lamp lit
        if (m_score < m_lights.Length && m_lights[m_score]) m_lights[m_score].TurnOn();
        m_score++;
    }

    public int GetScore() => m_score;
}
