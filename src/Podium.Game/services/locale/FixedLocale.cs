namespace Podium.Game;

/// <summary>A locale given in advance (tests, tools); a null country means no locale at all.</summary>
public sealed class FixedLocale(string country) : ILocaleSource
{
    public DeviceLocale GetDefaultLocale() => country == null ? null : new DeviceLocale(country, country);
}
