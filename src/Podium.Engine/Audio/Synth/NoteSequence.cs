using System.Globalization;

namespace Podium.Engine;

/// <summary>
/// A line of music written as space-separated steps: a note ("C5"), a chord ("C4+E4+G4") or a rest ("-"),
/// each optionally followed by ":n" to last n steps ("G4:2").
/// </summary>
internal sealed class NoteSequence
{
    public readonly record struct Step(float[] frequencies, int start, int length);

    private NoteSequence(List<Step> steps, int length)
    {
        Steps = steps;
        Length = length;
    }

    public IReadOnlyList<Step> Steps { get; }
    /// <summary>The length in steps.</summary>
    public int Length { get; }

    public static NoteSequence Parse(string text)
    {
        var steps = new List<Step>();
        var at = 0;
        foreach (var token in (text ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = token.Split(':');
            var length = 1;
            if (parts.Length > 2 || (parts.Length == 2 && (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out length) || length < 1)))
                throw new FormatException($"'{token}' is not a step such as C5, C4+E4, - or G4:2");
            if (parts[0] != "-") steps.Add(new Step(parts[0].Split('+').Select(NoteName.Frequency).ToArray(), at, length));
            at += length;
        }
        return new NoteSequence(steps, at);
    }
}
