using System.Globalization;
using System.Text.RegularExpressions;

namespace Podium.Game;

/// <summary>
/// Reads the comma-separated text resources: the first line names the columns, every further line is one row.
/// Commas inside double quotes belong to the cell; quotes around a cell and every backslash are dropped; a cell
/// that reads as a number is kept as an int or a float.
/// </summary>
public static class CSVReader
{
    /// <summary>Every comma outside quoted text (followed by an even number of quotes up to the line's end).</summary>
    public const string SPLIT_RE = ",(?=(?:[^\"]*\"[^\"]*\")*(?![^\"]*\"))";
    public const string LINE_SPLIT_RE = "\r\n|\n\r|\n|\r";
    public static readonly char[] TRIM_CHARS = { '"' };

    private static readonly Regex CellSplit = new(SPLIT_RE, RegexOptions.CultureInvariant);
    private static readonly Regex LineSplit = new(LINE_SPLIT_RE, RegexOptions.CultureInvariant);

    /// <summary>One map from column name to value per row, in line order.</summary>
    public static List<Dictionary<string, object>> Read(string data) => ReadRows(data).Select(r => r.values).ToList();

    /// <summary>The rows with the 1-based line each came from, so a caller can name the line it rejects.</summary>
    internal static List<CsvRow> ReadRows(string data)
    {
        var rows = new List<CsvRow>();
        var lines = LineSplit.Split(data ?? "");
        if (lines.Length <= 1) return rows;
        var header = CellSplit.Split(lines[0]);
        for (var i = 1; i < lines.Length; i++)
        {
            var cells = CellSplit.Split(lines[i]);
            if (cells.Length == 0 || cells[0] == "") continue;
            var values = new Dictionary<string, object>(StringComparer.Ordinal);
            for (var j = 0; j < header.Length && j < cells.Length; j++)
                values[header[j]] = ReadValue(cells[j]);
            rows.Add(new CsvRow(i + 1, header, cells.Length, values));
        }
        return rows;
    }

    private static object ReadValue(string cell)
    {
        var value = cell.Trim(TRIM_CHARS).Replace("\\", "");
        if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) return n;
        // "NaN" and "Infinity" are words here, not numbers
        if (float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f)) return f;
        return value;
    }
}
