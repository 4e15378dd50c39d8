using Podium.Engine;

namespace Podium.Game.Games.Race.AT;

/// <summary>
/// The sprint's sounds, synthesised once: a driving race tune, a soft footstep on the track, the starting
/// pistol's crack and the crowd's applause at the finish.
/// </summary>
public static class AT_Sounds
{
    private const float RaceTempo = 168f;
    private const string RaceMelody = "A4 C5 E5 A5 G5 E5 C5 E5 - D5 F5 A5 G5 - E5 - A4 C5 E5 A5 B5 A5 G5 E5 - F5 E5 D5 C5 B4 - A4 -";
    private const string RaceBass = "A2 A3 A2 A3 F2 F3 F2 F3 G2 G3 G2 G3 E2 E3 E2 E3 A2 A3 A2 A3 F2 F3 F2 F3 G2 G3 E2 E3 A2 - A2 -";

    public static AudioClip RaceMusic => SoundSynth.MusicLoop(RaceTempo, RaceMelody, RaceBass, name: "AT_RaceMusic");

    /// <summary>A short dull thud with a little grit of the track in it.</summary>
    public static AudioClip Footstep => SoundSynth.Cached("AT_Footstep", name =>
        new SynthTrack(0.09f)
            .Tone(0f, 0.07f, 120f, 70f, Waveform.Sine, 0.35f, Envelope.Percussive(0.05f))
            .Noise(0f, 0.05f, 0.12f, Envelope.Percussive(0.03f), 0.35f, 0.2f, 11)
            .ToClip(name));

    /// <summary>The starting pistol: a bright crack that dies into a short echo.</summary>
    public static AudioClip StartingShot => SoundSynth.Cached("AT_StartingShot", name =>
        new SynthTrack(0.7f)
            .Noise(0f, 0.12f, 0.9f, Envelope.Percussive(0.08f), 1f, 0.6f, 13)
            .Tone(0f, 0.1f, 180f, 60f, Waveform.Sine, 0.5f, Envelope.Percussive(0.08f))
            .Noise(0.12f, 0.55f, 0.18f, Envelope.Percussive(0.45f), 0.4f, 0.15f, 17)
            .ToClip(name));

    public static AudioClip Applause => SoundSynth.Applause();
}
