namespace Podium.Engine;

/// <summary>
/// A mono buffer that voices are mixed into: pitched tones (with an optional glide and vibrato) and noise
/// (with a brightness that can move, from dull rumble near 0 to hiss at 1). The mix is clamped to −1..1.
/// <see cref="ToClip"/> hands the buffer itself to the clip (a copy of a long tune would only be garbage for
/// the collector), after which the track takes no more voices.
/// </summary>
public sealed class SynthTrack
{
    private float[] samples;
    private readonly int rate;

    public SynthTrack(float seconds, int rate = AudioClip.DefaultSampleRate)
    {
        this.rate = rate;
        samples = new float[Math.Max(1, (int)MathF.Ceiling(seconds * rate))];
    }

    /// <summary>A tone gliding from <paramref name="fromHz"/> to <paramref name="toHz"/> (the same for a steady pitch).</summary>
    public SynthTrack Tone(float start, float seconds, float fromHz, float toHz, Waveform wave, float volume, Envelope envelope,
        float vibratoHz = 0f, float vibratoDepth = 0f)
    {
        var noise = new NoiseSource((int)fromHz);
        double phase = 0;
        Write(start, seconds, t =>
        {
            var hz = fromHz * MathF.Pow(toHz / fromHz, t / seconds) * (1f + vibratoDepth * MathF.Sin(2f * MathF.PI * vibratoHz * t));
            phase += hz / rate;
            return volume * envelope.Gain(t, seconds) * Oscillator.Sample(wave, phase, ref noise);
        });
        return this;
    }

    /// <summary>Noise whose brightness moves from <paramref name="brightFrom"/> to <paramref name="brightTo"/> (0..1).</summary>
    public SynthTrack Noise(float start, float seconds, float volume, Envelope envelope, float brightFrom, float brightTo, int seed)
    {
        var noise = new NoiseSource(seed);
        var smoothed = 0f;
        Write(start, seconds, t =>
        {
            var bright = Math.Clamp(brightFrom + (brightTo - brightFrom) * t / seconds, 0.001f, 1f);
            smoothed += bright * (noise.Next() - smoothed);
            // a dull noise is quieter after smoothing; lift it back so brightness does not change loudness much
            return volume * envelope.Gain(t, seconds) * smoothed / MathF.Sqrt(bright);
        });
        return this;
    }

    public AudioClip ToClip(string name)
    {
        var mix = Samples;
        for (var i = 0; i < mix.Length; i++) mix[i] = Math.Clamp(mix[i], -1f, 1f);
        samples = null;
        return new AudioClip(name, mix, rate);
    }

    private float[] Samples => samples ?? throw new InvalidOperationException("the track has already been made into a clip");

    private void Write(float start, float seconds, Func<float, float> voice)
    {
        var mix = Samples;
        var first = (int)MathF.Round(start * rate);
        var count = (int)(seconds * rate);
        for (var i = 0; i < count; i++)
        {
            var at = first + i;
            if (at >= mix.Length) break;
            if (at >= 0) mix[at] += voice(i / (float)rate);
        }
    }
}
