namespace Podium.Engine;

/// <summary>
/// The colour names rich text understands: the standard web names, except that red and blue are the house's
/// player colours, so a score line written in red and blue matches the players' badges and ribbons.
/// </summary>
internal static class NamedColors
{
    private static readonly Dictionary<string, string> Table = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = "#00FFFF", ["black"] = "#000000", ["blue"] = "#1976D2", ["brown"] = "#A52A2A",
        ["cyan"] = "#00FFFF", ["darkblue"] = "#0000A0", ["fuchsia"] = "#FF00FF", ["green"] = "#008000",
        ["grey"] = "#808080", ["gray"] = "#808080", ["lightblue"] = "#ADD8E6", ["lime"] = "#00FF00",
        ["magenta"] = "#FF00FF", ["maroon"] = "#800000", ["navy"] = "#000080", ["olive"] = "#808000",
        ["orange"] = "#FFA500", ["purple"] = "#800080", ["red"] = "#D32F2F", ["silver"] = "#C0C0C0",
        ["teal"] = "#008080", ["white"] = "#FFFFFF", ["yellow"] = "#FFFF00",
    };

    /// <summary>A colour from a name or from "#RRGGBB" / "#RRGGBBAA" (a hex value needs its '#').</summary>
    public static bool TryParse(string value, out Color color)
    {
        color = Color.white;
        if (string.IsNullOrEmpty(value)) return false;
        if (value[0] == '#') return Color.TryParseHex(value, out color);
        return Table.TryGetValue(value, out var hex) && Color.TryParseHex(hex, out color);
    }
}
