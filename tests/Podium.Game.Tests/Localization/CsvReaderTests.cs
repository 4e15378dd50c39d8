/*
 * Pins how CSVReader.Read turns comma-separated text into one dictionary per data line, keyed by
 * the header's column names. The tests feed it small literal tables and look at cell clean-up,
 * number conversion, line breaks, and lines that are short or lack a first cell.
 */
namespace Podium.Game.Tests.Localization;

public class CsvReaderTests
{
    [Theory]
    [InlineData("\"Hello, world\"", "Hello, world")]
    [InlineData("a\\b", "ab")]
    [InlineData("\"Say \\\"hi\\\", then go\"", "Say \"hi\", then go")]
    [InlineData("\"\"", "")]
    [InlineData("", "")]
    [InlineData("Infinity", "Infinity")]
    public void Cell_reads_as_its_text_without_outer_quotes_or_backslashes(string cell, string expected)
    {
        // The cell under test sits in the second column, because a line with an empty first cell
        // is skipped and the empty cases would yield no row.
        var rows = CSVReader.Read("Code,EN\nc," + cell);
        Assert.Equal(expected, rows.Single()["EN"]);
    }

    [Theory]
    [InlineData("42", 42)]
    [InlineData("-7", -7)]
    [InlineData("2.5", 2.5f)]
    public void Numeric_cell_becomes_a_number(string cell, object expected)
    {
        // Values are compared as boxed objects, so the type counts too: 42 must come back as an
        // int and 2.5 as a float.
        var rows = CSVReader.Read("Code,EN\nc," + cell);
        Assert.Equal(expected, rows.Single()["EN"]);
    }

    [Theory]
    [InlineData("\r\n")]
    [InlineData("\n\r")]
    [InlineData("\n")]
    [InlineData("\r")]
    public void Every_line_break_form_separates_rows(string lineBreak)
    {
        var rows = CSVReader.Read(string.Join(lineBreak, "Code,EN", "a,A", "b,B"));
        Assert.Equal(new[] { "a", "b" }, rows.Select(r => (string)r["Code"]));
    }

    [Fact]
    public void Line_with_empty_first_cell_is_skipped()
    {
        // The blank line and ",orphan" both have an empty first cell, and the closing line break
        // adds no row.
        var rows = CSVReader.Read("Code,EN\na,A\n\n,orphan\nb,B\n");
        Assert.Equal(new[] { "a", "b" }, rows.Select(r => (string)r["Code"]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Code,EN")]
    public void Resource_of_at_most_one_line_gives_no_rows(string data) => Assert.Empty(CSVReader.Read(data));

    [Fact]
    public void Short_line_fills_only_the_columns_it_has()
    {
        var row = CSVReader.Read("Code,EN,ES\na,A").Single();
        // The key is absent rather than mapped to an empty string, so a reader of the row must
        // test for it first.
        Assert.False(row.ContainsKey("ES"));
    }
}
