namespace Podium.Engine;

/// <summary>
/// One animated value: <see cref="member"/> of the component named <see cref="component"/> on the object at
/// <see cref="path"/> below the animated object ("" for the object itself), driven by <see cref="curve"/>.
/// </summary>
public sealed record AnimationTrack(string path, string component, string member, AnimationCurve curve);
