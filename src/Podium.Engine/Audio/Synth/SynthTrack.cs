namespace Podium.Engine;

/// <summary>
/// A mono buffer that voices are mixed into: pitched tones (with an optional glide and vibrato) and noise
/// (with a brightness that can move, from dull rumble near 0 to hiss at 1). The mix is clamped to −1..1.
/// The voices are written down as they are added and mixed straight into the clip's own buffer when its
/// samples are first needed; after <see cref="ToClip"/> the track takes no more voices.
/// </summary>
public sealed class SynthTrack
{
    private readonly int sampleCount;
    private readonly int rate;
    private List<Action<float[]>> voices = new();

    public SynthTrack(float seconds, int rate = AudioClip.DefaultSampleRate)
    {
        this.rate = rate;
        sampleCount = Math.Max(1, (int)MathF.Ceiling(seconds * rate));
    }

    /// <summary>A tone gliding from <paramref name="fromHz"/> to <paramref name="toHz"/> (the same for a steady pitch).</summary>
    public SynthTrack Tone(float start, float seconds, float fromHz, float toHz, Waveform wave, float volume, Envelope envelope,
        float vibratoHz = 0f, float vibratoDepth = 0f)
    {
        Voices.Add(samples =>
        {
            var noise = new NoiseSource((int)fromHz);
            double phase = 0;
            Write(samples, start, seconds, t =>
            {
                var hz = fromHz * MathF.Pow(toHz / fromHz, t / seconds) * (1f + vibratoDepth * MathF.Sin(2f * MathF.PI * vibratoHz * t));
                phase += hz / rate;
                return volume * envelope.Gain(t, seconds) * Oscillator.Sample(wave, phase, ref noise);
            });
        });
        return this;
    }

    /// <summary>Noise whose brightness moves from <paramref name="brightFrom"/> to <paramref name="brightTo"/> (0..1).</summary>
    public SynthTrack Noise(float start, float seconds, float volume, Envelope envelope, float brightFrom, float brightTo, int seed)
    {
        Voices.Add(samples =>
        {
            var noise = new NoiseSource(seed);
            var smoothed = 0f;
            Write(samples, start, seconds, t =>
            {
                var bright = Math.Clamp(brightFrom + (brightTo - brightFrom) * t / seconds, 0.001f, 1f);
                smoothed += bright * (noise.Next() - smoothed);
                // a dull noise is quieter after smoothing; lift it back so brightness does not change loudness much
                return volume * envelope.Gain(t, seconds) * smoothed / MathF.Sqrt(bright);
            });
        });
        return this;
    }

    public AudioClip ToClip(string name)
    {
        var mix = Voices;
        voices = null;
        return new AudioClip(name, sampleCount, samples => Render(samples, mix), rate);
    }

    private List<Action<float[]>> Voices => voices ?? throw new InvalidOperationException("the track has already been made into a clip");

    private static void Render(float[] samples, List<Action<float[]>> mix)
    {
        foreach (var voice in mix) voice(samples);
        for (var i = 0; i < samples.Length; i++) samples[i] = Math.Clamp(samples[i], -1f, 1f);
    }

    private void Write(float[] samples, float start, float seconds, Func<float, float> voice)
    {
        var first = (int)MathF.Round(start * rate);
        var count = (int)(seconds * rate);
        for (var i = 0; i < count; i++)
        {
            var at = first + i;
            if (at >= samples.Length) break;
            if (at >= 0) samples[at] += voice(i / (float)rate);
        }
    }
}
