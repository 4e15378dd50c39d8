/*
 * Checks the generated sounds: each preset is audible, stays in range and ends quietly, and equal
 * recipes share one clip. Further tests cover SynthTrack, which is closed once made into a clip,
 * the length of music loops, and the reading of note names.
 */
using Podium.Engine;

namespace Podium.Engine.Tests.Audio;

public class SoundSynthTests
{
    public static TheoryData<string> Presets => new()
    {
        "gong", "whistle", "tick", "click", "clap", "hit", "thump", "whoosh", "splash", "clang", "swish", "applause", "cheer", "fanfare", "jingle", "music", "tone", "noise",
    };

    /// <summary>
    /// The last arm catches every unlisted name, so a preset added to the list but not here would
    /// be tested as noise.
    /// </summary>
    private static AudioClip Make(string preset) => preset switch
    {
        "gong" => SoundSynth.Gong(),
        "whistle" => SoundSynth.Whistle(),
        "tick" => SoundSynth.Tick(),
        "click" => SoundSynth.Click(),
        "clap" => SoundSynth.Clap(),
        "hit" => SoundSynth.Hit(),
        "thump" => SoundSynth.Thump(),
        "whoosh" => SoundSynth.Whoosh(),
        "splash" => SoundSynth.Splash(),
        "clang" => SoundSynth.Clang(),
        "swish" => SoundSynth.Swish(),
        "applause" => SoundSynth.Applause(),
        "cheer" => SoundSynth.Cheer(),
        "fanfare" => SoundSynth.Fanfare(),
        "jingle" => SoundSynth.Jingle("C5 E5 G5 C6:2"),
        "music" => SoundSynth.MusicLoop(128, "C5 E5 G5 E5 F5 A5 C6:2", "C3:4 F3:4"),
        "tone" => SoundSynth.Tone(440f, 0.3f),
        _ => SoundSynth.Noise(0.3f),
    };

    [Theory]
    [MemberData(nameof(Presets))]
    public void Every_sound_is_audible_never_clips_and_ends_in_silence(string preset)
    {
        var clip = Make(preset);
        Assert.True(clip.length > 0f);
        var peak = clip.Samples.Max(MathF.Abs);
        Assert.InRange(peak, 0.05f, 1f);
        // One sample in a thousand may touch full scale. The division is a whole-number one, so a
        // clip under 1000 samples may have none.
        Assert.True(clip.Samples.Count(s => MathF.Abs(s) >= 1f) <= clip.Samples.Length / 1000, "hardly any sample at full scale");
        Assert.True(MathF.Abs(clip.Samples[^1]) < 0.02f, "no click at the end");
    }

    [Fact]
    public void Same_recipe_gives_the_same_clip_and_another_recipe_another()
    {
        Assert.Same(SoundSynth.Gong(), SoundSynth.Gong());
        Assert.Same(SoundSynth.Tone(330f, 0.2f), SoundSynth.Tone(330f, 0.2f));
        Assert.NotSame(SoundSynth.Tone(330f, 0.2f), SoundSynth.Tone(331f, 0.2f));
        // Compares the contents, as two different presets could otherwise be separate clips with
        // the same sound.
        Assert.NotEqual(SoundSynth.Hit().Samples, SoundSynth.Thump().Samples);
    }

    [Fact]
    public void A_track_made_into_a_clip_is_clamped_and_takes_no_more_voices_that_would_change_the_clip()
    {
        // Two equal square waves at 0.8 add up to 1.6, which has to be cut to 1.
        var track = new SynthTrack(0.2f)
            .Tone(0f, 0.2f, 220f, 220f, Waveform.Square, 0.8f, Envelope.Held)
            .Tone(0f, 0.2f, 220f, 220f, Waveform.Square, 0.8f, Envelope.Held);
        var clip = track.ToClip("loud");
        Assert.Equal(1f, clip.Samples.Max(MathF.Abs));
        // A separate copy, so a later change to the clip's own array would show in the comparison.
        var before = clip.Samples.ToArray();

        Assert.Throws<InvalidOperationException>(() => track.Tone(0f, 0.2f, 440f, 440f, Waveform.Sine, 0.5f, Envelope.Held));
        Assert.Throws<InvalidOperationException>(() => track.ToClip("again"));
        Assert.Equal(before, clip.Samples);
    }

    /// <summary>
    /// Lengths are rounded up to bars of 8 steps: 3 steps give 8, 9 give 16, and an empty melody
    /// still gives 8.
    /// </summary>
    [Theory]
    [InlineData(120f, "C5 E5 G5", 8)]
    [InlineData(120f, "C5:9", 16)]
    [InlineData(100f, "", 8)]
    public void Music_loop_lasts_whole_bars(float tempo, string melody, int steps)
    {
        var clip = SoundSynth.MusicLoop(tempo, melody, "C3:2");
        // A step is half a beat: 0.25 s at tempo 120, so 8 steps last 2 s.
        var stepSeconds = 60f / tempo / 2f;
        Assert.Equal((int)MathF.Ceiling(steps * stepSeconds * clip.SampleRate), clip.Samples.Length);
    }

    /// <summary>
    /// Pitches are counted from A4 = 440 Hz: C5 is three semitones up, 440 · 2^(3/12) = 523.25.
    /// Sharps, flats and lower-case letters are accepted.
    /// </summary>
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("C5", 523.25f)]
    [InlineData("F#4", 369.99f)]
    [InlineData("Bb3", 233.08f)]
    [InlineData("c4", 261.63f)]
    public void Note_names_give_equal_tempered_pitches(string note, float hertz)
    {
        Assert.Equal(hertz, NoteName.Frequency(note), 0.01f);
    }

    /// <summary>
    /// Covers an unknown letter, a missing octave, a length of zero and a length that is not a
    /// number.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C5:0")]
    [InlineData("C5:x")]
    public void Bad_notes_are_refused_with_the_offending_text(string line)
    {
        var e = Assert.Throws<FormatException>(() => SoundSynth.Jingle(line));
        // Only the part before the colon has to appear in the message, so "C5:0" is checked for
        // "C5".
        Assert.Contains(line.Split(':')[0], e.Message);
    }
}
