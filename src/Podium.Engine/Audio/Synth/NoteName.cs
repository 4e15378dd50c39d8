using System.Globalization;
using System.Text.RegularExpressions;

namespace Podium.Engine;

/// <summary>
/// Pitches by name: a letter A–G, an optional sharp (#) or flat (b) and an octave, as in "C5", "F#4", "Bb3";
/// A4 is 440 Hz and C4 is middle C.
/// </summary>
public static partial class NoteName
{
    private const float A4 = 440f;
    private const int A4Number = 57; // semitones above C0
    private static readonly int[] LetterSemitones = { 9, 11, 0, 2, 4, 5, 7 }; // A B C D E F G

    [GeneratedRegex(@"^([A-Ga-g])([#b]?)(-?\d)$")]
    private static partial Regex Pattern();

    public static bool TryFrequency(string note, out float hertz)
    {
        hertz = 0f;
        var m = Pattern().Match(note ?? "");
        if (!m.Success) return false;
        var semitone = LetterSemitones[char.ToUpperInvariant(m.Groups[1].Value[0]) - 'A'];
        semitone += m.Groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        var number = int.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture) * 12 + semitone;
        hertz = A4 * MathF.Pow(2f, (number - A4Number) / 12f);
        return true;
    }

    public static float Frequency(string note) =>
        TryFrequency(note, out var hz) ? hz : throw new FormatException($"'{note}' is not a note name such as C5, F#4 or Bb3");
}
