/*
 * Scans the markup once from left to right, collecting plain characters in a buffer and keeping
 * the open tags in a list used as a stack. At each '<', Parse hands the text up to the next '>' to
 * TryTag, which either rejects it or returns a deferred change to that stack. Parse first flushes
 * the buffer into a span under the old styles and only then runs the change, so a span carries the
 * style its characters were read under.
 */
using System.Globalization;
using System.Text;

namespace Podium.Engine;

/// <summary>
/// Splits rich text into styled spans. Tags: <c>&lt;color=NAME|#RRGGBB|#RRGGBBAA&gt;</c>, <c>&lt;size=N&gt;</c>
/// (canvas units, or N% of the current size), <c>&lt;b&gt;</c> and <c>&lt;link=ID&gt;</c> (the ID may be
/// quoted), each closed by its end tag; tags nest. Anything else that looks like a tag — an unknown name, a
/// value that does not parse, an end tag with nothing open — stays in the text as written.
/// </summary>
public static class RichTextParser
{
    private enum Kind { Color, Size, Bold, Link }

    /// <summary>
    /// Only the field that belongs to the kind is meaningful; the rest hold defaults. The scale is
    /// a multiple of the base size, with outer size tags already worked in.
    /// </summary>
    private readonly record struct Open(Kind kind, Color color, float scale, string link);

    public static List<TextSpan> Parse(string text, float baseSize)
    {
        var spans = new List<TextSpan>();
        if (string.IsNullOrEmpty(text)) return spans;
        var stack = new List<Open>();
        var pending = new StringBuilder();

        // Styles are read from the stack at this moment, so this must run before a tag changes it.
        // An empty buffer adds nothing, so adjacent tags leave no empty spans.
        void Flush()
        {
            if (pending.Length == 0) return;
            spans.Add(new TextSpan(pending.ToString(), Current(stack, Kind.Color)?.color, CurrentScale(stack),
                stack.Any(o => o.kind == Kind.Bold), Current(stack, Kind.Link)?.link));
            pending.Clear();
        }

        var i = 0;
        while (i < text.Length)
        {
            // After a rejected tag only the '<' is kept as text and the scan resumes one character
            // on, so "<<b>x" gives a plain "<" and then a bold "x".
            var close = text[i] == '<' ? text.IndexOf('>', i + 1) : -1;
            if (close > i && TryTag(text.Substring(i + 1, close - i - 1), baseSize, CurrentScale(stack), stack, out var change))
            {
                Flush();
                change();
                i = close + 1;
                continue;
            }
            pending.Append(text[i]);
            i++;
        }
        Flush();
        return spans;
    }

    /// <summary>The text without any tag the parser understands.</summary>
    public static string StripTags(string text) => string.Concat(Parse(text, 1f).Select(s => s.text));

    /// <summary>
    /// The search runs from the newest tag back, so an inner tag hides an outer one of its kind
    /// until it is closed.
    /// </summary>
    private static Open? Current(List<Open> stack, Kind kind)
    {
        for (var i = stack.Count - 1; i >= 0; i--)
            if (stack[i].kind == kind) return stack[i];
        return null;
    }

    private static float CurrentScale(List<Open> stack) => Current(stack, Kind.Size)?.scale ?? 1f;

    private static bool TryTag(string body, float baseSize, float scale, List<Open> stack, out Action change)
    {
        change = null;
        if (body.Length == 0) return false;
        if (body[0] == '/')
        {
            if (!TryKind(body[1..], out var closing)) return false;
            var index = stack.FindLastIndex(o => o.kind == closing);
            if (index < 0) return false;
            // The tag removed need not be the newest: in "<b><color=red>x</b>y" the y is still red
            // but no longer bold. The index holds only while the stack is unchanged, so the change
            // is run at once.
            change = () => stack.RemoveAt(index);
            return true;
        }
        var eq = body.IndexOf('=');
        var name = eq < 0 ? body : body[..eq];
        var value = eq < 0 ? null : Unquote(body[(eq + 1)..].Trim());
        if (!TryKind(name, out var kind)) return false;
        Open open;
        switch (kind)
        {
            case Kind.Bold when value == null:
                open = new Open(kind, default, 0, null);
                break;
            case Kind.Color when NamedColors.TryParse(value, out var c):
                open = new Open(kind, c, 0, null);
                break;
            case Kind.Size when TrySize(value, baseSize, scale, out var s):
                open = new Open(kind, default, s, null);
                break;
            case Kind.Link when !string.IsNullOrEmpty(value):
                open = new Open(kind, default, 0, value);
                break;
            default:
                return false;
        }
        change = () => stack.Add(open);
        return true;
    }

    private static bool TryKind(string name, out Kind kind)
    {
        switch (name.Trim().ToLowerInvariant())
        {
            case "color": kind = Kind.Color; return true;
            case "size": kind = Kind.Size; return true;
            case "b": kind = Kind.Bold; return true;
            case "link": kind = Kind.Link; return true;
            default: kind = default; return false;
        }
    }

    private static bool TrySize(string value, float baseSize, float scale, out float result)
    {
        result = 0;
        if (string.IsNullOrEmpty(value) || baseSize <= 0) return false;
        var percent = value.EndsWith('%');
        if (!float.TryParse(percent ? value[..^1] : value, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) || n <= 0)
            return false;
        // With a base of 40 inside size=20 the scale is 0.5: a nested 50% gives 0.25 (10 units),
        // while a nested 20 gives 0.5 again.
        result = percent ? scale * n / 100f : n / baseSize;
        return true;
    }

    private static string Unquote(string v) =>
        v.Length >= 2 && (v[0] == '"' || v[0] == '\'') && v[^1] == v[0] ? v[1..^1] : v;
}
