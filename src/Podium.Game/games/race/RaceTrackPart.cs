using System.Globalization;
using Podium.Engine;

namespace Podium.Game.Games.Race;

/// <summary>One track piece of a lane race: its distance label, and the finish line, hidden until the piece becomes the finish.</summary>
public abstract class RaceTrackPart : Behaviour
{
    public GameObject m_finishLineGO;
    public Label m_distanceLabelTxt;
    public bool m_isFinish;

    public void SetFinish()
    {
        if (m_finishLineGO) m_finishLineGO.SetActive(true);
        m_isFinish = true;
    }

    /// <summary>Shows <paramref name="distance"/>, or nothing when it is not a positive distance.</summary>
    public void SetDistance(int distance)
    {
        if (m_distanceLabelTxt) m_distanceLabelTxt.text = distance > 0 ? distance.ToString(CultureInfo.InvariantCulture) : "";
    }
}
