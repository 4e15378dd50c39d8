namespace Podium.Game;

/// <summary>
/// The text resource cannot be turned into a whole table. The game does not start on a half-built table,
/// so this stops the start; the message names the line and the reason.
/// </summary>
public sealed class TextTableException : Exception
{
    public TextTableException(int line, string reason)
        : base(line > 0 ? $"Text table, line {line}: {reason}" : $"Text table: {reason}")
    {
        Line = line;
        Reason = reason;
    }

    /// <summary>1-based line of the resource; 0 when the fault is not on one line.</summary>
    public int Line { get; }
    public string Reason { get; }
}
