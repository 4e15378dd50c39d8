using Podium.Engine;

namespace Podium.Game.Games.Aim.AR;

/// <summary>Archery's sounds, synthesised: the string's twang, the arrow striking the boss or the grass, the ring chimes, the clock.</summary>
public static class AR_Sounds
{
    /// <summary>The string let go: a low plucked twang with a short breath of air behind it.</summary>
    public static AudioClip Release() => SoundSynth.Cached("AR_Release", name =>
        new SynthTrack(0.45f)
            .Tone(0f, 0.4f, 196f, 150f, Waveform.Triangle, 0.5f, Envelope.Percussive(0.28f), 9f, 0.02f)
            .Tone(0f, 0.2f, 392f, 300f, Waveform.Saw, 0.12f, Envelope.Percussive(0.1f))
            .Noise(0.02f, 0.3f, 0.18f, new Envelope(0.05f, 0.22f), 0.7f, 0.2f, 41)
            .ToClip(name));

    /// <summary>The arrow striking the straw boss: a dull knock with a crackle.</summary>
    public static AudioClip ImpactBoard() => SoundSynth.Cached("AR_ImpactBoard", name =>
        new SynthTrack(0.25f)
            .Tone(0f, 0.2f, 140f, 70f, Waveform.Sine, 0.6f, Envelope.Percussive(0.12f))
            .Noise(0f, 0.08f, 0.4f, Envelope.Percussive(0.05f), 0.5f, 0.15f, 43)
            .ToClip(name));

    /// <summary>The arrow missing into the grass behind: a soft, airy thud.</summary>
    public static AudioClip ImpactOut() => SoundSynth.Cached("AR_ImpactOut", name =>
        new SynthTrack(0.3f)
            .Noise(0f, 0.28f, 0.3f, new Envelope(0.01f, 0.2f), 0.3f, 0.05f, 47)
            .Tone(0f, 0.15f, 90f, 60f, Waveform.Sine, 0.25f, Envelope.Percussive(0.1f))
            .ToClip(name));

    /// <summary>A bull's-eye: a bright rising chime.</summary>
    public static AudioClip Diana() => SoundSynth.Jingle("C6 E6 G6 C7:3", 0.07f, Waveform.Triangle, 0.35f);

    /// <summary>A ring worth 10 or 5: one short chime.</summary>
    public static AudioClip Normal() => SoundSynth.Jingle("G5 C6:2", 0.07f, Waveform.Triangle, 0.3f);

    public static AudioClip TimerWarn() => SoundSynth.Tick();

    public static AudioClip FinalWhistle() => SoundSynth.Whistle(0.9f);
}
