using Podium.Engine;

namespace Podium.Game.Games.Aim.FB;

/// <summary>
/// The penalty scene's sounds: a bouncy stadium music loop; a dull thud for the kick; a crowd cheer for a
/// goal; a bright rising run for a bonus target; a low slap for a save or a miss.
/// </summary>
public static class FB_Sounds
{
    private const float Tempo = 120f;
    private const string Melody =
        "G4 - C5 - E5 D5 C5 - A4 - C5 - D5 - - - G4 - C5 - E5 G5 E5 - D5 C5 D5 - C5 - - -";
    private const string Bass = "C3:4 C3:4 F2:4 G2:4 C3:4 A2:4 F2:4 G2:4";

    public static AudioClip Music => SoundSynth.MusicLoop(Tempo, Melody, Bass, drums: true, lead: Waveform.Triangle, name: "FB_Music");

    /// <summary>Boot on ball.</summary>
    public static AudioClip Kick => SoundSynth.Hit(220f);

    /// <summary>The crowd goes up.</summary>
    public static AudioClip Goal => SoundSynth.Cheer(1.4f);

    /// <summary>A target lights the scoreboard: a quick rising run.</summary>
    public static AudioClip Bonus => SoundSynth.Jingle("C5 E5 G5 C6 E6:3", 0.06f, Waveform.Square, 0.28f);

    /// <summary>Gloves or post: a low slap.</summary>
    public static AudioClip Save => SoundSynth.Hit(80f);
}
