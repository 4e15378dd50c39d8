using Podium.Engine;

namespace Podium.Game.Games.Duel.KA;

/// <summary>
/// The karate scene's sounds: a pentatonic drum-driven music loop, a gong that opens each fight phase, a body
/// thump for a hit taken, and a short click for a button pick.
/// </summary>
public static class KA_Sounds
{
    private const float Tempo = 112f;
    private const string Melody =
        "D4 - F4 G4 A4 - G4 - F4 - D4 - C4 D4 - - D4 - F4 G4 C5 - A4 G4 A4 - G4 F4 D4 - - -";
    private const string Bass = "D3:4 D3:4 A2:4 D3:4 D3:4 F3:4 A2:4 D3:4";

    public static AudioClip Music => SoundSynth.MusicLoop(Tempo, Melody, Bass, drums: true, lead: Waveform.Triangle, name: "KA_Music");
    public static AudioClip Fight => SoundSynth.Gong();
    public static AudioClip Hit => SoundSynth.Thump();
    public static AudioClip Button => SoundSynth.Click();
}
