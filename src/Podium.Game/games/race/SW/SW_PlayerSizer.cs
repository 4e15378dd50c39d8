namespace Podium.Game.Games.Race.SW;

/// <summary>Scales the swimmer with its lane.</summary>
public sealed class SW_PlayerSizer : SW_LaneSizer;
