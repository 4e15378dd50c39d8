using Podium.Engine;

namespace Podium.Game.Games.Aim.DI;

/// <summary>Diving's sounds, synthesised: a right and a wrong press, the clock's tick-tock while the rows are entered, screams of a falling diver, the splash.</summary>
public static class DI_Sounds
{
    /// <summary>A right press: a short bright ding.</summary>
    public static AudioClip ButtonOK() => SoundSynth.Jingle("E6 A6:2", 0.05f, Waveform.Triangle, 0.3f);

    /// <summary>A wrong press: a low falling buzz.</summary>
    public static AudioClip ButtonFail() => SoundSynth.Jingle("C3 A2:2", 0.09f, Waveform.Saw, 0.3f);

    /// <summary>One second of tick and tock over a low pulse, looped as the input phase's music.</summary>
    public static AudioClip TickTack() => SoundSynth.Cached("DI_TickTack", name =>
        new SynthTrack(1f)
            .Tone(0f, 0.06f, 2100f, 1900f, Waveform.Square, 0.2f, Envelope.Percussive(0.04f))
            .Tone(0.5f, 0.06f, 1500f, 1400f, Waveform.Square, 0.2f, Envelope.Percussive(0.04f))
            .Tone(0f, 0.3f, 110f, 100f, Waveform.Sine, 0.35f, Envelope.Percussive(0.25f))
            .Tone(0.5f, 0.3f, 110f, 100f, Waveform.Sine, 0.25f, Envelope.Percussive(0.25f))
            .ToClip(name));

    /// <summary>Screams of a diver who falls: a wailing voice sliding down, one higher and one lower.</summary>
    public static AudioClip[] Screams() => new[] { Scream("DI_ScreamHigh", 720f), Scream("DI_ScreamLow", 480f) };

    private static AudioClip Scream(string key, float pitch) => SoundSynth.Cached(key, name =>
        new SynthTrack(1.3f)
            .Tone(0f, 1.25f, pitch, pitch * 0.45f, Waveform.Saw, 0.22f, new Envelope(0.06f, 1.2f, 0.6f, 0.2f), 6.5f, 0.035f)
            .Tone(0f, 1.25f, pitch * 2f, pitch * 0.9f, Waveform.Triangle, 0.12f, new Envelope(0.06f, 1.2f, 0.5f, 0.2f), 6.5f, 0.035f)
            .ToClip(name));

    public static AudioClip Splash() => SoundSynth.Splash();
}
