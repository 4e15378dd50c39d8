namespace Podium.Game.Games.Race.SW;

/// <summary>Scales the colour marker with its lane.</summary>
public sealed class SW_MarkerSizer : SW_LaneSizer;
