using Podium.Engine;

namespace Podium.Game.Games.Duel.KA;

/// <summary>
/// The karate scene's sounds, synthesised once: a drum-and-pluck music loop, a gong that opens each fight
/// phase, a body thump for a hit taken, and a short pop for a button pick.
/// </summary>
public static class KA_Sounds
{
    private const int Rate = AudioClip.DefaultSampleRate;
    private const int NoiseSeed = 12;
    private const float FadeOutSeconds = 0.02f;

    private const float Tempo = 112f;
    private const int Bars = 4;
    private const int StepsPerBar = 8;
    private const float MusicVolume = 0.5f;
    // a pentatonic line over four bars, one note per eighth (0 = rest), in Hz
    private static readonly float[] Melody =
    {
        293.7f, 0, 349.2f, 392f, 440f, 0, 392f, 0,
        349.2f, 0, 293.7f, 0, 261.6f, 293.7f, 0, 0,
        293.7f, 0, 349.2f, 392f, 523.3f, 0, 440f, 392f,
        440f, 0, 392f, 349.2f, 293.7f, 0, 0, 0,
    };
    // drum hits per eighth: 2 = big drum, 1 = small drum
    private static readonly int[] Drums = { 2, 0, 1, 0, 2, 2, 1, 0 };

    private static readonly Lazy<AudioClip> music = new(MakeMusic);
    private static readonly Lazy<AudioClip> gong = new(MakeGong);
    private static readonly Lazy<AudioClip> thump = new(MakeThump);
    private static readonly Lazy<AudioClip> pop = new(MakePop);

    public static AudioClip Music => music.Value;
    public static AudioClip Fight => gong.Value;
    public static AudioClip Hit => thump.Value;
    public static AudioClip Button => pop.Value;

    private static AudioClip MakeMusic()
    {
        var step = 60f / Tempo / 2f;
        var samples = new float[(int)(Bars * StepsPerBar * step * Rate)];
        for (var i = 0; i < Melody.Length; i++)
        {
            var at = (int)(i * step * Rate);
            if (Melody[i] > 0) Pluck(samples, at, Melody[i], 0.22f);
            var drum = Drums[i % StepsPerBar];
            if (drum > 0) Drum(samples, at, drum == 2 ? 70f : 140f, drum == 2 ? 0.5f : 0.25f);
        }
        Scale(samples, MusicVolume);
        return new AudioClip("KA_Music", samples, Rate);
    }

    private static AudioClip MakeGong()
    {
        const float seconds = 1.4f;
        var samples = new float[(int)(seconds * Rate)];
        var partials = new[] { (1f, 0.6f, 2.2f), (2.76f, 0.3f, 3.5f), (5.4f, 0.15f, 5f), (8.9f, 0.07f, 7f) };
        const float root = 196f;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Rate;
            var attack = MathF.Min(1f, t * 400f);
            var v = 0f;
            foreach (var (ratio, loudness, decay) in partials)
                v += loudness * MathF.Exp(-t * decay) * MathF.Sin(2 * MathF.PI * root * ratio * t);
            samples[i] = attack * v;
        }
        Scale(samples, 0.8f);
        return new AudioClip("KA_Gong", samples, Rate);
    }

    private static AudioClip MakeThump()
    {
        var samples = new float[(int)(0.3f * Rate)];
        Drum(samples, 0, 95f, 0.9f);
        var noise = new Random(NoiseSeed);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Rate;
            samples[i] += 0.45f * MathF.Exp(-t * 60f) * (float)(noise.NextDouble() * 2 - 1);
        }
        Scale(samples, 0.9f);
        return new AudioClip("KA_Hit", samples, Rate);
    }

    private static AudioClip MakePop()
    {
        var samples = new float[(int)(0.09f * Rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Rate;
            var f = 1100f - 500f * t / 0.09f;
            samples[i] = MathF.Exp(-t * 45f) * MathF.Sin(2 * MathF.PI * f * t);
        }
        Scale(samples, 0.5f);
        return new AudioClip("KA_Button", samples, Rate);
    }

    // a plucked string: the note and its octave fading fast, a little brighter at the start
    private static void Pluck(float[] into, int at, float hz, float loudness)
    {
        var length = Math.Min((int)(0.6f * Rate), into.Length - at);
        for (var i = 0; i < length; i++)
        {
            var t = i / (float)Rate;
            var v = MathF.Sin(2 * MathF.PI * hz * t) + 0.4f * MathF.Exp(-t * 20f) * MathF.Sin(4 * MathF.PI * hz * t);
            into[at + i] += loudness * MathF.Min(1f, t * 500f) * MathF.Exp(-t * 6f) * v;
        }
    }

    // a drum: a sine whose pitch falls from twice the note to the note
    private static void Drum(float[] into, int at, float hz, float loudness)
    {
        var length = Math.Min((int)(0.3f * Rate), into.Length - at);
        var phase = 0f;
        for (var i = 0; i < length; i++)
        {
            var t = i / (float)Rate;
            phase += 2 * MathF.PI * hz * (1f + MathF.Exp(-t * 30f)) / Rate;
            into[at + i] += loudness * MathF.Exp(-t * 12f) * MathF.Sin(phase);
        }
    }

    // brings the loudest sample to peak and fades the last few milliseconds, so no clip ends on a click
    private static void Scale(float[] samples, float peak)
    {
        var max = samples.Max(MathF.Abs);
        if (max <= 0f) return;
        var fade = Math.Min(samples.Length, (int)(FadeOutSeconds * Rate));
        for (var i = 0; i < samples.Length; i++)
        {
            var tail = samples.Length - i;
            samples[i] = samples[i] / max * peak * (tail < fade ? tail / (float)fade : 1f);
        }
    }
}
