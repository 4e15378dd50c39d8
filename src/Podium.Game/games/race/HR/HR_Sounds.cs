using Podium.Engine;

namespace Podium.Game.Games.Race.HR;

/// <summary>
/// Horse riding's sounds, synthesised once: a bouncing canter tune, a hoof on turf, the starting gates and bell,
/// the knock of a hoof on a rail, the rail thudding down, and the crowd's applause at the finish.
/// </summary>
public static class HR_Sounds
{
    private const float RaceTempo = 150f;
    private const string RaceMelody = "D5 - A4 D5 F5 - E5 D5 C5 - A4 C5 E5 - D5 C5 A4 - F4 A4 D5 - C5 A4 G4 - A4 C5 D5 - - -";
    private const string RaceBass = "D3 A3 D3 A3 F3 C4 F3 C4 C3 G3 C3 G3 A2 E3 A2 E3 D3 A3 D3 A3 F3 C4 F3 C4 G2 D3 A2 E3 D3 A3 D3 -";

    // the starting bell: a few quick strikes of a brass bell with its bright, out-of-tune overtone
    private const int BellStrikes = 4;
    private const float BellStrikeGap = 0.11f;
    private const float BellHz = 1320f, BellOvertone = 2.45f;

    public static AudioClip RaceMusic => SoundSynth.MusicLoop(RaceTempo, RaceMelody, RaceBass, name: "HR_RaceMusic");

    /// <summary>A hollow clop: a low knock with a short click of the shoe.</summary>
    public static AudioClip Hoofbeat => SoundSynth.Cached("HR_Hoofbeat", name =>
        new SynthTrack(0.1f)
            .Tone(0f, 0.08f, 260f, 140f, Waveform.Sine, 0.3f, Envelope.Percussive(0.04f))
            .Noise(0f, 0.03f, 0.1f, Envelope.Percussive(0.015f), 0.8f, 0.4f, 23)
            .ToClip(name));

    /// <summary>The start: the starting gates bang open under a quick ring of the starting bell.</summary>
    public static AudioClip StartingShot => SoundSynth.Cached("HR_StartingShot", name =>
    {
        var track = new SynthTrack(0.9f)
            .Noise(0f, 0.09f, 0.4f, Envelope.Percussive(0.06f), 0.55f, 0.2f, 29)
            .Tone(0f, 0.14f, 120f, 70f, Waveform.Sine, 0.3f, Envelope.Percussive(0.1f));
        for (var strike = 0; strike < BellStrikes; strike++)
            track
                .Tone(strike * BellStrikeGap, 0.45f, BellHz, BellHz, Waveform.Sine, 0.32f, Envelope.Percussive(0.35f))
                .Tone(strike * BellStrikeGap, 0.25f, BellHz * BellOvertone, BellHz * BellOvertone, Waveform.Sine, 0.12f, Envelope.Percussive(0.15f));
        return track.ToClip(name);
    });

    /// <summary>A hoof knocks a wooden rail: a woody tock.</summary>
    public static AudioClip ObstacleHit => SoundSynth.Cached("HR_ObstacleHit", name =>
        new SynthTrack(0.25f)
            .Tone(0f, 0.18f, 520f, 380f, Waveform.Triangle, 0.55f, Envelope.Percussive(0.1f))
            .Noise(0f, 0.06f, 0.35f, Envelope.Percussive(0.04f), 0.7f, 0.3f, 37)
            .ToClip(name));

    /// <summary>The rail lands on the turf: a dull thud with a little rattle.</summary>
    public static AudioClip ObstacleFall => SoundSynth.Cached("HR_ObstacleFall", name =>
        new SynthTrack(0.4f)
            .Tone(0f, 0.25f, 110f, 55f, Waveform.Sine, 0.6f, Envelope.Percussive(0.18f))
            .Noise(0f, 0.2f, 0.25f, Envelope.Percussive(0.12f), 0.4f, 0.1f, 41)
            .Tone(0.09f, 0.12f, 300f, 240f, Waveform.Triangle, 0.2f, Envelope.Percussive(0.06f))
            .ToClip(name));

    public static AudioClip Applause => SoundSynth.Applause();
}
