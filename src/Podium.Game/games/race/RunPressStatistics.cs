using System.Globalization;
using Podium.Engine;

namespace Podium.Game.Games.Race;

/// <summary>
/// A tap race's run-press bookkeeping per player (index = player − 1), never reset within a scene: the first
/// press only starts the count; every later one gives the interval since the previous press, and the running
/// average and minimum of those intervals. Shown, the three statistics texts of a player follow every press.
/// </summary>
public sealed class RunPressStatistics
{
    public const string PressRatePrefix = "PR: ", AveragePrefix = "AVG: ", MinPrefix = "MIN: ";

    public readonly bool[] m_started = new bool[2];
    public readonly int[] m_pressAmount = new int[2];
    public readonly float[] m_pressRate = new float[2];
    public readonly float[] m_pressRateSum = new float[2];
    public readonly float[] m_lastPress = new float[2];
    public readonly float[] m_average = new float[2];
    public readonly float[] m_min = new float[2];

    /// <summary>Per player: the press rate, average and minimum texts.</summary>
    public (Label rate, Label average, Label min)[] Texts = new (Label, Label, Label)[2];
    /// <summary>Per player: what the texts sit on, shown and hidden with them.</summary>
    public GameObject[] Cards = new GameObject[2];
    public bool Shown { get; private set; }

    /// <summary>Counts a press of player <paramref name="i"/> at <paramref name="now"/>; the interval since the previous one, or null for the first.</summary>
    public float? Press(int i, float now)
    {
        m_pressAmount[i]++;
        if (!m_started[i])
        {
            m_started[i] = true;
            m_lastPress[i] = now;
            return null;
        }
        var interval = now - m_lastPress[i];
        m_pressRate[i] = interval;
        m_lastPress[i] = now;
        m_min[i] = m_pressAmount[i] == 2 ? interval : Math.Min(interval, m_min[i]);
        m_pressRateSum[i] += interval;
        m_average[i] = m_pressRateSum[i] / (m_pressAmount[i] - 1);
        if (Shown) Write(i);
        return interval;
    }

    /// <summary>Empties the texts and shows or hides them with their cards.</summary>
    public void Show(bool show)
    {
        Shown = show;
        foreach (var card in Cards)
            if (card) card.SetActive(show);
        foreach (var text in AllTexts)
        {
            if (!text) continue;
            text.text = "";
            text.gameObject.SetActive(show);
        }
    }

    private IEnumerable<Label> AllTexts => Texts.SelectMany(t => new[] { t.rate, t.average, t.min });

    private void Write(int i)
    {
        Write(Texts[i].rate, PressRatePrefix, m_pressRate[i]);
        Write(Texts[i].average, AveragePrefix, m_average[i]);
        Write(Texts[i].min, MinPrefix, m_min[i]);
    }

    private static void Write(Label text, string prefix, float value)
    {
        if (text) text.text = prefix + value.ToString(CultureInfo.InvariantCulture);
    }
}
