/*
 * Defines the shared clips as synthesiser recipes and gathers them by name. Each property calls
 * SoundSynth again when read, and Library reads them all into a new dictionary. GameManagerPrefab
 * assigns some clips to fields directly and passes the dictionary on for registration with the
 * audio manager. The dictionary keys are the property names, compared case-sensitively, so
 * renaming a property changes the name a screen must ask for.
 */
using Podium.Engine;

namespace Podium.Game;

/// <summary>The sounds of the persistent object: menu music and intro, countdown, match end, scene transition and the shared effects.</summary>
public static class GameSounds
{
    /// <summary>
    /// Counting a bare note as 1 and a suffix such as :2 as its length, melody and bass both total
    /// 32. Keep the totals equal when editing either, so that they end together.
    /// </summary>
    public static AudioClip MenuMusic => SoundSynth.MusicLoop(124f,
        "C5 E5 G5 E5 F5 A5 C6 A5 G5 E5 C5 E5 D5:2 G4:2 C5 E5 G5 C6 B5 G5 E5 G5 A5 F5 D5 F5 C5:4",
        "C3:2 G3:2 F3:2 C4:2 C3:2 G3:2 G2:2 B2:2 C3:2 G3:2 F3:2 A3:2 D3:2 G3:2 C3:4",
        name: "MenuMusic");

    public static AudioClip IntroStart => SoundSynth.Whoosh(1.2f);
    public static AudioClip IntroFlame => SoundSynth.Noise(0.9f, 0.35f, 0.25f);
    public static AudioClip CountdownTick => SoundSynth.Tick();
    public static AudioClip CountdownEnd => SoundSynth.Whistle(0.5f);
    public static AudioClip Win => SoundSynth.Fanfare();
    /// <summary>
    /// Four notes falling a semitone at a time, the last one marked four times as long.
    /// </summary>
    public static AudioClip Lose => SoundSynth.Jingle("E4 D#4 D4 C#4:4", 0.2f, Waveform.Saw, 0.25f);
    public static AudioClip Transition => SoundSynth.Whoosh(0.4f);
    public static AudioClip Click => SoundSynth.Click();
    public static AudioClip Claps => SoundSynth.Clap(6);
    public static AudioClip Cheer => SoundSynth.Cheer();
    public static AudioClip Gong => SoundSynth.Gong();

    /// <summary>Every shared sound by the name screens ask the audio manager for.</summary>
    public static Dictionary<string, AudioClip> Library() => new(StringComparer.Ordinal)
    {
        [nameof(MenuMusic)] = MenuMusic,
        [nameof(IntroStart)] = IntroStart,
        [nameof(IntroFlame)] = IntroFlame,
        [nameof(CountdownTick)] = CountdownTick,
        [nameof(CountdownEnd)] = CountdownEnd,
        [nameof(Win)] = Win,
        [nameof(Lose)] = Lose,
        [nameof(Transition)] = Transition,
        [nameof(Click)] = Click,
        [nameof(Claps)] = Claps,
        [nameof(Cheer)] = Cheer,
        [nameof(Gong)] = Gong,
    };
}
