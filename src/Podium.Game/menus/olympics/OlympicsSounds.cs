/*
 * Each property asks SoundSynth for its clip when read and keeps no copy here. The two tunes are
 * loops written out as note strings; the next-game sound is a synthesised whoosh.
 */
using Podium.Engine;

namespace Podium.Game;

/// <summary>The series screens' sounds: a marching tune between games, the press of the next button and the champion's anthem.</summary>
public static class OlympicsSounds
{
    public static AudioClip ProgressMusic => SoundSynth.MusicLoop(112f,
        "G4:2 C5 C5 E5:2 G5:2 E5 C5 D5:2 G4:2 - G4 A4 B4 C5:2 E5:2 D5 C5 B4 A4 G4:4 - G4 " +
        "A4:2 F5:2 E5 D5 C5:2 E5 G5 C6:3 B5 A5:2 G5:2 F5 D5 B4 D5 C5:4 -:2",
        "C3:2 G3:2 C3:2 G3:2 G2:2 D3:2 G2:2 D3:2 C3:2 G3:2 G2:2 D3:2 G2:2 B2:2 D3:4 " +
        "F2:2 C3:2 F2:2 C3:2 C3:2 G3:2 A2:2 E3:2 F2:2 A2:2 G2:2 B2:2 C3:4 G2:4",
        lead: Waveform.Saw, name: "OlympicsProgressMusic");

    public static AudioClip NextGame => SoundSynth.Whoosh(0.5f);

    /// <summary>
    /// Same argument order as the progress tune, melody first and the lower part second; here the
    /// lower part pairs notes with +, as in C3+G3.
    /// </summary>
    public static AudioClip ChampionMusic => SoundSynth.MusicLoop(96f,
        "C5:2 C5 C5 G5:4 E5 F5 G5 A5 G5:4 C5:2 E5 G5 C6:4 B5 A5 G5 F5 E5:4 " +
        "F5:2 A5 F5 E5:2 G5 E5 D5 E5 F5 D5 C5:2 G4:2 C5 E5 G5 E5 C6:6 -:2",
        "C3+G3:4 E3+G3:4 F3+A3:4 C3+G3:4 C3+E3:4 E3+G3:4 F3+A3:4 C3+G3:4 " +
        "F3+A3:4 C3+G3:4 G2+D3:4 C3+G3:4 G2+D3:4 C3+E3:4 C3+G3:8",
        lead: Waveform.Saw, name: "OlympicsChampionMusic");
}
