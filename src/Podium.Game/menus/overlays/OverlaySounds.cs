using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The end windows' sounds, synthesised once: a rising chime for a win, a falling one for a loss, and
/// applause (a quick run of hand claps, each a short burst of shaped noise).
/// </summary>
public static class OverlaySounds
{
    private const int SampleRate = AudioClip.DefaultSampleRate;
    private const float Seconds = 1.6f, ClapSeconds = 0.045f;
    private const int Claps = 26, NoiseSeed = 7;

    private static readonly Lazy<AudioClip> claps = new(MakeClaps);
    private static readonly Lazy<AudioClip> winChime = new(() => Chime("WinChime", 523.25f, 659.25f, 783.99f, 1046.5f));
    private static readonly Lazy<AudioClip> loseChime = new(() => Chime("LoseChime", 392f, 329.63f, 261.63f));

    public static AudioClip Applause => claps.Value;
    public static AudioClip WinChime => winChime.Value;
    public static AudioClip LoseChime => loseChime.Value;

    /// <summary>Notes one after another, each a soft bell (a sine with its octave, decaying).</summary>
    private static AudioClip Chime(string name, params float[] notes)
    {
        const float noteSeconds = 0.14f, tailSeconds = 0.45f;
        return new AudioClip(name, (int)((notes.Length * noteSeconds + tailSeconds) * SampleRate), samples => RenderChime(samples, notes, noteSeconds, tailSeconds), SampleRate);
    }

    private static void RenderChime(float[] samples, float[] notes, float noteSeconds, float tailSeconds)
    {
        for (var n = 0; n < notes.Length; n++)
        {
            var start = (int)(n * noteSeconds * SampleRate);
            var length = (int)((noteSeconds + tailSeconds) * SampleRate);
            for (var i = 0; i < length && start + i < samples.Length; i++)
            {
                var t = i / (float)SampleRate;
                var envelope = MathF.Min(1f, t * 200f) * MathF.Exp(-t * 6f);
                var tone = MathF.Sin(2 * MathF.PI * notes[n] * t) + 0.3f * MathF.Sin(4 * MathF.PI * notes[n] * t);
                samples[start + i] = Math.Clamp(samples[start + i] + 0.28f * envelope * tone, -1f, 1f);
            }
        }
    }

    private static AudioClip MakeClaps() => new("Claps", (int)(Seconds * SampleRate), RenderClaps, SampleRate);

    private static void RenderClaps(float[] samples)
    {
        var noise = new Random(NoiseSeed);
        var clapLength = (int)(ClapSeconds * SampleRate);
        for (var c = 0; c < Claps; c++)
        {
            // claps come thick at first and thin out, softer towards the end
            var at = (int)(Math.Pow(c / (double)Claps, 1.3) * (samples.Length - clapLength));
            at += noise.Next(0, SampleRate / 60);
            var loudness = 0.55f * (1f - 0.6f * c / Claps);
            var last = 0f;
            for (var i = 0; i < clapLength && at + i < samples.Length; i++)
            {
                var envelope = MathF.Exp(-i / (clapLength * 0.22f));
                var white = (float)(noise.NextDouble() * 2 - 1);
                last = 0.6f * last + 0.4f * white; // a touch of low-pass so it sounds like palms, not hiss
                samples[at + i] = Math.Clamp(samples[at + i] + last * envelope * loudness, -1f, 1f);
            }
        }
    }
}
