using Podium.Engine;

namespace Podium.Game.Games.Table.TE;

/// <summary>
/// The table tennis sounds, synthesised once: the hollow "tock" of the ball on a paddle, the lighter "tik" of
/// its bounce on the table and the short swish of a swing.
/// </summary>
public static class TE_Sounds
{
    private const int Rate = AudioClip.DefaultSampleRate;
    private const float SwingSeconds = 0.18f;

    public static AudioClip Hit => SoundSynth.Cached("TE_Hit", name => Knock(name, 0.12f, 1450f, 620f, 0.9f, 7));
    public static AudioClip Bounce => SoundSynth.Cached("TE_Bounce", name => Knock(name, 0.07f, 2100f, 900f, 0.6f, 9));
    public static AudioClip Swing => SoundSynth.Whoosh(SwingSeconds);

    /// <summary>A knock: a ringing shell tone over a hollow body tone, both dying fast, with a click of noise on top.</summary>
    private static AudioClip Knock(string name, float seconds, float shellHz, float bodyHz, float loudness, int seed) =>
        new(name, (int)(seconds * Rate), samples => RenderKnock(samples, shellHz, bodyHz, loudness, seed), Rate);

    private static void RenderKnock(float[] samples, float shellHz, float bodyHz, float loudness, int seed)
    {
        var noise = new Random(seed);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)Rate;
            var shell = 0.5f * MathF.Exp(-t * 70f) * MathF.Sin(2 * MathF.PI * shellHz * t);
            var body = 0.6f * MathF.Exp(-t * 45f) * MathF.Sin(2 * MathF.PI * bodyHz * t);
            var click = 0.4f * MathF.Exp(-t * 400f) * (float)(noise.NextDouble() * 2 - 1);
            samples[i] = MathF.Min(1f, t * 4000f) * (shell + body + click);
        }
        var max = samples.Max(MathF.Abs);
        if (max > 0f)
            for (var i = 0; i < samples.Length; i++) samples[i] = samples[i] / max * loudness;
    }
}
