namespace Podium.Game;

/// <summary>What of a finished match counts as a seat's result for its game's best.</summary>
public enum RecordMeasure
{
    /// <summary>The seat's own score (a total, a distance, a dive's time); nothing when it is 0 (a foul, no points).</summary>
    Score,
    /// <summary>The winner's lead over the loser; the loser has no result.</summary>
    WinningMargin,
    /// <summary>The seconds of play from the start signal to the end, for the winner only (the loser never finished).</summary>
    WinningTime,
}
