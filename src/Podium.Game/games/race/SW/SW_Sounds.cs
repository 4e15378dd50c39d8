using Podium.Engine;

namespace Podium.Game.Games.Race.SW;

/// <summary>
/// The swimming sounds, synthesised once: a bouncy race tune, three strokes hitting the water, a buzzer for a
/// wrong colour and the crowd with its clapping at the finish.
/// </summary>
public static class SW_Sounds
{
    private const float RaceTempo = 150f;
    private const string RaceMelody = "E5 G5 A5 G5 E5 - C5 D5 E5 G5 A5 C6 A5 - G5 - E5 G5 A5 G5 E5 - D5 C5 D5 E5 D5 C5 A4 - C5 -";
    private const string RaceBass = "C3 - G3 - A3 - G3 - F3 - C3 - G3 - G2 - C3 - G3 - A3 - G3 - F3 - G3 - C3 - -";

    public static AudioClip RaceMusic => SoundSynth.MusicLoop(RaceTempo, RaceMelody, RaceBass, name: "SW_RaceMusic");

    /// <summary>Three strokes of different weight, so a run of splashes never sounds like one clip on repeat.</summary>
    public static AudioClip[] Splashes => new[] { SoundSynth.Splash(0.28f), SoundSynth.Splash(0.36f), SoundSynth.Splash(0.46f) };

    /// <summary>A short low double buzz.</summary>
    public static AudioClip WrongColour => SoundSynth.Jingle("D3 A2", 0.13f, Waveform.Square, 0.32f);

    /// <summary>The crowd cheering with clapping on top.</summary>
    public static AudioClip Applause => SoundSynth.Cached("SW_Applause", name => Mix(name, SoundSynth.Cheer(), SoundSynth.Clap(12)));

    /// <summary>Sums clips sample by sample (all of one rate), as long as the longest.</summary>
    private static AudioClip Mix(string name, params AudioClip[] clips) =>
        new(name, clips.Max(c => c.SampleCount), samples =>
        {
            foreach (var clip in clips)
                for (var i = 0; i < clip.Samples.Length; i++) samples[i] += clip.Samples[i];
            for (var i = 0; i < samples.Length; i++) samples[i] = Math.Clamp(samples[i], -1f, 1f);
        }, clips[0].SampleRate);
}
