using System.Globalization;
using Podium.Engine;

namespace Podium.Game.Games.Race.SW;

/// <summary>One floor tile of a lane: its distance number, the finish line and the arriving flags over the last tiles.</summary>
public sealed class SW_TilePart : Behaviour
{
    public GameObject m_distanceLabelGO;
    public Label m_distanceLabelTxt;
    public GameObject m_finishLine;
    public GameObject m_arrivingFlags;

    public void SetFinish()
    {
        if (m_finishLine) m_finishLine.SetActive(true);
    }

    /// <summary>Shows <paramref name="distance"/> on the tile, with the arriving flags when it is one of the last <paramref name="flagsFrom"/>.</summary>
    public void ShowDistance(int distance, int flagsFrom)
    {
        if (m_distanceLabelGO) m_distanceLabelGO.SetActive(true);
        if (m_distanceLabelTxt) m_distanceLabelTxt.text = distance.ToString(CultureInfo.InvariantCulture);
        if (m_arrivingFlags) m_arrivingFlags.SetActive(distance <= flagsFrom);
    }

    public void HideDistance()
    {
        if (m_distanceLabelGO) m_distanceLabelGO.SetActive(false);
        if (m_arrivingFlags) m_arrivingFlags.SetActive(false);
    }
}
