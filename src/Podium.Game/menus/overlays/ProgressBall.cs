using Podium.Engine;

namespace Podium.Game;

/// <summary>One game of a series on the Olympics result window: coloured by who won it, marked when it is the current one.</summary>
public sealed class ProgressBall : Behaviour
{
    public GameObject m_markerGO;
    public Image m_ballImg;

    public void SetBall(Color color, bool current)
    {
        if (m_markerGO) m_markerGO.SetActive(current);
        if (m_ballImg) m_ballImg.color = color;
    }
}
