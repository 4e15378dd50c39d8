using System.Globalization;
using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The desktop's language, as an English language name ("Spanish (Spain)"). It comes from the POSIX locale
/// variables in their order of precedence (LC_ALL, LC_MESSAGES, LANG), else from the current UI culture.
/// A host may be given a fixed name instead (tests, tools), so no run depends on the machine it runs on.
/// </summary>
public sealed class SystemLocale
{
    private static readonly string[] LocaleVariables = { "LC_ALL", "LC_MESSAGES", "LANG" };
    private const string UnknownLanguage = "Unknown";

    private readonly Func<string> languageName;

    private SystemLocale(Func<string> languageName) => this.languageName = languageName;

    public string LanguageName => languageName();

    /// <summary>The host's locale: the one given with <see cref="Use"/>, else the machine's.</summary>
    public static SystemLocale Current => HostScoped<SystemLocale>.Value ?? Machine;

    public static readonly SystemLocale Machine = new(() => FromEnvironment(Environment.GetEnvironmentVariable));

    /// <summary>Makes the running host report <paramref name="englishLanguageName"/> as the system language.</summary>
    public static void Use(string englishLanguageName) => HostScoped<SystemLocale>.Value = new SystemLocale(() => englishLanguageName);

    /// <summary>The language name from locale variables read through <paramref name="variable"/>.</summary>
    public static string FromEnvironment(Func<string, string> variable)
    {
        foreach (var name in LocaleVariables)
        {
            var value = variable(name);
            if (!string.IsNullOrWhiteSpace(value)) return FromLocaleName(value);
        }
        return CultureInfo.CurrentUICulture.EnglishName;
    }

    /// <summary>"es_ES.UTF-8@euro" → "Spanish (Spain)"; "C" and "POSIX" are English.</summary>
    public static string FromLocaleName(string locale)
    {
        var tag = locale.Split('.', '@')[0].Replace('_', '-');
        if (tag is "C" or "POSIX") return CultureInfo.GetCultureInfo("en").EnglishName;
        try
        {
            var culture = CultureInfo.GetCultureInfo(tag);
            return culture.EnglishName;
        }
        catch (CultureNotFoundException)
        {
            return UnknownLanguage;
        }
    }
}
