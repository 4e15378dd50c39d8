namespace Podium.Game;

/// <summary>One row of a comma-separated resource: its line, the header it was read under and its values by column.</summary>
internal sealed record CsvRow(int line, string[] header, int cellCount, Dictionary<string, object> values);
