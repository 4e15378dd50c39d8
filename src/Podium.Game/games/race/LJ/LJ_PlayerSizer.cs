namespace Podium.Game.Games.Race.LJ;

/// <summary>Scales the athlete with her lane (see <see cref="LaneHeightSizer"/>).</summary>
public sealed class LJ_PlayerSizer() : LaneHeightSizer(baseScale: 0.75f);
