namespace Podium.Game;

/// <summary>A locale's name ("de_DE.UTF-8") and its country code ("DE"), or no country.</summary>
public sealed record DeviceLocale(string Name, string Country);
