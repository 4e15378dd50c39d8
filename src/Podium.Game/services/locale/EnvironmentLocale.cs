using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The desktop's locale: the first POSIX locale variable set (LC_ALL, then LANG), else the current culture.
/// The country is the part after the language ("de_DE.UTF-8" → "DE"), exactly as written; "C", "POSIX" and
/// a bare language have none.
/// </summary>
public sealed class EnvironmentLocale : ILocaleSource
{
    private static readonly string[] LocaleVariables = { "LC_ALL", "LANG" };

    private readonly Func<string, string> variable;

    public EnvironmentLocale(Func<string, string> variable = null) => this.variable = variable ?? Environment.GetEnvironmentVariable;

    public DeviceLocale GetDefaultLocale()
    {
        foreach (var name in LocaleVariables)
        {
            var value = variable(name);
            if (!string.IsNullOrWhiteSpace(value)) return new DeviceLocale(value, CountryOf(value));
        }
        var culture = CultureInfo.CurrentCulture;
        if (culture.Equals(CultureInfo.InvariantCulture)) return null;
        return new DeviceLocale(culture.Name, CountryOf(culture.Name));
    }

    /// <summary>"es_ES.UTF-8@euro" → "ES"; "fr-CA" → "CA"; "C", "POSIX", "en" → null.</summary>
    public static string CountryOf(string locale)
    {
        var tag = locale.Split('.', '@')[0];
        var parts = tag.Split('_', '-');
        if (parts.Length < 2) return null;
        // a script subtag ("sr-Latn-RS") comes before the country
        var country = parts.Skip(1).FirstOrDefault(p => p.Length == 2 || (p.Length == 3 && p.All(char.IsDigit)));
        return string.IsNullOrEmpty(country) ? null : country;
    }
}
