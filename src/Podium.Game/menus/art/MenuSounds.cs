using Podium.Engine;

namespace Podium.Game;

/// <summary>The splash screen's chime, synthesised: a bright rising arpeggio of soft bell tones.</summary>
public static class MenuSounds
{
    private const int Rate = AudioClip.DefaultSampleRate;
    private static readonly float[] ArpeggioHz = { 523.25f, 659.25f, 783.99f, 1046.5f };
    private const float NoteGap = 0.11f;
    private const float NoteLength = 0.9f;
    private const float Loudness = 0.22f;

    private static readonly Lazy<AudioClip> splash = new(() => new AudioClip("SplashChime", Chime()));

    public static AudioClip Splash => splash.Value;

    private static float[] Chime()
    {
        var total = (int)((NoteGap * (ArpeggioHz.Length - 1) + NoteLength) * Rate);
        var samples = new float[total];
        for (var n = 0; n < ArpeggioHz.Length; n++)
        {
            var start = (int)(n * NoteGap * Rate);
            for (var i = 0; start + i < total && i < NoteLength * Rate; i++)
            {
                var t = i / (float)Rate;
                var envelope = MathF.Min(1f, t * 200f) * MathF.Exp(-t * 5f);
                var phase = MathF.Tau * ArpeggioHz[n] * t;
                samples[start + i] += Loudness * envelope * (MathF.Sin(phase) + 0.3f * MathF.Sin(2f * phase) + 0.1f * MathF.Sin(3f * phase));
            }
        }
        return samples;
    }
}
