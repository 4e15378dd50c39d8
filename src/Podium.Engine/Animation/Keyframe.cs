namespace Podium.Engine;

/// <summary>
/// One key of an <see cref="AnimationCurve"/>: a value at a time and the slopes on either side. An infinite
/// out-tangent (or in-tangent of the next key) holds the value until the next key (a step).
/// </summary>
public readonly record struct Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f);
