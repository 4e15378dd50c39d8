using Podium.Engine;

namespace Podium.Game.Games.Aim.CL;

/// <summary>
/// The climbing scene's sounds: a bright, driving music loop; a quick blip for a good tap's climb; a bright rising
/// run for a perfect tap's double climb; a low buzz for a miss.
/// </summary>
public static class CL_Sounds
{
    private const float Tempo = 126f;
    private const string Melody =
        "E5 - G5 E5 D5 - C5 D5 E5 - G5 - A5 G5 E5 - C5 - D5 E5 G5 - E5 D5 C5 - A4 C5 D5 - - -";
    private const string Bass = "C3:4 C3:4 A2:4 A2:4 F2:4 F2:4 G2:4 G2:4";

    public static AudioClip Music => SoundSynth.MusicLoop(Tempo, Melody, Bass, drums: true, lead: Waveform.Square, name: "CL_Music");

    /// <summary>A quick upward blip: the climber pulls up one hold.</summary>
    public static AudioClip Climb => SoundSynth.Jingle("C5 G5:2", 0.06f, Waveform.Triangle, 0.35f);

    /// <summary>A bright rising run: the climber goes up twice.</summary>
    public static AudioClip Perfect => SoundSynth.Jingle("G5 B5 D6 G6:3", 0.055f, Waveform.Square, 0.25f);

    /// <summary>A low falling buzz: the hand slips.</summary>
    public static AudioClip Miss => SoundSynth.Jingle("E3 C3:2", 0.1f, Waveform.Saw, 0.3f);
}
