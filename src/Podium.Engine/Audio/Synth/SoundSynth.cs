using System.Globalization;

namespace Podium.Engine;

/// <summary>
/// The game's sounds, made from oscillators and noise when first asked for and then kept by name, so every
/// call with the same recipe returns the same clip (while the cache has room: see <see cref="ClipCache"/>). Everything is deterministic: no recorded audio, no
/// randomness that differs between runs. Volumes are 0..1 of full scale.
/// </summary>
public static class SoundSynth
{
    /// <summary>Room for the sounds of the menus and a few games: every game's together would hold megabytes the game never plays again.</summary>
    public const long CacheBytes = 6L * 1024 * 1024;

    private static readonly ClipCache Cache = new(CacheBytes);

    /// <summary>Returns the clip called <paramref name="name"/>, making it with <paramref name="make"/> when it is not cached.</summary>
    public static AudioClip Cached(string name, Func<string, AudioClip> make) => Cache.Get(name, make);

    public static AudioClip Tone(float frequency, float seconds, Waveform wave = Waveform.Sine, float volume = 0.5f) =>
        Cached(Key("tone", frequency, seconds, wave, volume), name =>
            new SynthTrack(seconds).Tone(0f, seconds, frequency, frequency, wave, volume, new Envelope(0.005f, seconds, 0.6f, 0.02f)).ToClip(name));

    /// <summary>Noise from dull (<paramref name="brightness"/> near 0) to hiss (1), fading as the envelope says.</summary>
    public static AudioClip Noise(float seconds, float volume = 0.4f, float brightness = 0.5f, Envelope? envelope = null) =>
        Cached(Key("noise", seconds, volume, brightness, envelope), name =>
            new SynthTrack(seconds).Noise(0f, seconds, volume, envelope ?? Envelope.Percussive(seconds), brightness, brightness, 1).ToClip(name));

    /// <summary>A deep struck gong: inharmonic partials ringing for a few seconds.</summary>
    public static AudioClip Gong() => Cached("gong", name =>
    {
        const float seconds = 3f, root = 110f;
        var track = new SynthTrack(seconds);
        foreach (var (ratio, level) in new[] { (1f, 0.35f), (1.48f, 0.2f), (2.76f, 0.14f), (4.1f, 0.08f), (5.4f, 0.05f) })
            track.Tone(0f, seconds, root * ratio, root * ratio * 0.995f, Waveform.Sine, level, new Envelope(0.004f, seconds / ratio, 0f, 0.2f), 4.5f, 0.002f);
        return track.Noise(0f, 0.08f, 0.15f, Envelope.Percussive(0.08f), 0.4f, 0.1f, 7).ToClip(name);
    });

    /// <summary>A referee's pea whistle: a high trilling tone with a breath of air.</summary>
    public static AudioClip Whistle(float seconds = 0.6f) => Cached(Key("whistle", seconds), name =>
        new SynthTrack(seconds)
            .Tone(0f, seconds, 2900f, 2750f, Waveform.Sine, 0.4f, new Envelope(0.02f, seconds, 0.85f, 0.06f), 28f, 0.035f)
            .Noise(0f, seconds, 0.06f, new Envelope(0.02f, seconds, 0.8f, 0.06f), 0.9f, 0.9f, 3)
            .ToClip(name));

    /// <summary>A short countdown tick.</summary>
    public static AudioClip Tick() => Cached("tick", name =>
        new SynthTrack(0.06f).Tone(0f, 0.06f, 1400f, 1300f, Waveform.Square, 0.25f, Envelope.Percussive(0.04f)).ToClip(name));

    /// <summary>A light button click.</summary>
    public static AudioClip Click() => Cached("click", name =>
        new SynthTrack(0.03f)
            .Tone(0f, 0.03f, 2200f, 1800f, Waveform.Triangle, 0.3f, Envelope.Percussive(0.015f))
            .Noise(0f, 0.01f, 0.15f, Envelope.Percussive(0.008f), 1f, 1f, 5)
            .ToClip(name));

    /// <summary>A handful of hand claps close together.</summary>
    public static AudioClip Clap(int claps = 3) => Cached(Key("clap", claps), name =>
    {
        const float gap = 0.11f, length = 0.09f;
        var track = new SynthTrack(claps * gap + length);
        for (var i = 0; i < claps; i++)
            track.Noise(i * gap, length, 0.5f, Envelope.Percussive(length * 0.5f), 0.75f, 0.5f, 11 + i);
        return track.ToClip(name);
    });

    /// <summary>A body blow: a falling low tone under a short slap.</summary>
    public static AudioClip Hit(float pitch = 160f) => Cached(Key("hit", pitch), name =>
        new SynthTrack(0.22f)
            .Tone(0f, 0.22f, pitch, pitch * 0.35f, Waveform.Sine, 0.6f, Envelope.Percussive(0.16f))
            .Noise(0f, 0.05f, 0.35f, Envelope.Percussive(0.03f), 0.6f, 0.2f, 13)
            .ToClip(name));

    /// <summary>A heavier, duller hit (a landing, a fall on the mat).</summary>
    public static AudioClip Thump() => Hit(90f);

    /// <summary>Air rushing past: noise swelling and brightening, then fading.</summary>
    public static AudioClip Whoosh(float seconds = 0.45f) => Cached(Key("whoosh", seconds), name =>
        new SynthTrack(seconds).Noise(0f, seconds, 0.45f, new Envelope(seconds * 0.45f, seconds * 0.5f, 0f, seconds * 0.2f), 0.05f, 0.5f, 17).ToClip(name));

    /// <summary>Water hit hard: a bright burst turning into a dull wash.</summary>
    public static AudioClip Splash(float seconds = 0.7f) => Cached(Key("splash", seconds), name =>
        new SynthTrack(seconds)
            .Noise(0f, seconds, 0.55f, new Envelope(0.01f, seconds * 0.6f), 0.9f, 0.08f, 19)
            .Tone(0f, 0.12f, 300f, 90f, Waveform.Sine, 0.3f, Envelope.Percussive(0.1f))
            .ToClip(name));

    /// <summary>Steel on steel: bright inharmonic partials that ring briefly over a scrape.</summary>
    public static AudioClip Clang(float pitch = 1800f) => Cached(Key("clang", pitch), name =>
    {
        const float seconds = 0.45f;
        var track = new SynthTrack(seconds);
        foreach (var (ratio, level, ring) in new[] { (1f, 0.22f, 0.4f), (1.51f, 0.16f, 0.3f), (2.33f, 0.12f, 0.22f), (3.87f, 0.07f, 0.12f) })
            track.Tone(0f, seconds, pitch * ratio, pitch * ratio * 0.99f, Waveform.Sine, level, Envelope.Percussive(ring), 9f, 0.003f);
        return track.Noise(0f, 0.07f, 0.3f, Envelope.Percussive(0.04f), 1f, 0.6f, 41).ToClip(name);
    });

    /// <summary>A blade or a stick cutting the air: a short bright rush that swells and fades; higher <paramref name="brightness"/> is thinner.</summary>
    public static AudioClip Swish(float seconds = 0.25f, float brightness = 0.8f) => Cached(Key("swish", seconds, brightness), name =>
        new SynthTrack(seconds).Noise(0f, seconds, 0.5f, new Envelope(seconds * 0.35f, seconds * 0.4f, 0f, seconds * 0.2f), brightness * 0.5f, brightness, 43).ToClip(name));

    /// <summary>A hall applauding: many hands clapping out of step, swelling up and dying away.</summary>
    public static AudioClip Applause(float seconds = 2.5f) => Cached(Key("applause", seconds), name =>
    {
        const float clapLength = 0.05f;
        var track = new SynthTrack(seconds);
        var noise = new NoiseSource(47);
        var claps = (int)(seconds * 40f);
        for (var i = 0; i < claps; i++)
        {
            var at = (seconds - clapLength) * (i + 0.5f * (noise.Next() + 1f)) / claps;
            // loud in the first second, thinning out towards the end
            var level = 0.22f * (1f - 0.7f * at / seconds);
            track.Noise(at, clapLength, level, Envelope.Percussive(clapLength * 0.5f), 0.7f, 0.45f, 53 + i);
        }
        return track.ToClip(name);
    });

    /// <summary>A crowd cheering: layers of voice-like noise swelling up and dying away.</summary>
    public static AudioClip Cheer(float seconds = 2.2f) => Cached(Key("cheer", seconds), name =>
    {
        var track = new SynthTrack(seconds);
        for (var voice = 0; voice < 6; voice++)
        {
            var delay = voice * 0.05f;
            track.Noise(delay, seconds - delay, 0.14f, new Envelope(0.35f, seconds * 0.8f, 0.3f, 0.5f), 0.25f + voice * 0.06f, 0.15f, 23 + voice);
            track.Tone(delay, seconds - delay, 300f + voice * 55f, 340f + voice * 60f, Waveform.Saw, 0.015f, new Envelope(0.4f, seconds, 0.5f, 0.5f), 5f + voice, 0.03f);
        }
        return track.ToClip(name);
    });

    /// <summary>A short bright brass call for a win.</summary>
    public static AudioClip Fanfare() => Jingle("G4 C5 E5 G5:3 E5 G5:4", 0.11f, Waveform.Saw, 0.3f);

    /// <summary>Notes one after another (see the step notation of <see cref="MusicLoop"/>), each step <paramref name="stepSeconds"/> long.</summary>
    public static AudioClip Jingle(string notes, float stepSeconds = 0.15f, Waveform wave = Waveform.Square, float volume = 0.3f) =>
        Cached(Key("jingle", notes, stepSeconds, wave, volume), name =>
        {
            var line = NoteSequence.Parse(notes);
            var track = new SynthTrack(line.Length * stepSeconds + 0.05f);
            Play(track, line, stepSeconds, wave, volume, Envelope.Held);
            return track.ToClip(name);
        });

    /// <summary>
    /// A loopable party tune at <paramref name="tempo"/> beats a minute, a step being half a beat. Each line is
    /// space-separated steps: a note ("C5"), a chord ("C4+E4+G4"), a rest ("-"), each optionally lasting n steps
    /// ("G4:2"). The loop lasts as long as its longer line, rounded up to a whole bar of four beats, and ends
    /// exactly where it starts again; <paramref name="drums"/> adds kick, snare and hi-hat.
    /// </summary>
    public static AudioClip MusicLoop(float tempo, string melody, string bass, bool drums = true, Waveform lead = Waveform.Square, string name = null) =>
        Cached(name ?? Key("music", tempo, melody, bass, drums, lead), clipName =>
        {
            const int stepsPerBar = 8;
            var step = 60f / tempo / 2f;
            var (tune, low) = (NoteSequence.Parse(melody), NoteSequence.Parse(bass));
            var steps = (Math.Max(Math.Max(tune.Length, low.Length), 1) + stepsPerBar - 1) / stepsPerBar * stepsPerBar;
            var track = new SynthTrack(steps * step);
            Play(track, tune, step, lead, 0.16f, Envelope.Held);
            Play(track, low, step, Waveform.Triangle, 0.3f, new Envelope(0.005f, 0.3f, 0.5f, 0.03f));
            if (drums) Drums(track, steps, step);
            return track.ToClip(clipName);
        });

    private static void Play(SynthTrack track, NoteSequence line, float step, Waveform wave, float volume, Envelope envelope)
    {
        foreach (var s in line.Steps)
            foreach (var hz in s.frequencies)
                track.Tone(s.start * step, s.length * step * 0.95f, hz, hz, wave, volume / s.frequencies.Length, envelope, 5f, 0.004f);
    }

    private static void Drums(SynthTrack track, int steps, float step)
    {
        for (var i = 0; i < steps; i++)
        {
            // kick on every beat, snare on the second and fourth, hi-hat between the beats
            var at = i * step;
            if (i % 2 == 0) track.Tone(at, 0.14f, 130f, 45f, Waveform.Sine, 0.45f, Envelope.Percussive(0.1f));
            else track.Noise(at, 0.03f, 0.07f, Envelope.Percussive(0.015f), 1f, 1f, 37 + i);
            if (i % 4 == 2) track.Noise(at, 0.12f, 0.22f, Envelope.Percussive(0.07f), 0.7f, 0.4f, 31 + i);
        }
    }

    private static string Key(string kind, params object[] parts) =>
        kind + "(" + string.Join(",", parts.Select(p => Convert.ToString(p, CultureInfo.InvariantCulture))) + ")";
}
