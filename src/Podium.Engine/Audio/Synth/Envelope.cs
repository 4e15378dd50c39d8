namespace Podium.Engine;

/// <summary>
/// The loudness of a sound over its length: up from silence over <see cref="attack"/> seconds, then down
/// towards <see cref="sustain"/> (0..1) over about <see cref="decay"/> seconds, then to silence over the last
/// <see cref="release"/> seconds. Every envelope ends silent, so a sound never ends on a click.
/// </summary>
public readonly record struct Envelope(float attack, float decay, float sustain = 0f, float release = 0.01f)
{
    // how far an exponential fall gets in one decay time (e^-5 ≈ 0.7 %)
    private const float DecaySteepness = 5f;

    /// <summary>A struck sound: instant start, dying away over <paramref name="decay"/> seconds.</summary>
    public static Envelope Percussive(float decay) => new(0.002f, decay);

    /// <summary>A held note that fades in and out briefly.</summary>
    public static readonly Envelope Held = new(0.01f, 0.2f, 0.7f, 0.04f);

    public float Gain(float t, float length)
    {
        if (t < 0f || t >= length) return 0f;
        var rise = attack > 0f ? Math.Min(1f, t / attack) : 1f;
        var fallen = decay > 0f ? MathF.Exp(-DecaySteepness * Math.Max(0f, t - attack) / decay) : 0f;
        var level = sustain + (1f - sustain) * fallen;
        var tail = release > 0f ? Math.Min(1f, (length - t) / release) : 1f;
        return rise * level * tail;
    }
}
