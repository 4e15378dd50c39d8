/*
 * Checks the steps that pick a language from outside input. LanguageFromName maps a system
 * language name, SystemLocale.FromEnvironment derives such a name from locale variables, and
 * ParseLanguage reads a stored setting. In all three, input that names no supported language ends
 * as English.
 */
using static Podium.Game.Texts;

namespace Podium.Game.Tests.Localization;

public class SystemLanguageTests
{
    [Theory]
    [InlineData("Spanish (Spain)", LanguageCode.ES)]
    [InlineData("French (Canada)", LanguageCode.FR)]
    [InlineData("Portuguese (Brazil)", LanguageCode.PT)]
    [InlineData("Italian", LanguageCode.IT)]
    [InlineData("German (Germany)", LanguageCode.EN)]
    [InlineData("English (United Kingdom)", LanguageCode.EN)]
    [InlineData("", LanguageCode.EN)]
    [InlineData(null, LanguageCode.EN)]
    public void System_language_name_maps_to_a_language(string name, LanguageCode expected) =>
        Assert.Equal(expected, LanguageFromName(name));

    /// <summary>
    /// The first variable that is set decides, even when it names no supported language: LC_ALL "C"
    /// gives English although LANG asks for Spanish.
    /// </summary>
    [Theory]
    [InlineData(null, null, "es_ES.UTF-8", LanguageCode.ES)]
    [InlineData("fr_FR.UTF-8", null, "es_ES.UTF-8", LanguageCode.FR)]
    [InlineData(null, "it_IT", "de_DE.UTF-8", LanguageCode.IT)]
    [InlineData(null, null, "pt_BR.UTF-8@latin", LanguageCode.PT)]
    [InlineData(null, null, "de_DE.UTF-8", LanguageCode.EN)]
    [InlineData("C", null, "es_ES.UTF-8", LanguageCode.EN)]
    [InlineData(null, null, "zz_not-a-locale", LanguageCode.EN)]
    public void Locale_variables_give_the_language_in_posix_precedence(string lcAll, string lcMessages, string lang, LanguageCode expected)
    {
        var variables = new Dictionary<string, string> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };
        // A null value stands for an unset variable. The dictionary indexer throws on a missing
        // key, so looking up a variable other than these three fails the test.
        Assert.Equal(expected, LanguageFromName(SystemLocale.FromEnvironment(v => variables[v])));
    }

    /// <summary>
    /// Matching is case-sensitive, so "es" is refused. "7" matters because .NET's enum parsing
    /// accepts digits and would return a value that is no defined language.
    /// </summary>
    [Theory]
    [InlineData("ES", LanguageCode.ES)]
    [InlineData("IT", LanguageCode.IT)]
    [InlineData("es", LanguageCode.EN)]
    [InlineData("German", LanguageCode.EN)]
    [InlineData("7", LanguageCode.EN)]
    [InlineData("", LanguageCode.EN)]
    public void Stored_language_that_is_not_a_language_name_reads_as_english(string stored, LanguageCode expected) =>
        Assert.Equal(expected, ParseLanguage(stored));
}
