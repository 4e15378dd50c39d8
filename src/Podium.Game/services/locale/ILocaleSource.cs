namespace Podium.Game;

/// <summary>The platform's default locale, as far as the consent check needs it.</summary>
public interface ILocaleSource
{
    /// <summary>The default locale, or null when the platform has none. Throws <see cref="PlatformNotSupportedException"/> when it can't be asked.</summary>
    DeviceLocale GetDefaultLocale();
}
