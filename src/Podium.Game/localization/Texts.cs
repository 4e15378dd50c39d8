namespace Podium.Game;

/// <summary>
/// The text table: for each language, text code → text. Built once from the "Texts" resource; a resource
/// that cannot give a whole table raises <see cref="TextTableException"/>.
/// </summary>
public sealed class Texts
{
    /// <summary>The interface languages; the names are also what the preferences store.</summary>
    public enum LanguageCode { EN = 0, ES = 1, PT = 2, FR = 3, IT = 4 }

    public const string ResourceName = "Texts";
    public const string CodeColumn = "Code";
    public const string KeyNotFoundSuffix = " Key Not Found";
    public const string NoTextFound = "NoTextFound";

    public readonly Dictionary<LanguageCode, Dictionary<string, string>> texts = new();

    public Texts(string csvFile)
    {
        if (csvFile == null) throw new TextTableException(0, $"the resource \"{ResourceName}\" is missing");
        var rows = CSVReader.ReadRows(csvFile);
        if (rows.Count == 0) throw new TextTableException(0, "it holds no text rows (a header line and at least one row are needed)");
        var languages = ReadLanguageColumns(rows[0].header);
        var codeLines = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var row in rows)
        {
            CheckCellCount(row);
            var code = TextCell(row, CodeColumn, "the code");
            if (code.Length == 0) throw new TextTableException(row.line, "the code is empty");
            if (codeLines.TryGetValue(code, out var firstLine))
                throw new TextTableException(row.line, $"the code \"{code}\" is already defined on line {firstLine}");
            codeLines[code] = row.line;
            foreach (var (column, language) in languages)
                texts[language][code] = TextCell(row, column, $"the {column} text of \"{code}\"");
        }
    }

    /// <summary>The languages the table has a column for.</summary>
    public IEnumerable<LanguageCode> Languages => texts.Keys;

    /// <summary>The text of <paramref name="textCode"/>; the code plus " Key Not Found" when the language lacks it; "NoTextFound" when it is empty.</summary>
    public string GetText(LanguageCode language, string textCode)
    {
        if (textCode == null || !texts.TryGetValue(language, out var table) || !table.TryGetValue(textCode, out var text))
            return textCode + KeyNotFoundSuffix;
        return text.Length == 0 ? NoTextFound : text;
    }

    /// <summary>The system's interface language (Spanish, French, Portuguese, Italian; anything else is English).</summary>
    public static LanguageCode GetSystemLanguage() => LanguageFromName(SystemLocale.Current.LanguageName);

    /// <summary>Maps an English language name ("Spanish (Spain)", "French"…) to a language, tested in a fixed order.</summary>
    public static LanguageCode LanguageFromName(string languageName)
    {
        var name = languageName ?? "";
        if (name.Contains("Spanish")) return LanguageCode.ES;
        if (name.Contains("French")) return LanguageCode.FR;
        if (name.Contains("Portuguese")) return LanguageCode.PT;
        if (name.Contains("Italian")) return LanguageCode.IT;
        return LanguageCode.EN;
    }

    /// <summary>Reads a stored language name; anything that is not one of the five names (or their numbers) is EN.</summary>
    public static LanguageCode ParseLanguage(string stored) =>
        Enum.TryParse<LanguageCode>(stored, out var code) && Enum.IsDefined(code) ? code : LanguageCode.EN;

    private List<(string column, LanguageCode language)> ReadLanguageColumns(string[] header)
    {
        if (header[0] != CodeColumn)
            throw new TextTableException(1, $"the first column must be \"{CodeColumn}\", not \"{header[0]}\"");
        var columns = new List<(string, LanguageCode)>();
        foreach (var name in header.Skip(1))
        {
            if (!Enum.GetNames<LanguageCode>().Contains(name, StringComparer.Ordinal))
                throw new TextTableException(1, $"the column \"{name}\" is not a language (expected {string.Join(", ", Enum.GetNames<LanguageCode>())})");
            var language = Enum.Parse<LanguageCode>(name);
            if (texts.ContainsKey(language)) throw new TextTableException(1, $"the column \"{name}\" appears twice");
            texts[language] = new Dictionary<string, string>(StringComparer.Ordinal);
            columns.Add((name, language));
        }
        return columns;
    }

    private static void CheckCellCount(CsvRow row)
    {
        if (row.cellCount < row.header.Length)
            throw new TextTableException(row.line, $"it has {row.cellCount} cells but the header names {row.header.Length} columns");
        // a cell beyond the last column means a comma outside quotes has split a text
        if (row.cellCount > row.header.Length)
            throw new TextTableException(row.line, $"it has {row.cellCount} cells but the header names {row.header.Length} columns (a text with a comma needs double quotes)");
    }

    private static string TextCell(CsvRow row, string column, string what) => row.values[column] switch
    {
        string s => s,
        var number => throw new TextTableException(row.line, $"{what} is a number ({Convert.ToString(number, System.Globalization.CultureInfo.InvariantCulture)}), not a text"),
    };
}
