/*
 * Tests the text table from both ends. Small literal tables show how Texts looks up a code per
 * language and how it refuses a malformed table with a TextTableException that carries line and
 * reason. The shipped table is then loaded through the game's own start and checked for
 * completeness and for consistent French wording. A bad table has to stop the start, so no game
 * runs with half its texts.
 */
using Podium.Engine;
using static Podium.Game.Texts;

namespace Podium.Game.Tests.Localization;

public class TextTableTests
{
    /// <summary>
    /// Names six columns, so a valid row in the cases below needs a code and five texts.
    /// </summary>
    private const string Header = "Code,EN,ES,PT,FR,IT";

    [Fact]
    public void Code_missing_in_one_language_shows_key_not_found_there_only()
    {
        // Two kinds of gap are told apart. "hello" has an empty ES cell and gives NoTextFound,
        // while FR has no column at all and gives the code with the not-found suffix.
        var table = new Texts("Code,EN,ES\nhello,Hello,\nbye,Bye,Adiós");
        Assert.Equal("Hello", table.GetText(LanguageCode.EN, "hello"));
        Assert.Equal("NoTextFound", table.GetText(LanguageCode.ES, "hello"));
        Assert.Equal("Adiós", table.GetText(LanguageCode.ES, "bye"));
        Assert.Equal("bye Key Not Found", table.GetText(LanguageCode.FR, "bye"));
        Assert.Equal("nope Key Not Found", table.GetText(LanguageCode.EN, "nope"));
    }

    [Fact]
    public void Language_columns_may_come_in_any_order()
    {
        var table = new Texts("Code,IT,EN\nyes,Sì,Yes");
        Assert.Equal("Sì", table.GetText(LanguageCode.IT, "yes"));
        Assert.Equal("Yes", table.GetText(LanguageCode.EN, "yes"));
    }

    [Theory]
    [InlineData(Header + "\nok,a,b,c,d,e\n12,a,b,c,d,e", 3, "code is a number")]
    [InlineData(Header + "\nok,a,b,3,d,e", 2, "PT text of \"ok\" is a number")]
    [InlineData(Header + "\nok,a,b,c,d,1.5", 2, "IT text of \"ok\" is a number")]
    [InlineData(Header + "\nok,a,b,c,d,e\nx,a,b,c,d,e\nok,f,g,h,i,j", 4, "already defined on line 2")]
    [InlineData(Header + "\nok,a,b,c,d,e\nshort,a,b", 3, "has 3 cells but the header names 6")]
    [InlineData(Header + "\nlong,Hello, world,b,c,d,e", 2, "needs double quotes")]
    [InlineData("Code,EN,DE\nok,a,b", 1, "\"DE\" is not a language")]
    [InlineData("Code,EN,EN\nok,a,b", 1, "appears twice")]
    [InlineData("Key,EN\nok,a", 1, "first column must be \"Code\"")]
    [InlineData(Header + "\n\"\",a,b,c,d,e", 2, "code is empty")]
    [InlineData(Header, 0, "no text rows")]
    public void Table_that_cannot_be_built_whole_names_line_and_reason(string csv, int line, string reason)
    {
        var e = Assert.Throws<TextTableException>(() => new Texts(csv));
        Assert.Equal(line, e.Line);
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void Missing_resource_is_a_table_error() =>
        Assert.Contains("missing", Assert.Throws<TextTableException>(() => new Texts(null)).Message);

    [Fact]
    public void Bad_shipped_table_stops_the_start()
    {
        using var host = new EngineHost(new EngineHostOptions());
        // The override must be in place before Install, which reads the table. Its code "ok" is
        // defined twice, so building the table throws.
        host.Resources.Override(ResourceName, Header + "\nok,a,b,c,d,e\nok,a,b,c,d,e");
        Assert.Throws<TextTableException>(() => GameBootstrap.Install(host, new GameLaunchOptions()));
        // The failure has to come before the manager is created, otherwise a half-started game
        // would stay behind.
        Assert.True(GameManager.Instance == null);
    }

    [Fact]
    public void Shipped_table_has_every_code_the_game_shows_in_all_five_languages()
    {
        using var t = new GameTestHost();
        var table = t.Use(() => GameTextsContainer.Instance.texts);
        // Title and description codes come from the game catalogue, so a game added there is
        // checked without touching this test.
        var needed = new[] { "player1", "player2", "foul", "VS_CPU", "VS_HUMAN" }
            .Concat(t.Manager.m_gameList.SelectMany(g => g.m_descriptionTextsCodes.Append(g.m_titleCode)));
        foreach (var language in Enum.GetValues<LanguageCode>())
        foreach (var code in needed)
        {
            var text = table.GetText(language, code);
            // A failed lookup returns a visible placeholder instead of throwing, so both
            // placeholder forms are tested for.
            Assert.False(text.EndsWith(KeyNotFoundSuffix) || text == NoTextFound, $"{language} {code}");
        }
        // the player-amount labels split these at spaces and show the first two words
        foreach (var language in Enum.GetValues<LanguageCode>())
            Assert.All(new[] { "VS_CPU", "VS_HUMAN" }, code => Assert.True(table.GetText(language, code).Split(' ').Length >= 2));
        // Comparing entry counts with English also catches a gap in a code that is not in the
        // needed list.
        Assert.All(Enum.GetValues<LanguageCode>(), l => Assert.Equal(table.texts[LanguageCode.EN].Count, table.texts[l].Count));
        Assert.Equal(0, t.Host.ErrorCount);
    }

    /// <summary>The French texts speak to the player as "tu": a "vous" form (vous, votre, an imperative in -ez) mixes the two.</summary>
    [Fact]
    public void French_texts_address_the_player_one_way()
    {
        using var t = new GameTestHost();
        var french = t.Use(() => GameTextsContainer.Instance.texts.texts[LanguageCode.FR]);
        // The end anchor belongs to the second alternative alone: "Jouez !" at the end of a text
        // matches, while a word in -ez in mid-sentence does not. "vous", "votre" and "vos" match
        // anywhere.
        var formal = new System.Text.RegularExpressions.Regex(@"\b(vous|votre|vos)\b|\b\w+ez\b\s*[!.]?$", System.Text.RegularExpressions.RegexOptions.IgnoreCase);
        var mixed = french.Where(p => formal.IsMatch(p.Value)).Select(p => $"{p.Key}: {p.Value}").ToList();
        // The offending texts are gathered first, so one failing run lists them together.
        Assert.True(mixed.Count == 0, string.Join("\n", mixed));
    }
}
