namespace Podium.Game;

/// <summary>An event named <see cref="category"/> with one text parameter <see cref="name"/> = <see cref="value"/>.</summary>
public readonly record struct CategoryEvent(string category, string name, string value);
