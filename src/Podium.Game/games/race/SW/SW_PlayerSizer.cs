namespace Podium.Game.Games.Race.SW;

/// <summary>Scales the swimmer with its lane (see <see cref="LaneHeightSizer"/>).</summary>
public sealed class SW_PlayerSizer() : LaneHeightSizer(baseScale: 1f);
