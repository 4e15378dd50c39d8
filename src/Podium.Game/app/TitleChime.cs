/*
 * Computes a 0.45-second tone sample by sample and wraps it in a clip at the engine's default
 * sample rate.
 */
using Podium.Engine;

namespace Podium.Game;

/// <summary>The title button's sound: a short bright chime (two bell partials with a quick decay), made at start.</summary>
public static class TitleChime
{
    public const float Seconds = 0.45f;
    public const float Pitch = 880f;
    private const float Overtone = 2.76f;
    private const float Decay = 9f;
    private const float Attack = 0.004f;
    private const float Loudness = 0.5f;

    public static AudioClip Create()
    {
        var rate = AudioClip.DefaultSampleRate;
        var samples = new float[(int)(Seconds * rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / (float)rate;
            // The 4 ms linear rise from zero avoids a click at the start; the decay reaches about
            // 0.017 at 0.45 s, so the cut-off is faint.
            var envelope = MathF.Min(1f, t / Attack) * MathF.Exp(-Decay * t);
            var tone = MathF.Sin(MathF.Tau * Pitch * t) + 0.35f * MathF.Sin(MathF.Tau * Pitch * Overtone * t) * MathF.Exp(-2 * Decay * t);
            // The two partials sum to at most 1.35, so samples stay within ±0.675.
            samples[i] = Loudness * envelope * tone;
        }
        return new AudioClip("TitleChime", samples, rate);
    }
}
