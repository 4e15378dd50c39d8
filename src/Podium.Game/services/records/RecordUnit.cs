namespace Podium.Game;

/// <summary>How a best result reads.</summary>
public enum RecordUnit
{
    /// <summary>A whole number of points.</summary>
    Points,
    /// <summary>A lead in points, with its sign.</summary>
    Margin,
    /// <summary>Seconds to the hundredth.</summary>
    Seconds,
    /// <summary>Metres to the centimetre.</summary>
    Metres,
    /// <summary>A dive's entry time, marked as the diving results are.</summary>
    Dive,
}
