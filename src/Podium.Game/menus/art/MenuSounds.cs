using Podium.Engine;

namespace Podium.Game;

/// <summary>
/// The menus' sounds, synthesised when first used: the splash chime, the intro's rising roll and its bright
/// burst when the title lights up, and the menu's cheerful looping tune.
/// </summary>
public static class MenuSounds
{
    private const int Rate = AudioClip.DefaultSampleRate;
    private const float Beat = 0.25f;   // 120 beats a minute, in eighth notes

    // C major pentatonic melody over C–A–F–G, one entry per eighth note (0 = rest)
    private static readonly float[] Melody =
    {
        523.25f, 0, 659.25f, 783.99f, 880f, 0, 783.99f, 659.25f,   440f, 523.25f, 0, 659.25f, 587.33f, 0, 523.25f, 0,
        349.23f, 440f, 523.25f, 0, 587.33f, 523.25f, 440f, 0,      392f, 0, 493.88f, 587.33f, 783.99f, 0, 659.25f, 587.33f,
    };
    private static readonly float[] BassRoots = { 130.81f, 110f, 87.31f, 98f };
    private static readonly float[] ArpeggioHz = { 523.25f, 659.25f, 783.99f, 1046.5f };

    private static readonly Lazy<AudioClip> splash = new(() => new AudioClip("SplashChime", Chime()));
    private static readonly Lazy<AudioClip> introStart = new(() => new AudioClip("MenuIntroStart", Roll()));
    private static readonly Lazy<AudioClip> introFlame = new(() => new AudioClip("MenuIntroFlame", Burst()));
    private static readonly Lazy<AudioClip> music = new(() => new AudioClip("MenuMusic", Tune()));

    public static AudioClip Splash => splash.Value;
    public static AudioClip IntroStart => introStart.Value;
    public static AudioClip IntroFlame => introFlame.Value;
    public static AudioClip Music => music.Value;

    /// <summary>Gives the game manager the main menu's clips.</summary>
    public static void Apply(GameManager manager)
    {
        manager.m_menuMusicClip = Music;
        manager.m_menuIntroStartClip = IntroStart;
        manager.m_menuIntroFlameClip = IntroFlame;
    }

    private static float[] Chime()
    {
        const float gap = 0.11f, length = 0.9f;
        var samples = new float[Samples(gap * (ArpeggioHz.Length - 1) + length)];
        for (var n = 0; n < ArpeggioHz.Length; n++) Tone(samples, n * gap, length, ArpeggioHz[n], 0.22f, 5f);
        return samples;
    }

    // a snare roll that swells for the length of the intro's opening
    private static float[] Roll()
    {
        const float length = 1.2f;
        var samples = new float[Samples(length)];
        var noise = new Random(7);
        for (var hit = 0f; hit < length; hit += 0.045f)
        {
            var level = 0.05f + 0.25f * hit / length;
            var start = Samples(hit);
            for (var i = 0; i < Samples(0.04f) && start + i < samples.Length; i++)
                samples[start + i] += level * (float)(noise.NextDouble() * 2 - 1) * MathF.Exp(-i / (float)Rate * 60f);
        }
        return samples;
    }

    // a cymbal-like wash with a major chord on top
    private static float[] Burst()
    {
        const float length = 1.6f;
        var samples = new float[Samples(length)];
        var noise = new Random(11);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = 0.18f * (float)(noise.NextDouble() * 2 - 1) * MathF.Exp(-i / (float)Rate * 3f);
        foreach (var hz in new[] { 523.25f, 659.25f, 783.99f }) Tone(samples, 0f, length, hz, 0.14f, 2.2f);
        return samples;
    }

    private static float[] Tune()
    {
        var bars = BassRoots.Length;
        var samples = new float[Samples(bars * 8 * Beat)];
        for (var step = 0; step < Melody.Length; step++)
            if (Melody[step] > 0) Tone(samples, step * Beat, Beat * 1.6f, Melody[step], 0.12f, 6f);
        for (var bar = 0; bar < bars; bar++)
            for (var beat = 0; beat < 4; beat++)
            {
                var at = (bar * 8 + beat * 2) * Beat;
                Tone(samples, at, Beat * 1.8f, BassRoots[bar] * (beat % 2 == 0 ? 1f : 1.5f), 0.16f, 4f);
                Tick(samples, at + Beat, 0.05f);
            }
        return samples;
    }

    // a soft bell: a sine with two overtones, a quick attack and an exponential decay
    private static void Tone(float[] samples, float at, float length, float hz, float level, float decay)
    {
        var start = Samples(at);
        for (var i = 0; i < Samples(length) && start + i < samples.Length; i++)
        {
            var t = i / (float)Rate;
            var envelope = MathF.Min(1f, t * 200f) * MathF.Exp(-t * decay) * MathF.Min(1f, (length - t) * 40f);
            var phase = MathF.Tau * hz * t;
            samples[start + i] += level * envelope * (MathF.Sin(phase) + 0.3f * MathF.Sin(2f * phase) + 0.1f * MathF.Sin(3f * phase));
        }
    }

    // a short bright click on the off-beat
    private static void Tick(float[] samples, float at, float level)
    {
        var start = Samples(at);
        for (var i = 0; i < Samples(0.03f) && start + i < samples.Length; i++)
            samples[start + i] += level * MathF.Sin(i * 2.7f) * MathF.Exp(-i / (float)Rate * 120f);
    }

    private static int Samples(float seconds) => (int)(seconds * Rate);
}
