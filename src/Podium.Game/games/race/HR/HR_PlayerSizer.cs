namespace Podium.Game.Games.Race.HR;

/// <summary>Scales the horse with its lane (see <see cref="LaneHeightSizer"/>).</summary>
public sealed class HR_PlayerSizer() : LaneHeightSizer(baseScale: 0.75f);
