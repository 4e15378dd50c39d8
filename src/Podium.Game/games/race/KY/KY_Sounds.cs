using Podium.Engine;

namespace Podium.Game.Games.Race.KY;

/// <summary>
/// The kayak scene's sounds, synthesised once: a bouncy river tune, a gull's cry as it flaps off, a rising
/// whoosh for a boost and a hollow knock with a splash for an obstacle.
/// </summary>
public static class KY_Sounds
{
    private const float Tempo = 144f;
    private const string Melody = "D5 - F#5 A5 - F#5 E5 D5 B4 - D5 E5 F#5 - E5 - D5 - F#5 A5 B5 A5 F#5 - E5 F#5 E5 D5 A4 - D5 -";
    private const string Bass = "D3:4 B2:4 G2:4 A2:4 D3:4 B2:4 G2:4 A2:4";

    public static AudioClip Music => SoundSynth.MusicLoop(Tempo, Melody, Bass, drums: true, lead: Waveform.Triangle, name: "KY_Music");

    /// <summary>Two falling squawks.</summary>
    public static AudioClip Gull => SoundSynth.Cached("KY_Gull", name =>
        new SynthTrack(0.6f)
            .Tone(0f, 0.22f, 1900f, 1100f, Waveform.Saw, 0.22f, Envelope.Percussive(0.18f))
            .Tone(0.28f, 0.26f, 1800f, 950f, Waveform.Saw, 0.2f, Envelope.Percussive(0.22f))
            .ToClip(name));

    /// <summary>A rising rush of water and a bright blip.</summary>
    public static AudioClip Boost => SoundSynth.Cached("KY_Boost", name =>
        new SynthTrack(0.5f)
            .Noise(0f, 0.45f, 0.3f, Envelope.Percussive(0.35f), 0.3f, 0.85f, 23)
            .Tone(0f, 0.3f, 440f, 1320f, Waveform.Square, 0.18f, Envelope.Percussive(0.25f))
            .ToClip(name));

    /// <summary>A hollow knock on the hull and a splash.</summary>
    public static AudioClip Hit => SoundSynth.Cached("KY_Hit", name =>
        new SynthTrack(0.55f)
            .Tone(0f, 0.14f, 180f, 80f, Waveform.Sine, 0.5f, Envelope.Percussive(0.1f))
            .Noise(0.03f, 0.45f, 0.3f, Envelope.Percussive(0.35f), 0.45f, 0.2f, 29)
            .ToClip(name));
}
