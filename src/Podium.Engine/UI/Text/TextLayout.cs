/*
 * Lays text out in two passes. Build cuts the spans into words, spaces and breaks and deals them
 * out to lines by measured width; Place then turns the lines into positioned runs, which has to
 * wait because alignment depends on the finished line widths and the total height. Pieces keep the
 * index of their span, through which both passes look up size and style. Y grows upwards, so lines
 * are placed from the top down by subtracting.
 */
namespace Podium.Engine;

/// <summary>Text laid out in a rectangle: the runs in reading order and the size the lines take.</summary>
public sealed class TextLayout
{
    /// <summary>Line advance as a multiple of the line's largest font size.</summary>
    public const float LineHeightEm = 1.2f;

    private TextLayout(List<PlacedRun> runs, float width, float height, int lineCount, bool brokeWords)
    {
        Runs = runs;
        Width = width;
        Height = height;
        LineCount = lineCount;
        BrokeWords = brokeWords;
    }

    public IReadOnlyList<PlacedRun> Runs { get; }
    /// <summary>Width of the widest line.</summary>
    public float Width { get; }
    /// <summary>Height of all lines.</summary>
    public float Height { get; }
    public int LineCount { get; }
    /// <summary>True when a word longer than the width had to be cut.</summary>
    public bool BrokeWords { get; }

    public readonly record struct Settings(Rect area, float fontSize, bool wrap, TextAlignment alignment, float lineSpacing);

    /// <summary>
    /// The span is an index into the list given to Build, not a copy of the style.
    /// </summary>
    private readonly record struct Piece(string text, int span, bool isSpace);

    /// <summary>Lays <paramref name="spans"/> out in <paramref name="settings"/>' area, wrapping on spaces when asked.</summary>
    public static TextLayout Build(IReadOnlyList<TextSpan> spans, Settings settings, ITextMeasurer measurer)
    {
        var size = settings.fontSize;
        float Measure(string text, int span) => measurer.Width(text, size * spans[span].sizeScale, spans[span].bold);

        // There is one line from the start, so empty text still yields a line of zero width and
        // normal height.
        var lines = new List<List<Piece>> { new() };
        var lineWidth = 0f;
        var broke = false;
        // Tells a wrapped line from one after a written break: spaces opening the latter, or the
        // whole text, are kept as indentation.
        var startedByWrap = false;

        // spaces at the end of a line take no room in its alignment
        void TrimLastLine()
        {
            var last = lines[^1];
            while (last.Count > 0 && last[^1].isSpace) last.RemoveAt(last.Count - 1);
        }

        // The line being left is trimmed before the new one is added, because trimming works on
        // the last line in the list.
        void NewLine(bool byWrap)
        {
            TrimLastLine();
            lines.Add(new List<Piece>());
            lineWidth = 0;
            startedByWrap = byWrap;
        }

        for (var s = 0; s < spans.Count; s++)
        {
            foreach (var token in Tokenize(spans[s].text))
            {
                if (token == "\n") { NewLine(false); continue; }
                var isSpace = char.IsWhiteSpace(token[0]);
                // a line that a wrap started does not begin with the spaces where it broke
                if (isSpace && startedByWrap && lines[^1].Count == 0) continue;
                var w = Measure(token, s);
                // With a width of 100, a line at 70, a space of 10 and a word of 30 come to 110,
                // so the word moves down. Requiring a non-empty line keeps an overlong first word
                // from leaving a blank line above it.
                if (settings.wrap && !isSpace && lineWidth > 0 && lineWidth + w > settings.area.width)
                    NewLine(true);
                if (settings.wrap && !isSpace && w > settings.area.width)
                {
                    broke = true;
                    // Each part after the first opens a line of its own. The last part's width
                    // stays in lineWidth, so following words can continue beside it.
                    foreach (var part in BreakWord(token, s, settings.area.width, Measure))
                    {
                        if (lineWidth > 0) NewLine(true);
                        lines[^1].Add(new Piece(part, s, false));
                        lineWidth += Measure(part, s);
                    }
                    continue;
                }
                lines[^1].Add(new Piece(token, s, isSpace));
                lineWidth += w;
            }
        }
        // The last line is not followed by a NewLine that would trim it.
        TrimLastLine();
        return Place(lines, spans, settings, measurer, broke);
    }

    private static TextLayout Place(List<List<Piece>> lines, IReadOnlyList<TextSpan> spans, Settings settings, ITextMeasurer measurer, bool broke)
    {
        var laid = new List<(List<(string text, int span, float width)> runs, float width, float maxSize)>();
        foreach (var line in lines)
        {
            var runs = new List<(string, int, float)>();
            foreach (var group in Merge(line))
            {
                var span = spans[group.span];
                // The joined text is measured afresh, since its width may differ from the sum of
                // its tokens' widths.
                runs.Add((group.text, group.span, measurer.Width(group.text, settings.fontSize * span.sizeScale, span.bold)));
            }
            // A blank line has no runs to take a size from, so it gets the base font size and
            // keeps its height.
            var maxSize = runs.Count == 0 ? settings.fontSize : runs.Max(r => settings.fontSize * spans[r.Item2].sizeScale);
            laid.Add((runs, runs.Sum(r => r.Item3), maxSize));
        }

        var advance = laid.Select(l => l.maxSize * LineHeightEm * settings.lineSpacing).ToArray();
        var total = advance.Sum();
        var area = settings.area;
        // For an area from 0 to 100 and lines totalling 48, the top is 100, 74 or 48 for top,
        // middle or bottom alignment. Text taller than the area makes the spare height negative,
        // so middle alignment overflows equally at both ends.
        var top = area.yMin + total + (area.height - total) * settings.alignment.Vertical();
        var placed = new List<PlacedRun>();
        for (var i = 0; i < laid.Count; i++)
        {
            var (runs, width, maxSize) = laid[i];
            var lineBottom = top - advance[i];
            // Centres the largest em box in the line: with an advance of 48 and a size of 40, 4
            // units stay free above and below. Smaller runs share this bottom edge.
            var emBottom = top - (advance[i] + maxSize) / 2f;
            var x = area.xMin + (area.width - width) * settings.alignment.Horizontal();
            foreach (var (text, s, w) in runs)
            {
                var span = spans[s];
                var runSize = settings.fontSize * span.sizeScale;
                placed.Add(new PlacedRun(text, span.color, runSize, span.bold, span.link,
                    new Rect(x, emBottom, w, runSize), new Rect(x, lineBottom, w, advance[i])));
                x += w;
            }
            top = lineBottom;
        }
        return new TextLayout(placed, laid.Count == 0 ? 0 : laid.Max(l => l.width), total, laid.Count, broke);
    }

    /// <summary>
    /// Joins neighbouring pieces of one span, so a run, and with it a link's box, also covers the
    /// spaces between its words.
    /// </summary>
    private static IEnumerable<(string text, int span)> Merge(List<Piece> line)
    {
        var i = 0;
        while (i < line.Count)
        {
            var span = line[i].span;
            var text = "";
            for (; i < line.Count && line[i].span == span; i++) text += line[i].text;
            yield return (text, span);
        }
    }

    /// <summary>Words, runs of spaces and line breaks.</summary>
    private static IEnumerable<string> Tokenize(string text)
    {
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '\n') { yield return "\n"; i++; continue; }
            // Dropping the carriage return makes "\r\n" count as one break.
            if (text[i] == '\r') { i++; continue; }
            // The first character decides the kind of the whole token, which is why Build can
            // classify it by token[0] alone.
            var space = char.IsWhiteSpace(text[i]);
            var start = i;
            while (i < text.Length && text[i] != '\n' && text[i] != '\r' && char.IsWhiteSpace(text[i]) == space) i++;
            yield return text[start..i];
        }
    }

    /// <summary>Cuts a word too long for a line into pieces that fit (at least one character each).</summary>
    private static IEnumerable<string> BreakWord(string word, int span, float width, Func<string, int, float> measure)
    {
        var start = 0;
        while (start < word.Length)
        {
            // Taking one character unmeasured guarantees progress even when the width is zero.
            // With characters 30 wide and a width of 100, "abcdefg" becomes "abc", "def" and "g".
            var end = start + 1;
            while (end < word.Length && measure(word[start..(end + 1)], span) <= width) end++;
            yield return word[start..end];
            start = end;
        }
    }
}
