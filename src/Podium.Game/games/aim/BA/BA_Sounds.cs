using Podium.Engine;

namespace Podium.Game.Games.Aim.BA;

/// <summary>Basketball's sounds, synthesised: the throw, the bounce, the rim, the swish, the score, the streak, the buzzers and the hall.</summary>
public static class BA_Sounds
{
    /// <summary>The ball leaving the hands: a short breath of air.</summary>
    public static AudioClip Throw() => SoundSynth.Whoosh(0.25f);

    /// <summary>A leather ball on wood: a hollow, low thump.</summary>
    public static AudioClip Bounce() => SoundSynth.Cached("BA_Bounce", name =>
        new SynthTrack(0.2f)
            .Tone(0f, 0.18f, 150f, 95f, Waveform.Sine, 0.6f, Envelope.Percussive(0.12f))
            .Noise(0f, 0.04f, 0.25f, Envelope.Percussive(0.03f), 0.4f, 0.1f, 61)
            .ToClip(name));

    /// <summary>The ring struck: a bright metallic clang that rings on.</summary>
    public static AudioClip Rim() => SoundSynth.Cached("BA_Rim", name =>
        new SynthTrack(0.45f)
            .Tone(0f, 0.45f, 820f, 800f, Waveform.Triangle, 0.35f, Envelope.Percussive(0.35f), 6f, 0.01f)
            .Tone(0f, 0.3f, 1930f, 1900f, Waveform.Sine, 0.18f, Envelope.Percussive(0.2f))
            .Noise(0f, 0.03f, 0.2f, Envelope.Percussive(0.02f), 0.9f, 0.5f, 67)
            .ToClip(name));

    /// <summary>The ball through the net: a soft, falling swish.</summary>
    public static AudioClip Swish() => SoundSynth.Cached("BA_Swish", name =>
        new SynthTrack(0.35f).Noise(0f, 0.35f, 0.4f, new Envelope(0.02f, 0.3f), 0.9f, 0.3f, 71).ToClip(name));

    public static AudioClip Score() => SoundSynth.Jingle("G5 C6:2", 0.07f, Waveform.Triangle, 0.3f);

    /// <summary>A streak's multiplier: a quick rising run.</summary>
    public static AudioClip Streak() => SoundSynth.Jingle("C6 E6 G6 C7:2", 0.06f, Waveform.Square, 0.22f);

    /// <summary>The clock's last seconds: a short low buzz.</summary>
    public static AudioClip FewTimeBuzz() => SoundSynth.Cached("BA_FewTime", name =>
        new SynthTrack(0.15f).Tone(0f, 0.15f, 330f, 330f, Waveform.Square, 0.2f, new Envelope(0.005f, 0.14f)).ToClip(name));

    /// <summary>Time up: the hall's long buzzer, then the referee's whistle.</summary>
    public static AudioClip FinalBuzz() => SoundSynth.Cached("BA_FinalBuzz", name =>
        new SynthTrack(1.2f)
            .Tone(0f, 0.8f, 220f, 220f, Waveform.Saw, 0.25f, new Envelope(0.01f, 0.75f))
            .Tone(0f, 0.8f, 223f, 223f, Waveform.Square, 0.12f, new Envelope(0.01f, 0.75f))
            .Tone(0.8f, 0.4f, 2900f, 2750f, Waveform.Sine, 0.3f, new Envelope(0.02f, 0.35f), 28f, 0.035f)
            .ToClip(name));

    /// <summary>The hall: a crowd's low murmur, looped as the match's music.</summary>
    public static AudioClip Ambience() => SoundSynth.Cached("BA_Ambience", name =>
        new SynthTrack(4f).Noise(0f, 4f, 0.12f, new Envelope(0.3f, 3.4f, 1f, 0.3f), 0.15f, 0.2f, 73).ToClip(name));
}
