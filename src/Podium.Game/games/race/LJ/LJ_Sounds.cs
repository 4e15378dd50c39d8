using Podium.Engine;

namespace Podium.Game.Games.Race.LJ;

/// <summary>
/// Long jump's sounds, synthesised once: a bouncy tune for the run-up, the official's whistle at the start,
/// the athlete's shout at take-off, a soft thud into the sand, a harder thud and a short cry at a fall, and
/// the crowd at the results.
/// </summary>
public static class LJ_Sounds
{
    private const float Tempo = 150f;
    private const string Melody = "C5 E5 G5 E5 A5 G5 E5 C5 D5 F5 A5 F5 G5 - - - C5 E5 G5 C6 B5 A5 G5 E5 F5 E5 D5 B4 C5 - - -";
    private const string Bass = "C3 G3 C3 G3 A2 E3 A2 E3 D3 A3 D3 A3 G2 D3 G2 D3 C3 G3 C3 G3 A2 E3 A2 E3 F2 C3 G2 D3 C3 G3 C3 -";

    public static AudioClip Music => SoundSynth.MusicLoop(Tempo, Melody, Bass, name: "LJ_Music");

    public static AudioClip Whistle => SoundSynth.Whistle(0.5f);

    /// <summary>A short rising "hup!" of effort.</summary>
    public static AudioClip JumpShout => SoundSynth.Cached("LJ_JumpShout", name =>
        new SynthTrack(0.25f)
            .Tone(0f, 0.2f, 330f, 520f, Waveform.Triangle, 0.45f, Envelope.Percussive(0.16f))
            .Tone(0f, 0.2f, 660f, 1040f, Waveform.Sine, 0.15f, Envelope.Percussive(0.12f))
            .ToClip(name));

    /// <summary>A dull thump into soft ground, with grit in it.</summary>
    public static AudioClip FallThud => SoundSynth.Cached("LJ_FallThud", name =>
        new SynthTrack(0.35f)
            .Tone(0f, 0.2f, 110f, 55f, Waveform.Sine, 0.6f, Envelope.Percussive(0.15f))
            .Noise(0f, 0.3f, 0.35f, Envelope.Percussive(0.22f), 0.3f, 0.1f, 23)
            .ToClip(name));

    /// <summary>A falling "ow".</summary>
    public static AudioClip Ouch => SoundSynth.Cached("LJ_Ouch", name =>
        new SynthTrack(0.4f)
            .Tone(0f, 0.35f, 620f, 300f, Waveform.Triangle, 0.4f, Envelope.Percussive(0.3f))
            .ToClip(name));

    /// <summary>A spray of sand.</summary>
    public static AudioClip SandSpray => SoundSynth.Cached("LJ_SandSpray", name =>
        new SynthTrack(0.45f)
            .Noise(0f, 0.4f, 0.45f, Envelope.Percussive(0.3f), 0.7f, 0.25f, 29)
            .ToClip(name));

    public static AudioClip Applause => SoundSynth.Applause();
}
