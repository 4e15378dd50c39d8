namespace Podium.Game.Games.Race.SW;

/// <summary>Scales the colour marker with its lane (see <see cref="LaneHeightSizer"/>).</summary>
public sealed class SW_MarkerSizer() : LaneHeightSizer(baseScale: 1f);
