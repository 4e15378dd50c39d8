using Podium.Engine;

namespace Podium.Game.Games.Duel.SU;

/// <summary>Sumo's sounds, synthesised once: the gong that opens and closes every round.</summary>
public static class SU_Sounds
{
    private const int SampleRate = AudioClip.DefaultSampleRate;
    private const float GongSeconds = 2.4f;
    private const float Fundamental = 98f;
    private const float Loudness = 0.42f;

    /// <summary>A gong's partials sit off the harmonic series; the higher ones die away first.</summary>
    private static readonly (float ratio, float level, float decay)[] Partials =
    {
        (1f, 1f, 1.6f), (1.47f, 0.6f, 2.2f), (2.09f, 0.45f, 3f), (2.76f, 0.3f, 4f), (3.53f, 0.2f, 5.5f), (4.41f, 0.12f, 7f),
    };

    private static readonly Lazy<AudioClip> gong = new(MakeGong);

    public static AudioClip Gong() => gong.Value;

    private static AudioClip MakeGong()
    {
        var samples = new float[(int)(GongSeconds * SampleRate)];
        var total = Partials.Sum(p => p.level);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)SampleRate;
            // a soft mallet: a few milliseconds of attack
            var attack = MathF.Min(1f, t * 150f);
            var v = 0f;
            foreach (var (ratio, level, decay) in Partials)
                v += level * MathF.Exp(-t * decay) * MathF.Sin(2 * MathF.PI * Fundamental * ratio * t);
            samples[i] = Math.Clamp(Loudness * attack * v / total * 2f, -1f, 1f);
        }
        return new AudioClip("SU_Gong", samples, SampleRate);
    }
}
