namespace Podium.Game.Games.Race.AT;

/// <summary>One track piece of a sprint lane: a distance label and the finish line, nothing more.</summary>
public sealed class AT_TrackPart : RaceTrackPart
{
}
